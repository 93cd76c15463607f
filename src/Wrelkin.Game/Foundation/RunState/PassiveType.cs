namespace Wrelkin.Game;

public enum PassiveType
{
    GARLIC,
    GUARDIAN,
    COMETS,
}
