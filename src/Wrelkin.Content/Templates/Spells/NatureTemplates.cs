/*
 * Defines the nature spells as templates that combine a gameplay component with its visuals. Claws
 * hands its component three variants made by Strike, whose frame time is derived from the damage
 * delay of Claw. Both totems get their body and clips from Totem and then add their own behavior;
 * the turret also passes on Thorn, which passes on ThornHit. Foliage is a shared leaf style that
 * the effects copy and alter.
 */
using static Wrelkin.Content.SpellLooks;

namespace Wrelkin.Content;

/// <summary>The effects of the four nature spells.</summary>
internal static class NatureTemplates
{
    private const float ClawRadius = 2.5f;
    private const float TurretRange = 8;
    private const float TotemScale = 1.3f;

    private static readonly Color Sap = Color.Hex(0x6fd83a, 0.45f);
    private static readonly Color Pollen = Color.Hex(0xd9ff8a);

    public static Template Boomerang { get; } = new("Boomerang", o =>
    {
        o.Layer = Layers.PlayerShots;
        o.Add(new CircleCollider(1.3f));
        o.Add(new Boomerang());
        // The spin sits on a child, so the collider, light and tail on the other objects do not
        // turn with the blade.
        o.AddChild("Blade", blade =>
        {
            blade.Shows("boomerang", scale: 1.2f).Order = 1;
            blade.Add(new Flourish { Spin = -1250, Size = Curve.Smooth((0, 0.4f), (0.12f, 1)) });
        });
        o.AddChild("Light", light => light.Shines(Sap, new(5)));
        // Ghosts of the blade trail behind it: 22 a second living 0.24 seconds each make about
        // five at a time. Lifetime and size have equal bounds, so the ghosts shrink and fade
        // alike.
        o.Sheds(new()
        {
            Sprite = Art("boomerang"),
            Rate = 22,
            Lifetime = (0.24f, 0.24f),
            Size = (2.7f, 2.7f),
            Growth = 0.6f,
            Spin = (-500, -400),
            StartColor = Color.Hex(0x8fff60, 0.55f),
            EndColor = Sap with { A = 0 },
            Glow = 0.8f,
        });
        o.AddChild("Tail", tail =>
        {
            tail.Add(new ParticleSystem(Foliage with { Rate = 70, Spread = new(0.9f), Speed = (0.3f, 1.6f) }));
            tail.Add(new BoomerangTail());
        });
    });

    public static Template Claws { get; } = new("Claws", o =>
        o.Add(new Claws { Prefabs = [Strike(32, fromLeft: true), Strike(-32, fromLeft: false), Strike(0, fromLeft: true)] }));

    public static Template TauntTotem { get; } = new("Tount Totem", o =>
    {
        Totem(o, "taunt-totem");
        o.Add(new TountTotem());
        o.After(0.4f, later =>
        {
            // Its call runs out over the ground, ring after ring.
            later.ShowsRipple(Pollen, 4.5f);
            // Both curves last 1.1 seconds and so loop in step. The ring is fully transparent when
            // its size jumps back to 0.15, which hides the jump.
            later.Add(new Flourish
            {
                Size = Curve.Linear((0, 0.15f), (0.4f, 0.7f), (1.1f, 1)).Looped(),
                Alpha = Curve.Linear((0, 0.8f), (1.1f, 0)).Looped(),
            });
        });
    });

    public static Template TurretTotem { get; } = new("Turret Totem", o =>
    {
        Totem(o, "turret-totem");
        o.HitArea(new CircleCollider(TurretRange));
        o.Add(ServiceTemplates.Source("Turret Shot"));
        o.Add(new TurretTotem { ShotPf = Thorn });
        // An empty child that only marks a position. Its height is multiplied by the scale of the
        // picture, 1.88 * 1.3 = 2.44 above the soles, so it keeps its place on the totem if
        // TotemScale changes.
        o.AddChild("Bullet Source", source => source.LocalPosition = Soles + new Vector2(0, 1.88f * TotemScale));
    });

