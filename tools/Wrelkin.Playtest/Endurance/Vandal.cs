using System.Text;
using System.Text.Json.Nodes;

namespace Wrelkin.Playtest;

/// <summary>Damages a save file in one of the ways that disks, editors and cheats do.</summary>
internal sealed class Vandal(Dice dice)
{
    private static readonly string[] WrongTypes =
        ["null", "true", "\"7\"", "\"\\ud800\"", "1.5", "[]", "{}", "[null]", "[\"a\",2]", "[[1]]", "{\"a\":1}", "3"];

    private static readonly string[] HugeValues =
    [
        "2147483647", "-2147483648", "2147483648", "9223372036854775807", "-9223372036854775808", "99999999999999999999999",
        "1e999", "1000000000", "-1", "19", "20", "31", "101",
    ];

    public byte[] Damage(byte[] file) => dice.Range(0, 4) switch
    {
        0 => file[..dice.Range(0, file.Length)],
        1 => FlipBytes(file),
        2 => Rewrite(file, WrongTypes),
        _ => Rewrite(file, HugeValues),
    };

    private static string Scramble(string text) => PlayerData.EncryptDecrypt(text, PlayerData.password);

    private byte[] FlipBytes(byte[] file)
    {
        byte[] flipped = [.. file];
        for (int flips = dice.Pick(1, 1, 3, 40); flips > 0; flips--)
            flipped[dice.Range(0, file.Length)] ^= (byte)(1 << dice.Range(0, 8));
        return flipped;
    }

    /// <summary>Replaces some fields, or entries of their lists, and leaves the file well-formed.</summary>
    private byte[] Rewrite(byte[] file, string[] values)
    {
        int rarity = dice.Pick(1, 3, 10);
        var fields = JsonNode.Parse(Scramble(Encoding.UTF8.GetString(file)))!.AsObject();
        string text = string.Join(',', fields.Select(field => $"\"{field.Key}\":{Spoil(field.Value!)}"));
        return Encoding.UTF8.GetBytes(Scramble($"{{{text}}}"));

        string Spoil(JsonNode value) =>
            value is JsonArray list && !dice.OneIn(3) ? $"[{string.Join(',', list.Select(entry => Spoil(entry!)))}]"
            : dice.OneIn(rarity) ? dice.Pick(values)
            : value.ToJsonString();
    }
}
