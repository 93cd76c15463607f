using static Wrelkin.Content.SpawnerTemplates;
using static Wrelkin.Content.WalkerTemplates;

namespace Wrelkin.Content;

/// <summary>"Level 1" to "Level 9": which map, script and spawners each of them puts together.</summary>
public static class LevelScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        Level<Level1Spawner>(1, Churchyard.Design, seconds: 300, coins: 190, hearts: 90, Sleepers(36, IdleWeak)),
        Level<Level2Spanwer>(2, DeadWood.Design, seconds: 480, coins: 160, hearts: 90, Sleepers(36, IdleWeak), Rookery),
        Level<Level3Spawner>(3, StubbleFields.Design, seconds: 540, coins: 160, hearts: 90, Sleepers(36, IdleWeak, IdleBasic)),
        Level<Level4Spanwer>(4, Marsh.Design, seconds: 630, coins: 160, hearts: 90, Sleepers(40, IdleWeak, IdleBasic),
            Husks(6, perSecond: 0.4f)),
        Level<Level5Spawner>(5, Catacombs.Design, seconds: 660, coins: 160, hearts: 90, Sleepers(44, IdleBasic),
            Husks(8, perSecond: 1.5f), Necromancers(2, perSecond: 0.05f)),
        Level<Level6Spawner>(6, RuinedAbbey.Design, seconds: 720, coins: 160, hearts: 150, Sleepers(44, IdleBasic),
            Husks(7, perSecond: 2.5f), Necromancers(2, perSecond: 0.05f), Storm),
        Level<Level7Spawner>(7, SnowyPass.Design, seconds: 900, coins: 130, hearts: 240, Sleepers(44, IdleBasic, IdleMedium),
            Husks(9, perSecond: 3)),
        Level<Level8Spawner>(8, BoneDesert.Design, seconds: 1080, coins: 100, hearts: 300, Sleepers(100, IdleBasic, IdleMedium),
            ElderHusks(6, perSecond: 2), Husks(1, perSecond: 2)),
        Level<Level9Spawner>(9, BlackCitadel.Design, seconds: 1200, coins: 75, hearts: 600, Sleepers(100, IdleBasic, IdleMedium),
            ElderHusks(6, perSecond: 4), Storm),
    ];

    private static SceneDefinition Level<TScript>(
        int number, MapDesign map, int seconds, int coins, float hearts, params Template[] extras)
        where TScript : LevelScript, new() =>
        new($"Level {number}", root => root.AddLevel(map, new LevelSetup
        {
            map = MapTemplates.Map(map, new CollectableFiller.Item(PickupTemplates.Coin, coins)),
            levelTime = seconds,

            // The last map ends with its boss, who comes when the time is up.
            timerEndsGame = number < 9,
            Spawner = new("Spawner", o => o.Add(new TScript())),
            canvas = HudTemplates.Canvas,
            AimGuide = MageTemplates.AimGuide,
            SpellAimer = MageTemplates.SpellAimer,
            prefabs = [Items(hearts), ExtraCrows, ExtraDarkmages, .. extras],
        }));
}
