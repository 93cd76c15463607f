namespace Wrelkin.Playtest;

/// <summary>A screenshot: it launches the game and arranges things, and whatever then shows becomes "name.png".</summary>
public sealed record Shot(string Name, Action<Stage> Arrange);
