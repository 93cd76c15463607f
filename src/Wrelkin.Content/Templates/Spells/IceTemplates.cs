/*
 * Defines the ice spells as templates that combine a gameplay component with its visuals.
 * Blizzard, ShardSource and Wall do little themselves: they hand their component BlizzardWave,
 * Shard or Chunk, and Shard passes ShardHit on in turn. Cone draws its own gust and spikes and
 * passes on Freeze. Icicle and Spike each build a single piece from a place and a time, while the
 * loops that call them decide how the pieces spread.
 */
using static Wrelkin.Content.SpellLooks;

namespace Wrelkin.Content;

/// <summary>The effects of the four ice spells.</summary>
internal static class IceTemplates
{
    private const float BlizzardRadius = 3.5f;
    private const int Icicles = 18;
    /// <summary>
    /// Used for both the damage circle and the ripple, so the ring shows the true reach. It is
    /// wider than the solid body of the chunk, 0.8.
    /// </summary>
    private const float ChunkDamageRadius = 1.5f;

    /// <summary>Degrees between successive seeds of a sunflower, which cover a disc evenly.</summary>
    private const float GoldenAngle = 137.5f;

    private static readonly Color Chill = Color.Hex(0x4aa8f0, 0.5f);
    private static readonly Color Rime = Color.Hex(0xbfeaff);

    public static Template Blizzard { get; } = new("Blizzard", o => o.Add(new Blizzard { blizzardWave = BlizzardWave }));

    public static Template Cone { get; } = new("Ice Cone", o =>
    {
        o.HitArea(SpellLooks.Cone(reach: 7.2f, halfAngle: 32));
        o.PlaysOnce("frost-gust", 0.05f);
        o.Add(new IceCone { freeze = Freeze });
        o.Flashes(Chill, new(12, 10), 0.7f, at: new(3.4f, 0));
        o.Scatters(Snow with { Burst = 40, Speed = (6, 22), Angle = (-32, 32), Drag = 3.5f });
        o.Leaves("Rime", Vector2.Zero, rime =>
        {
            rime.Shows("frost-fan", DrawLayer.GroundEffects).Color = Color.Hex(0x9fd4f5);
            rime.Add(new Flourish { Lifetime = 1.3f, Alpha = Fade(0.06f, 0.5f, 1.3f, 0.6f) });
        });

        // Spikes break out of the ground in rows, each farther and taller than the last.
        for (int row = 1; row <= 5; row++)
        {
            for (int i = 0; i <= row; i++)
            {
                // Row r holds r + 1 spikes, 20 in all, spread evenly from -27 to 27 degrees: row 2
                // gets -27, 0 and 27 before the random 3 either way. The cast prevents integer
                // division, and row has to start at 1 because it is the divisor.
                float degrees = (i / (float)row - 0.5f) * 54 + Chance.Decoration.Range(-3f, 3f);
                // Row 1 lies 1.9 to 2.5 units out and row 5 lies 6.3 to 6.9. The fan is measured
                // from a point one unit behind the object, hence the UnitX taken off below.
                var place = Vector2Extension.FromDegrees(degrees) * (1.1f * row + Chance.Decoration.Range(0.8f, 1.4f));
                Spike(o, place - Vector2.UnitX, 0.4f + 0.1f * row, delay: 0.03f * row);
            }
        }
    });

    public static Template ShardSource { get; } = new("Ice Shard Source", o =>
    {
        o.Add(new IceShardSource { iceShard = Shard });
        o.Flashes(Chill, new(6), 0.4f);
    });

    public static Template Wall { get; } = new("Ice Wall", o => o.Add(new IceWall { iceChunk = Chunk }));

    private static Template BlizzardWave => field ??= new("Blizzard Wave", o =>
    {
        // It outlasts the pause between waves, so that the rings of one storm blend into each other.
        const float Seconds = 1.1f, Hit = Game.BlizzardWave.DAMAGE_DELAY;
        o.HitArea(new CircleCollider(BlizzardRadius));
        // Once takes the time for a single frame, so the ring lasts Seconds as long as frost-ring
        // has one picture. With more, the clip would run on after the alpha curve has reached 0.
        o.Plays(Once("Main", Frames("frost-ring"), Seconds), DrawLayer.GroundEffects);
        o.Add(new BlizzardWave());
        // Reaches full strength exactly at the hit, then fades through the rest of the wave.
        o.Add(new Flourish { Alpha = Curve.Smooth((0, 0), (Hit, 1), (0.7f, 0.7f), (Seconds, 0)) });
        o.AddChild("Whirl", whirl =>
        {
            whirl.Shows("frost-whirl");
            var tightening = Curve.Linear((0, 1.1f), (1, 0.8f));
            whirl.Add(new Flourish { Spin = 330, Alpha = Fade(Hit, 0.3f, 0.9f, 0.85f), Size = tightening });
        });
        var flurry = Snow with { Rate = 50, Duration = 0.7f, Speed = (2, 4), Angle = (-80, -55), FadeIn = 0.2f };
        o.Scatters(flurry with { Spread = new(BlizzardRadius) }, at: new(-0.5f, 1.2f));
        o.After(Hit, hit => hit.Flashes(Chill, new(BlizzardRadius * 2.8f), 0.4f));

        float turn = Chance.Decoration.Range(0f, 360f);
        for (int i = 0; i < Icicles; i++)
        {
            // The square root gives each icicle an equal share of the area; without it they would
            // crowd the middle. The first lands about 0.53 from the center and the last about
            // 3.16, just inside 3.2, the radius less its margin of 0.3.
            float distance = MathF.Sqrt((i + 0.5f) / Icicles) * (BlizzardRadius - 0.3f);
            // Neighbors in the sequence land 0.04 seconds apart in a cycle of four, so the last
            // group comes 0.12 after the hit.
            Icicle(o, Vector2Extension.FromDegrees(turn + i * GoldenAngle) * distance, lands: Hit + 0.04f * (i % 4));
        }
    });

