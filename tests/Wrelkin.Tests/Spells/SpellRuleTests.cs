/*
 * Pins down the rules of single spells that a table of totals cannot show: timing, push, fan
 * angles, layout, freezing, sound and choice of targets. Most tests start a level with StartWith,
 * place units relative to the mage, cast, and let time run until a condition holds. Units and
 * effects are then read from the scene. CastAgain serves for a second cast while the first still
 * cools down.
 */
namespace Wrelkin.Tests;

public sealed class SpellRuleTests : SpellTest
{
    private static readonly Vector2 Right = Vector2.UnitX;

    [Theory]
    [InlineData("Firecone", 0)]
    [InlineData("IceCone", 0)]
    [InlineData("Lightning", 0.1f)]
    [InlineData("Fireslide", 0.1f)]
    [InlineData("Claws", 0.2f)]
    [InlineData("Blizzard", 0.22f)]
    [InlineData("Beam", 0.24f)]
    [InlineData("Firewall", 0.5f)]
    [InlineData("EnergyField", 2.26f)]
    public void TheFirstHitComesOnTime(string spell, float seconds)
    {
        StartWith(spell);
        var unit = Dummy(4, 0);
        Cast(Right);
        // A hit that lands within the cast leaves a wait of zero, so one fixed step remains, which
        // the tolerance covers.
        Assert.Equal(seconds, Time.FixedStep + WaitUntil(() => Lost(unit) > 0), tolerance: 0.03f);
    }

    /// <summary>
    /// At two hits a second, 6 s give 12 hits, or 11 if the last is missed. The three extra seconds
    /// of waiting would reveal a spell that goes on too long.
    /// </summary>
    [Theory]
    [InlineData("Firewall", 4, 12, 6)]
    [InlineData("RingOfFire", 5, 12, 6)]
    [InlineData("TurretTotem", 8, 40, 10)]
    public void ALastingSpellHitsTwiceASecondWhileItLasts(string spell, float distance, float damage, int seconds)
    {
        StartWith(spell);
        var unit = Dummy(distance, 0);

        Cast(Right);
        Wait(seconds + 3);

        // The last hit may fall just behind the end.
        Assert.InRange(Lost(unit) / damage, 2 * seconds - 1, 2 * seconds);
    }

    /// <summary>
    /// The push depends on the side: Beam and Fireslide throw a unit away from their line, Firecone
    /// along the aim, and Blink away from the landing place 6 ahead, here straight down.
    /// </summary>
    [Theory]
    [InlineData("Beam", 5, -0.6f, 0, -10)]
    [InlineData("Fireslide", 7, 0.6f, 0, 10)]
    [InlineData("Firecone", 4, 0, 15, 0)]
    [InlineData("Blink", 6, -2.8f, 0, -12)]
    public void AHitThrowsTheUnit(string spell, float x, float y, float speedX, float speedY)
    {
        StartWith(spell);
        var unit = Dummy(x, y);
        Cast(Right);
        WaitUntil(() => Lost(unit) > 0);

        // The push has lost at most one step's worth of speed.
        AssertNear(new(speedX, speedY), unit.Get<RigidBody>().Velocity, tolerance: 0.75f);
    }

    /// <summary>
    /// The rows come in pairs, the last level without the copy and the first with it. The unit
    /// stands behind the mage, so only the copy can reach it.
    /// </summary>
    [Theory]
    [InlineData("Beam", 2, 0)]
    [InlineData("Beam", 3, 60)]
    [InlineData("Firecone", 4, 0)]
    [InlineData("Firecone", 5, 108)]
    public void ALevelAddsACopyBackwards(string spell, int level, float damageBehind)
    {
        StartWith(spell, level);
        var behind = Dummy(-4, 0);
        Cast(Right);
        Wait(1);
        Assert.Equal(damageBehind, Lost(behind));
    }

    /// <summary>
    /// Beam and EnergyField read damage when they strike and deal double. Lightning fixes its 70 at
    /// the cast, as does Boomerang its two hits of 18. Claws fix only the first attack: 20, then
    /// 40.
    /// </summary>
    [Theory]
    [InlineData("Beam", 80)]
    [InlineData("EnergyField", 100)]
    [InlineData("Lightning", 70)]
    [InlineData("Boomerang", 36)]
    [InlineData("Claws", 20 + 40)]
    public void DamageDoubledJustAfterTheCastCountsOnlyForWhatReadsItLater(string spell, float damage)
    {
        StartWith(spell);
        var unit = Dummy(4, 0);
        Cast(Right);
        Mage.Upgrades.Damage = 2;
        Wait(3);
        Assert.Equal(damage, Lost(unit));
    }

