namespace Wrelkin.Engine;

public interface IScreen
{
    /// <summary>From 0 to 1, where 0.4 is neutral. It starts at 0, so that the saved value always applies.</summary>
    float Brightness { get; set; }

    int TargetFrameRate { get; set; }

    /// <summary>Whether the game fills the screen rather than a window.</summary>
    bool IsFullScreen { get; set; }

    /// <summary>Called when the window's shape has changed, which may have brought the system's bars back.</summary>
    Action? InsetsChanged { get; set; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    void KeepAwake();

    /// <summary>Does nothing unless the game runs in full screen.</summary>
    void HideSystemBars();
}
