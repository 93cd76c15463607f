/*
 * Adds up the time passed to Update and interpolates linearly: from 2 to 4, half the time gives 3.
 */
namespace Wrelkin.Game.Tweens;

/// <summary>A straight ramp that holds its end.</summary>
public sealed class ScaleTween(float start, float end, float time) : Tween
{
    private float timer;

    public void Update(float dt) => timer += dt;

    public bool IsDone() => time <= timer;

    public float Value() => start + (end - start) * Math.Clamp(timer / time, 0, 1);

    public void Reset() => timer = 0;
}
