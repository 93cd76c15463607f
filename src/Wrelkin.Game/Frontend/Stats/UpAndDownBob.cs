namespace Wrelkin.Game;

/// <summary>Makes its object hop above its place, once in π seconds.</summary>
public sealed class UpAndDownBob : Component
{
    private const float HEIGHT = 20;

    private float start_y;
    private float time;

    protected override void OnCreate() => start_y = Owner.LocalPosition.Y;

    protected override void OnFrame(float dt)
    {
        time = (time + dt) % MathF.PI;
        Owner.LocalPosition = Owner.LocalPosition with { Y = start_y + HEIGHT * MathF.Sin(time) };
    }
}
