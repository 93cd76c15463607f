namespace Wrelkin.Game;

/// <summary>The firing cycle of every staff: reloads while the fire button is held, fires once a unit is in range.</summary>
public abstract class Staff : Component
{
    private readonly List<Collider> hits = [];
    private ReloadBar reloadBar = null!;
    private float timer;

    public required Template ShotPrefab { get; init; }

    /// <summary>How far from the bolt source a shot appears.</summary>
    public required float BulletStart { get; init; }

    protected Player player { get; private set; } = null!;

    /// <summary>Its object is also the point from which the nearest targets are measured.</summary>
    protected abstract Collider Range { get; }

    protected abstract SceneObject Muzzle { get; }

    protected abstract bool Pushes { get; }

    /// <summary>The most that the reload bar shows.</summary>
    protected virtual float FullBar => 1;

    /// <summary>Whether a volley sounds as it leaves, rather than once all its shots are out.</summary>
    protected virtual bool SoundsFirst => false;

    protected abstract float GetDamage();

    protected abstract float GetReloadTime();

    /// <summary>One per target.</summary>
    protected abstract int GetProjectiles();

    protected abstract Skill GetSkill();

    protected abstract void PlaySound();

    protected virtual void OnStart() => player.Skills.PickWeapon(GetSkill());

    protected override void OnActivate()
    {
        player = Owner.TryGetInParents<Player>()!;
        reloadBar = Owner.Child("Reload Bar").Get<ReloadBar>();
        OnStart();
    }

    protected override void OnFixedStep(float dt)
    {
        if (!player.IsFiring)
        {
            timer = reloadBar.Percent = 0;
            return;
        }

        float reloadTime = GetReloadTime();
        if (timer >= reloadTime)
            Shoot(GetProjectiles());
        else
            timer += dt;
        reloadBar.Percent = MathF.Min(timer / reloadTime, FullBar);
    }

    private void Shoot(int shoots)
    {
        Physics.Overlap(Range, Layers.BulletBodies, hits);
        if (hits.Count == 0)
            return;

        if (SoundsFirst)
            PlaySound();

        var source = Muzzle.Position;
        foreach (var target in Selectors.GetClosest(Range.Owner, hits, shoots))
        {
            var direction = (target.Position - source).Normalized();
            Bullet.Create(ShotPrefab, source + direction * BulletStart, direction, GetDamage(), GetSkill(), Pushes);
        }

        timer -= GetReloadTime();
        if (!SoundsFirst)
            PlaySound();
    }
}
