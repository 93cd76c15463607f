/*
 * Defines the fire spells as templates that combine a gameplay component with pictures, light and
 * sparks. Wall and Ring hand their components WallFlame and RingFlame, which both go through
 * Flame; that gives Fire a separate template for igniting, burning and dying down. Slide uses a
 * simpler flame that plays the three in a single clip, and Flask leads on to Blast. Sparks is a
 * shared style that the effects copy and alter, and Scorch leaves the fading marks on the ground.
 */
using static Wrelkin.Content.SpellLooks;

namespace Wrelkin.Content;

/// <summary>The effects of the five fire spells.</summary>
internal static class FireTemplates
{
    private const float FlameFrameTime = 0.045f;
    private const float BlastRadius = 2.5f;

    // As long as the row of flames at the wall's widest level.
    private const float WallLength = 9;

    private static readonly Color Firelight = Color.Hex(0xff6a1e, 0.6f);

    public static Template Cone { get; } = new("Fire Cone", o =>
    {
        // The class name is needed: a plain Cone would mean the property being defined here, not
        // the helper that makes the shape.
        o.HitArea(SpellLooks.Cone(reach: 7, halfAngle: 31));
        o.PlaysOnce("fire-cone", 0.048f);
        o.Add(new FireConeShot());
        o.Flashes(Firelight, new(12, 10), 0.6f, at: new(3.4f, 0));
        o.Scatters(Sparks with { Burst = 44, Speed = (6, 22), Angle = (-32, 32), Drag = 3.5f, Lifetime = (0.5f, 1.1f) });
        foreach (var place in new Vector2[] { new(1.8f, 0), new(3.8f, 1.1f), new(4.2f, -1.2f) })
            Scorch(o, place, 1.1f);
    });

    public static Template Slide { get; } = new("Fireslide", o =>
    {
        o.HitArea(new BoxCollider(Fireslide.DISTANCE + 1, 3));
        o.Add(new Fireslide { FirePrefab = SlideFlame });
        o.Leaves("Streak", Vector2.Zero, streak =>
        {
            streak.PlaysOnce("fire-streak", 0.04f, DrawLayer.GroundEffects).Order = 3;
            streak.Add(new RemoveOnEnd());
        });
        o.Flashes(Firelight, new(16, 6), 0.9f);
        o.After(0.1f, hit => hit.Scatters(Sparks with { Burst = 46, Spread = new(5, 0.6f), Speed = (2, 7), Drag = 3 }));
    });

    public static Template Wall { get; } = new("Firewall", o =>
    {
        o.HitArea(new BoxCollider(1.7f, WallLength));
        o.Add(new Firewall { FirePrefab = WallFlame });
        o.Sheds(Sparks with { Rate = 22, Spread = new(0.6f, WallLength / 2) });

        // Low flames mark the whole of the burning strip, also where no tall one stands.
        for (int i = -6; i <= 6; i++)
        {
            // Thirteen flames stand 0.7 apart, (9 - 0.6) / 12, from -4.2 to 4.2, so the outer ones
            // keep 0.3 inside the ends of the strip. They zigzag between X 0.35 and -0.35.
            // Comparing with 0 also works for negative i, where -3 % 2 is -1.
            var place = new Vector2(i % 2 == 0 ? 0.35f : -0.35f, i * (WallLength - 0.6f) / 12);
            // The wall lights from the middle outward: after 0.01 seconds for i = 0, after 0.31 at
            // both ends. Because place is declared inside the loop, each delayed callback keeps
            // its own.
            o.After(0.01f + 0.05f * Math.Abs(i), later => later.Trails("Low Flame", flame =>
            {
                flame.LocalPosition = place;
                flame.Plays(FlameLoop("burn", FirstFrame()), DrawLayer.Standing, 0.55f).Offset = Soles;
                flame.Add(new Flourish { Size = Curve.Smooth((0, 0.2f), (0.12f, 1.2f), (0.25f, 1)) });
            }, upright: true));
        }

        o.Trails("Light", light => light.Shines(Firelight with { A = 0.4f }, new(4.5f, WallLength + 4)));
    });

    public static Template Ring { get; } = new("Ring of Fire", o =>
    {
        o.HitArea(new CircleCollider(1));
        o.Add(ServiceTemplates.Source("Ring Burn", playsOnCreate: true, loop: true));
        o.Add(new CircleOfFire { FirePrefab = RingFlame });
        o.Ripples(Firelight, 5, 0.6f);
    });

    public static Template Flask { get; } = new("Grenade", o =>
    {
        // The flask has no hit area of its own. That belongs to Blast, which the component
        // receives here.
        o.Add(new Grenade { ExplosionPrefab = Blast });
        o.Shows("flask", scale: 1.3f);
        o.Add(new Flourish { Spin = -760 });
        o.Sheds(Sparks with { Rate = 70, Lifetime = (0.2f, 0.45f) });
    });

