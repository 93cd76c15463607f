namespace Wrelkin.Game;

/// <summary>A part of the level's interface that only a debug profile keeps.</summary>
public abstract class DebugOverlay : Component
{
    protected sealed override void OnCreate()
    {
        if (!PlayerData.i.isDebug)
            Owner.Destroy();
    }
}
