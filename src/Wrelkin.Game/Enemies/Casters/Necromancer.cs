/*
 * Alternates between an eight-second FollowPlayerState and Summon, one step per fixed step. Summon
 * halts the unit, creates one SummonPf a second until its amount is used up, and rests a second
 * before calling Chase, about five seconds in all.
 */
namespace Wrelkin.Game;

/// <summary>Chases, then stands and calls up four units.</summary>
public sealed class Necromancer : Component
{
    private const float MOVE_TIME = 8;
    private const float SPEED = 2;
    private const float SUMMON_TIME = 1;
    private const float WAIT_TIME = 1;
    private const int SUMMONS = 4;

    private MoveController mv = null!;
    private CodeAnimation ca = null!;
    private UnitState state = null!;
    private AudioSource audioSource = null!;

    public required Template SummonPf { get; init; }

    protected override void OnActivate()
    {
        mv = Get<MoveController>();
        ca = Get<CodeAnimation>();
        audioSource = Get<AudioSource>();
        state = Chase();
    }

    /// <summary>
    /// Neither state returns null here, since the chase is always given a successor.
    /// </summary>
    protected override void OnFixedStep(float dt) => state = state.Step()!;

    private FollowPlayerState Chase()
    {
        ca.SetCurrentAnimation("Walk");
        return new(Owner, SPEED, MOVE_TIME, () => new Summon(this, SUMMONS));
    }

    private sealed class Summon(Necromancer necro, int amount) : UnitState
    {
        private float timer;

        public UnitState Step()
        {
            // Runs only once. The subtraction below happens only when the timer is above
            // SUMMON_TIME, so it leaves a remainder above 0 and never brings back this start.
            if (timer == 0)
            {
                necro.ca.SetCurrentAnimation("Summon");
                necro.mv.Stop();
                necro.audioSource.Play();
            }

            timer += Time.FixedStep;
            if (amount > 0 && timer > SUMMON_TIME)
            {
                necro.SummonPf.Create(necro.Position + new Vector2(0, -2));
                amount--;
                // Subtracting instead of resetting keeps the excess, so the summons don't drift
                // later.
                timer -= SUMMON_TIME;
            }

            // After the fourth summon the timer holds only that small remainder, so the rest takes
            // almost a full WAIT_TIME.
            return amount <= 0 && timer >= WAIT_TIME ? necro.Chase() : this;
        }
    }
}
