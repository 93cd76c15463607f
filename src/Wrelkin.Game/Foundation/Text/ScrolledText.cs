namespace Wrelkin.Game;

/// <summary>Types a text out letter by letter on the world label among its children.</summary>
public sealed class ScrolledText : Component
{
    private const float DELAY = 0.05f;

    private string finalText = "";
    private float timer;
    private int n;

    public WorldLabel field { get; private set; } = null!;

    /// <summary>The label keeps its old text until the first letter comes.</summary>
    public void SetText(string text) => (finalText, timer, n) = (text, 0, 0);

    protected override void OnActivate() => field = Owner.GetInChildren<WorldLabel>();

    protected override void OnFrame(float dt)
    {
        if (n >= finalText.Length)
            return;

        timer += dt;
        if (timer <= DELAY)
            return;

        timer = 0;
        field.Text = finalText[..++n];
    }
}
