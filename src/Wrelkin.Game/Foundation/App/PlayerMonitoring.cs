using System.Text.Json;

namespace Wrelkin.Game;

/// <summary>Posts one small record per event to the event service, if one is set, and forgets it.</summary>
public static class PlayerMonitoring
{
    private const string GAME_NAME = "Wrelkin";

    private static bool SEND_EVENTS => GameSettings.Current.EventHost != "";

    private static string TOKEN => GameSettings.Current.EventToken;

    public static void SendEvent(string eventName, int seconds, string? notes)
    {
        if (!SEND_EVENTS)
            return;

        string json = JsonSerializer.Serialize(new Event(TOKEN, GAME_NAME, eventName, seconds, notes ?? ""));
        _ = Post($"https://{GameSettings.Current.EventHost}/events/create/", json);
    }

    /// <summary>Sends "started", "completed" or "died" for the run's map and horror level.</summary>
    public static void SendLevelEvent(string what, int seconds) =>
        SendEvent($"{what}_level_{LevelParameters.Map}_{LevelParameters.HorrorLevel}", seconds, $"Deaths: {PlayerData.i.deaths}");

    private static async Task Post(string url, string bodyJsonString) =>
        await App.Platform.Http.PostJson(new(url), bodyJsonString);

    private sealed record Event(string token, string game, string name, int event_seconds, string notes);
}
