/*
 * Looks up a key in one of two localization tables; the constants are the table names given to
 * Localization.Get.
 */
namespace Wrelkin.Game;

/// <summary>The game's two tables of texts.</summary>
public static class Texts
{
    public const string MENU = "Menu";
    public const string SPELLS = "Spells";

    public static string Menu(string key) => Localization.Get(MENU, key);

    public static string Spells(string key) => Localization.Get(SPELLS, key);
}
