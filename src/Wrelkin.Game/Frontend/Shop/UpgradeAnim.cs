using Wrelkin.Game.Tweens;

namespace Wrelkin.Game;

/// <summary>Pulses a button while the first extra life can be afforded and has not been bought.</summary>
public sealed class UpgradeAnim : Component
{
    private ChainTween tween = null!;

    /// <summary>The button's scale at rest.</summary>
    public float scale { get; init; } = 1;

    /// <summary>The gold at which the pulse starts.</summary>
    public required int gold { get; init; }

    protected override void OnActivate() => tween = new(
    [
        new ScaleTween(scale, 1.2f * scale, 0.15f),
        new ScaleTween(1.2f * scale, scale, 0.15f),
        new ScaleTween(scale, scale, 1),
    ]);

    protected override void OnFrame(float dt)
    {
        if (PlayerData.i.bonusHealth > 0)
        {
            RemoveComponent();
            Owner.SetScale(scale);
            return;
        }

        if (PlayerData.i.gold < gold)
            return;

        tween.Update(dt);
        Owner.SetScale(tween.Value());
        if (tween.IsDone())
            tween.Reset();
    }
}
