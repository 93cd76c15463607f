namespace Wrelkin.Engine;

/// <summary>Drags a joystick with W, A, S and D or with the arrows.</summary>
public sealed class StickKeys : KeyBinding
{
    private const Keys North = Keys.W | Keys.Up, South = Keys.S | Keys.Down;
    private const Keys West = Keys.A | Keys.Left, East = Keys.D | Keys.Right;

    public StickKeys()
        : base(North | West | South | East) => IsHeld = true;

    /// <summary>Canvas pixels.</summary>
    public float Reach { get; init; } = 60;

    private protected override Vector2 Drag
    {
        get
        {
            var direction = new Vector2(Axis(West, East), Axis(South, North));
            return direction == Vector2.Zero ? direction : Vector2.Normalize(direction) * Reach;
        }
    }

    private static int Axis(Keys less, Keys more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
