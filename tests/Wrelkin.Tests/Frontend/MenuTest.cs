namespace Wrelkin.Tests;

/// <summary>A test that works the menus with the mouse, as a player does.</summary>
public abstract class MenuTest : GameTest
{
    protected static PlayerData Profile => PlayerData.i;

    /// <summary>The profile as the next launch would find it.</summary>
    protected static PlayerData Saved => PlayerData.Load();

    /// <summary>Launches the main menu, and opens one of its pages if one is named.</summary>
    protected void Open(string? page = null, Action? arrange = null, GameSettings? settings = null)
    {
        Launch("Main Menu", arrange, settings);
        Wait(0.6f);
        if (page != null)
            Press(page);
    }

    /// <summary>Clicks each in turn, once it has been seen, and lets what it opens settle.</summary>
    protected void Press(params string[] paths)
    {
        foreach (string path in paths)
        {
            Step();
            Click(WaitForReady(path));
            Wait(0.2f);
        }
    }

    protected void WaitFor(string scene) => WaitUntil(() => Scene.Name == scene);

    protected int Heard(string sound) => Device.Played.GetValueOrDefault(sound);

    /// <summary>Whether a price button looks like one that the gold does not pay: dimmed, with its price in another colour.</summary>
    protected static bool IsTooDear(string priceButton)
    {
        var (button, price) = (At(priceButton).Get<Button>(), At($"{priceButton}/Price").Get<Label>());
        Assert.Equal(button.IsMuted, price.Color != price.Style.Color);
        return button.IsMuted;
    }
}
