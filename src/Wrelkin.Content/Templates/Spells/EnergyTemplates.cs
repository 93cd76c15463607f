/*
 * Defines the energy spells as templates, whose callbacks fill a scene object with a gameplay
 * component and the pictures, lights and particles around it. A spell with a second object hands
 * that object's template to its component: Blink passes BlinkDeparture, Field passes
 * FieldExplosion, SpiderWaves passes Spider. Picture and damage meet where frame times and After
 * calls are computed from the delay constants of the gameplay classes. The private templates and
 * Twinkles are made on first read and then kept.
 */
using static Wrelkin.Content.SpellLooks;

namespace Wrelkin.Content;

/// <summary>The effects of the five energy spells.</summary>
internal static class EnergyTemplates
{
    /// <summary>
    /// Sets the hit circle, the ripple and, times three, the flash (10.2). The scale of the
    /// blink-wave clip is a separate number and has to be matched by hand.
    /// </summary>
    private const float BlinkRadius = 3.4f;
    private const float FieldRadius = 4;

    /// <summary>The radius at which the seal and the nova are drawn.</summary>
    private const float SealRadius = 3.6f;

    private static readonly Color Arcane = Color.Hex(0x8a50ff, 0.65f);
    private static readonly Color Pale = Color.Hex(0xd8c2ff);

    public static Template Beam { get; } = new("Beam", o =>
    {
        // A flickering thread for five frames, then the ray itself at the moment of the hit.
        var frames = Frames("beam");
        float length = frames[0].WorldSize.Y;
        // The near end of a picture centered on the object, moved in by 0.45: a length of 10 gives
        // y = -4.55.
        var muzzle = new Vector2(0, 0.45f - length / 2);
        o.HitArea(new BoxCollider(2.4f, length));
        // The pictures run 0, 1, 0, 1, 2, 3 and so on. At a fifth of the delay each, five are over
        // when the delay ends, so picture 3 appears with the hit. One more or less before it would
        // put the ray out of step.
        o.Plays(Once("Main", [frames[0], frames[1], frames[0], .. frames[1..]], Game.Beam.Delay / 5));
        o.Add(new Beam());
        o.Add(new RemoveOnEnd());
        o.AddChild("Charge", orb =>
        {
            orb.LocalPosition = muzzle;
            // These times are literals and do not follow Game.Beam.Delay, so check the peak at
            // 0.26 when that delay changes.
            Orb(orb, Curve.Smooth((0, 0.15f), (0.2f, 0.6f), (0.26f, 1), (0.55f, 0)));
        });
        o.After(Game.Beam.Delay, hit =>
        {
            hit.Flashes(Arcane, new(7, length + 5), 0.5f);
            hit.LeavesClip("energy-spark", 0.04f, muzzle, 1.6f);
            hit.Scatters(Twinkles with { Burst = 46, Spread = new(1, length / 2), Speed = (1, 6) });
        });
    });

    public static Template Blink { get; } = new("Blink", o =>
    {
        o.HitArea(new CircleCollider(BlinkRadius));
        o.PlaysOnce("blink-wave", 0.045f, scale: 1.05f);
        o.Add(new Blink { Departure = BlinkDeparture });
        o.LeavesClip("blink-pillar", 0.04f, Soles, 1.15f);
        o.Flashes(Arcane, new(BlinkRadius * 3), 0.55f);
        o.Ripples(Arcane, BlinkRadius, 0.4f);
        o.Scatters(Twinkles with { Burst = 28, Speed = (5, 14) });
    });

    public static Template Field { get; } = new("Energy Field", o =>
    {
        const float Time = EnergyField.TIME;
        o.Add(new EnergyField { Explosion = FieldExplosion });
        o.Trails("Seal", seal =>
        {
            seal.Shows("energy-seal", DrawLayer.GroundEffects, FieldRadius / SealRadius);
            seal.Add(new Flourish { Spin = 40, Size = Curve.Smooth((0, 0.3f), (0.18f, 1.04f), (0.3f, 1)) });
        });
        // Ends at 1.5, the size at which the curve of FieldExplosion begins, so alter both
        // together or the orb will jump.
        o.AddChild("Orb", orb => Orb(orb, Curve.Smooth((0, 0.1f), (0.3f, 0.55f), (Time, 1.5f))));
        o.AddChild("Light", light =>
        {
            light.Shines(Arcane, new(FieldRadius * 2));
            light.Add(new Flourish { Alpha = Curve.Linear((0, 0), (Time, Arcane.A)) });
        });

        // Rings close in on the orb, ever faster, and so count the time down.
        foreach (float start in new[] { 0.2f, 0.8f, 1.25f, 1.55f, 1.75f })
        {
            // The starts lie 0.6, 0.45, 0.3 and 0.2 seconds apart. They do not follow
            // EnergyField.TIME, so a new time needs a new list.
            o.After(start, later => later.Leaves("Intake", Vector2.Zero, ring =>
            {
                // Later rings also live shorter: 0.57 seconds for the first, 0.31 for the last,
                // which ends at about 2.06. A start of 3.6 or more would leave no time at all.
                float seconds = 0.6f - start / 6;
                ring.ShowsRipple(Pale, FieldRadius);
                ring.Add(new Flourish
                {
                    Lifetime = seconds,
                    Size = Curve.Linear((0, 1), (seconds / 2, 0.72f), (seconds, 0.15f)),
                    Alpha = Curve.Linear((0, 0), (seconds / 2, 0.8f)),
                });
            }));
        }

        o.Sheds(Twinkles with { Rate = 24, Spread = new(FieldRadius * 0.9f), Gravity = new(0, 5), FadeIn = 0.3f });
    });

