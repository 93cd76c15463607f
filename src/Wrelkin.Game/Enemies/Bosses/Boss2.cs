namespace Wrelkin.Game;

/// <summary>The Storm Crone: between walks she attacks with spiders or lightning, and every fourth time calls crows.</summary>
public sealed partial class Boss2 : Component
{
    public const float SCALE = 1.2f;

    private const float MOVE_SPEED = 2;
    private const float MOVE_TIME = 5;
    private const float STUCK_THRESHOLD = 0.01f;
    private const int AttacksPerSummon = 3;

    private int level;
    private CodeAnimation anim = null!;
    private RigidBody rb = null!;
    private SceneObject healthbar = null!;
    private State state = null!;
    private SceneObject player = null!;
    private int attack;

    private interface State
    {
        State Step(float dt);
    }

    public required Template crow { get; init; }

    public required Template lightningLong { get; init; }

    public required Template lightningMedium { get; init; }

    public required Template spider { get; init; }

    protected override void OnCreate() => level = Math.Clamp(LevelParameters.Boss_Level, 1, 3);

    protected override void OnActivate()
    {
        anim = Get<CodeAnimation>();
        rb = Get<RigidBody>();
        healthbar = Owner.Child(Names.HEALTHBAR);
        player = Player.GetPlayerObject();
        state = new Move(this, MOVE_TIME);
    }

    protected override void OnFixedStep(float dt) => state = state.Step(dt);

    private State GetCast()
    {
        bool summons = attack >= AttacksPerSummon;
        attack = summons ? 0 : attack + 1;
        return level switch
        {
            1 => GetLevel0Cast(summons),
            2 => GetLevel1Cast(summons),
            _ => GetLevel2Cast(summons),
        };
    }

    private State GetLevel0Cast(bool summons) => (summons, Rand.RandomSign()) switch
    {
        (false, < 0) => GetCircleCast(5),
        (false, _) => GetLightningCast(),
        (true, < 0) => GetLinesSummon(volleys: 3),
        (true, _) => new SummonRandom(this, crows: 30, delay: 0.5f),
    };

    private State GetLevel1Cast(bool summons) => summons ? GetSummon(crows: 40, volleys: 4, rows: 6) : GetAttack(spiderSpeed: 5);

    private State GetLevel2Cast(bool summons) => summons ? GetSummon(crows: 50, volleys: 5, rows: 8) : GetAttack(spiderSpeed: 6);

    private State GetAttack(float spiderSpeed) => Chance.Range(0, 3) switch
    {
        0 => GetLightningCast(),
        1 => GetCircleCast(spiderSpeed),
        2 => new CastConeSpiders(this, (player.Position - Position).Normalized(), shots: 4, delay: 0.5f),
        int other => throw new InvalidOperationException("Wrong attack type:" + other),
    };

    private CrowSummon GetSummon(int crows, int volleys, int rows) => Chance.Range(0, 3) switch
    {
        0 => new SummonRandom(this, crows, delay: 0.5f),
        1 => GetLinesSummon(volleys),
        2 => new SummonTringle(this, Rand.RandomSign(), rows, delay: 0.3f, step: 2),
        int other => throw new InvalidOperationException("Wrong summon type:" + other),
    };

    private Delay GetCircleCast(float speed) =>
        new(new CastCircleSpiders(this, lines: 8, waves: 10, delay: 0.4f, speed), 1, "Boss Cast 1");

    private Delay GetLightningCast() =>
        new(new CastLighting(this, maxAngle: 61, shots: 6, delay: 1.1f, step: 20), 1, "Boss Cast 2");

    private SummonLines GetLinesSummon(int volleys) => new(this, direction: 1, lines: 5, spread: 4, volleys, delay: 0.5f);

    private void Stand(string animation)
    {
        rb.Velocity = Vector2.Zero;
        anim.SetCurrentAnimation(animation);
    }

    /// <summary>Holds a cast back for a moment. The boss already stands in its pose.</summary>
    private sealed class Delay : State
    {
        private readonly State next;
        private float timer;

        public Delay(State next, float time, string sound)
        {
            (this.next, timer) = (next, time);
            AudioManager.i.Play(sound);
        }

        public State Step(float dt)
        {
            timer -= dt;
            return timer > 0 ? this : next;
        }
    }

    /// <summary>Sets off towards the target and keeps that course, unless something stops her.</summary>
    private sealed class Move : State
    {
        private readonly Boss2 boss;
        private Vector2 direction;
        private float timer;
        private Vector2 lastPosition;

        public Move(Boss2 boss, float time)
        {
            (this.boss, timer) = (boss, time);
            boss.anim.SetCurrentAnimation("Walk");
            Head((TargetSingleton.i.Position() - boss.Position).Normalized());
        }

        public State Step(float dt)
        {
            timer -= dt;
            if (boss.Owner.Distance2D(lastPosition) < STUCK_THRESHOLD)
                Head(Rand.Direction(-direction, 90));

            Facing.Turn(boss.Owner, boss.healthbar, boss.rb.Velocity.X, SCALE);
            lastPosition = boss.Position;
            return timer < 0 ? boss.GetCast() : this;
        }

        private void Head(Vector2 course) => (direction, boss.rb.Velocity) = (course, MOVE_SPEED * course);
    }
}
