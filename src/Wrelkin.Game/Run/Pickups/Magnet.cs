namespace Wrelkin.Game;

/// <summary>Pulls the souls and the gold of a wide area to the player.</summary>
public sealed class Magnet : Collectable
{
    private const float DISTANCE = 50;

    public override void FlyToPlayer(bool magnetFly)
    {
        if (!magnetFly)
            base.FlyToPlayer(magnetFly);
    }

    protected override bool TryApply()
    {
        foreach (var pickup in Scene.FindAllTagged(Names.COLLECTABLE))
        {
            if (pickup.Distance2D(Owner) <= DISTANCE)
                pickup.TryGet<Collectable>()?.FlyToPlayer(magnetFly: true);
        }

        return true;
    }
}
