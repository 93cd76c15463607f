namespace Wrelkin.Game;

/// <summary>One card of the card choice. It drops in and, once taken, swells and fades, all on the unscaled clock.</summary>
public sealed class SkillCard : Component
{
    private const float FADE_OUT_TIME = 0.8f;
    private const float BASE_Y = 20;
    private const float DROP_SPEED = 1.1f;

    private Player player = null!;
    private SkillSelection2 screen = null!;
    private CanvasGroup canvasGroup = null!;
    private float target_x;
    private bool isAd;
    private int? spellLevel;
    private float timer;
    private float fadeOutTimer;
    private float delay;

    public required Label spellName { get; init; }

    public required Label levelField { get; init; }

    public required Label description { get; init; }

    public required Label hashTagField { get; init; }

    /// <summary>The mark of a drawback.</summary>
    public required SceneObject butIcon { get; init; }

    public required Picture iconBackground { get; init; }

    public required Picture icon { get; init; }

    /// <summary>The card's height over time.</summary>
    public required Curve dropdown { get; init; }

    /// <summary>The label on the card's key cap.</summary>
    public required Label keyCap { get; init; }

    public Skill skill { get; private set; } = null!;

    public bool selected { get; private set; }

    public static SceneObject Create(SceneObject parent, float x, Skill skill, float delay, bool isAd, int? spellLevel)
    {
        var created = (isAd ? Prefabs.i.SkillCardAd : Prefabs.i.SkillCard).Create(parent);
        var card = created.Get<SkillCard>();
        (card.target_x, card.skill, card.delay, card.isAd, card.spellLevel) = (x, skill, delay, isAd, spellLevel);
        return created;
    }

    public static string GetLocale(string key) => Texts.Spells(key);

    /// <summary>Lets a key take the card, as a click does, and names it on the card.</summary>
    public void BindKey(Keys key, string caption)
    {
        Owner.Add(new KeyBinding(key));
        keyCap.Text = caption;
    }

    public void OnSelect()
    {
        if (!screen.TryTake())
            return;

        AudioManager.i.Play("Click");
        selected = true;
        if (isAd)
        {
            GoogleAds.i.ShowRewardedAd(Apply, Close);
            return;
        }

        Apply();
        Close();
    }

    protected override void OnActivate()
    {
        (player, screen, canvasGroup) = (Player.GetPlayer(), Owner.Parent!.Get<SkillSelection2>(), Get<CanvasGroup>());
        var level = spellLevel is { } index ? skill.GetLevel(index) : skill.GetLevel();
        (spellName.Text, description.Text) = (GetLocale(skill.Name), GetLocale(level.Description));
        levelField.Text = $"{level.Number}";
        (iconBackground.Sprite, icon.Sprite) = (skill.Border, skill.Icon);
        if (skill.hashTags != null)
            hashTagField.Text = GetLocale(skill.hashTags);
        butIcon.Active = skill.HasBut;
        Place();
    }

    protected override void OnFrame(float dt)
    {
        if (delay > 0)
        {
            delay -= Time.UnscaledDelta;
            return;
        }

        if (timer < dropdown.LastKeyTime())
        {
            timer += Time.UnscaledDelta * DROP_SPEED;
            Place();
        }

        if (fadeOutTimer > 0)
            Fade();
    }

    // A video's reward may come late, when the level is gone.
    private void Apply()
    {
        if (player.Exists())
            player.Skills.Pick(player, skill);
    }

    private void Close()
    {
        if (Owner.IsDoomed)
            return;

        fadeOutTimer = FADE_OUT_TIME;
        screen.OnSelection(Owner);
    }

    private void Place() => Owner.LocalPosition = new(target_x, dropdown.Evaluate(timer) + BASE_Y);

    private void Fade()
    {
        Time.Scale = 0;
        fadeOutTimer -= MathF.Min(Time.UnscaledDelta, 1f / 60);
        canvasGroup.Alpha = fadeOutTimer / FADE_OUT_TIME;
        Owner.SetScale((1 - fadeOutTimer / FADE_OUT_TIME) * 0.25f + 0.5f);
        if (fadeOutTimer <= 0)
            screen.OnFadeOutEnd();
    }
}
