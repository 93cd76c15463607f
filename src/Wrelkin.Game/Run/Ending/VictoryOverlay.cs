using Wrelkin.Game.Tweens;

namespace Wrelkin.Game;

/// <summary>Shown over the stopped game when the level is won. Continuing raises the map's progress.</summary>
public sealed class VictoryOverlay : Component
{
    private readonly ChainTween buttonSize =
        new(new ScaleTween(0, 0, 1.1f), new ScaleTween(0.35f, 0.65f, 0.25f), new ScaleTween(0.65f, 0.5f, 0.1f));
    private float delay = 1;

    /// <summary>Inactive in the template. Its button lies inside it, and its click is <see cref="OnContinue"/>.</summary>
    public required SceneObject continueButton { get; init; }

    public void OnContinue()
    {
        if (Scene.IsLoading)
            return;

        ref int progress = ref PlayerData.i.mapLevels[LevelParameters.Map];
        if (LevelParameters.HorrorLevel >= progress && progress < PlayerData.MAX_HORROR_LEVEL)
        {
            progress++;
            PlayerData.i.Save();
        }

        RunResults.HandOver(isVictory: true);
    }

    protected override void OnCreate() => AudioManager.i.Play("Victory");

    protected override void OnFrame(float dt)
    {
        delay -= Time.UnscaledDelta;
        continueButton.Active = delay <= 0;
        continueButton.SetScale(buttonSize.Value());
        buttonSize.Update(Time.UnscaledDelta);
    }
}
