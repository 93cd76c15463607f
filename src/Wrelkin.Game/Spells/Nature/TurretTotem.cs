namespace Wrelkin.Game;

/// <summary>Shoots at the nearest units in its range, at a fixed rate, until its time is up.</summary>
public sealed class TurretTotem : SpellEffect
{
    private CircleCollider range = null!;
    private SceneObject bulletSource = null!;
    private AudioSource audioSource = null!;
    private State state;
    private float shotTime;
    private float shotTimer;
    private float lifeTimer;

    public enum State { Show, Fire, Hide }

    public required Template ShotPf { get; init; }

    protected override void OnCreate()
    {
        lifeTimer = player.Upgrades.TurretTotem.GetDuration();
        shotTime = shotTimer = player.Upgrades.TurretTotem.GetFireRate();
        range = Owner.GetInChildren<CircleCollider>();
        bulletSource = Owner.Child("Bullet Source");
        audioSource = Get<AudioSource>();
    }

    protected override void OnActivate() => ca.SetCurrentAnimation("Show");

    protected override void OnFixedStep(float dt)
    {
        switch (state)
        {
            case State.Show when ca.HasEnded:
                state = State.Fire;
                ca.SetCurrentAnimation("Main");
                break;
            case State.Fire:
                lifeTimer -= dt;
                if (lifeTimer <= 0)
                    disappear();
                if (Countdown.Repeats(ref shotTimer, shotTime, dt))
                    Fire();
                break;
            case State.Hide:
                DestroyWhenEnded();
                break;
        }
    }

    private void Fire()
    {
        var units = Health.SelectUnits(range);
        if (units.Count == 0)
            return;

        audioSource.Play();
        units.Sort(NearestFirst);
        int shots = Math.Min(player.Upgrades.TurretTotem.GetProjectiles(), units.Count);
        for (int i = 0; i < shots; i++)
            FireAt(bulletSource.Position, units[i]);
    }

    private void FireAt(Vector2 position, SceneObject target)
    {
        var direction = (target.Position - position).Normalized();
        Bullet.Create(ShotPf, position, direction, player.Upgrades.TurretTotem.GetDamage(), player.Skills.TurretTotem, false);
    }

    private int NearestFirst(SceneObject a, SceneObject b) => a.Distance2D(bulletSource).CompareTo(b.Distance2D(bulletSource));

    private void disappear()
    {
        state = State.Hide;
        ca.SetCurrentAnimation("Hide");
        AudioManager.i.Play("Turret Disappear");
    }
}
