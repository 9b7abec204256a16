namespace Wobby.Engine;

/// <summary>
/// A named node of the scene, with children and components. A new object is in no scene and none of its components
/// run, which is all that a template is; it comes to life when it is spawned or given a parent that is in the scene.
/// </summary>
public sealed partial class SceneObject : ScenePart
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isSceneRoot;

    public SceneObject(string name, params ReadOnlySpan<ScenePart> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the object is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Whether the object, as a root, stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The layout rectangle, on an object that belongs to a canvas.</summary>
    public LayoutRect? Rect { get; private set; }

    /// <summary>Makes an object and spawns it.</summary>
    public static SceneObject Create(string name, params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject(name, parts).Spawn();

    /// <summary>Puts the object into the scene as a root.</summary>
    public SceneObject Spawn()
    {
        Detach();
        isSceneRoot = true;
        Scene.RootList.Add(this);
        Moved();
        Refresh();
        return this;
    }

    /// <summary>
    /// Adds components and children. A component that already has an object stands for that object, which becomes a
    /// child; so a tree can be declared from the controls in it.
    /// </summary>
    public SceneObject With(params ReadOnlySpan<ScenePart> parts)
    {
        foreach (var part in parts)
        {
            if (part is Component { HasObject: false } component)
                Attach(component);
            else
                (part as SceneObject ?? ((Component)part).SceneObject).SetParent(this);
        }
        Refresh();
        return this;
    }

    public T Add<T>(T component)
        where T : Component
    {
        With(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes the object the last child of another, keeping its local values or else its place in the world.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlacement = false)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be a child of itself.");

        var world = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = world;
        Refresh();
    }

    /// <summary>Moves the object behind its siblings in order, which on a canvas draws it over them.</summary>
    public void MakeLastChild()
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Add(this);
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Detach();
        Refresh();
        while (children.Count > 0)
            children[^1].DestroyNow();
        foreach (var component in components.ToArray())
            component.TearDown();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (component is LayoutRect rect)
        {
            Rect = rect;
            Moved();
        }
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        if (isSceneRoot)
            Scene.RootList.Remove(this);
        isSceneRoot = false;
    }

    // Callbacks may change the tree, so the whole subtree learns its new state before the first of them runs.
    // They may also start a refresh of their own, which works further up the same list.
    static readonly List<Component> toSync = [];

    void Refresh()
    {
        if (!ActiveInScene && !ShouldBeActive)
            return;

        var first = toSync.Count;
        CollectChanges();
        for (var i = first; i < toSync.Count; i++)
            toSync[i].Sync();
        toSync.RemoveRange(first, toSync.Count - first);
    }

    bool ShouldBeActive => Active && !IsDestroyed && (Parent?.ActiveInScene ?? isSceneRoot);

    void CollectChanges()
    {
        ActiveInScene = ShouldBeActive;
        toSync.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveInScene != child.ShouldBeActive)
                child.CollectChanges();
        }
    }
}
