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
    /// A missing or damaged file gives a new record; a value of the wrong kind leaves its field at the default. A file that
    /// cannot be read at all is set aside at once; one that could be read in part stays in place until the next save
    /// replaces it, so that what was read in it outlives a kill. The log says in one line what became of it.
    /// </summary>
    public T Load()
    {
        (isDamaged, string path) = (false, Files.PathOf(name));
        unreadFields.Clear();
        try
        {
            var record = Files.Read(name) is { } bytes ? Parse(Scramble(Encoding.UTF8.GetString(bytes))) : new();
            if (unreadFields.Count > 0)
            {
                isDamaged = true;
                Log.Warning($"Could not read {string.Join(", ", unreadFields)} in {path}, which start afresh. The file is set aside at the next save.");
            }

            return record;
        }
        catch (IOException failure)
        {
            SetAside($"Could not read {path}: {failure.Message}");
            SaveTrouble.ReportLost(failure.InnerException is UnauthorizedAccessException ? SaveTrouble.FORBIDDEN : SaveTrouble.LOST);
            return new();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            SetAside($"Could not read {path}: it may need the savePassword it was written with, or it is damaged.");
        }

        SaveTrouble.ReportLost(SaveTrouble.LOST);
        return new();
    }

    /// <summary>A failed save leaves the record in memory and puts the notice up; it is tried again at the next chance.</summary>
    public void Save(T record) => Saving.Write(name, () => Write(record));

    private static string Scramble(string text) => PlayerData.EncryptDecrypt(text, PlayerData.password);

    /// <exception cref="IOException">The file could not be written.</exception>
    private void Write(T record)
    {
        // What could not be read may still be rescued, for instance with the right password, so it is never written over.
        // A damaged file that has gone meanwhile, deleted beside the game, leaves nothing to keep.
        if (isDamaged && Files.SetAside(name) is { } aside)
            Log.Warning($"The damaged {Files.PathOf(name)} is kept as {Files.PathOf(aside)}.");
        isDamaged = false;
        Files.Write(name, Encoding.UTF8.GetBytes(Scramble(JsonSerializer.Serialize(record, Json))));
    }

    private void SetAside(string trouble)
    {
        string kept;
        try
        {
            kept = Files.SetAside(name) is { } aside ? $"It is kept as {Files.PathOf(aside)}." : "It has gone since.";
        }
        catch (IOException failure)
        {
            isDamaged = true;
            kept = $"It could not be kept aside ({failure.Message}), so it is left as it is until the next save.";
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
