/*
 * Translates a level from 0 to 3 into crows once, on activation: 0 destroys the owner, 1 to 3
 * shorten the interval, and other values only log a warning and leave the scene's pace.
 */
namespace Wrelkin.Game;

/// <summary>Sets the pace of the <see cref="CrowSpawner"/> beside it to what the horror picker asked for.</summary>
public sealed class HorrorCrows : Component
{
    protected override void OnActivate()
    {
        switch (LevelParameters.Crows_ExtraUnitsLevel)
        {
            case 0:
                Owner.Destroy();
                break;
            case 1:
                SetInterval(10);
                break;
            case 2:
                SetInterval(7);
                break;
            case 3:
                SetInterval(5);
                break;
            case var level:
                Log.Warning($"Wrong crows level:{level}");
                break;
        }
    }

    private void SetInterval(float seconds)
    {
        // This is the spawner's own array, so the new record in slot 0 reaches it. Time and
        // Variance are kept, and later phases stay as they are.
        var phases = Get<CrowSpawner>().crowData;
        phases[0] = phases[0] with { Rate = seconds };
    }
}