    private static Template Freeze => field ??= new("Freeze", o =>
    {
        o.StandsAndPlays(
            Clips.Held("Freeze", "spells/freeze/freeze", 0.05f),
            Clips.Loop("Frozen", "spells/freeze/frozen", 0.16f),
            Clips.Once("Defreeze", "spells/freeze/defreeze", 0.06f)).Scale = new(0.84f);
        o.Add(new Freeze());
    });

    private static Template Shard => field ??= new("Ice Shard", o =>
    {
        o.Layer = Layers.PlayerShots;
        o.Add(new CircleCollider(0.3f));
        o.Add(new RigidBody());
        o.Shows("ice-shard", scale: 1.15f);
        o.Add(new IceShard { hitPrefab = ShardHit });
        o.Add(new Flourish { Size = Curve.Linear((0, 0.4f), (0.07f, 1)) });
        o.LeavesClip("frost-splinters", 0.03f, scale: 0.55f);
    });

    private static Template ShardHit => field ??= new("Ice Shard Hit", o =>
    {
        o.PlaysOnce("frost-splinters", 0.045f);
        o.Add(new RemoveOnEnd());
        o.Scatters(Snow with { Burst = 3, Speed = (2, 6), Angle = (-70, 70), Drag = 3 });
    });

    private static Template Chunk => field ??= new("Ice Chunk", o =>
    {
        o.Layer = Layers.Barriers;
        o.Add(new CircleCollider(0.8f) { IsSolid = true, Offset = new(0, -0.35f) });
        o.StandsAndPlays(
            Clips.Held("Appear", "spells/ice-chunk/appear", 0.04f),
            Clips.Loop("Solid", "spells/ice-chunk/solid", 1),
            Clips.Once("Disappear", "spells/ice-chunk/disappear", 0.06f));
        o.Add(new IceChunk());
        // A child of its own keeps the damage circle apart from the solid collider, which blocks
        // at a smaller radius and sits lower.
        o.AddChild("Damage", damage => damage.HitArea(new CircleCollider(ChunkDamageRadius)));
        o.AddChild("Shadow", shadow =>
        {
            shadow.LocalPosition = Soles;
            shadow.Shines(Chill with { A = 0.35f }, new(3.6f, 2.4f));
        });
        o.Ripples(Rime, ChunkDamageRadius, 0.35f);
        o.Scatters(Pieces with { Burst = 9 }, Soles);
        o.Sheds(Snow with { Sprite = Art("twinkle"), Rate = 2.5f, Spread = new(0.6f, 1.1f), Speed = (0, 0), FadeIn = 0.4f });
    });

    private static ParticleStyle Snow => field ??= new()
    {
        Sprite = Art("snowflake"),
        Lifetime = (0.5f, 1),
        Size = (0.25f, 0.55f),
        Growth = 0.5f,
        Spin = (-160, 160),
        EndColor = Rime with { A = 0.2f },
    };

    /// <summary>
    /// Thrown upward and pulled back down: a piece that leaves straight up at 8 turns after about
    /// 0.36 seconds (8 / 22), within its lifetime.
    /// </summary>
    private static ParticleStyle Pieces => field ??= new()
    {
        Sprite = Art("ice-piece"),
        Lifetime = (0.4f, 0.6f),
        Speed = (4, 8),
        Angle = (25, 155),
        Size = (0.22f, 0.4f),
        Growth = 0.4f,
        Spin = (-500, 500),
        Gravity = new(0, -22),
        EndColor = Color.White,
    };

    private static void Icicle(SceneObject wave, Vector2 place, float lands)
    {
        wave.AddChild("Icicle", icicle =>
        {
            (icicle.LocalPosition, icicle.LocalRotation) = (place, -68);
            icicle.Shows("ice-shard", scale: 1.1f).Order = 1;
            // The fall takes the last 0.2 seconds before landing, so a smaller value of lands
            // would begin it partway down.
            icicle.Add(new Flourish
            {
                Lifetime = lands,
                Shift = Curve.Linear((lands - 0.2f, -5), (lands, -0.3f)),
                Alpha = Curve.Linear((lands - 0.2f, 0), (lands - 0.12f, 1)),
            });
        });
        // Left by the wave, not by the icicle, whose lifetime ends at this very moment.
        wave.After(lands, later => later.LeavesClip("frost-splinters", 0.045f, place, 0.75f));
    }

    private static void Spike(SceneObject o, Vector2 place, float scale, float delay) => o.Leaves("Spike", place, spike =>
    {
        // The delay is built into the curves: the spike exists at once but has size 0 until its
        // turn. With the 0.15 of row 5 it shoots up to 1.25 of its height, starts to sink at 0.7
        // and is gone at 1.0. All the keys count from delay or sinks, so they shift together.
        float sinks = delay + 0.55f;
        var picture = spike.Shows("ice-spike", DrawLayer.Standing, scale);
        (picture.Offset, picture.FlipX) = (Soles / 2, Chance.Decoration.Value < 0.5f);
        spike.Add(new Flourish
        {
            Lifetime = sinks + 0.3f,
            Size = Curve.Linear((delay, 0), (delay + 0.04f, 1)),
            Height = Curve.Smooth((delay, 0.3f), (delay + 0.07f, 1.25f), (delay + 0.16f, 1), (sinks, 1), (sinks + 0.3f, 0.15f)),
            Alpha = Curve.Linear((sinks + 0.15f, 1), (sinks + 0.3f, 0)),
        });
    }, upright: true);
}
