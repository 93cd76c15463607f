namespace Wrelkin.Game;

/// <summary>The Harvest King: walks, then casts the next of a fixed cycle of bolt patterns.</summary>
public sealed partial class Boss1 : Component
{
    private const float MOVE_SPEED = 2;
    private const float WAVE_DELAY = 0.5f;
    private const float WAVE_R = 0.1f;
    private const float CAST_DELAY = 2.5f;
    private const float SPIRAL_STEP = 0.523599f;
    private const float LINE_BULLET_DELAY = 0.1f;
    private const int LINE_BULLETS = 5;
    private const float DIRECT_CAST_DELAY = 0.25f;
    private const int DIRECT_CAST_BULLETS = 10;

    private int level;
    private CodeAnimation anim = null!;
    private AudioSource audioSource = null!;
    private UnitState state = null!;
    private int cast;
    private MoveController mv = null!;

    public required Template bullet { get; init; }

    public required AudioClip? circleClip { get; init; }

    public required AudioClip? spiralClip { get; init; }

    public required AudioClip? linesClip { get; init; }

    protected override void OnCreate() => level = Math.Clamp(LevelParameters.Boss_Level, 1, 3);

    protected override void OnActivate()
    {
        anim = Get<CodeAnimation>();
        audioSource = Get<AudioSource>();
        mv = Get<MoveController>();
        state = GetMove();
    }

    protected override void OnFixedStep(float dt) => state = state.Step()!;

    private FollowPlayerState GetMove()
    {
        anim.SetCurrentAnimation("Walk");
        return new(Owner, MOVE_SPEED, level == 2 ? 7.5f : 10, GetCast);
    }

    private Cast GetCast() => level switch
    {
        1 => GetLevel0Cast(),
        2 => GetLevel1Cast(),
        _ => GetLevel2Cast(),
    };

    private Cast GetLevel0Cast() => cast++ % 2 == 0 ? new CastCircle(this, waves: 4) : new SpiralCast(this, 8, shotDelay: 0.4f);

    private Cast GetLevel1Cast() => (cast++ % 4) switch
    {
        0 => new CastCircle(this, waves: 5),
        1 => new SpiralCast(this, 8, shotDelay: 0.3f),
        2 => new LinesCast(this, 0.7853982f),
        _ => new DirectCast(this),
    };

    private Cast GetLevel2Cast() => (cast++ % 4) switch
    {
        0 => new CastCircle(this, waves: 6),
        1 => new SpiralCast(this, 10, shotDelay: 0.2f),
        2 => new LinesCast(this, 0.5235988f),
        _ => new DirectCast(this),
    };

    private float GetBoltSpeed() => 4 + level;

    private void Fire(Vector2 direction) =>
        DirectionBolt.Create(bullet, Position + WAVE_R * direction, direction, GetBoltSpeed());

    private void Fire(float radians) => Fire(Vector2Extension.FromRadians(radians));
}
