namespace Wrelkin.Engine;

/// <summary>A language, by the code in its text files' names.</summary>
public readonly record struct Locale(string Code)
{
    public static Locale English => new("en");

    public static Locale Spanish => new("es");

    public static Locale German => new("de");

    public override string ToString() => Code;
}
