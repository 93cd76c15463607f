namespace Wrelkin.Game;

/// <summary>The floating joystick. Its object is the touch area, and its first drag starts the run.</summary>
public sealed class JoystickScript : Component
{
    public const float MIN_X = 125;
    public const float MIN_Y = 125;

    /// <summary>How far the knob may leave the base.</summary>
    private const float MAX_DISTANCE = 125;

    /// <summary>The dead zone, which applies until the finger has first left it.</summary>
    private const float THRESHOLD = 20;

    /// <summary>How far the finger may get before the base follows it.</summary>
    private const float RECENTER_THRESHOLD = 200;

    private Vector2 pointerDownPosition;
    private bool passedThreshold;

    /// <summary>Where the base rests, in the touch area's own frame.</summary>
    public static Vector2 Rest => new(MIN_X, MIN_Y);

    public required SceneObject joystickBackground { get; init; }

    public required SceneObject directionIndicator { get; init; }

    /// <summary>Zero, or of length 1.</summary>
    public Vector2 direction { get; private set; }

    protected override void OnCreate() => CenterOn(Rest);

    protected override void OnPointerDown(Pointer finger) => CenterOn(Owner.InverseTransformPoint(finger.Position));

    protected override void OnPointerDrag(Pointer finger)
    {
        if (!Events.i.isGameStarted)
        {
            Scene.TryFind(Names.FINGER)?.Active = false;
            Events.i.StartGame();
        }

        var point = Owner.InverseTransformPoint(finger.Position);
        float distance = Vector2.Distance(point, pointerDownPosition);
        passedThreshold |= distance > THRESHOLD;
        if (!passedThreshold)
            return;

        direction = (point - pointerDownPosition).Normalized();
        directionIndicator.LocalPosition = distance < MAX_DISTANCE ? point : pointerDownPosition + direction * MAX_DISTANCE;
        if (distance > RECENTER_THRESHOLD)
            joystickBackground.LocalPosition = pointerDownPosition = Vector2.Max(point - direction * RECENTER_THRESHOLD, Rest);
    }

    protected override void OnPointerUp(Pointer finger)
    {
        (passedThreshold, direction) = (false, Vector2.Zero);
        CenterOn(Rest);
    }

    private void CenterOn(Vector2 point) =>
        joystickBackground.LocalPosition = directionIndicator.LocalPosition = pointerDownPosition = point;
}
