namespace Wrelkin.Game;

/// <summary>Destroys its object when a button or a motion that is bound to it says so.</summary>
public sealed class SelfRemove : Component
{
    public void Remove() => Owner.Destroy();
}
