namespace Wrelkin.Game;

/// <summary>Shows the way to the next level. From the fifth tap on it also shows where the camera is.</summary>
public sealed class ExperienceBar : Component
{
    private const int TAPS_FOR_DEBUG = 5;
    private const float CAMERA_DEPTH = -10;

    private int pressCount;

    public required SceneObject DebugPanel { get; init; }

    public required SceneObject FillStart { get; init; }

    public required SceneObject FillEnd { get; init; }

    public required SceneObject FillMidle { get; init; }

    public float MiddleThreshold { get; init; } = 0.02f;

    /// <summary>The middle's horizontal scale when the bar is full.</summary>
    public float MiddleMaxLength { get; init; } = 1;

    public float Percent { get; private set; }

    public void SetPercent(float percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        FillStart.Active = Percent > 0;
        FillMidle.Active = Percent > MiddleThreshold;
        FillMidle.LocalScale = new(Percent * MiddleMaxLength, 1);
        FillEnd.Active = Percent >= 1;
    }

    protected override void OnCreate() => SetPercent(0);

    protected override void OnPointerDown(Pointer finger)
    {
        if (++pressCount < TAPS_FOR_DEBUG)
            return;

        Scene.TryFind("Plane")?.Active = false;
        Scene.TryFind(Names.DAMAGE_OVERLAY)?.Active = false;
        DebugPanel.Active = true;

        var camera = Camera.Main!.Owner;
        string position = Format(camera.Position.ToVector3(CAMERA_DEPTH));
        string rotation = Format(Vector3.Zero.z((camera.Rotation % 360 + 360) % 360));
        DebugPanel.GetInChildren<Label>().Text = $"Debug Data:\nCamera Position:{position}\nCamera Rotation:{rotation}";
    }

    private static string Format(Vector3 vector) => $"({vector.X:F2}, {vector.Y:F2}, {vector.Z:F2})";
}