    private static Template Thorn => field ??= new("Turret Shot", o =>
    {
        o.Layer = Layers.PlayerShots;
        o.Add(new CircleCollider(0.3f));
        o.Add(new RigidBody());
        o.Shows("thorn", scale: 1.25f);
        o.Add(new Bullet { hitPrefab = ThornHit });
        o.LeavesClip("sap-burst", 0.03f);
    });

    private static Template ThornHit => field ??= new("Turret Hit", o =>
    {
        o.PlaysOnce("sap-burst", 0.045f, scale: 1.2f);
        o.Add(new RemoveOnEnd());
        o.Scatters(Foliage with { Burst = 3, Speed = (2, 6), Angle = (-70, 70) });
    });

    private static ParticleStyle Foliage => field ??= new()
    {
        Sprite = Art("leaf"),
        Lifetime = (0.35f, 0.7f),
        Size = (0.35f, 0.6f),
        Growth = 0.3f,
        Spin = (-420, 420),
        Drag = 3,
        Gravity = new(0, -2),
        EndColor = Color.White with { A = 0.6f },
    };

    private static Template Strike(float tilt, bool fromLeft) => new("Claw", o =>
    {
        // The talons draw through in five frames; the sixth is the hit.
        const float FrameTime = Claw.DAMAGE_DELAY / 5;
        var mirror = new Vector2(1, fromLeft ? 1 : -1);
        o.HitArea(new CircleCollider(ClawRadius));
        o.Shines(Sap, new(ClawRadius * 3));
        // Gives the light a clip as long as the whole rake, its number of frames times FrameTime,
        // provided that light is a single picture. The rake itself plays on a child, so this
        // object needs its own timing.
        o.Add(new CodeAnimation(Once("Main", Frames("light"), Frames("claw-rake").Length * FrameTime)));
        o.Add(new Claw());
        o.Add(new Flourish { Alpha = Fade(Claw.DAMAGE_DELAY, 0.25f, 0.44f, Sap.A) });
        o.AddChild("Rake", rake =>
        {
            rake.LocalRotation = tilt;
            rake.PlaysOnce("claw-rake", FrameTime).Scale = mirror;
            // Scheduled on the rake and not on the root: the furrows set just the mirroring, so
            // their tilt has to come from the object that leaves them.
            rake.After(Claw.DAMAGE_DELAY, hit =>
            {
                hit.Scatters(Foliage with { Burst = 14, Spread = new(ClawRadius * 0.7f), Speed = (3, 8) });
                hit.Leaves("Furrows", Vector2.Zero, furrows =>
                {
                    furrows.Shows("claw-furrows", DrawLayer.GroundEffects).Scale = mirror;
                    furrows.Add(new Flourish { Lifetime = 1.4f, Alpha = Fade(0, 0.6f, 1.4f, 0.9f) });
                });
            });
        });
    });

    private static void Totem(SceneObject o, string art)
    {
        var rising = Frames(art + "/show");
        // Show holds its last frame, Main loops, and Hide plays the rising frames backward.
        // Enumerable.Reverse yields a new sequence and leaves the array itself in order, which
        // matters because Show uses the same frames.
        var picture = o.StandsAndPlays(
            new("Show", rising, 0.055f) { Loop = false, Hold = true },
            new("Main", Frames(art + "/main"), 0.085f),
            Once("Hide", [.. Enumerable.Reverse(rising)], 0.06f));

        // Taller than the crowd, and before the units that stand right on it.
        (picture.Scale, picture.SortOffset) = (new(TotemScale), -0.8f);
        o.Ripples(Sap, 1.8f, 0.45f, Soles);
        o.Scatters(Foliage with { Burst = 14, Speed = (4, 9), Angle = (20, 160), Gravity = new(0, -9) }, Soles);
        o.Trails("Light", light =>
        {
            light.LocalPosition = Soles;
            light.Shines(Sap, new(4.4f, 3));
        });
    }
}
