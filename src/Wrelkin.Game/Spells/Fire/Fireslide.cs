/*
 * Moves the mage along a straight line by writing its position in each fixed step, walls or not.
 * The latest free spot is remembered on the way, and Finish puts the mage there. Two more timers
 * bring the hit at 0.1 seconds and the flames at 0.15, both within the 0.2 seconds of the slide.
 */
namespace Wrelkin.Game;

/// <summary>Dashes the mage through everything in the way, sweeps the units aside and leaves a trail of flames.</summary>
public sealed class Fireslide : SpellEffect
{
    public const float DISTANCE = 10;

    private const float TIME = 0.2f;
    private const float FIRE_TIME = 0.15f;
    private const int FIRES = 10;
    private const float DAMAGE_TIME = 0.1f;
    private const float PROTECTION_TIME = 0.5f;

    private Vector2 Direction;
    private Vector2 playerStartingPosition;
    private Vector2 lastCorrectPosition;
    private float timer;
    private float fireTimer;
    private float damageTimer;

    public required Template FirePrefab { get; init; }

    /// <summary>The object stands in the middle of the slide.</summary>
    public static SceneObject Create(Vector2 start, Template template, Vector2 direction)
    {
        AudioManager.i.Play("Fireslide");
        var slide = template.Create(start + direction * (DISTANCE * 0.5f), direction.ToRotation());
        slide.Get<Fireslide>().Direction = direction.Normalized();
        return slide;
    }

    protected override void OnActivate()
    {
        DamageTracker.Find().DisableDamage(PROTECTION_TIME, changeColor: true);
        // The start stands in as the free spot until another is found, so a slide that meets none
        // ends where it began.
        playerStartingPosition = lastCorrectPosition = player.Position;
    }

    protected override void OnFixedStep(float dt)
    {
        timer += dt;
        // Capped at 1, so that a step running past TIME can't carry the mage beyond DISTANCE. At
        // 0.1 seconds the share is 0.5, which is 5 units along.
        player.Position = Along(Math.Min(timer / TIME, 1));
        if (IsCorrectPosition(player.Position))
            lastCorrectPosition = player.Position;
        if (timer >= TIME)
            Finish();

        if (Countdown.Reaches(ref damageTimer, DAMAGE_TIME, dt))
            HitAndPushAside(player.Upgrades.Fireslide.GetDamage(), player.Skills.Fireslide, Direction);
        if (Countdown.Reaches(ref fireTimer, FIRE_TIME, dt))
            LayFlames();
    }

    private Vector2 Along(float share) => playerStartingPosition + Direction * (share * DISTANCE);

    private void Finish()
    {
        // If the slide ends inside a wall, this takes the mage back to the last free point.
        player.Position = lastCorrectPosition;
        DamageTracker.DisablePlayerDamage();
        Owner.Destroy();
    }

    // The first flames are the oldest, so the trail burns out from its start.
    private void LayFlames()
    {
        // Flame 0 lies at the start, with no delay and a head start of 0.5; flame 9 lies 9 units
        // along, waits 0.18 seconds and gets 0.05.
        for (int i = 0; i < FIRES; i++)
            Fire2.Create(Along(i / (float)FIRES), FirePrefab, delay: i * 0.02f, speedUp: (FIRES - i) * 0.05f);
    }
}
