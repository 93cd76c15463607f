/*
 * Shows one hit as floating text. Create picks a template by the size of the hit and sets the
 * text; OnFrame then runs four timers in turn: hold the start colour, blend to the end colour,
 * hold that, fade out. The object climbs throughout and destroys itself at the end.
 */
namespace Wrelkin.Game;

/// <summary>A number that rises from a hit, changes colour and fades.</summary>
public sealed class DamageNumber : Component
{
    /// <summary>How far above its object a number's text still clears a health bar.</summary>
    private const float BAR_GAP = 0.4f;

    private WorldLabel label = null!;
    private float startColorTimer;
    private float colorChangeTimer;
    private float endColorTimer;
    private float fadeTimer;

    public required Color startColor { get; init; }

    public required Color endColor { get; init; }

    public float startColorTime { get; init; }

    public float ColorChangeTime { get; init; } = 0.5f;

    public float endColorTime { get; init; }

    public float FadeTime { get; init; } = 1;

    public float MoveSpeed { get; init; } = 0.5f;

    public static SceneObject Create(Vector2 position, int number, int orangeThreshold, int redThreshold)
    {
        // With thresholds 50 and 100, 49 takes template 0, 50 to 99 take 1, and 100 takes 2.
        var created = Prefabs.i.DamageNumbers[number < orangeThreshold ? 0 : number >= redThreshold ? 2 : 1].Create(position);
        created.Get<DamageNumber>().SetNumber(number);
        return created;
    }

    /// <summary>
    /// Needs the label that OnCreate finds, so it cannot be called earlier.
    /// </summary>
    public void SetNumber(int number) => label.Text = number.ToString(DamageStats.info);

    /// <summary>Lifts the text to a health bar that hangs higher than the number, as a tall unit's does.</summary>
    public void RiseTo(SceneObject bar) =>
        label.Owner.LocalPosition += new Vector2(0, MathF.Max(bar.Position.Y - Position.Y - BAR_GAP, 0));

    protected override void OnCreate()
    {
        label = Owner.GetInChildren<WorldLabel>();
        label.Color = startColor;
    }

    protected override void OnFrame(float dt)
    {
        // The timers count up from 0, so a stage whose time is 0 is skipped at once.
        if (startColorTimer < startColorTime)
        {
            startColorTimer += dt;
        }
        else if (colorChangeTimer < ColorChangeTime)
        {
            colorChangeTimer += dt;
            // Keeps the start colour's opacity; the alpha of endColor is not used.
            label.Color = Color.Lerp(startColor, endColor, colorChangeTimer / ColorChangeTime).NewAlpha(startColor.A);
        }
        else if (endColorTimer < endColorTime)
        {
            endColorTimer += dt;
        }
        else if (fadeTimer < FadeTime)
        {
            fadeTimer += dt;
            label.Color = label.Color.NewAlpha(1 - fadeTimer / FadeTime);
        }
        else
        {
            Owner.Destroy();
            // Skips the move below, as the object has just been destroyed.
            return;
        }

        Position += new Vector2(0, MoveSpeed * dt);
    }
}
