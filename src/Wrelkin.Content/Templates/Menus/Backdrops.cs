namespace Wrelkin.Content;

/// <summary>The painted scenery behind the menus, and what moves in it.</summary>
public static class Backdrops
{
    private static readonly Color Firelight = Color.Hex(0xffa040, 0.55f);
    private static readonly Curve Flicker =
        Curve.Smooth((0, 1), (0.2f, 1.08f), (0.35f, 0.95f), (0.6f, 1.05f), (0.8f, 0.92f), (1, 1));

    /// <summary>The churchyard under the moon, with the horde coming down from the abbey.</summary>
    public static void AddNight(this SceneObject canvas)
    {
        var night = canvas.AddBox("Night", Place.Screen);
        night.AddDrawing("menu/night/sky", 0, 80);
        night.AddStars();
        night.AddDrawing("menu/night/cloud", 0, 104).Scaled(0.7f).Crossing(900, seconds: 230, start: 0.46f);
        night.AddDrawing("menu/night/cloud", 0, 62).Crossing(900, seconds: 150, start: 0.7f);
        night.AddDrawing("menu/night/abbey", 372, -4).Scaled(0.9f);
        night.AddCrows(y: 70);
        night.AddHorde(mist: Color.Hex(0xb4f0e4, 0.3f));

        night.AddDrawing("menu/night/oak", -420, 60);
        var lantern = night.AddDrawing("menu/night/lantern", -520, 292).Swaying(5, 3.6f);
        lantern.AddLight("ui/glow", new(0, -58, 170, 170), Firelight).Flickering(1.7f);
        night.AddMotes(16, Color.Hex(0xd8ff8a), rise: 90);
    }

    /// <summary>The same place, dark and still. It is far cheaper to draw than the whole night under a shade.</summary>
    public static void AddDeepNight(this SceneObject page)
    {
        var dark = Color.Hex(0x4c4670);
        page.AddDrawing("menu/night/sky", 0, 80, dark);
        page.AddDrawing("menu/night/churchyard", 0, -210, dark);
    }

    /// <summary>A torchlit wall for the maps to hang on.</summary>
    public static void AddGallery(this SceneObject canvas)
    {
        var gallery = canvas.AddBox("Gallery", Place.Screen);
        gallery.AddDrawing("menu/gallery/wall", 0, 0);
        foreach (var (x, pace) in new[] { (-592, 0.08f), (592, 0.09f) })
        {
            gallery.AddClip("Torch", "menu/gallery/torch/burn", new(x, 152), pace);
            gallery.AddLight("ui/glow", new(x, 178, 220, 220), Firelight).Flickering(pace * 16);
        }

        gallery.AddMotes(10, Color.Hex(0xffb060, 0.7f), rise: 260);
    }

    /// <summary>The churchyard again, under a blood moon, with the reaper waiting.</summary>
    public static void AddBloodMoon(this SceneObject canvas)
    {
        var night = canvas.AddBox("Blood Moon", Place.Screen);
        night.AddDrawing("menu/horror/sky", 0, 80);
        night.AddCrows(y: 300);
        night.AddDrawing("menu/night/churchyard", 0, -210, Color.Hex(0xff6068));
        var reaper = night.AddDrawing("menu/horror/reaper", -482, 74).Scaled(0.95f).Bobbing(7, 4.4f);
        foreach (int x in new[] { -13, 23 })
            reaper.AddLight("ui/glow", new(x, 83, 64, 64), Color.Hex(0xff5030)).Pulsing(0.3f, 2.2f);
        night.AddMotes(14, Color.Hex(0xff7a40), rise: 380);
    }

    public static SceneObject Flickering(this SceneObject o, float seconds) =>
        o.Looping(seconds, t => o.SetScale(Flicker.Evaluate(t)));

    private static void AddHorde(this SceneObject night, Color mist)
    {
        night.AddDrawing("menu/night/horde-far", 20, -106)
            .Add(new LissajousCurve { xAmplitude = 2, xMultiplayer = 2, xPhase = 1.5f, yMultiplayer = 4 });
        night.AddDrawing("menu/night/mist", 0, -128, mist).Crossing(-980, seconds: 110, start: 0.4f);
        night.AddDrawing("menu/night/horde-near", 262, -118)
            .Add(new LissajousCurve { xAmplitude = 3, xMultiplayer = 2, yMultiplayer = 4 });
        night.AddDrawing("menu/night/churchyard", 0, -210);
        night.AddLight("ui/glow", new(-74, -174, 90, 90), Firelight).Flickering(1.1f);
        night.AddDrawing("menu/night/mist", 0, -172, mist).Crossing(980, seconds: 80, start: 0.55f);
        night.AddDrawing("menu/night/mist", 0, -196, mist).Crossing(980, seconds: 64, start: 0.12f);
    }

    private static void AddStars(this SceneObject sky)
    {
        Vector2[] stars = [new(-236, 262), new(-148, 128), new(-40, 96), new(-330, 196), new(470, 236), new(596, 176)];
        foreach (var (index, star) in stars.Index())
            sky.AddLight("ui/sparkle", new(star.X, star.Y, 14, 14), Color.Hex(0xdfe4ff)).Pulsing(0.5f, 2.3f + 0.47f * index);
    }

    private static void AddCrows(this SceneObject sky, float y)
    {
        var flock = sky.AddBox("Crows", new(0, y)).Crossing(-1000, seconds: 38, start: 0.34f);
        flock.AddClip("Crow", "menu/night/crow/fly", new(0, 0), 0.09f, 0.8f).Bobbing(6, 2.9f);
        flock.AddClip("Crow", "menu/night/crow/fly", new(52, 22), 0.08f, 0.6f).Bobbing(5, 2.3f);
        flock.AddClip("Crow", "menu/night/crow/fly", new(84, -12), 0.1f, 0.5f).Bobbing(4, 3.4f);
    }

    /// <summary>Points of light that wander up from the ground, brighten and go out.</summary>
    private static void AddMotes(this SceneObject parent, int count, Color color, float rise)
    {
        for (int i = 0; i < count; i++)
        {
            var home = new Vector2(((i + Share()) / count - 0.5f) * Canvas.Width, -260 + 170 * Share());
            float size = 14 + 14 * Share(), start = Share(), swing = 70 * Share() - 35;
            var light = parent.AddLight("menu/firefly", new(0, 0, size, size), color).Get<Picture>();
            light.Owner.Looping(6 + 5 * Share(), t =>
            {
                float life = (t + start) % 1;
                light.Owner.LocalPosition = home + new Vector2(swing * MathF.Sin(MathF.Tau * life), rise * life);
                light.Color = color with { A = color.A * MathF.Sin(MathF.PI * life) };
            });
        }

        static float Share() => Chance.Decoration.Range(0f, 1f);
    }

    /// <summary>Travels from -reach to reach, both out of sight, over and over. It begins a share of the way along.</summary>
    private static SceneObject Crossing(this SceneObject o, float reach, float seconds, float start) =>
        o.Looping(seconds, t => o.LocalPosition = o.LocalPosition with { X = float.Lerp(-reach, reach, (t + start) % 1) });
}
