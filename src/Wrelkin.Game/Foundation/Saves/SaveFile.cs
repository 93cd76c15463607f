using System.Text;
using System.Text.Json;

namespace Wrelkin.Game;

/// <summary>A record's public fields as compact JSON, scrambled with the save password.</summary>
internal sealed class SaveFile<T>(string name) where T : class, new()
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly List<string> unreadFields = [];

    /// <summary>Whether the file still holds what could not be read, and has not yet been kept elsewhere.</summary>
    private bool isDamaged;

    private static IFileStore Files => App.Platform.Files;

    /// <summary>
    /// A missing or damaged file gives a new record; a value of the wrong kind leaves its field at the default. A damaged
    /// file is kept under another name at once, and the log says in one line where.
    /// </summary>
    public T Load()
    {
        (isDamaged, string path) = (false, Files.PathOf(name));
        unreadFields.Clear();
        try
        {
            var record = Files.Read(name) is { } bytes ? Parse(Scramble(Encoding.UTF8.GetString(bytes))) : new();
            if (unreadFields.Count > 0)
                Report($"Could not read {string.Join(", ", unreadFields)} in {path}, which start afresh.");
            return record;
        }
        catch (IOException failure)
        {
            Report($"Could not read {path}: {failure.Message}");
            SaveTrouble.ReportLost(failure.InnerException is UnauthorizedAccessException ? SaveTrouble.FORBIDDEN : SaveTrouble.LOST);
            return new();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            Report($"Could not read {path}: it may need the savePassword it was written with, or it is damaged.");
        }

        SaveTrouble.ReportLost(SaveTrouble.LOST);
        return new();
    }

    /// <summary>A failed save leaves the record in memory, puts the notice up, and is tried again with the next save.</summary>
    public void Save(T record)
    {
        try
        {
            // What could not be read may still be rescued, for instance with the right password.
            if (isDamaged)
                Files.SetAside(name);
            isDamaged = false;
            Files.Write(name, Encoding.UTF8.GetBytes(Scramble(JsonSerializer.Serialize(record, Json))));
        }
        catch (IOException failure)
        {
            if (SaveTrouble.ReportUnsaved(name, () => Save(record)))
                Log.Warning($"Could not write {name}: {failure.Message} It is kept in memory until a save succeeds.");
            return;
        }

        SaveTrouble.ReportSaved(name);
    }

    private static string Scramble(string text) => PlayerData.EncryptDecrypt(text, PlayerData.password);

    private void Report(string trouble)
    {
        string kept;
        try
        {
            kept = $"It is kept as {Files.PathOf(Files.SetAside(name))}.";
        }
        catch (IOException failure)
        {
            isDamaged = true;
            kept = $"It could not be kept aside ({failure.Message}), so it is left as it is.";
        }

        Log.Warning($"{trouble} {kept}".ReplaceLineEndings(" "));
    }

    private T Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var record = new T();
        foreach (var stored in document.RootElement.EnumerateObject())
        {
            if (typeof(T).GetField(stored.Name) is not { IsStatic: false } field)
                continue;

            try
            {
                if (stored.Value.Deserialize(field.FieldType) is { } value)
                    field.SetValue(record, value);
            }
            catch (JsonException)
            {
                unreadFields.Add(stored.Name);
            }
        }

        return record;
    }
}
