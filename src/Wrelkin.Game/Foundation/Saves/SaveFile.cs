using System.Text;
using System.Text.Json;

namespace Wrelkin.Game;

/// <summary>A record's public fields as compact JSON, scrambled with the save password.</summary>
internal sealed class SaveFile<T>(string name) where T : class, new()
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private bool isDamaged;

    /// <summary>
    /// A missing or damaged file gives a new record; a value of the wrong kind leaves its field at the default.
    /// </summary>
    public T Load()
    {
        isDamaged = false;
        try
        {
            return App.Platform.Files.Read(name) is { } bytes ? Parse(Scramble(Encoding.UTF8.GetString(bytes))) : new();
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"Could not read {name}: {failure.Message}");
            isDamaged = true;
            return new();
        }
    }

    public void Save(T record)
    {
        try
        {
            // What could not be read may still be rescued, for instance with the right password.
            if (isDamaged)
                App.Platform.Files.SetAside(name);
            isDamaged = false;
            App.Platform.Files.Write(name, Encoding.UTF8.GetBytes(Scramble(JsonSerializer.Serialize(record, Json))));
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not write {name}: {failure.Message}");
        }
    }

    private static string Scramble(string text) => PlayerData.EncryptDecrypt(text, PlayerData.password);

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
                Log.Warning($"Could not read {stored.Name} in {name}.");
                isDamaged = true;
            }
        }

        return record;
    }
}