    [Theory]
    [InlineData(2, new[] { 10f, -10 })]
    [InlineData(4, new[] { 10f, -10, 20, -20 })]
    [InlineData(5, new[] { 0f, 20, -20, 35, -35 })]
    public void FlasksFanOutAndFlyFartherTheFlatterTheyAreThrown(int level, float[] angles)
    {
        StartWith("Grenade", level);
        Cast(Right);
        WaitUntil(() => All<CircleDamage>().Count > 0);
        var blasts = All<CircleDamage>();
        Assert.Equal(angles.Length, blasts.Count);
        foreach (var (angle, blast) in angles.Zip(blasts))
        {
            var way = Right.Rotated(angle);
            // The first part of the distance is fixed and the second shrinks with the cosine of
            // the angle, as Right is level: 7.1 at 0 degrees, about 6.8 at 35. Zip also requires
            // the blasts to appear in the order of the angles.
            AssertNear(Mage.Position + way * (5.35f + 1.75f * way.X), blast.Position, tolerance: 0.4f);
        }
    }

    [Fact]
    public void SpidersLeaveInThreeShrinkingOffCentreFans()
    {
        StartWith("EnergySpider");
        Cast(Right);
        Wait(2.1f);
        var angles = All<EnergySpider>().Select(spider => MathF.Round(spider.Get<RigidBody>().Velocity.Angle()));
        // Fans of five, three and one, 12 degrees apart. Each starts 12 degrees further than the
        // one before and is centred on -6, not on the aim.
        Assert.Equal([-30, -18, -6, 6, 18, -18, -6, 6, -6], angles);
    }

    [Fact]
    public void AFirewallGrowsFromItsMiddleAcrossTheAim()
    {
        StartWith("Firewall");

        Cast(Vector2.UnitY);
        Wait(1);

        // The aim is upwards, so the wall runs along X. Two flames start in the middle, then pairs
        // follow half a unit further out on either side.
        Assert.Equal([0, 0, -0.5f, 0.5f, -1, 1, -1.5f, 1.5f, -2, 2], Flames().Select(place => MathF.Round(place.X, 2)));
        Assert.All(Flames(), place => Assert.Equal(4, place.Y, 0.01f));
    }

    [Fact]
    public void ARingIsLaidCounterClockwiseFromTheAimAndStaysWhereItWasCast()
    {
        StartWith("RingOfFire");
        var walked = new Vector2(3, 0);

        Cast(Vector2.UnitY);
        // The mage leaves after the cast. Flames measures from where the mage is now, so the
        // expected places are shifted back by the same step.
        Mage.Position += walked;
        Wait(1);

        Assert.Equal(30, Flames().Count);
        // Thirty flames at 12 degrees each close the full circle at radius 5.
        Assert.All(Flames(), (place, i) => AssertNear(Vector2.UnitY.Rotated(12 * i) * 5 - walked, place));
    }

    [Fact]
    public void AnEvenIceWallIsLongerOnTheRightAndStopsWalkersUntilItMelts()
    {
        StartWith("IceWall", level: 2);
        Cast(Vector2.UnitY);
        Wait(1.5f);
        // Chunks are 1.5 apart. An even number cannot be centred, so the extra one goes to the
        // right of the aim, at 3.
        Assert.Equal([3, 1.5f, 0, -1.5f], All<IceChunk>().Select(chunk => MathF.Round(chunk.Position.X - Mage.Position.X, 1)));

        // Placed behind the wall and level with the gap between two chunks, to show that walkers
        // do not slip through there.
        var walker = Place(Prefabs.i.BasicZombie, 0.75f, 7.5f);
        Wait(2.5f);
        Assert.True(walker.Position.Y > Mage.Position.Y + 5);
        Assert.Equal(0, Lost(walker.Get<Health>()));

        // Ten seconds, and a moment each for rising and melting.
        walker.Destroy();
        // Adds the 4 s already waited since the cast, 1.5 and 2.5.
        Assert.InRange(4 + WaitUntil(() => All<IceChunk>().Count < 4), 10, 11);
    }

    [Fact]
    public void ABlizzardSlowsToTwoFifths()
    {
        StartWith("Blizzard");
        var walker = Place(Prefabs.i.BasicZombie, 7, 0);
        // Enough health to survive the storm, as its speed is still needed afterwards.
        walker.Get<Health>().SetHealth(1000);
        Wait(0.6f);
        // Measured before the cast, as the reference for the slowed speed.
        float fullSpeed = walker.Get<RigidBody>().Velocity.Length();
        Cast(Right);
        Wait(0.5f);
        Assert.Equal(0.4f * fullSpeed, walker.Get<RigidBody>().Velocity.Length(), tolerance: 0.01f);
    }

