/*
 * Runs a CodeSpawner of its own with a single wave of an hour, stepped apart from the level's
 * script. Without extra units it destroys its owner and builds no spawner.
 */
using Wrelkin.Game.NewSpawner;

namespace Wrelkin.Game;

/// <summary>Adds the darkmages that the horror picker asked for, all through the level.</summary>
public sealed class HorrorDarkmages : Component
{
    private const float DURATION = 3600;
    private const float RATE_PER_LEVEL = 0.05f;

    private CodeSpawner spanwer = null!;

    protected override void OnActivate()
    {
        int level = LevelParameters.Darkmages_ExtraUnits;
        if (level <= 0)
        {
            Owner.Destroy();
            return;
        }

        // The level sets both pace and limit: level 3 gives a rate of 0.15 and MaxUnits(3).
        var wave = new Wave(DURATION, new Rate(UnitType.Darkmage, RATE_PER_LEVEL * level).MaxUnits(level));
        spanwer = new(Player.GetPlayerObject(), TerrainMap.Find(), [wave]);
    }

    protected override void OnFixedStep(float dt) => spanwer.Step(dt);
}
