namespace Wrelkin.Content;

/// <summary>What a level puts on its map besides the waves of its script.</summary>
public static class SpawnerTemplates
{
    /// <summary>
    /// Gold, magnets, and a heart about every <paramref name="hearts"/> seconds. The later maps give fewer, so that the
    /// lives a run loses along the way still count when its last waves come.
    /// </summary>
    public static Template Items(float hearts) => new("Items", o =>
    {
        o.Add(new ItemSpawner { item = PickupTemplates.Purse, time = 26, variation = 6 });
        o.Add(new ItemSpawner { item = Prefabs.i.Heart, time = hearts, variation = hearts * 0.22f });
        o.Add(new ItemSpawner { item = Prefabs.i.Magnet, time = 120, variation = 30 });
    });

    public static Template ExtraCrows { get; } = new("Horror Crows", o =>
    {
        o.Add(new HorrorCrows());
        o.Add(new CrowSpawner { CrowPrefab = Prefabs.i.Crow, crowData = [new(Time: 3600, Rate: 10, Variance: 2)] });
    });

    public static Template ExtraDarkmages { get; } = new("Horror Darkmages", o => o.Add(new HorrorDarkmages()));

    /// <summary>A few slow crows, so that the player has met them before the fast ones of the later maps.</summary>
    public static Template Rookery { get; } = new("Rookery", o =>
    {
        o.Add(new CrowSpawner
        {
            CrowPrefab = Prefabs.i.Crow,
            crowData = [new(Time: 360, Rate: 0, Variance: 0), new(Time: 120, Rate: 20, Variance: 4)],
        });
        o.Add(new CrowWaves
        {
            CrowPrefab = Prefabs.i.Crow,
            Waves =
            [
                new(Time: 75, Amount: 4, Step: 4, CrowWaves.Shape.Flock),
                new(Time: 150, Amount: 2, Step: 5, CrowWaves.Shape.Line),
                new(Time: 225, Amount: 3, Step: 3, CrowWaves.Shape.Arrow),
                new(Time: 330, Amount: 6, Step: 3, CrowWaves.Shape.Flock),
            ],
        });
    });

    /// <summary>No flash has more than two peaks, and none blinds: the game must stay readable through it.</summary>
    public static Template Storm { get; } = new("Thunder", o => o.Add(new Thunder
    {
        brightness =
        [
            Curve.Linear((0, 0.45f), (0.04f, 0.95f), (0.2f, 0.6f), (0.8f, 0.45f)),
            Curve.Linear((0, 0.45f), (0.04f, 0.75f), (0.2f, 0.48f), (0.38f, 1), (0.6f, 0.58f), (1.1f, 0.45f)),
            Curve.Smooth((0, 0.45f), (0.15f, 0.7f), (0.45f, 0.55f), (0.7f, 0.65f), (1.4f, 0.45f)),

            // The last one plays only when forced: a long, steady flash to check the shader by.
            Curve.Linear((0, 0.45f), (0.1f, 1), (2, 1), (2.5f, 0.45f)),
        ],
    }));

    /// <summary>
    /// A pack that follows the mage from the first step and is made up as it falls, at most <paramref name="perSecond"/>. A
    /// staff that cannot outpace it never gets through to the souls, which is what makes the later maps need the shop. The
    /// whole pack stands at the start, so a large one decides the run in its first minutes. The maps keep it to a handful
    /// of tough husks and make it up quickly instead, so that it takes its share of the staff all the way to the map's
    /// last waves, and the mage meets those still short of the levels that would make light of them.
    /// </summary>
    public static Template Husks(int count, float perSecond) =>
        Hunters("Husk Spawner", WalkerTemplates.Husk, count, perSecond);

    /// <summary>A pack of <see cref="WalkerTemplates.ElderHusk"/>s, standing and made up as <see cref="Husks"/> are.</summary>
    public static Template ElderHusks(int count, float perSecond) =>
        Hunters("Elder Husk Spawner", WalkerTemplates.ElderHusk, count, perSecond);

    /// <summary>
    /// Necromancers that hunt the mage from the first step, another soon taking the place of one that falls. Left alone,
    /// each raises the dead four at a time, so what one costs grows with the time a staff needs to bring it down: they
    /// part a staff that the shop has made stronger from one it has not, which a pack of husks does far less.
    /// </summary>
    public static Template Necromancers(int count, float perSecond) =>
        Hunters("Necromancer Spawner", EnemyTemplates.Necromancer, count, perSecond);

    public static Template Sleepers(int count, params Template[] kinds) => new("Idle Spawner", o =>
        o.Add(new IdleSpawner { rate = 0.2f, maxUnits = count, minDistance = 10, prefabs = kinds }));

    /// <summary>Units of one kind that are awake from the start, placed anywhere on the map and replaced as they fall.</summary>
    private static Template Hunters(string name, Template kind, int count, float perSecond) => new(name, o =>
        o.Add(new IdleSpawner { rate = perSecond, maxUnits = count, minDistance = 1, prefabs = [kind] }));
}