    [Fact]
    public void TheLastOfTwoFreezesToThawFreesTheUnit()
    {
        StartWith("IceCone");
        var walker = Place(Prefabs.i.BasicZombie, 5, 0);
        walker.Get<Health>().SetHealth(1000);
        Cast(Right);
        var held = walker.Position;
        Wait(2);
        // After two seconds the cone is still cooling down, so an ordinary cast would not do. The
        // two freezes now overlap and end at different times.
        CastAgain(Right);
        Assert.Equal(2, All<Freeze>().Count);

        WaitUntil(() => All<Freeze>().Count == 1);
        // With the first freeze gone, the unit must stay put and keep facing left for a whole
        // second, checked at each tenth so that a brief slip shows.
        for (int i = 0; i < 10; i++)
        {
            Wait(0.1f);
            Assert.Equal((held, -1), (walker.Position, walker.LocalScale.X));
        }

        Assert.True(walker.Get<CodeAnimation>().isPaused);
        // Only now may it walk on towards the mage, with its animation running again.
        WaitUntil(() => All<Freeze>().Count == 0);
        Wait(1);
        Assert.True(walker.Position.X < held.X - 0.3f);
        Assert.False(walker.Get<CodeAnimation>().isPaused);
    }

    [Fact]
    public void AFireslideLeavesAFlameEveryUnitThatBurnOutFromTheStart()
    {
        StartWith("Fireslide");
        Array.Clear(TerrainMap.Find().Tiles);
        var start = Mage.Position;
        Cast(Right);
        WaitUntil(() => All<Fire2>().Count > 0);

        // Sorted along the slide, which gives the order in which the flames were laid from the
        // start.
        var flames = All<Fire2>().OrderBy(flame => flame.Position.X).ToList();
        Assert.Equal(10, flames.Count);
        for (int i = 0; i < flames.Count; i++)
            AssertNear(start + Right * i, flames[i].Position);

        var burnt = new List<Fire2>();
        // The frame limit ends the loop if a flame never goes out; the comparison below then fails
        // instead of hanging.
        for (int frame = 0; frame < 500 && burnt.Count < flames.Count; frame++)
        {
            Step();
            // Adds only flames that vanished in this step, so the list records the order of
            // burning out.
            burnt.AddRange(flames.Where(flame => !flame.Owner.Exists()).Except(burnt));
        }

        Assert.Equal(flames, burnt);
    }

    [Fact]
    public void AGhostTakesTheConeButNoIceAndEachBlockIsTheSizeOfItsUnit()
    {
        StartWith("IceCone");
        Health[] units = [.. new[] { (Prefabs.i.Ghost, 1.5f), (Prefabs.i.Giant, 0), (Prefabs.i.FastZombi, -1.5f) }
            .Select(unit => Place(unit.Item1, 4.5f, unit.Item2).Get<Health>())];
        Array.ForEach(units, unit => unit.SetHealth(1000));
        Cast(Right);

        Assert.All(units, unit => Assert.Equal(Mage.Upgrades.IceCone.GetDamage(), Lost(unit)));
        // Assigns each block to the unit nearest to it. Two blocks on one unit would throw for the
        // duplicate key.
        var blocks = All<Freeze>().ToDictionary(block => units.MinBy(unit => unit.Owner.Distance2D(block.Owner))!);
        Assert.Equal([units[1], units[2]], blocks.Keys.OrderByDescending(unit => unit.Position.Y));
        // A block's scale is half the height of its unit's picture.
        Assert.All(blocks, block =>
            Assert.Equal(block.Key.Get<SpriteRenderer>().Bounds.Size.Y / 2, block.Value.Owner.LocalScale.X, 0.001f));
    }

    [Fact]
    public void AUnitWithoutABodyFreezesAndThawsUnharmed()
    {
        StartWith("IceCone");
        var (never, lost) = (Dummy(4, 1), Dummy(4, -1));
        // One unit has no body from the start, the other loses it while frozen, so both freezing
        // and thawing must cope without one.
        never.Get<RigidBody>().RemoveComponent();
        Cast(Right);
        lost.Get<RigidBody>().RemoveComponent();
        Assert.Equal(2, All<Freeze>().Count);
        WaitUntil(() => All<Freeze>().Count == 0);
    }

    [Theory]
    [InlineData("IceShard")]
    [InlineData("Boomerang")]
    public void AMissileWithoutAnAimFliesTheWayTheMageWalked(string spell)
    {
        StartWith(spell);
        // The tap upwards sets the direction that the cast without an aim falls back on.
        Tap(Keys.Up);
        Cast(Vector2.Zero);
        Wait(0.3f);
        // Only one of the two kinds exists in a given row; joining them lets both rows share the
        // check.
        var missile = All<IceShard>().Concat<Component>(All<Boomerang>()).First();
        Assert.True(missile.Position.Y > Mage.Position.Y + 4);
    }

