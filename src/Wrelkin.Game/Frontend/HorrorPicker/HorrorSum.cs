namespace Wrelkin.Game;

/// <summary>The horror points spent, out of those that the chosen map asks for.</summary>
public sealed class HorrorSum : Component
{
    public const string NAME = "Horror Sum";

    private Label field = null!;
    private float shakeTimer;
    private Vector2 start;

    public int horror { get; private set; }

    public int maxHorror { get; private set; }

    public void UpdateField() => field.Text = $"{Texts.Menu("menu.horrorlevel")} {horror}/{maxHorror}";

    public bool CanAdd() => horror < maxHorror;

    public void Add(int value)
    {
        horror += value;
        UpdateField();
    }

    public void Shake() => shakeTimer = 0.5f;

    // At creation, because the gauges use the sum from their activation on.
    protected override void OnCreate()
    {
        (field, start) = (Get<Label>(), Position);
        maxHorror = PlayerData.i.mapLevels[LevelParameters.Map];
        UpdateField();
    }

    protected override void OnFrame(float dt)
    {
        if (shakeTimer <= 0)
            return;

        shakeTimer = MathF.Max(shakeTimer - dt, 0);
        Position = start + new Vector2(6 * MathF.Sin(40 * shakeTimer), 0);
    }
}
