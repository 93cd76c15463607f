/*
 * Runs the boss as a chain of states: each fixed step replaces the current state with whatever its
 * Step returns. After a two-second Wait comes a Move, and when its time is up GetCast builds the
 * next attack from the rotation for the level read on activation. The boomerang throws end in
 * another, shorter Move, which closes the loop. The states hold their own timers, but share the
 * boss's animation, position and rotation index.
 */
namespace Wrelkin.Game;

/// <summary>The Abbot: glides straight at the mage, then makes the next attack of a rotation that grows with his level.</summary>
public sealed partial class Boss3 : Component
{
    private const float SPEED = 3;
    private const float ArrivalTime = 2;
    private const float MuzzleDistance = 2;

    private int level;
    /// <summary>
    /// Create sets this after the template has been instantiated, and OnActivate reads it, so
    /// activation has to come after Create for the value to count.
    /// </summary>
    private float xFacing = 1;
    private CodeAnimation anim = null!;
    private SceneObject healthbar = null!;
    private AudioSource audioSource = null!;
    private UnitState state = null!;
    /// <summary>
    /// The size at activation, read before Facing.Set may make X negative. Facing multiplies it by
    /// the sign: 1.5 with sign -1 gives a scale of (-1.5, 1.5).
    /// </summary>
    private float scale;
    /// <summary>
    /// NextAttack adds one before use, so -1 makes the first attack number 0.
    /// </summary>
    private int attack = -1;

    public required Template bolt { get; init; }

    public required Template boomerang { get; init; }

    public required Template summon { get; init; }

    /// <summary>Glints that show where the next shot will go: as many as the widest attack has lanes.</summary>
    public required SpriteRenderer[] omens { get; init; }

    public required AudioClip? shotAtPlayerSound { get; init; }

    public required AudioClip? shotgunSound { get; init; }

    public required AudioClip? blockShotSound { get; init; }

    public required AudioClip? boomerangAtPlayerSound { get; init; }

    public required AudioClip? boomerangShotgunSound { get; init; }

    public required AudioClip? boomerangCircleSound { get; init; }

    public required AudioClip? summoningSound { get; init; }

    public static SceneObject Create(Template template, Vector2 position, float xFacing)
    {
        var created = template.Create(position);
        created.Get<Boss3>().xFacing = xFacing;
        return created;
    }

    protected override void OnActivate()
    {
        level = LevelParameters.Boss_Level;
        anim = Get<CodeAnimation>();
        healthbar = Owner.Child(Names.HEALTHBAR);
        audioSource = Get<AudioSource>();
        // Move's constructor runs here, not after the wait, so he already plays "Walk" while
        // standing, and anim must have been fetched above. The walk's own time only starts to fall
        // once Wait hands over.
        state = new Wait(ArrivalTime, new Move(this, GetMoveTime()));
        scale = Owner.LocalScale.X;
        Facing.Set(Owner, healthbar, xFacing, scale);
    }

    /// <summary>
    /// A null state would throw on the following step, so every state used here has to name a
    /// successor.
    /// </summary>
    protected override void OnFixedStep(float dt) => state = state.Step()!;

    /// <summary>
    /// The loop of BoomerangsAtPlayer is otherwise stopped only when that attack ends, so a boss
    /// destroyed in mid-attack would leave it playing.
    /// </summary>
    protected override void OnDestroy() => (state as BoomerangsAtPlayer)?.StopSound();

    private static Vector2 DirectionToPlayer(Vector2 position) => (Player.GetPlayerObject().Position - position).Normalized();

    /// <summary>
    /// Seconds of the first walk. At SPEED 3 that is about 15 units on level 1, 9 on level 3 and 12
    /// on any other.
    /// </summary>
    private float GetMoveTime() => level switch
    {
        1 => 5,
        3 => 3,
        _ => 4,
    };

    /// <summary>
    /// Advances the rotation as a side effect, so call it once for each attack that is really made.
    /// Levels other than 2 and 3 use the first rotation.
    /// </summary>
    private Attack GetCast() => level switch
    {
        3 => GetCast3(),
        2 => GetCast2(),
        _ => GetCast1(),
    };

