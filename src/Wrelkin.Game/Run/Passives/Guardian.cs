/*
 * Shoots on a reload timer and moves by a two-state machine, both on the fixed step, so it fires
 * while hovering and while following. Hover bobs around basePosition until the post is too far
 * away, and Follow chases the post and stores a new basePosition on arrival. Reload time is read
 * again after each shot, and damage and projectile count at each shot.
 */
namespace Wrelkin.Game;

/// <summary>A companion that keeps to its post beside the player and shoots the farthest units in its range.</summary>
public sealed class Guardian : Component
{
    private const float MOVE_THRESHOLD = 1;
    private const float MIN_DISTANCE = 0.1f;
    private const float MIN_SPEED = 1;
    private const float ACC = 5;

    private Player player = null!;
    private CodeAnimation ca = null!;
    private SpriteRenderer re = null!;
    private Collider coll = null!;
    private float shotTimer;
    private Vector2 basePosition;
    private float idleTimer;
    private float speed;
    private float reloadTime;

    public enum State
    {
        Idle,
        Reposition,
    }

    public required Template shot { get; init; }

    public required Vector2 deltaFromPlayer { get; init; }

    public State state { get; private set; }

    private Vector2 Post => player.Position + deltaFromPlayer;

    protected override void OnActivate()
    {
        (ca, re, coll, player) = (Get<CodeAnimation>(), Get<SpriteRenderer>(), Get<Collider>(), Player.GetPlayer());
        Position = basePosition = Post;
        reloadTime = player.Upgrades.Guardian.GetReloadTime();
        player.Skills.PickWeapon(player.Skills.Guardian);
    }

    protected override void OnFixedStep(float dt)
    {
        shotTimer += dt;
        if (shotTimer > reloadTime)
        {
            (shotTimer, reloadTime) = (0, player.Upgrades.Guardian.GetReloadTime());
            // The timer has already restarted, so a shot that finds no unit still costs a full
            // reload.
            Shoot();
        }

        if (state == State.Idle)
            Hover(dt);
        else
            Follow(dt);
    }

    private void Shoot()
    {
        var units = Health.SelectUnits(coll);
        if (units.Count == 0)
            return;

        var stats = player.Upgrades.Guardian;
        // With units at 3, 5 and 8 and two projectiles, those at 8 and 5 are shot at. Fewer units
        // than projectiles means fewer bullets, not several at one unit.
        foreach (var unit in units.OrderByDescending(Owner.Distance2D).Take(stats.GetProjectiles()))
        {
            var direction = (unit.Position - Position).Normalized();
            Bullet.Create(shot, Position, direction, stats.GetDamage(), player.Skills.Guardian, push: false);
        }

        AudioManager.i.Play("Guardian Shot");
    }

    private void Hover(float dt)
    {
        // Leaving needs more than 1 unit but arriving less than 0.1, so the state does not
        // flicker. The bob of 0.25 is too small to trigger a move by itself.
        if (Owner.Distance2D(Post) > MOVE_THRESHOLD)
        {
            (state, speed, idleTimer, ca.currentAnimation.FrameTime) = (State.Reposition, MIN_SPEED, 0, 0.1f);
            return;
        }

        idleTimer += dt;
        // idleTimer is 0 after each move, so the sine starts at 0 and the bob begins without a
        // jump.
        Position = basePosition + new Vector2(0, 0.25f * MathF.Sin(2 * idleTimer));
    }

    private void Follow(float dt)
    {
        float distance = Owner.Distance2D(Post);
        if (distance < MIN_DISTANCE)
        {
            (state, basePosition, ca.currentAnimation.FrameTime) = (State.Idle, Position, 0.14f);
            return;
        }

        float topSpeed = player.IsFiring ? Player.SPEED_WHILE_SHOOTING : player.Speed;
        if (topSpeed > speed)
            speed = MathF.Min(speed + ACC * dt, topSpeed);
        // Within the last unit, distance alone sets the speed and replaces the acceleration above.
        // With a topSpeed of 5, a distance of 0.5 gives 4 * 0.5 + 1 = 3. MIN_SPEED keeps it from
        // crawling before it arrives.
        if (distance < 1)
            speed = (topSpeed - MIN_SPEED) * distance + MIN_SPEED;

        var direction = (Post - Position).Normalized();
        Position += direction * dt * speed;
        re.FlipX = direction.X <= 0;
    }
}
