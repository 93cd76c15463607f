namespace Wrelkin.Game;

/// <summary>Lights up while a thin unit group is being refilled at its faster rate.</summary>
public sealed class AdaptiveSpawningUI : DebugOverlay
{
    private const float TIME_ON = 0.5f;

    private Picture image = null!;
    private float timer;

    protected override void OnActivate()
    {
        image = Get<Picture>();
        image.Enabled = false;
        Events.i.AdaptiveSpawningOn += OnAdaptiveSpawningStart;
    }

    protected override void OnFrame(float dt)
    {
        timer -= dt;
        image.Enabled = timer > 0;
    }

    private void OnAdaptiveSpawningStart() => timer = TIME_ON;
}
