namespace Wrelkin.Content;

/// <summary>The monk, who teaches the mage in the tutorial and drops his disguise on the last map.</summary>
public static class MonkTemplates
{
    public static Template Smoke { get; } = new("Smoke", o =>
    {
        // It is at its thickest when the boss takes the monk's place, half a second in.
        o.Add(new SpriteRenderer { Layer = DrawLayer.Effects, Offset = new(0, -0.6f), Scale = new(1.08f) });
        o.Add(new CodeAnimation(Clips.Once("Billow", "bosses/smoke", 0.1f)));
        o.Add(new RemoveOnAnimationEnd());
    });

    public static Template Monitor { get; } = new("Boss Monitor", o => o.Add(new BossMonitor()));

    public static Template FinalMonk { get; } = new("Final Monk", o =>
    {
        var cloud = o.AddMonk(facesLeft: true);
        o.Add(new Boss3Monk { bossMonitor = Monitor, ps = Smoke, cloud = cloud, boss3 = BossTemplates.Abbot });
    });

    /// <summary>The monk's figure, and over his head a speech cloud whose label a <see cref="ScrolledText"/> finds.</summary>
    /// <returns>The cloud.</returns>
    public static SceneObject AddMonk(this SceneObject o, bool facesLeft = false)
    {
        o.AddFigure(Clips.Loop("Idle", "enemies/monk/idle", 0.2f)).FlipX = facesLeft;
        return o.AddChild("Cloud", cloud =>
        {
            cloud.LocalPosition = new(0, 1.6f);
            cloud.Add(new SpriteRenderer
            {
                Sprite = Assets.Sprite("enemies/speech-cloud"),
                Layer = DrawLayer.Overhead,
                Order = 10,

                // Whoever walks behind it still shows a little.
                Color = Color.White with { A = 0.94f },
            });
            cloud.Add(new SpeechCloud
            {
                Controls = ["Joystick/Base", "Fire Frame", "Spell Slots/Slot 1", "Spell Slots/Slot 2", "Spell Slots/Slot 3"],
                TopBar = "Experience Bar",
            });

            // Set from the top left, so that the letters stay where they are while more are typed.
            var style = Styles.Script with { Size = 22, Align = new(0, 1) };
            cloud.AddChild("Text", text => text.LocalPosition = new(0, 1.95f))
                .Add(new WorldLabel(style) { Box = new(366, 92), Order = 11 });
        });
    }
}
