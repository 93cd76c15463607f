namespace Wrelkin.Engine;

/// <summary>The keys that the game listens to. The right mouse button counts as one.</summary>
[Flags]
public enum Keys
{
    None = 0,
    W = 1 << 0,
    A = 1 << 1,
    S = 1 << 2,
    D = 1 << 3,
    Up = 1 << 4,
    Left = 1 << 5,
    Down = 1 << 6,
    Right = 1 << 7,
    Space = 1 << 8,
    RightMouse = 1 << 9,
    One = 1 << 10,
    Two = 1 << 11,
    Three = 1 << 12,
    Escape = 1 << 13,
    Backspace = 1 << 14,
    Four = 1 << 15,
    R = 1 << 16,
    X = 1 << 17,
    Enter = 1 << 18,
    Q = 1 << 19,
    E = 1 << 20,
    N = 1 << 21,
}
