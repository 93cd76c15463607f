/*
 * Alternates between rest and flash, with curve as the switch: null while waiting, otherwise the
 * curve that drives the global light. One timer serves both phases, so Strike and Rest each set it
 * back to 0. OnCreate enters through Rest, so the first flash also waits out a random interval.
 */
namespace Wrelkin.Game;

/// <summary>Makes the scene's light flash now and then, with a roll of thunder.</summary>
public sealed class Thunder : Component
{
    private const string GLOBAL_LIGHT = "_Global_Light_Scale";
    private const float DEFAULT = 0.45f;
    private const float INTERVAL_MIN = 10;
    private const float INTERVAL_MAX = 20;

    private Curve? curve;
    private float interval;
    private float timer;

    /// <summary>From 0 up: always this flash. Below 0: any but the last, at random.</summary>
    public int forceCurve { get; init; } = -1;

    public required Curve[] brightness { get; init; }

    protected override void OnCreate() => Rest();

    protected override void OnFrame(float dt)
    {
        timer += dt;
        if (curve == null)
        {
            if (timer > interval)
                Strike();
        }
        else if (timer < curve.LastKeyTime())
        {
            Lighting.SetGlobal(GLOBAL_LIGHT, curve.Evaluate(timer));
        }
        else
        {
            Rest();
        }
    }

    private void Strike()
    {
        // With four curves and forceCurve at -1 the draw gives 0, 1 or 2; the last is reached only
        // by forcing 3.
        curve = brightness[forceCurve >= 0 ? forceCurve : Chance.Decoration.Range(0, brightness.Length - 1)];
        timer = 0;
        AudioManager.i.Play($"Thunder {Chance.Decoration.Range(1, 4)}");
    }

    private void Rest()
    {
        Lighting.SetGlobal(GLOBAL_LIGHT, DEFAULT);
        (curve, timer, interval) = (null, 0, Chance.Decoration.Range(INTERVAL_MIN, INTERVAL_MAX));
    }
}
