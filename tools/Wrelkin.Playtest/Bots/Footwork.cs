namespace Wrelkin.Playtest;

/// <summary>
/// Decides how to walk and whether to fire, which slows the mage. It imagines each move, then the best run that could follow
/// it, and weighs the near misses on the way against the shots fired and the ground gained.
/// </summary>
internal sealed class Footwork(Sight sight, Ground ground, Player player)
{
    private const float Slice = 0.2f;
    private const int MoveSlices = 2;
    private const int RunSlices = 6;
    private const int MostHazards = 64;

    private const float HitCost = 100;
    private const float NearMissCost = 14;
    private const float NearMiss = 0.9f;
    private const float CrowdCost = 0.25f;
    private const float Crowded = 4;
    private const float Discount = 0.78f;
    private const float FireWorth = 3;
    private const float ReloadWorth = 2;
    private const float StrideWorth = 1.2f;
    private const float StaffReach = 8;

    private readonly List<Hazard> near = [];
    private readonly Hazard[] afterMove = new Hazard[MostHazards];
    private readonly Hazard[] afterRun = new Hazard[MostHazards];

    public Move Move { get; private set; }

    public bool Fires { get; private set; }

    /// <summary>Whether even the best plan ends in a hit.</summary>
    public bool IsCornered { get; private set; }

    /// <param name="waypoint">Where the mage would like to go.</param>
    /// <param name="safeFor">The seconds of protection that are left.</param>
    public void Plan(Vector2 waypoint, float safeFor)
    {
        var mage = sight.Mage;
        near.Clear();
        near.AddRange(sight.Hazards.OrderBy(hazard => Imminence(hazard, mage)).Take(MostHazards));
        bool hasTarget = sight.Units.Exists(unit => Vector2.Distance(unit, mage) < StaffReach);
        float best = float.MinValue;
        foreach (var move in Move.All)
        {
            for (int fires = 0; fires <= (hasTarget ? 1 : 0); fires++)
            {
                float speed = (fires == 1 ? Player.SPEED_WHILE_SHOOTING : player.Speed) * player.Upgrades.MovementSpeed;
                var (end, risk) = Imagine(move.Direction * speed, safeFor);
                float gain = Vector2.Distance(mage, waypoint) - Vector2.Distance(end, waypoint);

                // Letting go of the button throws the reload away.
                float score = StrideWorth * gain - risk + fires * (FireWorth + (player.IsFiring ? ReloadWorth : 0));
                if (score > best)
                    (best, Move, Fires, IsCornered) = (score, move, fires == 1, risk > HitCost / 3);
            }
        }
    }

    private static float Imminence(Hazard hazard, Vector2 mage)
    {
        var ahead = hazard.ChaseSpeed > 0 ? (mage - hazard.Position).Normalized() * hazard.ChaseSpeed : hazard.Velocity;
        return ClosestApproach(hazard.Position - mage, ahead) - hazard.Radius;
    }

    /// <summary>How near to the origin a point comes on a straight stretch.</summary>
    private static float ClosestApproach(Vector2 start, Vector2 stretch)
    {
        float along = Math.Clamp(-Vector2.Dot(start, stretch) / MathF.Max(stretch.LengthSquared(), 1e-6f), 0, 1);
        return (start + stretch * along).Length();
    }

    private (Vector2 End, float Risk) Imagine(Vector2 velocity, float safeFor)
    {
        var end = sight.Mage;
        near.CopyTo(afterMove);
        float risk = Follow(ref end, velocity, afterMove, 0, MoveSlices, safeFor, float.MaxValue);
        float safest = float.MaxValue;
        for (int run = 0; run < Move.All.Count && safest > 0; run++)
        {
            var mage = end;
            var running = Move.All[run].Direction * player.Speed * player.Upgrades.MovementSpeed;
            afterMove.CopyTo(afterRun, 0);
            safest = MathF.Min(safest, Follow(ref mage, running, afterRun, MoveSlices, RunSlices, safeFor, safest));
        }

        return (end, risk + safest);
    }

    /// <summary>Moves the mage and the hazards on, and sums the risk. It gives up once that passes the limit.</summary>
    private float Follow(ref Vector2 mage, Vector2 velocity, Hazard[] hazards, int first, int slices, float safeFor, float limit)
    {
        float risk = 0;
        for (int slice = first; slice < first + slices && risk < limit; slice++)
        {
            var stride = ground.Walk(mage, velocity * Slice) - mage;
            float cost = 0;
            foreach (ref var hazard in hazards.AsSpan(0, near.Count))
            {
                var offset = hazard.Position - mage;
                var step = (hazard.ChaseSpeed > 0 ? (stride - offset).Normalized() * hazard.ChaseSpeed : hazard.Velocity) * Slice;
                cost += Cost(ClosestApproach(offset, step - stride) - hazard.Radius, hazard.ChaseSpeed > 0);
                hazard = hazard with { Position = hazard.Position + step };
            }

            mage += stride;
            risk += cost * MathF.Pow(Discount, slice) * ((slice + 1) * Slice < safeFor ? 0.02f : 1);
        }

        return risk;
    }

    private static float Cost(float gap, bool chases)
    {
        float close = MathF.Max(1 - gap / NearMiss, 0), crowd = chases ? MathF.Max(1 - gap / Crowded, 0) : 0;
        return (gap < 0 ? HitCost : 0) + NearMissCost * close * close + CrowdCost * crowd * crowd;
    }
}
