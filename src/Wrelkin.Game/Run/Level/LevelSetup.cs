/*
 * Assembles the level in OnCreate and sets its clock and statistics in OnActivate. The map is
 * created first, then the interface, the aiming aids, the extra prefabs, the mage and either the
 * tutorial flag or the chosen passive. An optional spawner comes last, before time is stopped.
 */
namespace Wrelkin.Game;

/// <summary>Builds a level from its templates and holds it still until the player first moves.</summary>
public sealed class LevelSetup : Component
{
    public required Template map { get; init; }

    public Vector2 startingPosition { get; init; } = new(100, 100);

    /// <summary>Seconds.</summary>
    public required int levelTime { get; init; }

    public bool timerEndsGame { get; init; } = true;

    public Template? Spawner { get; init; }

    public bool isTutorial { get; init; }

    public required Template canvas { get; init; }

    public required Template AimGuide { get; init; }

    public required Template SpellAimer { get; init; }

    public Template[] prefabs { get; init; } = [];

    protected override void OnCreate()
    {
        map.Create().Name = Names.GRID;
        canvas.Create();
        AimGuide.Create();
        SpellAimer.Create().Get<SpriteRenderer>().Enabled = false;
        foreach (var prefab in prefabs)
            prefab.Create();

        Mages.i.GetMage(LevelParameters.Mage).Create(startingPosition);
        if (isTutorial)
            Events.i.isTutorial = true;
        else
            Passives.i.GetPassive(LevelParameters.Passive).Create();

        Spawner?.Create();
        Time.Scale = 0;
    }

    protected override void OnActivate()
    {
        // AddTime writes to the label that Timer fetches in its own OnCreate, so the clock must
        // exist by now. It adds to a count that starts at 0: a levelTime of 90 shows "1:30".
        var timer = Timer.Find();
        timer.endGame = timerEndsGame;
        timer.AddTime(levelTime);

        if (!GoogleAds.i.HasRewardedAd())
            GoogleAds.i.LoadRewardedAd();

        LevelStats.ResetStats();
        DamageStats.ResetStats();
    }
}
