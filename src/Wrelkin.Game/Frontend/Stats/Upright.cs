namespace Wrelkin.Game;

/// <summary>
/// Keeps its object level however its parent turns, so that a prize on the spinning wheel reads the same from any side.
/// Whatever turns the parent must sit on one of its ancestors, whose hooks run first, for it to follow in the same frame.
/// </summary>
public sealed class Upright : Component
{
    protected override void OnFrame(float dt) => Owner.Rotation = 0;
}
