namespace Wrelkin.Tests;

/// <summary>A test inside a real level, on an open stretch of it and without its waves unless it asks for them.</summary>
public abstract class LevelTest : GameTest
{
    protected static Player Mage => Player.GetPlayer();

    protected static LifeCounter Lives => LifeCounter.Find();

    /// <summary>Loads a map and starts its clock.</summary>
    /// <param name="map">From 1 to 9.</param>
    /// <param name="arrange">Sets the profile and the run parameters.</param>
    /// <param name="isQuiet">Takes away the spawners, the units, the pickups, the passive power and the walls' bodies.</param>
    protected void StartLevel(int map = 1, Action? arrange = null, bool isQuiet = true)
    {
        Launch($"Level {map}", (() => LevelParameters.SetMap(map)) + arrange);
        if (isQuiet)
            Clear();
        WaitForView();
        Events.i.StartGame();
        Step();
    }

    /// <summary>Creates something at an offset from the mage.</summary>
    protected static SceneObject Place(Template template, float x, float y) => template.Create(Mage.Position + new Vector2(x, y));

    /// <summary>A walker that stays where it is put and outlives any test's hits.</summary>
    protected static Health Dummy(float x, float y, float hp = 10_000)
    {
        var unit = Place(Prefabs.i.BasicZombie, x, y);
        unit.Get<StuckDetectionZombi>().Enabled = false;
        unit.Get<Health>().SetHealth(hp);
        return unit.Get<Health>();
    }

    /// <summary>Takes the skill's next level by its card, and waits for the game to go on.</summary>
    protected void TakeCard(Skill skill)
    {
        SkillSelection2.LevelUp([skill], level: 1, spellLevel: null);
        Wait(1);
        Click("Skill Card(Clone)");
        WaitUntil(() => Events.i.state == Events.State.Running);
    }

    private static void Clear()
    {
        var setup = All<LevelSetup>().Single();
        var gone = setup.prefabs.Append(setup.Spawner).Append(Passives.i.GetPassive(LevelParameters.Passive));
        foreach (var template in gone.OfType<Template>())
            Scene.TryFind($"{template.Name}(Clone)")?.Destroy();
        foreach (var component in All<Health>().Concat<Component>(All<Collectable>()))
            component.Owner.Destroy();
        foreach (var walls in All<Tilemap>().Where(tiles => tiles.Owner.Layer == Layers.Walls))
            walls.Owner.Active = false;
    }
}
