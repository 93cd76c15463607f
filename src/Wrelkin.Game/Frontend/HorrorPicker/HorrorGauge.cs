/*
 * Lets the player put horror points into one difficulty setting and take them back. The two
 * buttons lead to AddLevel and SubstractLevel, and both end in MoveTo, where the level changes and
 * the shared HorrorSum is told the difference, so the sum keeps in step with the gauges. Each
 * frame the gauge also checks whether it should be open, which may depend on the level of another
 * gauge. HorrorPlay reads the final level when the run starts.
 */
namespace Wrelkin.Game;

/// <summary>One difficulty level of the coming run, raised by a horror point a level.</summary>
public sealed class HorrorGauge : Component
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private Label horrorLevel = null!;
    private HorrorSum horrorSum = null!;
    private bool canBePicked;
    private Label title = null!;
    private Button up = null!;
    private Button down = null!;
    private float pulseTimer;
    private Vector2 upScale;

    public required int maxLevel { get; init; }

    /// <summary>The number shown per level.</summary>
    public int horrorPerLevel { get; init; } = 1;

    public int level { get; private set; }

    /// <summary>Must reach <see cref="conditionLevel"/> first. This overrules <see cref="minMap"/>.</summary>
    public HorrorGauge? conditionGauge { get; init; }

    public int conditionLevel { get; init; }

    /// <summary>The first map on which the gauge can be used.</summary>
    public int minMap { get; init; }

    public void AddLevel()
    {
        AudioManager.i.Play("Click");
        // Asks the sum first, since the points are shared between gauges. At maxLevel the level
        // stays as it is and MoveTo adds 0.
        if (horrorSum.CanAdd())
            MoveTo(Math.Min(level + 1, maxLevel));
    }

    public void SubstractLevel()
    {
        AudioManager.i.Play("Click");
        MoveTo(Math.Max(level - 1, 0));
    }

    public void Pulse()
    {
        if (canBePicked)
            pulseTimer = 5;
    }

    public bool CanBePickedOnCurrentMap() => LevelParameters.Map >= minMap;

    /// <summary>A gauge that is closed gives its points back.</summary>
    public void SetCanBePicked(bool value)
    {
        canBePicked = up.Interactable = down.Interactable = value;
        title.Color = value ? Color.Black : Grey;
        if (!value)
            MoveTo(0);
    }

    public void UpdateHorrorLevel() => horrorLevel.Text = $"{horrorPerLevel * level}";

    protected override void OnActivate()
    {
        horrorSum = Scene.Find(HorrorSum.NAME).Get<HorrorSum>();
        horrorLevel = Owner.Child("Horror Level").Get<Label>();
        title = Owner.Child("Title").Get<Label>();
        up = Owner.Child("Up Button").Get<Button>();
        down = Owner.Child("Down Button").Get<Button>();
        up.OnClick += AddLevel;
        down.OnClick += SubstractLevel;
        upScale = up.Owner.LocalScale;
        UpdateHorrorLevel();
        // Comes last because closing the gauge calls MoveTo, which needs the sum, the label and
        // the up button found above.
        SetCanBePicked(CanBePickedOnCurrentMap());
    }

    protected override void OnFrame(float dt)
    {
        if (pulseTimer > 0)
        {
            pulseTimer = MathF.Max(pulseTimer - dt, 0);
            // The timer ends at exactly 0, where the sine is 0 too, so the button finishes at
            // upScale.
            up.Owner.LocalScale = upScale + new Vector2(0.2f * MathF.Sin(5 * pulseTimer));
        }

        // Checked each frame because the other gauge can drop again: with conditionLevel 2, going
        // from 2 to 1 there closes this gauge and returns its points.
        bool isOpen = conditionGauge == null ? canBePicked : conditionGauge.level >= conditionLevel;
        if (isOpen != canBePicked)
            SetCanBePicked(isOpen);
    }

    private void MoveTo(int newLevel)
    {
        // Must run before level is overwritten: closing at level 3 adds 0 - 3 = -3 to the sum.
        horrorSum.Add(newLevel - level);
        level = newLevel;
        up.Owner.Active = level < maxLevel;
        UpdateHorrorLevel();
    }
}
