namespace Wrelkin.Game;

/// <summary>A staff whose pushing shots leave the player's "Bolt Source", and whose range is that object's collider.</summary>
public abstract class BulletWeapon : Staff
{
    protected override Collider Range => field ??= Muzzle.Get<Collider>();

    protected override SceneObject Muzzle => field ??= player.Owner.Child("Bolt Source");

    protected override bool Pushes => true;
}
