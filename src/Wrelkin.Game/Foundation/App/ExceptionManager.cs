namespace Wrelkin.Game;

/// <summary>Ends the app at the first error in the log, rather than let it run on in a broken state.</summary>
public sealed class ExceptionManager : Component
{
    public void CrashOnAndroid(string logString, string stackTrace) => App.Platform.Crashes.Crash(logString + stackTrace);

    protected override void OnCreate()
    {
        Owner.SurvivesSceneChange = true;
        Log.Logged.Subscribe(this, entry => HandleException(entry.Message, entry.StackTrace, entry.Type));
    }

    private void HandleException(string logString, string stackTrace, LogType type)
    {
        if (type is LogType.Error or LogType.Exception)
            CrashOnAndroid(logString, stackTrace);
    }
}
