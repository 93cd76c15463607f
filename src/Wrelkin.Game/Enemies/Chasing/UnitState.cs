namespace Wrelkin.Game;

/// <summary>One phase of a unit's behaviour.</summary>
public interface UnitState
{
    /// <summary>Performs one fixed step and returns the state for the next: itself, another, or none.</summary>
    UnitState? Step();
}
