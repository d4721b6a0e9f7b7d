namespace Mosswick.Engine;

/// <summary>A named place in a scene that carries components and child objects.</summary>
public sealed class SceneObject : Placement
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool destroyed;

    internal SceneObject(Scene scene, SceneObject? parent, string name, Vector3 position) : base(parent)
    {
        Scene = scene;
        Parent = parent;
        Name = name;
        LocalPosition = position;
    }

    public Scene Scene { get; }
    public SceneObject? Parent { get; }

    public string Name
    {
        get;
        set
        {
            if (!destroyed) Scene.Names.Move(this, field, value);
            field = value;
        }
    }

    public string? Tag
    {
        get;
        set
        {
            if (!destroyed) Scene.Tags.Move(this, field, value);
            field = value;
        }
    }

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var component in components) component.OnLayerChanged();
        }
    }

    /// <summary>The object's own switch. Off hides it and its children, and rests their components.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshComponents();
        }
    } = true;

    /// <summary>True while the object exists and it and all its parents are switched on.</summary>
    public bool IsActive => Active && !destroyed && (Parent is null || Parent.IsActive);

    internal bool IsGone => destroyed || Scene.IsUnloaded;

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(Scene, this, name, localPosition);
        children.Add(child);
        return child;
    }

    public SceneObject AddChild(string name, Vector2 localPosition) => AddChild(name, new Vector3(localPosition, 0));

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Scene.Adopt(component);
        return component;
    }

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>The first component of a type on this object or, failing that, on its nearest parent with one.</summary>
    public T? GetAbove<T>() where T : Component => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this object or, failing that, among its children.</summary>
    public T? GetBelow<T>() where T : Component
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++) match = children[i].GetBelow<T>();
        return match;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    internal List<Component> Components => components;

    internal void DestroyNow()
    {
        if (destroyed) return;
        while (children.Count > 0) children[^1].DestroyNow();

        Scene.Names.Move(this, Name, null);
        Scene.Tags.Move(this, Tag, null);
        Parent?.children.Remove(this);
        destroyed = true;
        RefreshComponents();
    }

    /// <summary>Tells this object's running components that something touches it.</summary>
    internal void ReportContact(SceneObject other, bool isNew)
    {
        for (var i = 0; i < components.Count; i++) components[i].ReportContact(other, isNew);
    }

    private protected override void OnMoved()
    {
        foreach (var component in components) component.OnMoved();
        foreach (var child in children) child.Moved();
    }

    private void RefreshComponents()
    {
        foreach (var component in components) component.Refresh();
        foreach (var child in children) child.RefreshComponents();
    }
}