    private static Template Blast => field ??= new("Grenade Explosion", o =>
    {
        o.HitArea(new CircleCollider(BlastRadius));
        o.PlaysOnce("fire-blast", 0.048f);
        // Falls within the second frame of the blast, which shows from 0.048 to 0.096 seconds.
        // Adjust it if the frame time changes.
        o.Add(new CircleDamage { Delay = 0.07f });
        o.Add(new Flourish { Alpha = Curve.Linear((0.24f, 1), (0.58f, 0.45f)) });
        o.Add(new RemoveOnEnd());
        o.Flashes(Firelight, new(BlastRadius * 3.4f), 0.5f);
        o.Scatters(Sparks with { Burst = 22, Speed = (6, 15), Drag = 4 });
        Scorch(o, Vector2.Zero, 1.5f);
    });

    private static Template SlideFlame => field ??= new("Slide Flame", o =>
    {
        // All three stages are one clip, so the number of frames times 0.05 is how long this flame
        // burns. The flames made by Flame leave that to Fire instead.
        o.StandsAndPlays(Once("Main", [.. Frames("flame/ignite"), .. Frames("flame/burn"), .. Frames("flame/die")], 0.05f));
        o.Add(new Fire2());
        o.Add(new RemoveOnEnd());
        Scorch(o, Soles, 0.6f);
    });

    private static Template WallFlame => field ??= new("Fire", o => Flame(o, sway: 0.42f));

    // Each stands on a bed of embers as wide as the band that burns.
    private static Template RingFlame => field ??= new("Ring Fire", o =>
    {
        Flame(o, sway: 0.15f);
        o.Sheds(Sparks with { Rate = 1.6f, Spread = new(0.6f) });
        o.Trails("Embers", embers =>
        {
            embers.LocalRotation = Chance.Decoration.Range(0f, 360f);
            embers.Shows("embers", DrawLayer.GroundEffects);
            embers.Add(new Flourish { Size = Curve.Linear((0, 0.3f), (0.15f, 1)) });
        });
        o.Trails("Light", light => light.Shines(Firelight with { A = 0.3f }, new(3.6f)));
    });

    private static ParticleStyle Sparks => field ??= new()
    {
        Sprite = Art("mote"),
        Lifetime = (0.5f, 1),
        Speed = (0.2f, 1.2f),
        Size = (0.28f, 0.5f),
        Growth = 0.3f,
        Spin = (-200, 200),
        Gravity = new(0, 4),
        StartColor = Color.Hex(0xffe27a),
        EndColor = Color.Hex(0xf0481e, 0.7f),
        Glow = 0.3f,
    };

    // Only the picture strays, by up to so many units, which breaks up the row.
    private static void Flame(SceneObject o, float sway)
    {
        // Foot and first frame are drawn once, before the stages are defined, and captured by
        // them. The fire therefore stays in place as it changes stage, and its core starts on the
        // same frame as the flame around it.
        var foot = Soles with { X = Chance.Decoration.Range(-sway, sway) };
        int first = FirstFrame();
        o.Add(new Fire
        {
            pfFireStart = new("Fire Start", stage => Stand(stage, Once("Main", Frames("flame/ignite"), FlameFrameTime))),
            pfFireMid = new("Fire Mid", stage =>
            {
                Stand(stage, FlameLoop("burn", first));

                // Sorted before the next flames down the row, whose red tips would otherwise hide all the heat.
                stage.AddChild("Core", core => Stand(core, FlameLoop("core", first)).SortOffset = -1.1f);
            }),
            pfFireEnd = new("Fire End", stage => Stand(stage, Once("Main", Frames("flame/die"), FlameFrameTime))),
        });

        SpriteRenderer Stand(SceneObject stage, FrameAnimation.Animation clip)
        {
            // The offset is set after the clip is added, so that the strayed foot replaces
            // whatever StandsAndPlays has chosen. Flames that stray to the right are also
            // mirrored.
            var picture = stage.StandsAndPlays(clip);
            (picture.Offset, picture.FlipX) = (foot, foot.X > 0);
            return picture;
        }
    }

    // No two flames dance alike.
    private static int FirstFrame() => Chance.Decoration.Range(0, Frames("flame/burn").Length);

    private static FrameAnimation.Animation FlameLoop(string part, int first)
    {
        var frames = Frames("flame/" + part);
        // Turns the loop so that it begins at first without losing a frame: with six frames and
        // first = 2 it plays 2, 3, 4, 5, 0, 1. Since first is drawn from the burn frames, core
        // needs as many frames to stay in step.
        return new("Main", [.. frames[first..], .. frames[..first]], FlameFrameTime);
    }

    private static void Scorch(SceneObject o, Vector2 at, float scale) => o.Leaves("Scorch", at, scorch =>
    {
        scorch.LocalRotation = Chance.Decoration.Range(0f, 360f);
        scorch.Shows("embers", DrawLayer.GroundEffects, scale);
        // The lifetime and the end of the fade are the same 1.8 seconds. Change them together, or
        // the mark is cut off while still visible or lingers unseen.
        scorch.Add(new Flourish { Lifetime = 1.8f, Alpha = Fade(0.15f, 0.7f, 1.8f) });
    });
}
