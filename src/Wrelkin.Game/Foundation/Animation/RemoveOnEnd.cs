namespace Wrelkin.Game;

/// <inheritdoc/>
public sealed class RemoveOnEnd : RemoveOnAnimationEnd;
