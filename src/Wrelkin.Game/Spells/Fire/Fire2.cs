namespace Wrelkin.Game;

/// <summary>A harmless flame of the slide's trail, which starts late and part of the way into its animation.</summary>
public sealed class Fire2 : SpellEffect
{
    private float Delay;
    private float SpeedUp;

    public static SceneObject Create(Vector2 position, Template template, float delay, float speedUp)
    {
        var flame = template.Create(position).Get<Fire2>();
        (flame.Delay, flame.SpeedUp) = (delay, speedUp);
        return flame.Owner;
    }

    protected override void OnActivate()
    {
        ca.UpdateStep(SpeedUp);
        if (Delay > 0)
            ca.Pause();
    }

    protected override void OnFrame(float dt)
    {
        if (Countdown.RunsOut(ref Delay, dt))
            ca.Resume();
    }
}
