namespace Wrelkin.Engine;

/// <summary>The optional hooks that a component type overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Input = 1,
    FixedStep = 2,
    Frame = 4,
    Trigger = 8,
    Collision = 16,
    Pointer = 32,
    LateFixedStep = 64,
}
