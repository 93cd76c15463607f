namespace Wrelkin.Engine;

/// <summary>A recipe for a scene object: which components and children it has, and their values.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    private readonly string cloneName = name + "(Clone)";

    public string Name => name;

    internal Action<SceneObject> Build => build;

    /// <summary>A variant of this template, under the same name.</summary>
    public Template With(Action<SceneObject> adjust) => new(name, build + adjust);

    /// <summary>Creates a top-level object at the template's own position.</summary>
    public SceneObject Create() => SceneObject.Create(cloneName, build);

    /// <summary>Creates a child whose local transform is the template's.</summary>
    public SceneObject Create(SceneObject parent) => parent.AddChild(cloneName, build);

    /// <summary>Creates an object at a world position and rotation.</summary>
    public SceneObject Create(Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var created = new SceneObject(cloneName, parent ?? Scene.Root);
        build(created);
        created.Position = position;
        created.Rotation = rotation;
        created.Awaken();
        return created;
    }

    public override string ToString() => name;
}
