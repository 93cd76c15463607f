namespace Wrelkin.Game;

/// <summary>Fetches the mage to the farthest free point on the way here, and blasts the units round it away.</summary>
public sealed class Blink : SpellEffect
{
    private const float PROTECTION_TIME = 2;
    private const float SEARCH_STEP = 0.02f;

    private bool didDamage;

    /// <summary>What is seen where the mage stood.</summary>
    public required Template Departure { get; init; }

    protected override void OnActivate()
    {
        AudioManager.i.Play("Blink");
        Departure.Create(player.Position);
        Position = FindCorrectPosition(player.Position, Position);
    }

    protected override void OnFixedStep(float dt)
    {
        if (!didDamage)
            Arrive();
        DestroyWhenEnded();
    }

    private void Arrive()
    {
        didDamage = true;

        // Cast in the middle of a slide through a wall, not even the starting point is free.
        if (IsCorrectPosition(Position))
            player.Position = Position;
        DamageTracker.Find().DisableDamage(PROTECTION_TIME, changeColor: true);
        HitAndPushAway(player.Upgrades.Blink.GetDamage(), player.Skills.Blink, speed: 20, reach: 7);
    }

    private Vector2 FindCorrectPosition(Vector2 start, Vector2 end)
    {
        for (float share = 1; share > 0; share -= SEARCH_STEP)
        {
            var point = start + (end - start) * share;
            if (IsCorrectPosition(point))
                return point;
        }

        return start;
    }
}
