namespace Wrelkin.Game;

/// <summary>The bar under the mage. It fills from the same side whichever way the mage faces.</summary>
public sealed class ReloadBar : Component
{
    private SceneObject fillObject = null!;

    public float Percent { get; set; }

    public float MaxScale { get; init; } = 2;

    protected override void OnActivate()
    {
        fillObject = Owner.Child("Bar Fill");
        OnFrame(0);
    }

    protected override void OnFrame(float dt)
    {
        fillObject.LocalScale = new(MaxScale * Percent, 1);
        if (Owner.WorldScale.X < 0)
            Owner.LocalScale = Owner.LocalScale with { X = -Owner.LocalScale.X };
    }
}
