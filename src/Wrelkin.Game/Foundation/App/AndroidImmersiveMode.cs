namespace Wrelkin.Game;

/// <summary>Keeps the system's bars hidden for as long as the app runs.</summary>
public static class AndroidImmersiveMode
{
    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Initialize()
    {
        var screen = App.Platform.Screen;
        screen.HideSystemBars();
        screen.InsetsChanged += screen.HideSystemBars;
        App.FocusChanged.Subscribe(owner: null, hasFocus =>
        {
            if (hasFocus)
                screen.HideSystemBars();
        });
    }
}
