namespace Wrelkin.Game;

/// <summary>Flies out, brakes and homes in on the mage. It hits each unit once on either leg.</summary>
public sealed class Boomerang : SpellEffect
{
    private const float MAX_DISTANCE = 8;
    private const float DISTANCE_FROM_PLAYER = 0.5f;
    private const float MAX_SPEED = 15;
    private const float ACCELERATION = 150;

    private readonly HashSet<SceneObject> damagedUnits = [];
    private Vector2 direction;
    private Vector2 start;
    private float speed;
    private bool isGoingForward = true;
    private float damage;

    public static SceneObject Create(Template template, Vector2 position, Vector2 direction)
    {
        var boomerang = template.Create(position, direction.ToRotation());
        boomerang.Get<Boomerang>().direction = direction;
        return boomerang;
    }

    protected override void OnActivate()
    {
        start = Position;
        damage = player.Upgrades.Boomerang.GetDamage();
        AudioManager.i.Play("Boomerang", loop: true);
    }

    protected override void OnFixedStep(float dt)
    {
        if (isGoingForward)
            FlyOut(dt);
        else
            FlyBack(dt);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (damagedUnits.Add(other.Owner))
            Health.DoDamage(other.Owner, damage, player.Skills.Boomerang);
    }

    private void FlyOut(float dt)
    {
        if (Owner.Distance2D(start) < MAX_DISTANCE)
        {
            Accelerate(dt);
        }
        else if (speed > 0)
        {
            speed -= ACCELERATION * dt;
        }
        else
        {
            isGoingForward = false;
            Owner.Rotation += 180;
            damagedUnits.Clear();
        }

        Position += direction * speed * dt;
    }

    private void FlyBack(float dt)
    {
        Accelerate(dt);
        var home = player.Position - Position;
        if (home.Length() > DISTANCE_FROM_PLAYER)
        {
            Position += home.Normalized() * speed * dt;
            return;
        }

        Owner.Child("Tail").SetParent(null);
        AudioManager.i.Stop("Boomerang");
        Owner.Destroy();
    }

    private void Accelerate(float dt) => speed = Math.Min(speed + ACCELERATION * dt, MAX_SPEED);
}
