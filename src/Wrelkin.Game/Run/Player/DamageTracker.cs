namespace Wrelkin.Game;

/// <summary>The player's body. A new touch costs a life, and is followed by a red tint and a time of protection.</summary>
public sealed class DamageTracker : Component
{
    public const float PROTECTION_TIME = 3;
    private const float RED_TIME = 0.5f;

    private static readonly Color TRANSPARENT = new(1, 1, 1, 0.4f);
    private static readonly Color DAMAGE_COLOR = new(0.3f, 0, 0, 0);
    private static readonly Color PROTECTION_COLOR = new(0.8f, 0.8f, 0.8f, 0);

    private SpriteRenderer spriteRenderer = null!;
    private LifeCounter lifeCounter = null!;
    private DamageOverlay damageOverlay = null!;
    private float protectionTimer;
    private float redTimer;

    public required Template LoseOverlay { get; init; }

    /// <summary>Shown while the mage is see-through, so that the eye does not lose the figure in a crowd.</summary>
    public required SceneObject Ward { get; init; }

    /// <summary>Whether a touch would cost a life now.</summary>
    public bool isTakingDamage { get; private set; } = true;

    public static DamageTracker Find() => Player.GetPlayerObject().GetInChildren<DamageTracker>();

    public static void DisablePlayerDamage() => Find().DisableDamage(PROTECTION_TIME, changeColor: true);

    /// <summary>Costs a life, protected or not. <paramref name="time"/> is the protection after the red phase.</summary>
    public void TakeDamage(float time)
    {
        if (lifeCounter.lifes <= 0 || Events.i.IsRunOver)
            return;

        (isTakingDamage, redTimer, protectionTimer) = (false, RED_TIME, time);
        spriteRenderer.SetColor(Names.OVERLAY, DAMAGE_COLOR);
        AudioManager.i.Play("Punch");
        lifeCounter.LoseLife();
        if (lifeCounter.lifes > 0 || !Events.i.TryEndRun())
            return;

        PlayerMonitoring.SendLevelEvent("died", Timer.Find().seconds);
        PlayerData.i.deaths++;
        PlayerData.i.Save();
        LoseOverlay.Create();
    }

    /// <summary>Protections do not add up: the longer one holds.</summary>
    public void DisableDamage(float time, bool changeColor)
    {
        isTakingDamage = false;
        protectionTimer = MathF.Max(protectionTimer, time);
        if (changeColor)
            SetLook(PROTECTION_COLOR, TRANSPARENT);
    }

    protected override void OnActivate()
    {
        spriteRenderer = Player.GetPlayerObject().Get<SpriteRenderer>();
        lifeCounter = LifeCounter.Find();
        damageOverlay = Scene.Find(Names.DAMAGE_OVERLAY).Get<DamageOverlay>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isTakingDamage || other.Owner.Layer == Layers.Collectable || Events.i.IsRunOver)
            return;

        damageOverlay.Show();
        TakeDamage(PROTECTION_TIME);
    }

    protected override void OnFixedStep(float dt)
    {
        if (redTimer > 0)
        {
            redTimer -= dt;
            if (redTimer <= 0)
                SetLook(PROTECTION_COLOR, TRANSPARENT);
        }
        else if (protectionTimer > 0)
        {
            protectionTimer -= dt;
            isTakingDamage = protectionTimer <= 0;
            if (isTakingDamage)
                SetLook(Color.Black, Color.White);
        }
    }

    private void SetLook(Color overlay, Color color)
    {
        spriteRenderer.SetColor(Names.OVERLAY, overlay);
        spriteRenderer.Color = color;
        Ward.Active = color.A < 1;
    }
}
