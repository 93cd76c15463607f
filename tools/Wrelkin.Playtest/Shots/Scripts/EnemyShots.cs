namespace Wrelkin.Playtest;

/// <summary>Each unit that does more than walk, each pattern of each boss, and the monk.</summary>
public sealed class EnemyShots : IShotScript
{
    public IEnumerable<Shot> Shots =>
    [
        new("enemy-ghost", stage =>
        {
            Arena(stage, map: 6);
            Place(Prefabs.i.Ghost, 14, 5);
            stage.Wait(2);
            Place(Prefabs.i.Ghost, -11, -3);
            stage.Wait(3.5f);
        }),
        new("enemy-darkmage", stage =>
        {
            Arena(stage, map: 2);
            Place(Prefabs.i.Darkmage, 15, 3);
            stage.Wait(0.7f);
            Place(Prefabs.i.Darkmage, -13, -2);
            stage.Wait(3.46f);
        }),
        new("enemy-necromancer", stage =>
        {
            Arena(stage, map: 5);
            Place(Prefabs.i.Necromancer, 22, 3);
            stage.Wait(11.5f);
        }),
        new("enemy-exploder", stage =>
        {
            Arena(stage, map: 9);
            SceneObject[] exploders = [Place(Prefabs.i.Exploder, 7, 1), Place(Prefabs.i.Exploder, -5, 0)];
            Place(Prefabs.i.Exploder, 1, -6);
            foreach (var exploder in exploders)
            {
                stage.Wait(0.24f);
                Health.DoDamage(exploder, 40, null);
            }

            stage.Wait(0.4f);
        }),
        new("enemy-crow", stage =>
        {
            Arena(stage, map: 3);
            var mage = Player.GetPlayerObject();
            DamageTracker.Find().Owner.Active = true;
            Crow.Create(Prefabs.i.Crow, mage.Position + new Vector2(-3, 0), Vector2.UnitX, 8);
            Crow.Create(Prefabs.i.Crow, mage.Position + new Vector2(-9, 3), Vector2.UnitX, 8);
            Crow.Create(Prefabs.i.Crow, mage.Position + new Vector2(10, -2), -Vector2.UnitX, 8);
            DamageTracker.Find().DisableDamage(1, changeColor: false);
            stage.Wait(0.5f);
        }),
        .. Enum.GetValues<CrowWaves.Shape>().Select(shape => new Shot($"enemy-crows-{shape}".ToLowerInvariant(), stage =>
        {
            Arena(stage, map: 2);
            var waves = new CrowWaves { CrowPrefab = Prefabs.i.Crow, Waves = [new(Time: 0, Amount: 9, Step: 1.2f, shape)] };
            SceneObject.Create("Crows").Add(waves);
            stage.WaitUntil(() => Session.All<Crow>().Any(crow => Vector2.Distance(crow.Position, Camera.Main!.Position) < 6));
        })),
        new("boss-king", stage =>
        {
            var boss = Boss(stage, map: 3, () => Prefabs.i.OrangeBoss);
            SnapCasts(stage, boss, ("rings", 4), ("spiral", 3), ("lines", 2), ("burst", 1.2f));
            Fell(stage, boss);
        }),
        new("boss-crone", stage =>
        {
            var boss = Boss(stage, map: 4, () => Prefabs.i.ElectricBoss);
            SnapCronesCasts(stage, boss);
            Fell(stage, boss);
        }),
        new("boss-abbot", stage =>
        {
            var boss = Boss(stage, map: 9, () => Prefabs.i.FinalBoss);
            SnapCasts(
                stage, boss, ("shots", 1), ("ring", 3.4f), ("shotgun", 1.9f), ("throws", 3.3f), ("blocks", 4.36f), ("fans", 1.7f),
                ("summon", 4.5f));
            Fell(stage, boss);
        }),
        new("monk", stage =>
        {
            Arena(stage, map: 9);
            Place(Prefabs.i.FinalMonk, 5, 0);
            stage.Wait(8.5f);
            stage.Snap("speech");
            stage.Wait(1.1f);
            stage.Snap("smoke");
            stage.Wait(0.3f);
        }),
    ];

    /// <summary>A running level without its waves and sleepers, and a mage whom nothing touches.</summary>
    private static void Arena(Stage stage, int map)
    {
        stage.Launch($"Level {map}", () =>
        {
            LevelParameters.SetMap(map);
            LevelParameters.Boss_Level = 3;
        });
        stage.Step();
        stage.Hold(Keys.Right, 0.1f);
        Component[] company = [.. Session.All<LevelScript>(), .. Session.All<CrowWaves>(), .. Session.All<Health>()];
        Array.ForEach(company, component => component.Owner.Destroy());
        Scene.Find($"{Passives.i.GetPassive(LevelParameters.Passive).Name}(Clone)").Destroy();
        DamageTracker.Find().Owner.Active = false;
        Timer.Find().Pause();
        stage.Wait(5);
    }

    private static SceneObject Place(Template template, float x, float y) =>
        template.Create(Player.GetPlayerObject().Position + new Vector2(x, y));

    private static SceneObject Boss(Stage stage, int map, Func<Template> template)
    {
        Arena(stage, map);
        return Place(template(), 20, 0);
    }

    private static bool Walks(SceneObject boss) => boss.Get<CodeAnimation>().currentAnimation.Name == "Walk";

    /// <summary>Waits for the next cast, and keeps the boss across from the mage until then.</summary>
    private static void AwaitCast(Stage stage, SceneObject boss)
    {
        stage.WaitUntil(() => Walks(boss));
        while (Walks(boss))
        {
            boss.Position = Player.GetPlayerObject().Position + new Vector2(6, 1);
            stage.Step();
        }
    }

    private static void SnapCasts(Stage stage, SceneObject boss, params (string Name, float Seconds)[] casts)
    {
        foreach (var (name, seconds) in casts)
        {
            AwaitCast(stage, boss);
            stage.Wait(seconds);
            stage.Snap(name);
        }
    }

    // Her casts come by chance, so each is known by what it has made after a while.
    private static void SnapCronesCasts(Stage stage, SceneObject boss)
    {
        var seen = new HashSet<string>();
        for (int casts = 0; casts < 100 && seen.Count < 6; casts++)
        {
            AwaitCast(stage, boss);
            Array.ForEach([.. Session.All<Crow>()], crow => crow.Owner.Destroy());
            stage.Wait(2.3f);
            var (name, seconds) = (Session.All<Crow>().Count(), Session.All<BossSpider>().Count()) switch
            {
                (0, 0) => ("marks", 1.3f),
                (0, 10) => ("cone", 0),
                (0, _) => ("spiders", 1.2f),
                (12, _) => ("crows", 2),
                (36, _) => ("columns", 1.6f),
                _ => ("wedge", 1.6f),
            };
            if (!seen.Add(name))
                continue;

            stage.Wait(seconds);
            stage.Snap(name);
            if (name != "marks")
                continue;

            stage.Wait(0.44f);
            stage.Snap("lightning");
        }
    }

    private static void Fell(Stage stage, SceneObject boss)
    {
        AwaitCast(stage, boss);
        Health.DoDamage(boss, boss.Get<Health>().hp, null);
        stage.Wait(0.3f);
    }
}
