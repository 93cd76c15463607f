namespace Wrelkin.Playtest;

/// <summary>The game logged an error, or hangs.</summary>
public sealed class PlaytestException(string message) : Exception(message);
