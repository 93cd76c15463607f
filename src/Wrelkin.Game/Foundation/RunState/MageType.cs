namespace Wrelkin.Game;

public enum MageType
{
    EnergyMage,
    NatureMage,
    FireMage,
}
