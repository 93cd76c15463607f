namespace Wrelkin.Engine;

/// <summary>The game's one source of chance: the same seed and input give the same run.</summary>
public static class Chance
{
    private static Dice dice = new(0);

    /// <summary>For particles and music, so that looks and sound never change how a run goes.</summary>
    public static Dice Decoration { get; private set; } = new(0);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => dice.Value;

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float min, float max) => dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => dice.Range(min, max);

    internal static void Reset(ulong seed) => (dice, Decoration) = (new(seed), new(~seed));
}
