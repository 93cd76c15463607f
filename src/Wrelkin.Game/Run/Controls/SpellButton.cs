namespace Wrelkin.Game;

/// <summary>Pressed and dragged, it aims its spell; released, it casts it and cools down.</summary>
public sealed class SpellButton : Component
{
    /// <summary>Canvas pixels that the face may follow the finger.</summary>
    private const float MAX_DELTA = 100;
    private const float DEAD_ZONE = 5;

    public static readonly Vector2 SPELL_GUIDE_OFFSET = Vector2.Zero;

    private Spell spell = null!;
    private float cooldownTime;
    private Vector2 delta;
    private Picture cooldownImage = null!;
    private Label counterText = null!;
    private SceneObject moveArea = null!;
    private Picture frameImage = null!;
    private Picture iconImage = null!;
    private SceneObject playerObject = null!;
    private SceneObject spellGuide = null!;
    private SpriteRenderer spellGuideRenderer = null!;

    /// <summary>The caster on the same object.</summary>
    public interface Spell
    {
        /// <param name="direction">Of length 1, or zero for a release on the button's very centre.</param>
        void Cast(Vector2 direction);

        /// <summary>Seconds, as the stats stand now.</summary>
        float Cooldown();
    }

    /// <summary>The face, which moves under the finger.</summary>
    public required SceneObject aimer { get; init; }

    /// <summary>Shown only while aiming.</summary>
    public required SceneObject eventBackground { get; init; }

    public required Sprite FrameActive { get; init; }

    public required Sprite FrameInactive { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The icon during the cooldown.</summary>
    public required Sprite IconGrey { get; init; }

    /// <summary>The fog, from the start of a cooldown to its end.</summary>
    public required Sprite[] CooldownSprites { get; init; }

    /// <summary>Seconds until the spell is ready.</summary>
    public float cooldownTimer { get; private set; }

    public bool isPressed { get; private set; }

    protected override void OnActivate()
    {
        spell = Get<Spell>();
        counterText = aimer.Child("Cooldown Counter").Get<Label>();
        moveArea = Owner.Child("Move Area");
        frameImage = aimer.Get<Picture>();
        iconImage = aimer.Child("Icon").Get<Picture>();
        cooldownImage = aimer.Child("Cooldown Fog").Get<Picture>();
        playerObject = Player.GetPlayerObject();
        spellGuide = Scene.FindTagged(Names.SPELL_AIMER);
        spellGuide.DrawnWith = playerObject;
        spellGuideRenderer = spellGuide.Get<SpriteRenderer>();
        SetAiming(false);
        ShowReady();
    }

    protected override void OnPointerDown(Pointer finger)
    {
        if (cooldownTimer > 0 || Events.i.state != Events.State.Running)
        {
            finger.Decline();
            return;
        }

        delta = FromCenter(finger);
        SetAiming(true);
        aimer.Active = true;
        Owner.Parent!.MoveToFront();
    }

    protected override void OnPointerDrag(Pointer finger)
    {
        delta = FromCenter(finger);
        if (delta.Length() > MAX_DELTA)
            delta = delta.Normalized() * MAX_DELTA;
        aimer.LocalPosition = delta.Length() > DEAD_ZONE ? delta : Vector2.Zero;
    }

    // A spell aimed before a pause is still cast, but not one whose finger was lifted for the player.
    protected override void OnPointerUp(Pointer finger)
    {
        SetAiming(false);
        if (finger.IsCancelled)
            return;

        spell.Cast(FromCenter(finger).Normalized());
        cooldownTime = cooldownTimer = spell.Cooldown();
        (cooldownImage.Enabled, cooldownImage.Sprite) = (true, CooldownSprites[^1]);
        (frameImage.Sprite, iconImage.Sprite) = (FrameInactive, IconGrey);
    }

    protected override void OnFrame(float dt)
    {
        if (!isPressed)
            return;

        // All buttons share the guide, and another may just have put it away.
        spellGuideRenderer.Enabled = true;
        spellGuide.Position = playerObject.Position + SPELL_GUIDE_OFFSET;
        spellGuide.Rotation = delta.ToUpRotation();
    }

    protected override void OnFixedStep(float dt)
    {
        if (cooldownTimer <= 0)
            return;

        cooldownTimer -= dt;
        if (cooldownTimer <= 0)
        {
            ShowReady();
            return;
        }

        int n = CooldownSprites.Length;
        cooldownImage.Sprite = CooldownSprites[n - 1 - (int)(cooldownTimer * n / cooldownTime)];
        counterText.Text = $"{cooldownTimer:F1}";
    }

    private Vector2 FromCenter(Pointer finger) => finger.Position - Owner.Rect!.Center;

    private void SetAiming(bool isAiming)
    {
        isPressed = moveArea.Active = eventBackground.Active = spellGuideRenderer.Enabled = isAiming;
        frameImage.Color = iconImage.Color = isAiming ? FireButton.GREY : Color.White;
        aimer.LocalPosition = Vector2.Zero;
    }

    private void ShowReady() =>
        (frameImage.Sprite, iconImage.Sprite, cooldownImage.Enabled, counterText.Text) = (FrameActive, Icon, false, "");
}
