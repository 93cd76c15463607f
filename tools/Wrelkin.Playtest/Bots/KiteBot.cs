namespace Wrelkin.Playtest;

/// <summary>Plays like a good, fair player: keeps its distance, fires when it can afford to, collects and casts.</summary>
public sealed class KiteBot : Bot
{
    private const Keys SpellKeys = Keys.One | Keys.Two | Keys.Three;

    // The shortest protection that the mage's look can mean.
    private const float ProtectionSeconds = 2;

    private readonly DamageTracker tracker = DamageTracker.Find();
    private readonly Sight sight = new();
    private readonly Ground ground;
    private readonly Errands errands;
    private readonly Footwork footwork;
    private readonly Spellwork spellwork;
    private long lastExposedStep;

    public KiteBot()
    {
        ground = new(Mage, sight.Mage);
        errands = new(sight, ground, Mage);
        footwork = new(sight, ground, Mage);
        spellwork = new(sight, ground, Mage);
    }

    protected override Keys Decide(Keys held)
    {
        if (tracker.isTakingDamage)
            lastExposedStep = Time.StepCount;
        float safeFor = tracker.isTakingDamage ? 0 : ProtectionSeconds - (Time.StepCount - lastExposedStep) * Time.FixedStep;

        sight.Look();
        footwork.Plan(ground.Waypoint(sight.Mage, errands.Goal()), safeFor);

        // A spell is cast by letting go of its key, with the mouse still where it was aimed.
        var spell = (held & SpellKeys) == Keys.None ? spellwork.Aim(footwork.IsCornered) : Keys.None;
        return footwork.Move.Keys | (footwork.Fires ? Keys.Space : Keys.None) | spell;
    }
}
