namespace Wrelkin.Playtest;

/// <summary>Something on screen whose touch costs a life, as a circle.</summary>
/// <param name="Position">Its centre.</param>
/// <param name="Velocity">How it has moved since the last look.</param>
/// <param name="Radius">How near the middle of the mage's body may come.</param>
/// <param name="ChaseSpeed">How fast it follows the mage; 0 for what keeps its course.</param>
internal readonly record struct Hazard(Vector2 Position, Vector2 Velocity, float Radius, float ChaseSpeed);
