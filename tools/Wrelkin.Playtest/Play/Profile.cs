namespace Wrelkin.Playtest;

/// <summary>How far a player has come.</summary>
public enum Profile
{
    Fresh,

    /// <summary>Four maps won twice, and the first two levels of the shop.</summary>
    Mid,

    /// <summary>Everything bought and unlocked.</summary>
    Max,
}
