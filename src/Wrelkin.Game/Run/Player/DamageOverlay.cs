/*
 * Show starts a countdown at full opacity, and OnFrame fades the picture with it and then disables
 * it. Another Show restarts the countdown.
 */
namespace Wrelkin.Game;

/// <summary>Flashes the whole screen when a touch costs a life.</summary>
public sealed class DamageOverlay : Component
{
    private const float SHOW_TIME = 2;

    private Picture image = null!;
    private float timer;

    public void Show() => (timer, image.Enabled, image.Color) = (SHOW_TIME, true, Color.White);

    protected override void OnCreate()
    {
        image = Get<Picture>();
        image.Enabled = false;
    }

    protected override void OnFrame(float dt)
    {
        if (timer <= 0)
            return;

        timer -= dt;
        image.Enabled = timer > 0;
        // With 1 second left of 2, alpha is 0.5.
        image.Color = Color.White.NewAlpha(timer / SHOW_TIME);
    }
}
