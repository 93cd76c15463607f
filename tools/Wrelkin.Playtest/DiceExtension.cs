namespace Wrelkin.Playtest;

internal static class DiceExtension
{
    public static bool OneIn(this Dice dice, int times) => dice.Range(0, times) == 0;

    public static T Pick<T>(this Dice dice, params IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
