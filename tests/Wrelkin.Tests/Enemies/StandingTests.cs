namespace Wrelkin.Tests;

/// <summary>The units that stand while they cast or summon, hit in that pose by what slows, freezes, throws or bumps.</summary>
public sealed class StandingTests : SpellTest
{
    public enum Hit
    {
        Blizzard,
        IceCone,
        Throw,
        Bump,
    }

    public static TheoryData<string, Hit> Poses
    {
        get
        {
            var poses = new TheoryData<string, Hit>();
            foreach (string kind in Kinds.Keys)
            {
                foreach (var hit in Enum.GetValues<Hit>())
                    poses.Add(kind, hit);
            }

            return poses;
        }
    }

    private static readonly Dictionary<string, (Template Template, string Pose)> Kinds = new()
    {
        ["Necromancer"] = (EnemyTemplates.Necromancer, "Summon"),
        ["Darkmage"] = (EnemyTemplates.Darkmage, "Shoot"),
        ["Acolyte"] = (EnemyTemplates.Acolyte, "Shoot"),
        ["Harvest King"] = (BossTemplates.HarvestKing, "Cast"),
        ["Storm Crone"] = (BossTemplates.StormCrone, "Cast"),
        ["Abbot"] = (BossTemplates.Abbot, "Cast 1"),
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void AUnitKeepsItsPlaceWhileItActsWhateverHitsIt(string kind, Hit hit)
    {
        if (hit is Hit.Blizzard or Hit.IceCone)
            StartWith($"{hit}");
        else
            StartLevel();
        DamageTracker.Find().DisableDamage(60, changeColor: false);
        var (template, pose) = Kinds[kind];
        var unit = Place(template, 30, 0);
        unit.Get<Health>().SetHealth(100_000);
        var clip = unit.Get<CodeAnimation>();
        WaitUntil(() => clip.currentAnimation.Name == pose, limit: 15);

        // The blizzard falls five units ahead of the mage and the cone reaches seven; the throw is the level-up's hardest,
        // and the bump a walker thrown into it. Whatever the unit summons runs off to the mage, clear of it.
        Mage.Position = unit.Position - new Vector2(hit switch { Hit.Blizzard => 5, Hit.IceCone => 3, _ => 10 }, 0);
        if (hit is Hit.Blizzard or Hit.IceCone)
        {
            Cast(Vector2.UnitX);
        }
        else
        {
            var thrown = hit == Hit.Throw ? unit : Prefabs.i.BasicZombie.Create(unit.Position - new Vector2(1.5f, 0));
            MoveController.Push(thrown, Vector2.UnitX, 25, 30);
        }

        // Every throw has run out by now.
        Wait(1);
        var stand = unit.Position;
        float moved = 0, posed = 0;
        for (; clip.currentAnimation.Name == pose && posed < 6; posed += Time.FixedStep)
        {
            Step();
            moved = MathF.Max(moved, unit.Distance2D(stand));
        }

        Assert.True(posed > 0.3f, $"It stood for only {posed} s.");
        Assert.True(moved < 0.01f, $"It moved {moved} units in {posed} s of its pose.");
    }
}
