namespace Wrelkin.Game;

/// <summary>The call to survive, which swells and fades when the run begins.</summary>
public sealed class SurviveText : Component
{
    private const float TIME = 0.75f;

    private Label text = null!;
    private float timer;

    protected override void OnCreate() => text = Get<Label>();

    protected override void OnFrame(float dt)
    {
        if (!Events.i.isGameStarted)
            return;

        timer += dt;
        text.Color = Color.White.NewAlpha(1 - timer / TIME);
        Owner.SetScale(1 + 0.3f * MathF.Min(timer / TIME, 1));
        if (timer > TIME)
            Owner.Destroy();
    }
}
