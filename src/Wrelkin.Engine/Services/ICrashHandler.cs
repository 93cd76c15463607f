namespace Wrelkin.Engine;

public interface ICrashHandler
{
    /// <summary>Records the crash and ends the app.</summary>
    void Crash(string report);
}
