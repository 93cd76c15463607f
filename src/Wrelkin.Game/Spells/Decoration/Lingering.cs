namespace Wrelkin.Game;

/// <summary>Leaves its parent and stays where it appeared, to outlast it. Something else on the object must remove it.</summary>
public sealed class Lingering : Component
{
    /// <summary>Gives up the parent's rotation.</summary>
    public bool Upright { get; init; }

    protected override void OnActivate()
    {
        Owner.SetParent(null);
        if (Upright)
            Owner.Rotation = 0;
    }
}
