using System.CommandLine;

namespace Wrelkin.Playtest;

/// <summary>The kinds of option that the commands share.</summary>
internal static class Options
{
    public static Option<int> Number(string name, string help, int usual, int least = 0, int most = int.MaxValue) => new(name)
    {
        Description = help,
        DefaultValueFactory = _ => usual,
        CustomParser = given =>
        {
            if (!int.TryParse(given.Tokens[0].Value, out int number) || number < least || number > most)
                given.AddError($"{name} takes a whole number from {least} to {most}.");
            return number;
        },
    };

    /// <summary>A value by its number, or by how its name begins: "fire" is the fire mage.</summary>
    public static Option<T> Choice<T>(string name, string description) where T : struct, Enum => new(name)
    {
        Description = description,
        DefaultValueFactory = _ => default,
        CustomParser = given =>
        {
            string word = given.Tokens[0].Value;
            var matches = Array.FindAll(Enum.GetValues<T>(), value =>
                $"{value:D}" == word || $"{value}".StartsWith(word, StringComparison.OrdinalIgnoreCase));
            if (matches.Length != 1)
                given.AddError($"{name} takes one of {string.Join(", ", Enum.GetNames<T>())}.");
            return matches.FirstOrDefault();
        },
    };
}
