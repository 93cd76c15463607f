namespace Wrelkin.Engine;

/// <summary>A named node of the scene that holds components and children.</summary>
public sealed partial class SceneObject
{
    private SceneObject? parent;
    private SceneObject? previousSibling;
    private SceneObject? lastChild;
    private Component? firstComponent;
    private LinkedListNode<SceneObject>? nameEntry;
    private LinkedListNode<SceneObject>? tagEntry;
    private string name;

    internal SceneObject(string name, SceneObject? parent)
    {
        this.name = name;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        if (parent != null)
            Link(parent);
    }

    public string Name
    {
        get => name;
        set
        {
            name = value;
            Reindex();
        }
    }

    public string? Tag
    {
        get;
        set
        {
            field = value;
            Reindex();
        }
    }

    /// <summary>The physics layer of this object's colliders. Set it in the template.</summary>
    public Layer Layer { get; set; } = Layer.Default;

    /// <summary>An inactive object and its children get no hooks, are not drawn and cannot be found or touched.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>True from the end of the frame in which the object was doomed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a top-level object through scene changes.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>Null for a top-level object.</summary>
    public SceneObject? Parent => parent?.parent == null ? null : parent;

    public SceneObject? FirstChild { get; private set; }

    public int ChildCount { get; private set; }

    public ChildList Children => new(this);

    internal SceneObject? NextSibling { get; private set; }

    internal Component? FirstComponent => firstComponent;

    internal bool IsAwake { get; private set; }

    /// <summary>Creates a top-level object without a template.</summary>
    public static SceneObject Create(string name, Action<SceneObject>? build = null)
    {
        var created = new SceneObject(name, Scene.Root);
        build?.Invoke(created);
        created.Awaken();
        return created;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        if (firstComponent is not { } last)
        {
            firstComponent = component;
        }
        else
        {
            while (last.Next != null)
                last = last.Next;
            last.Next = component;
        }

        if (component is UiRect rect)
            AttachRect(rect);

        if (IsAwake)
        {
            component.Awaken();
            component.Create();
        }

        if (IsDoomed)
            component.RemoveComponent();
        return component;
    }

    public SceneObject AddChild(string name, Action<SceneObject>? build = null)
    {
        var child = new SceneObject(name, this);
        build?.Invoke(child);
        if (IsAwake)
            child.Awaken();
        return child;
    }

    /// <summary>Builds a template into this one, under the template's plain name.</summary>
    public SceneObject AddChild(Template template, Action<SceneObject>? adjust = null) =>
        AddChild(template.Name, template.Build + adjust);

    /// <summary>The first component of a type or interface. Fails when there is none.</summary>
    public T Get<T>() where T : class => TryGet<T>() ?? throw Missing(typeof(T).Name);

    public T? TryGet<T>() where T : class
    {
        for (var component = firstComponent; component != null; component = component.Next)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? TryGetInParents<T>() where T : class => TryGet<T>() ?? parent?.TryGetInParents<T>();

    /// <summary>Searches this object, then its descendants, inactive ones included. Fails when there is none.</summary>
    public T GetInChildren<T>() where T : class => TryGetInChildren<T>() ?? throw Missing(typeof(T).Name);

    public T? TryGetInChildren<T>() where T : class
    {
        var found = TryGet<T>();
        for (var child = FirstChild; found == null && child != null; child = child.NextSibling)
            found = child.TryGetInChildren<T>();
        return found;
    }

    /// <summary>The direct child of that name, active or not. Fails when there is none.</summary>
    public SceneObject Child(string name) => TryChild(name) ?? throw Missing($"child \"{name}\"");

    public SceneObject? TryChild(string name)
    {
        var child = FirstChild;
        while (child != null && child.name != name)
            child = child.NextSibling;
        return child;
    }

    /// <summary>Moves this object to the end of its parent's children, where the interface draws it on top.</summary>
    public void MoveToFront() => Relink(parent!);

    /// <summary>Destroys this object and its children at the end of the frame. They get no further hooks.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        Doom();
        Scene.DestroyLater(this);
    }

    public override string ToString() => name;

