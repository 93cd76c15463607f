namespace Wrelkin.Game;

public enum Element
{
    FIRE,
    ENERGY,
    NATURE,
    ICE,

    /// <summary>Of no element: stats and boosts.</summary>
    ALL,
}
