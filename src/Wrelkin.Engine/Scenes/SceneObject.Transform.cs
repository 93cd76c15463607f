namespace Wrelkin.Engine;

// The transform. Angles are degrees, counter-clockwise, and y points up.
public sealed partial class SceneObject
{
    /// <summary>A step's move longer than this, in world units, is a teleport and is not smoothed.</summary>
    private const float LongestStride = 2f;

    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 toWorld;
    private bool isStale = true;
    private Vector2 positionBeforeStep;
    private long movedInStep = -1;

    /// <summary>Relative to the parent; for an interface object, relative to its anchor.</summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (!Time.IsInStep || !IsAwake)
            {
                movedInStep = -1;
            }
            else if (movedInStep != Time.StepCount)
            {
                movedInStep = Time.StepCount;
                positionBeforeStep = localPosition;
            }

            localPosition = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    /// <summary>A negative x mirrors the object and its children.</summary>
    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>In world units; for an interface object, in canvas pixels from the bottom left corner.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (parent?.InverseTransformPoint(value) ?? value) - AnchorPoint;
    }

    /// <summary>Where the unscaled x axis points in the world, also under a turned or mirrored parent.</summary>
    public float Rotation
    {
        get => Parent == null ? localRotation : Turn(localRotation, Parent.ToWorld);
        set => LocalRotation = Parent != null && Matrix3x2.Invert(Parent.ToWorld, out var inverse) ? Turn(value, inverse) : value;
    }

    public Vector2 WorldScale => localScale * (parent?.WorldScale ?? Vector2.One);

    /// <summary>The rectangle of an interface object.</summary>
    public UiRect? Rect { get; private set; }

    /// <summary>
    /// Set this on an object that a frame hook keeps beside one that moves in fixed steps. It is then drawn with the
    /// same smoothing; otherwise the two would tremble against each other.
    /// </summary>
    public SceneObject? DrawnWith { get; set; }

    internal ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (isStale)
            {
                toWorld = parent?.parent == null ? ToParent : ToParent * parent.ToWorld;
                isStale = false;
            }

            return ref toWorld;
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var (sin, cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(localRotation));
            var origin = localPosition + AnchorPoint;
            return new(cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y, origin.X, origin.Y);
        }
    }

    /// <summary>How far the latest fixed step moved this object in the world. Drawing holds back a share of it.</summary>
    internal Vector2 Stride
    {
        get
        {
            if (DrawnWith != null)
                return DrawnWith.Stride;

            var own = movedInStep == Time.StepCount ? localPosition - positionBeforeStep : Vector2.Zero;
            if (own.LengthSquared() > LongestStride * LongestStride)
                own = Vector2.Zero;
            return Parent is { } above ? Vector2.TransformNormal(own, above.ToWorld) + above.Stride : own;
        }
    }

    private Vector2 AnchorPoint => Rect?.AnchorPoint ?? Vector2.Zero;

    public void SetScale(float scale) => LocalScale = new(scale);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        ref readonly var matrix = ref ToWorld;
        if (matrix is { M11: 1, M12: 0, M21: 0, M22: 1 })
            return world - matrix.Translation;

        // Nothing lies inside an object scaled to nothing.
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(world, inverse) : new(float.MaxValue);
    }

    /// <param name="newParent">Null makes this a top-level object.</param>
    /// <param name="keepPlace">Keeps the world position and rotation, not the local ones.</param>
    public void SetParent(SceneObject? newParent, bool keepPlace = true)
    {
        var (position, rotation) = (Position, Rotation);
        Relink(newParent ?? Scene.Root);
        Invalidate();
        if (keepPlace)
            (Position, Rotation) = (position, rotation);
        movedInStep = -1;
        RefreshActivity();
        ShareDoom();
    }

    // A stale object's descendants are stale too and its components have been told, so the walk can stop there.
    internal void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        for (var component = firstComponent; component != null; component = component.Next)
            component.OnMoved();
        for (var child = FirstChild; child != null; child = child.NextSibling)
            child.Invalidate();
    }

    private void AttachRect(UiRect rect)
    {
        Rect = rect;
        Invalidate();
    }

    private static float Turn(float degrees, in Matrix3x2 matrix)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var direction = Vector2.TransformNormal(new(cos, sin), matrix);
        return float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }
}