    /// <summary>Brings a finished tree into the scene: all of it can be found before the first creation hook runs.</summary>
    internal void Awaken()
    {
        var pending = Scene.Awakening;
        int start = pending.Count;
        Register(pending);

        // A creation hook may create further objects, which use the list above this tree's share of it.
        int end = pending.Count;
        for (int i = start; i < end; i++)
            pending[i].Create();
        pending.RemoveRange(start, end - start);
        ShareDoom();
    }

    internal void Dispose()
    {
        if (IsDestroyed)
            return;

        IsDoomed = IsDestroyed = true;
        Reindex();
        for (var component = firstComponent; component != null; component = component.Next)
            component.Dispose();
        while (FirstChild != null)
            FirstChild.Dispose();
        Unlink();
    }

    internal void Dispose(Component component)
    {
        component.Dispose();
        if (firstComponent == component)
            firstComponent = component.Next;
        for (var before = firstComponent; before != null; before = before.Next)
        {
            if (before.Next == component)
                before.Next = component.Next;
        }
    }

    internal bool HasHook(Hooks hook)
    {
        for (var component = firstComponent; component != null; component = component.Next)
        {
            if (component.IsRunning && (component.Hooks & hook) != 0)
                return true;
        }

        return false;
    }

    /// <summary>As <see cref="HasHook"/>, but counts the components that are switched off, too.</summary>
    internal bool MayUseHook(Hooks hook)
    {
        for (var component = firstComponent; component != null; component = component.Next)
        {
            if ((component.Hooks & hook) != 0)
                return true;
        }

        return false;
    }

    /// <summary>Calls a hook on every running component that has it.</summary>
    internal void Send<T>(Hooks hook, T argument, Action<Component, T> call)
    {
        for (var component = firstComponent; component != null; component = component.Next)
        {
            if (component.IsRunning && (component.Hooks & hook) != 0)
                Log.Guard(component, argument, call);
        }
    }

    internal void Relink(SceneObject newParent)
    {
        // It is in no list any more: unlinking it again would cut its former siblings loose.
        if (IsDestroyed)
            return;

        Unlink();
        Link(newParent);
    }

    private void Register(List<Component> pending)
    {
        if (IsAwake)
            return;

        IsAwake = true;
        Reindex();
        for (var component = firstComponent; component != null; component = component.Next)
        {
            component.Awaken();
            pending.Add(component);
        }

        foreach (var child in Children)
            child.Register(pending);
    }

    private void Doom()
    {
        IsDoomed = true;
        for (var component = firstComponent; component != null; component = component.Next)
            component.Doom();
        foreach (var child in Children)
            child.Doom();
    }

    /// <summary>What joins a doomed parent goes with it, and what leaves one is not saved by that.</summary>
    private void ShareDoom()
    {
        if (!IsDoomed && parent is not { IsDoomed: true })
            return;

        Doom();
        Scene.DestroyLater(this);
    }

    private void RefreshActivity()
    {
        bool isActive = Active && (parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        for (var component = firstComponent; component != null; component = component.Next)
            component.Refresh();
        foreach (var child in Children)
            child.RefreshActivity();
    }

    private void Reindex()
    {
        bool isListed = IsAwake && !IsDestroyed;
        nameEntry = Scene.ByName.Move(nameEntry, this, isListed ? name : null);
        tagEntry = Scene.ByTag.Move(tagEntry, this, isListed ? Tag : null);
    }

    private void Link(SceneObject newParent)
    {
        parent = newParent;
        previousSibling = parent.lastChild;
        if (previousSibling == null)
            parent.FirstChild = this;
        else
            previousSibling.NextSibling = this;
        parent.lastChild = this;
        parent.ChildCount++;
    }

    private void Unlink()
    {
        if (parent == null)
            return;

        if (previousSibling == null)
            parent.FirstChild = NextSibling;
        else
            previousSibling.NextSibling = NextSibling;

        if (NextSibling == null)
            parent.lastChild = previousSibling;
        else
            NextSibling.previousSibling = previousSibling;

        parent.ChildCount--;
        previousSibling = NextSibling = null;
    }

    private InvalidOperationException Missing(string what) => new($"\"{name}\" has no {what}.");
}
