namespace Wrelkin.Engine;

public enum BodyType
{
    /// <summary>Moves by its velocity and gives way to what it hits.</summary>
    Dynamic,

    /// <summary>Stands still and ignores velocities.</summary>
    Static,
}
