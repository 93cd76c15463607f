namespace Wrelkin.Playtest;

/// <summary>Chooses where the mage would like to be if nothing were in its way.</summary>
internal sealed class Errands(Sight sight, Ground ground, Player player)
{
    private const float BossDistance = 5;
    private const float HuntingDistance = 5;
    private const float WithinReach = 6;
    private const float GuardedWithin = 3;
    private const float FarthestErrand = 25;
    private const float Roaming = 55;

    // So that two equally good errands do not take turns.
    private const float Loyalty = 1.5f;

    private readonly LifeCounter lives = LifeCounter.Find();
    private Collectable? errand;

    public Vector2 Goal()
    {
        var mage = sight.Mage;
        errand = BestPickup();
        bool isUrgent = errand is Heart || (errand != null && Vector2.Distance(errand.Position, mage) < WithinReach);
        if (sight.Boss is { } boss && !isUrgent)
            return Short(boss, BossDistance);
        if (errand != null)
            return errand.Position;
        if (Vector2.Distance(mage, ground.Middle) > Roaming || sight.Units.Count == 0)
            return ground.Middle;

        return Short(sight.Units.MinBy(unit => Vector2.DistanceSquared(unit, mage)), HuntingDistance);
    }

    private Vector2 Short(Vector2 target, float distance) => target + (sight.Mage - target).Normalized() * distance;

    private Collectable? BestPickup()
    {
        var (best, most) = ((Collectable?)null, 0f);
        foreach (var pickup in sight.Pickups)
        {
            float distance = Vector2.Distance(pickup.Position, sight.Mage);
            float walk = MathF.Max(distance - player.Upgrades.GrabRange, 0);
            float appeal = Worth(pickup) * (pickup == errand ? Loyalty : 1) / (walk + 2);
            if (distance > FarthestErrand || appeal <= most)
                continue;

            appeal /= 1 + Guards(pickup.Position);
            if (appeal > most)
                (best, most) = (pickup, appeal);
        }

        return best;
    }

    private float Worth(Collectable pickup) => pickup switch
    {
        Heart => lives.IsFull ? 0 : 60,
        Magnet => 5 + sight.Pickups.Count,
        SoulItem soul => soul.amount,
        _ => 2,
    };

    private int Guards(Vector2 place)
    {
        int guards = 0;
        foreach (var unit in sight.Units)
            guards += Vector2.DistanceSquared(unit, place) < GuardedWithin * GuardedWithin ? 1 : 0;
        return guards;
    }
}