    [Theory]
    [InlineData("Boomerang")]
    [InlineData("RingOfFire")]
    public void ALoopingSoundIsSilentInAPauseAndEndsWithItsSpell(string spell)
    {
        StartWith(spell);
        Cast(Right);
        // Exactly one sound may loop. The pause mutes this voice instead of ending it, so its
        // volume can come back.
        int voice = Assert.Single(Device.Looping).Key;
        Tap(Keys.Escape);
        Assert.Equal(0, Device.Volumes[voice]);
        Tap(Keys.Escape);
        Assert.True(Device.Volumes[voice] > 0);
        WaitUntil(() => Device.Looping.Count == 0);
    }

    [Fact]
    public void ClawsFollowTheMageAndGrowWithTheirKills()
    {
        StartWith("Claws");
        // A single kill is enough to grow, so killing the victim lifts the damage from 20 to 21.
        Mage.Upgrades.Claws.KillsForUpgrade = 1;
        var (victim, survivor) = (Dummy(3, 0, hp: 5), Dummy(3, 7));
        Cast(Right);
        WaitUntil(() => !victim.IsLive());
        // Moved between the two attacks: the survivor, 7 above, is hit only if the second follows
        // the mage, and its loss of 21 shows the new damage.
        Mage.Position += new Vector2(0, 7);
        Wait(1);
        Assert.Equal(21, Lost(survivor));
    }

    [Fact]
    public void LightningTakesTheNearestUnits()
    {
        StartWith("Lightning");
        var units = new[] { 9f, -2, 8, 3, -5, 6.5f, -7 }.Select(x => Dummy(x, 0)).ToList();
        Cast(Right);
        Wait(0.5f);
        // Five bolts for seven units: those at distances 9 and 8 are the farthest and go unhurt.
        Assert.Equal([0, 70, 0, 70, 70, 70, 70], units.Select(Lost));
    }

    [Fact]
    public void ABoltWhoseTargetIsGoneAtOncePointsWhereItStood()
    {
        StartWith("Lightning");
        var target = SceneObject.Create("Target", o => o.LocalPosition = Mage.Position + new Vector2(5, 0));
        // Destroyed and stepped past before the bolt is made, so the bolt gets a target that no
        // longer exists.
        target.Destroy();
        Step();
        var bolt = Lightning.Create(Button.Get<LightningSpell>().lightnings, target, Mage.Position + Right);
        Step();
        // The bolt lies halfway between its start at 1 and the place of the target at 5.
        AssertNear(Mage.Position + new Vector2(3, 0), bolt.Position);
    }

    [Fact]
    public void ATauntTotemDrawsWalkersUntilItSinksThoughAnEarlierOneSankBefore()
    {
        static bool Hides(TountTotem totem) => totem.Get<CodeAnimation>().currentAnimation.Name == "Hide";

        StartWith("TountTotem");
        var walker = Place(Prefabs.i.BasicZombie, 5, 5);
        Cast(Right);
        var first = All<TountTotem>().Single();
        WaitUntil(() => walker.Distance2D(first.Owner) < 0.5f, limit: 5);
        walker.Destroy();

        // The second totem takes over at once, while the first still stands.
        CastAgain(-Right);
        var second = All<TountTotem>().Single(totem => totem != first);
        WaitUntil(() => TargetSingleton.i.Position() == second.Position, limit: 2);
        // The first one sinking must not hand the target back to the mage; the new walker proves
        // that the second still draws.
        WaitUntil(() => Hides(first), limit: 10);
        walker = Place(Prefabs.i.BasicZombie, -5, 2);
        WaitUntil(() => walker.Distance2D(second.Owner) < 0.5f, limit: 2);

        WaitUntil(() => Hides(second), limit: 10);
        AssertNear(Mage.Position, TargetSingleton.i.Position());
    }

    [Fact]
    public void ATurretShootsOneThornAtEachOfTheNearest()
    {
        StartWith("TurretTotem");
        // Two thorns for three units at distances 11, about 7.1 and 2: one each for the nearer
        // two, none doubled up on the closest.
        Mage.Upgrades.BonusProjectiles = 1;
        var units = new[] { Dummy(11, 0), Dummy(5, 5), Dummy(2, 0) };
        Cast(Right);
        Wait(1.3f);
        Assert.Equal([0, 40, 40], units.Select(Lost));
    }

    /// <summary>
    /// Places are relative to where the mage stands at the moment of the call, not at the cast, and
    /// come in the order in which All lists the flames.
    /// </summary>
    private static List<Vector2> Flames() => [.. All<Fire>().Select(flame => flame.Position - Mage.Position)];
}
