namespace Wrelkin.Game;

/// <summary>One level of a skill: its number on the card, the key of its text, and what it does to the run's stats.</summary>
public sealed record Level(int Number, string Description, Action<Upgrades> Upgrade)
{
    public static void NoEffect(Upgrades upgrades) { }
}
