namespace Wrelkin.Game;

/// <summary>Slides in and offers one spin of the reward wheel for a video, then flies off.</summary>
public sealed class RewardedAdPopup : Component
{
    /// <summary>Seconds.</summary>
    private const float BACKGROUND_FADE = 0.4f;

    private static readonly Vector2 SPEED = new(0, 9000);

    private CanvasGroup background = null!;
    private AudioSource audioSource = null!;
    private float rotationSpeed;
    private float rotationChange;
    private float flyOffTimer;
    private float delayTimer;
    private float time;
    private bool playedSound;
    private bool isDecided;

    public required Template greyBarckgroundPrefab { get; init; }

    public required SceneObject wheel { get; init; }

    public required SceneObject leaver { get; init; }

    public required SceneObject bird { get; init; }

    /// <summary>Its parent is hidden until the wheel has stopped.</summary>
    public required Label prizeText { get; init; }

    /// <summary>Switched off once the wheel spins or the offer is skipped.</summary>
    public required Button[] buttons { get; init; }

    public required AudioClip roll { get; init; }

    public required AudioClip prize { get; init; }

    /// <summary>The popup's height over time as it slides in.</summary>
    public required Curve curve { get; init; }

    public void WatchAd()
    {
        if (isDecided)
            return;

        AudioManager.i.Play("Click");
        GoogleAds.i.ShowRewardedAd(Roll, closeCallback: null);
    }

    public void Skip()
    {
        if (!TryDecide())
            return;

        AudioManager.i.Play("Click");
        flyOffTimer = 1;
    }

    public void Roll()
    {
        if (Owner.IsDoomed || !TryDecide())
            return;

        // Degrees per second, and what the wheel loses of them each second.
        (rotationSpeed, rotationChange) = (Chance.Range(600f, 800f), 180);
        leaver.LocalScale = new(1, -1);
        bird.Active = false;
    }

    protected override void OnCreate()
    {
        audioSource = Get<AudioSource>();
        background = greyBarckgroundPrefab.Create(Scene.Find("Canvas")).Get<CanvasGroup>();
        Owner.MoveToFront();
    }

    protected override void OnFrame(float dt)
    {
        if (time < curve.LastKeyTime())
            SlideIn(dt);
        else if (flyOffTimer > 0)
            FlyOff(dt);
        else if (delayTimer > 0)
            ShowPrize(dt);
        else if (rotationSpeed > 0)
            Spin(dt);
    }

    private void GrantReward(float angle)
    {
        var (stats, won) = (Scene.Find("Level Stats").Get<LevelStats>(), WheelPrize.At(angle));
        (prizeText.Text, prizeText.Owner.Parent!.Active) = (won.Caption, true);
        if (won.Multiplier > 1)
            stats.SetMutliplayer(won.Multiplier);
        else
            stats.AddGold(won.Gold);
    }

    private bool TryDecide()
    {
        if (isDecided)
            return false;

        foreach (var button in buttons)
            button.Interactable = false;
        return isDecided = true;
    }

    private void SlideIn(float dt)
    {
        time += dt;
        Owner.LocalPosition = Owner.LocalPosition with { Y = curve.Evaluate(time) };
    }

    private void FlyOff(float dt)
    {
        flyOffTimer -= dt;
        Owner.LocalPosition += SPEED * dt;
        background.Alpha -= dt / BACKGROUND_FADE;
        if (flyOffTimer > 0)
            return;

        background.Owner.Destroy();
        Owner.Destroy();
    }

    private void ShowPrize(float dt)
    {
        delayTimer -= dt;
        if (delayTimer <= 0)
            flyOffTimer = 0.5f;
    }

    private void Spin(float dt)
    {
        if (!playedSound)
            Play(roll);
        playedSound = true;

        rotationSpeed -= rotationChange * dt;
        wheel.LocalRotation -= rotationSpeed * dt;
        if (rotationSpeed > 0)
            return;

        delayTimer = 1;
        Play(prize);
        GrantReward(WheelPrize.AngleOf(wheel.LocalRotation));
    }

    private void Play(AudioClip clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
