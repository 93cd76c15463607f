using Wrelkin.Game.Tweens;

namespace Wrelkin.Game;

/// <summary>
/// Walks the player through firing, moving, taking a card and casting it, with a monk's words and a pointing hand.
/// </summary>
public sealed class Tutorial : Component
{
    private const string FIRE_TEXT_1 = "tutorial.text1";
    private const string MOVE_TEXT = "tutorial.text2";
    private const string FIRE_TEXT_2 = "tutorial.text3";
    private const string SPELL_TEXT = "tutorial.text4";
    private const string FINAL_TEXT = "tutorial.text5";
    private const float FINAL_TIME = 12;

    /// <summary>
    /// How far from the mage the last unit rises: beyond the staff's reach, so that only the spell gets it, and well
    /// inside the screen, wherever he has walked to.
    /// </summary>
    private const float FINAL_DISTANCE = 10.5f;

    /// <summary>How far the hand drags the demonstration aimer, in canvas pixels.</summary>
    private const float AIM_DRAG = 140;

    private SceneObject finger = null!;
    private JoystickScript moveButton = null!;
    private Vector2 fingerStartPosition;
    private float timer;
    private Spot spot = null!;
    private ExperienceCounter exp = null!;
    private ScrolledText tutorialText = null!;
    private SceneObject? finalZombi;
    private Player player = null!;
    private SceneObject reloadBar = null!;
    private ChainTween reloadBarTween = null!;
    private SceneObject? confirmRect;
    private float stage4Delay = 0.5f;
    private SceneObject spellAimer = null!;
    private SceneObject spellGuide = null!;
    private SpellButton spellButton = null!;
    private SpriteRenderer spellGuideRenderer = null!;

    public enum Stage
    {
        FirstUnit,
        Walk,
        SecondUnit,
        Card,
        Spell,
        Farewell,
    }

    /// <summary>The hand, anchored on the bottom right corner.</summary>
    public required Template fingerPrefab { get; init; }

    /// <summary>The hand's tap.</summary>
    public required Curve fireCurve { get; init; }

    /// <summary>The hand's slide.</summary>
    public required Curve moveCurve { get; init; }

    public required SceneObject spotObject { get; init; }

    public required SceneObject arrow { get; init; }

    public required SceneObject firstZombi { get; init; }

    public required SceneObject secondZombi { get; init; }

    public required Template zombiPrefab { get; init; }

    public required SceneObject monk { get; init; }

    /// <summary>The soul that brings the card. The units drop nothing themselves, so chance cannot withhold it.</summary>
    public required Template soulPrefab { get; init; }

    /// <summary>A copy of the ice shards' button face, for the hand to drag.</summary>
    public required Template aimerPrefab { get; init; }

    public Stage stage { get; private set; }

    public static string GetLocale(string key) => Texts.Menu(key);

    protected override void OnActivate()
    {
        Scene.Find(Names.FINGER).Active = false;
        finger = fingerPrefab.Create(Scene.Find(Names.CANVAS));
        finger.Name = "Tutorial Finger";
        finger.Get<StartFinger>().Enabled = false;

        Events.i.StartGame();
        moveButton = Scene.Find(Names.JOYSTICK).Get<JoystickScript>();
        moveButton.Enabled = false;

        player = Player.GetPlayer();
        (spot, exp) = (spotObject.Get<Spot>(), player.Get<ExperienceCounter>());
        tutorialText = monk.Get<ScrolledText>();
        reloadBar = Scene.Find("Reload Bar");
        reloadBarTween = new(new ScaleTween(1, 2.1f, 0.4f), new ScaleTween(2.1f, 1.8f, 0.1f));
        Enter(Stage.FirstUnit, new(-80, 90), FIRE_TEXT_1);

        PlayerMonitoring.SendEvent("started_tutorial", 0, notes: null);
        player.Upgrades.GrabRange *= 1.5f;
        player.Upgrades.RerollsAmount = 0;
    }

    protected override void OnFrame(float dt)
    {
        switch (stage)
        {
            case Stage.FirstUnit when firstZombi.Exists():
            case Stage.SecondUnit when secondZombi.Exists():
                timer += dt;
                finger.LocalPosition = fingerStartPosition - new Vector2(0, 100 * fireCurve.Evaluate(timer));
                break;
            case Stage.FirstUnit:
                BeginWalk();
                break;
            case Stage.Walk:
                Walk(dt);
                break;
            case Stage.SecondUnit:
                soulPrefab.Create(secondZombi.Position).Get<Collectable>().FlyToPlayer(magnetFly: true);
                Enter(Stage.Card, new(-490, 120));
                break;
            case Stage.Card:
                PointAtCard();
                break;
            case Stage.Spell when stage4Delay > 0:
                WaitForSpellButton(dt);
                break;
            case Stage.Spell:
                ShowAiming(dt);
                break;
            case Stage.Farewell when timer < FINAL_TIME:
                SayFarewell(dt);
                break;
        }

        EmphasizeReloadBar(dt);
    }

