/*
 * Turns the joystick's direction into velocity, facing and animation on each fixed step, and keeps
 * the aim guide at a set offset from the mage on each frame. OnActivate must run first, since it
 * looks up the joystick, guide, animation and body that the other steps use. It also fills the
 * life counter and applies the chosen mage's bonus to Upgrades, which the skills later change too.
 */
namespace Wrelkin.Game;

/// <summary>The mage: walks with the joystick, and owns the run's skills, stats and gold.</summary>
public sealed class Player : Component
{
    /// <summary>Takes the place of <see cref="Speed"/> while firing.</summary>
    public const float SPEED_WHILE_SHOOTING = 1.8f;

    private SceneObject aimGuide = null!;
    private JoystickScript joystick = null!;
    private CodeAnimation codeAnimation = null!;
    private RigidBody rb = null!;

    public required float Speed { get; init; }

    public int gold { get; set; }

    public Skills Skills { get; } = new();

    public Upgrades Upgrades { get; } = new();

    /// <summary>The way the mage last walked, of length 1.</summary>
    public Vector2 direction { get; private set; } = Vector2.UnitX;

    public Vector2 aimGuideOffset { get; init; }

    public bool IsFiring { get; private set; }

    public bool isWalking { get; private set; }

    /// <summary>Fails outside a level.</summary>
    public static SceneObject GetPlayerObject() => Scene.FindTagged(Names.PLAYER);

    /// <summary>Fails outside a level.</summary>
    public static Player GetPlayer() => GetPlayerObject().Get<Player>();

    /// <summary>
    /// Map 1 at horror level 0 gives no boost; map 2, or map 1 at horror level 1, does, unless it
    /// is the tutorial.
    /// </summary>
    public static bool CanShowBoost() => !Events.i.isTutorial && (LevelParameters.Map > 1 || LevelParameters.HorrorLevel > 0);

    public void StartFire()
    {
        IsFiring = true;
        codeAnimation.SetFrameTime(1f / 9);
    }

    public void StopFire()
    {
        IsFiring = false;
        codeAnimation.SetFrameTime(1f / 12);
    }

    protected override void OnActivate()
    {
        joystick = Scene.Find(Names.JOYSTICK).Get<JoystickScript>();
        aimGuide = Scene.FindTagged(Names.AIM_GUIDE);
        aimGuide.DrawnWith = Owner;
        codeAnimation = Get<CodeAnimation>();
        rb = Get<RigidBody>();

        var lifeCounter = LifeCounter.Find();
        // The slot has to exist before the heart: HealOne does nothing while lifes equals the
        // number of slots.
        for (int i = 0; i < Upgrades.MaxLifes; i++)
        {
            lifeCounter.AddMaxLife();
            lifeCounter.HealOne();
        }

        if (GoogleAds.i.HasRewardedAd() && CanShowBoost())
            SkillSelection2.AdBoosts(2);

        GetBonus(LevelParameters.Mage)(Upgrades);
        PlaceAimGuide();
        // PlaceAimGuide leaves the rotation alone while the joystick rests, so the starting one is
        // set here.
        aimGuide.Rotation = direction.ToUpRotation();
    }

    protected override void OnFixedStep(float dt)
    {
        Upgrades.Boomerang.Update(dt);
        isWalking = joystick.direction != Vector2.Zero;
        codeAnimation.SetCurrentAnimation(isWalking ? "Walk" : "Idle");
        if (!isWalking)
        {
            rb.Velocity = Vector2.Zero;
            return;
        }

        // Set only while walking, so the last heading survives a stop.
        direction = joystick.direction;
        // The upgrade factor scales either speed: 1.8 with a factor of 1.1 gives 1.98 while
        // firing.
        rb.Velocity = direction * (IsFiring ? SPEED_WHILE_SHOOTING : Speed) * Upgrades.MovementSpeed;
        // An X of exactly 0 also mirrors the mage.
        Owner.LocalScale = new(direction.X > 0 ? 1 : -1, 1);
    }

    protected override void OnFrame(float dt) => PlaceAimGuide();

    private static Action<Upgrades> GetBonus(MageType mage) => mage switch
    {
        MageType.EnergyMage => u => u.EnergySpellCooldown *= 0.9f,
        MageType.NatureMage => u => u.NatureSpellCooldown *= 0.85f,
        MageType.FireMage => u => u.FireSpellDamage *= 1.1f,
        _ => Level.NoEffect,
    };

    private void PlaceAimGuide()
    {
        aimGuide.Position = Position + aimGuideOffset;
        if (joystick.direction != Vector2.Zero)
            aimGuide.Rotation = direction.ToUpRotation();
    }
}
