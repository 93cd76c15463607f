/*
 * Casts each spell at its first and fifth level and compares cooldown, hits, booked damage and
 * cleanup with a table of cases. Each case places targets inside the spell's area and one unit
 * just outside, in coordinates relative to a slanted aim. The main test also pauses the game in
 * mid-spell to see that nothing moves, then waits until the scene holds only what was there before
 * the cast. A second test casts without an aim.
 */
namespace Wrelkin.Tests;

public sealed class EverySpellTests : SpellTest
{
    // Neither level nor upright, so that a wrong rotation misses.
    private static readonly Vector2 Aim = new(-0.6f, 0.8f);

    // Places are (along the aim, to its left). The cooldowns are the energy mage's.
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["Beam"] = new([new(12, 0.5f)], new(6, 2.6f), new(40, 1, 13.5f), new(90, 1, 8.91f)),
        ["Blink"] = new([new(8.5f, 0)], new(0, 2), new(45, 1, 18), new(101, 1, 10.125f)),
        ["EnergyField"] = new([new(6, 0)], new(-2.5f, 0), new(50, 1, 14.4f), new(112, 1, 3.6f)),
        ["EnergySpider"] = new([new(4, 0)], new(0, 4), new(10, null, 10.8f), new(10, null, 10.8f)),
        ["Lightning"] = new([new(-9, 0)], new(12, 0), new(70, 1, 12.6f), new(124, 1, 12.6f)),
        ["Firecone"] = new([new(5.5f, 2)], new(2, 4), new(45, 1, 10), new(108, 1, 7)),
        ["Fireslide"] = new([new(8, 1)], new(5, 3), new(40, 1, 15), new(90, 1, 8.4375f)),
        ["Firewall"] = new([new(4, 3.5f)], new(6.5f, 0), new(12, null, 12), new(18, null, 6)),
        ["RingOfFire"] = new([new(-5, 0)], new(3, 0), new(12, null, 30), new(16, 18, 15)),
        ["Grenade"] = new([new(6.5f, 0)], new(1.8f, 0), new(40, 1, 9), new(40, 3, 9)),
        ["Blizzard"] = new([new(5, 2.5f)], new(10, 0), new(11, 4, 15), new(16, 6, 7.5f)),
        ["IceCone"] = new([new(5.5f, -2)], new(-3, 0), new(45, 1, 25), new(88, 1, 12.5f)),
        ["IceShard"] = new([new(6, -2), new(7, -1), new(6, 0), new(7, 1), new(6, 2)], new(6, 4), new(40, 7, 16), new(40, 39, 16)),
        ["IceWall"] = new([new(5, -2.2f)], new(8.5f, 0), new(40, null, 20), new(90, null, 20)),
        ["Boomerang"] = new([new(5, 0.5f)], new(5, 3), new(18, 2, 15), new(18, 2, 9.9f)),
        ["Claws"] = new([new(4.5f, 0)], new(-2, 0), new(20, 2, 12), new(20, 5, 6.75f)),
        ["TurretTotem"] = new([new(10, 0)], new(-5, 0), new(40, null, 30), new(59, null, 30)),
        ["TountTotem"] = new([], new(5, 1.5f), new(0, 0, 30), new(0, 0, 30)),
    };

    /// <summary>
    /// Gives each spell two rows, one for each of the two outcomes in its case.
    /// </summary>
    public static IEnumerable<object[]> SpellsAndLevels =>
        Cases.Keys.SelectMany(spell => new object[][] { [spell, 1], [spell, 5] });

    [Theory]
    [MemberData(nameof(SpellsAndLevels))]
    public void HitsItsAreaCoolsDownAndLeavesNothingBehind(string spell, int level)
    {
        var skill = StartWith(spell, level);
        var (places, sparedPlace, first, last) = Cases[spell];
        var expected = level == 1 ? first : last;
        var targets = places.Select(DummyAt).ToList();
        var spared = DummyAt(sparedPlace);
        // Taken after the dummies are placed and before the cast, so whatever is new later belongs
        // to the spell.
        var before = Scene.Objects.ToHashSet();

        Cast(Aim);
        // Read straight after the cast, before the pause check and the wait let the timer run
        // down.
        Assert.Equal(expected.Cooldown, Button.cooldownTimer, tolerance: 0.03f);
        AssertStandsStillInAPause(Scene.Objects.Except(before));
        // Both must hold, since an effect may outlast the cooldown or the other way round. The
        // limit lies just above 30 s, the longest cooldown in the table.
        WaitUntil(() => Scene.Objects.All(before.Contains) && Button.cooldownTimer <= 0, limit: 31);

        float dealt = targets.Sum(Lost);
        // With a known count the total must match exactly. Otherwise it must be positive and a
        // whole multiple of one hit, so 36 passes for hits of 12 but 30 does not. TountTotem has
        // no targets and expects 0.
        if (expected.Hits is { } hits)
            Assert.Equal(hits * expected.Damage, dealt);
        else
            Assert.True(dealt > 0 && dealt % expected.Damage == 0, $"Dealt {dealt}.");
        // The statistics must book the same total to this skill; one that dealt nothing may have
        // no entry and counts as 0.
        Assert.Equal(dealt, DamageStats.DAMAGE.GetValueOrDefault(skill));
        Assert.Equal(0, Lost(spared));
    }

    [Fact]
    public void WithoutAnAimEverySpellStillEnds()
    {
        // A zero vector has no direction, so an effect must not depend on one to finish. The
        // snapshot is renewed for each spell after StartWith, to leave out what that sets up.
        foreach (string spell in Cases.Keys)
        {
            StartWith(spell);
            var before = Scene.Objects.ToHashSet();
            Cast(Vector2.Zero);
            Assert.True(Button.cooldownTimer > 0, spell);
            WaitUntil(() => Scene.Objects.All(before.Contains), limit: 15);
        }
    }

    private static Health DummyAt(Vector2 place)
    {
        // Turns a place relative to the aim into an offset from the mage: (6, 0) becomes (-3.6,
        // 4.8).
        var offset = Aim * place.X + Aim.Orthogonal() * place.Y;
        return Dummy(offset.X, offset.Y);
    }

    private void AssertStandsStillInAPause(IEnumerable<SceneObject> effects)
    {
        // Needs a running game and leaves it running again. The effects are a lazy sequence,
        // evaluated anew by each snapshot.
        Tap(Keys.Escape);
        Assert.Equal(Events.State.Paused, Events.i.state);
        var paused = Snapshot();
        Wait(1);
        Assert.Equal(paused, Snapshot());
        Tap(Keys.Escape);

        // Tuples compare by value, so any change in timer, position, damage or picture during the
        // paused second makes the lists differ.
        List<object> Snapshot() =>
        [
            (Button.cooldownTimer, Mage.Position, All<Health>().Sum(Lost)),
            .. effects.SelectMany(Below).Select(o => o.TryGet<SpriteRenderer>()).OfType<SpriteRenderer>().Select(Look),
        ];

        static object Look(SpriteRenderer picture) =>
            (picture.Position, picture.Owner.Rotation, picture.Sprite, picture.Color, picture.Scale, picture.Offset);
    }

    /// <summary>
    /// Taken apart by position in the test, so the order of the parameters matters.
    /// </summary>
    private sealed record Case(Vector2[] Targets, Vector2 Spared, Outcome AtLevel1, Outcome AtLevel5);

    /// <param name="Damage">Of one hit.</param>
    /// <param name="Hits">Null where their number hangs on a body's size or on the last step of a timer.</param>
    /// <param name="Cooldown">Seconds.</param>
    private sealed record Outcome(float Damage, int? Hits, float Cooldown);
}