    private Attack GetCast1() => NextAttack(of: 5) switch
    {
        0 => new ShotAtPlayer(this, shots: 5, delay: 1),
        1 => new BoomerangsCircle(this, parts: 8, delay: 2),
        2 => new BlockShot(this, shots: 6, delay: 0.8f),
        3 => new BoomerangsAtPlayer(this, shots: 3, delay: 1),
        4 => new SummonState(this, units: 3),
        _ => throw WrongAttack(),
    };

    /// <summary>
    /// NextAttack must run first: it stores the new index in the attack field, which GetOpeningCast
    /// then reads. Indices 0 to 4 go there, and 5 summons.
    /// </summary>
    private Attack GetCast2() => NextAttack(of: 6) == 5 ? new SummonState(this, units: 3) : GetOpeningCast();

    private Attack GetCast3() => NextAttack(of: 7) switch
    {
        5 => new BoomerangsCone(this, delay: 4),
        6 => new SummonState(this, units: 3),
        _ => GetOpeningCast(),
    };

    /// <summary>The first five attacks of levels 2 and 3.</summary>
    private Attack GetOpeningCast() => attack switch
    {
        0 => new ShotAtPlayer(this, shots: 5, delay: 1),
        1 => new BoomerangsCircle(this, parts: 8, delay: 2),
        2 => new ShotgunAtPlayer(this, shots: 3, delay: 1),
        3 => new BoomerangsAtPlayer(this, shots: 3, delay: 1),
        4 => new BlockShot(this, shots: 6, delay: 0.8f),
        _ => throw WrongAttack(),
    };

    /// <summary>
    /// Stores and returns the next index, wrapping to 0: with five attacks, 3 gives 4, and 4 gives
    /// 5 % 5 = 0.
    /// </summary>
    private int NextAttack(int of) => attack = (attack + 1) % of;

    /// <summary>
    /// The modulo keeps the index from 0 to one below the count, so this is reached only if a count
    /// and the arms of its switch stop matching.
    /// </summary>
    private InvalidOperationException WrongAttack() => new("Wrong attack " + attack);

    private void PlaySound(AudioClip? clip, float volume)
    {
        (audioSource.Clip, audioSource.Volume) = (clip, volume);
        audioSource.Play();
    }

    private void FireBolt(float angle, float speed) => FireBolt(Vector2Extension.FromDegrees(angle), speed);

    /// <summary>
    /// The bolt starts MuzzleDistance ahead of his centre, which holds only for a direction of
    /// length one.
    /// </summary>
    private void FireBolt(Vector2 direction, float speed) =>
        DirectionBolt.Create(bolt, Position + MuzzleDistance * direction, direction, speed);

    private void FireBoomerang(Vector2 direction) =>
        BossBoomerang.Create(boomerang, Position + MuzzleDistance * direction, direction);

    private sealed class Wait(float time, UnitState next) : UnitState
    {
        public UnitState Step()
        {
            time -= Time.FixedStep;
            // The successor is returned on the step that uses up the time, and takes its own first
            // step on the next one.
            return time > 0 ? this : next;
        }
    }

    /// <summary>Heads for the mage himself, over any obstacle and past any totem.</summary>
    private sealed class Move : UnitState
    {
        private readonly Boss3 boss;
        private float timer;

        public Move(Boss3 boss, float time)
        {
            (this.boss, timer) = (boss, time);
            boss.anim.SetCurrentAnimation("Walk");
        }

        public UnitState Step()
        {
            var direction = DirectionToPlayer(boss.Position);
            boss.Position += direction * SPEED * Time.FixedStep;
            // Turn ignores an X of 0.1 or less either way, so he doesn't flip back and forth while
            // the mage is almost straight above or below.
            Facing.Turn(boss.Owner, boss.healthbar, direction.X, boss.scale);
            timer -= Time.FixedStep;
            // GetCast is evaluated only when the time has run out, so one walk moves the rotation
            // on by exactly one.
            return timer > 0 ? this : boss.GetCast();
        }
    }
}