    private void Enter(Stage next, Vector2 hand, string? text = null)
    {
        Log.Info($"Tutorial: {next}");
        (stage, timer) = (next, 0);
        finger.LocalPosition = fingerStartPosition = hand;
        if (text != null)
            tutorialText.SetText(GetLocale(text));
    }

    private void BeginWalk()
    {
        moveButton.Enabled = spotObject.Active = arrow.Active = true;
        (exp.nextLevelUp, exp.nextLevel) = ([player.Skills.IceShardTutorial], 1);
        Enter(Stage.Walk, new(-1130, 105), MOVE_TEXT);
    }

    private void Walk(float dt)
    {
        if (!spot.triggered)
        {
            timer += dt;
            finger.LocalPosition = fingerStartPosition + new Vector2(100 * moveCurve.Evaluate(timer), 0);
            return;
        }

        (spot.disappear, arrow.Active, player.Upgrades.GrabRange) = (true, false, 10);
        Enter(Stage.SecondUnit, new(-100, 100), FIRE_TEXT_2);
    }

    // The stage ends on the skill being held, not on the choice closing, so a card taken early cannot strand it.
    private void PointAtCard()
    {
        if (player.Skills.IceShardTutorial.currentUpgrade > 0 && Events.i.state == Events.State.Running)
        {
            finalZombi = zombiPrefab.Create(TerrainMap.Find().FreeAtDistance(player.Position, FINAL_DISTANCE));
            finger.Active = false;
            Enter(Stage.Spell, new(-100, 240), SPELL_TEXT);
            return;
        }

        if (confirmRect == null && (confirmRect = Scene.TryFind("Skill Card(Clone)")) != null)
            finger.MoveToFront();
        if (!confirmRect.Exists())
            return;

        // It taps the picture from the right, above the card's name and words, which a newcomer is to read.
        timer += Time.UnscaledDelta;
        finger.Position = confirmRect.Position + new Vector2(95, 111) + new Vector2(-40, 0) * fireCurve.Evaluate(timer);
    }

    private void WaitForSpellButton(float dt)
    {
        stage4Delay -= dt;
        if (stage4Delay > 0)
            return;

        var slot = Scene.TryFind("Slot 1");
        if (slot.PathFind("Ice Shard Button(Clone)/Aimer")?.Parent is not { } button)
        {
            stage4Delay = 0.1f;
            return;
        }

        spellButton = button.Get<SpellButton>();
        spellAimer = aimerPrefab.Create(button);
        finger.SetParent(spellAimer, keepPlace: false);
        finger.Active = true;
        finger.LocalPosition = fingerStartPosition = new(-25, 25);
        slot!.MoveToFront();
        spellGuide = Scene.FindTagged(Names.SPELL_AIMER);
        spellGuideRenderer = spellGuide.Get<SpriteRenderer>();
    }

    private void ShowAiming(float dt)
    {
        if (!finalZombi.Exists())
        {
            spellAimer.Active = spellGuideRenderer.Enabled = false;
            Enter(Stage.Farewell, fingerStartPosition, FINAL_TEXT);
            return;
        }

        spellAimer.Active = !spellButton.isPressed;
        if (spellButton.isPressed)
            return;

        // Out towards the unit and back, with the guide on it all the while.
        timer += dt * 0.5f;
        spellGuide.Position = player.Position + SpellButton.SPELL_GUIDE_OFFSET;
        var aim = (finalZombi!.Position - spellGuide.Position).Normalized();
        spellAimer.LocalPosition = aim * (AIM_DRAG * fireCurve.Evaluate(timer));
        spellGuideRenderer.Enabled = true;
        spellGuide.Rotation = aim.ToUpRotation();
    }

    private void SayFarewell(float dt)
    {
        timer += dt;
        if (timer < FINAL_TIME)
            return;

        PlayerMonitoring.SendEvent("completed_tutorial", 0, notes: null);
        Scene.Find(Names.FADE).Get<LevelLoader>().LoadLevel("Level 1");
    }

    // The bar keeps the sign by which it undoes the mage's mirroring.
    private void EmphasizeReloadBar(float dt)
    {
        if (player.IsFiring)
            reloadBarTween.Update(dt);
        else
            reloadBarTween.Reset();
        reloadBar.LocalScale = new Vector2(MathF.Sign(reloadBar.LocalScale.X), 1) * reloadBarTween.Value();
    }
}
