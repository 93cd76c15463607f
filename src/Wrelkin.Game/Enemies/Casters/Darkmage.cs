/*
 * Alternates between a FollowPlayerState and Shoot, advanced once per fixed step. The chase gets a
 * factory for Shoot, and Shoot calls Chase when it is done, so each phase starts with fresh
 * timers. The difficulty level shortens only the chase, not the shot.
 */
namespace Wrelkin.Game;

/// <summary>Chases, then stands and fires a bolt at the mage.</summary>
public sealed class Darkmage : Component
{
    private const float MAX_SPEED = 2.5f;
    private const float MOVE_TIME = 3;
    private const float SHOOT_TIME = 0.5f;

    private MoveController mv = null!;
    private CodeAnimation codeAnimation = null!;
    private SceneObject bulletSource = null!;
    private UnitState? state;
    private AudioSource audioSource = null!;

    public required Template BulletPrefab { get; init; }

    /// <summary>The share of the usual time that a chase between two bolts takes.</summary>
    public static float GetFireRate() => 1 - 0.1f * LevelParameters.Darkmages_FireLevel;

    protected override void OnActivate()
    {
        codeAnimation = Get<CodeAnimation>();
        bulletSource = Owner.Child("Bullet Source");
        mv = Get<MoveController>();
        audioSource = Get<AudioSource>();
    }

    /// <summary>
    /// There is no state before the first step, so the first chase is made here.
    /// </summary>
    protected override void OnFixedStep(float dt) => state = (state ?? Chase()).Step();

    private FollowPlayerState Chase()
    {
        codeAnimation.SetCurrentAnimation("Walk");
        // At fire level 3 the factor is 1 - 0.3 = 0.7, so the chase lasts 2.1 s instead of 3. The
        // level is read anew for every chase.
        return new(Owner, MAX_SPEED, MOVE_TIME * GetFireRate(), () => new Shoot(this));
    }

    private sealed class Shoot(Darkmage darkmage) : UnitState
    {
        private const float SoundTime = 0.3f;
        private const float WaitTime = 1;

        private float timer;
        private bool shot;
        private bool playedSound;

        public UnitState Step()
        {
            // True only on the first step, as the timer starts at exactly 0 and then only grows.
            if (timer == 0)
            {
                darkmage.codeAnimation.SetCurrentAnimation("Shoot");
                // Shoot never steers, so the movement left over from the chase has to be ended
                // here.
                darkmage.mv.Stop();
            }

            timer += Time.FixedStep;
            // The timer isn't reset by the shot, so the chase resumes after 0.5 + 1 = 1.5 s in
            // all.
            if (shot)
                return timer > SHOOT_TIME + WaitTime ? darkmage.Chase() : this;

            // The sound starts about 0.2 s ahead of the bolt.
            if (!playedSound && timer > SoundTime)
            {
                playedSound = true;
                darkmage.audioSource.Play();
            }

            if (timer > SHOOT_TIME)
            {
                // From the next step on the branch above returns early, which keeps it to one bolt
                // per Shoot.
                shot = true;
                darkmage.BulletPrefab.Create(darkmage.bulletSource.Position);
            }

            return this;
        }
    }
}
