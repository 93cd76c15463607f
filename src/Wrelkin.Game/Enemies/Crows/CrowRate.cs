namespace Wrelkin.Game.NewSpawner;

/// <summary>One phase of single crows. All values are seconds.</summary>
/// <param name="Time">How long the phase lasts.</param>
/// <param name="Rate">The interval between two crows; 0 for a phase without any.</param>
/// <param name="Variance">How much an interval may differ, either way.</param>
public sealed record CrowRate(float Time, float Rate, float Variance);