    public static Template SpiderWaves { get; } = new("Wave Generator", o =>
    {
        o.Add(new WaveGenerator { SpiderPrefab = Spider, soundPlayer = SpiderSound });
        o.Ripples(Arcane, 1.8f, 0.4f, Soles);
        o.Trails("Nest", nest =>
        {
            nest.Shows("energy-seal", DrawLayer.GroundEffects, 0.36f);
            // Starts and ends at 1.2, so the loop closes without a jump.
            nest.Add(new Flourish { Spin = -120, Size = Curve.Smooth((0, 1.2f), (0.3f, 0.9f), (0.85f, 1), (1, 1.2f)).Looped() });
        });
    });

    /// <summary>From the longest to the shortest.</summary>
    public static Template[] Bolts { get; } = [Bolt("longest"), Bolt("long"), Bolt("short"), Bolt("shortest")];

    private static Template BlinkDeparture => field ??= new("Blink Departure", o =>
    {
        o.PlaysOnce("blink-pillar", 0.06f, scale: 0.8f).Offset = Soles;
        o.Add(new RemoveOnEnd());
        o.Scatters(Twinkles with { Burst = 12, Spread = new(0.4f, 0.8f), Gravity = new(0, 6) });
    });

    private static Template FieldExplosion => field ??= new("Energy Field Explosion", o =>
    {
        // The orb collapses for five frames; the nova's first frame is the hit.
        const float Delay = EnergyFieldExplosion.DAMAGE_DELAY;
        o.HitArea(new CircleCollider(FieldRadius));
        var picture = o.Plays(Once("Main", [.. Frames("energy-orb")[..5], .. Frames("energy-nova")], Delay / 5));

        // The mage usually stands inside it, and should not vanish.
        picture.Color = Color.White with { A = 0.82f };
        o.Add(new EnergyFieldExplosion());
        // Takes over at the orb's last size, shrinks to 0.45 just before the hit and within 0.04
        // seconds opens to about 1.11, which fits the nova to the hit circle. The keys stay in
        // order only while Delay is above 0.12.
        o.Add(new Flourish
        {
            Size = Curve.Linear((0, 1.5f), (0.1f, 1.8f), (Delay - 0.02f, 0.45f), (Delay + 0.02f, FieldRadius / SealRadius)),
        });
        o.After(Delay, hit =>
        {
            hit.Flashes(Arcane, new(FieldRadius * 3), 0.6f);
            hit.Scatters(Twinkles with { Burst = 44, Spread = new(1.5f), Speed = (6, 17) });
        });
    });

    private static Template Spider => field ??= new("Energy Spider", o =>
    {
        o.Layer = Layers.PlayerShots;
        o.Add(new CircleCollider(0.65f));
        o.Add(new RigidBody());
        o.Plays(new("Walk", Frames("spider/walk"), 0.045f), scale: 1.15f);
        o.Add(new EnergySpider());
        o.Add(new Flourish { Size = Curve.Smooth((0, 0.2f), (0.15f, 1.15f), (0.25f, 1)) });
        o.Trails("Light", light => light.Shines(Arcane, new(2.6f, 2)));
        o.Sheds(Twinkles with { Rate = 9, Spread = new(0.4f, 0.3f), Size = (0.25f, 0.42f) });
    });

    private static Template SpiderSound => field ??= new("Spider Sound", o =>
    {
        o.Add(ServiceTemplates.Source("Spider Crawl"));
        o.Add(new SoundFadeOut { time = 2.2f, fadeOutTime = 0.8f });
    });

    /// <summary>
    /// A base for the effects to vary: a with expression copies it, so a changed Burst or Speed
    /// stays with that one effect.
    /// </summary>
    private static ParticleStyle Twinkles => field ??= new()
    {
        Sprite = Art("twinkle"),
        Lifetime = (0.4f, 0.85f),
        Speed = (0.1f, 0.8f),
        Size = (0.35f, 0.7f),
        Growth = 0.2f,
        Spin = (-120, 120),
        Drag = 4,
        EndColor = Color.Hex(0x9a62ff, 0.8f),
        Glow = 0.4f,
    };

    private static void Orb(SceneObject o, Curve size)
    {
        o.Plays(new("Main", Frames("energy-orb"), 0.05f)).Order = 1;
        o.Add(new Flourish { Size = size });
    }

    private static Template Bolt(string length) => new("Lightning", o =>
    {
        // A thin leader for two frames, then the stroke.
        string art = "lightning/" + length;
        // Two frames fill the delay, so the third, where the stroke begins, comes with the damage.
        o.PlaysOnce(art, Lightning.DAMAGE_DELAY / 2);
        o.Add(new Lightning());
        o.After(Lightning.DAMAGE_DELAY, hit =>
        {
            // Half the width of the art is the far end of a bolt drawn along X around its middle.
            // Reading it from the art puts the sparks at the tip for each of the four lengths.
            var tip = new Vector2(Art(art).WorldSize.X / 2, 0);
            hit.LeavesClip("energy-spark", 0.045f, tip);
            hit.Flashes(Arcane, new(4), 0.35f, tip);
            hit.Scatters(Twinkles with { Burst = 6, Speed = (3, 8) }, tip);
        });
    });
}
