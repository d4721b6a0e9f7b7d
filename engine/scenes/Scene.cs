namespace Mosswick.Engine;

/// <summary>The objects that are loaded together, and the ways to add and find them.</summary>
public sealed class Scene
{
    private readonly List<Component> components = [];
    private readonly Queue<Component> uncreated = [];
    private readonly List<SceneObject> doomed = [];
    private readonly Dictionary<Type, Component> registered = [];
    private int nextOrder;
    private int openBuilds;

    internal Scene(World world, string name, int buildIndex)
    {
        World = world;
        Name = name;
        BuildIndex = buildIndex;
        Routines = new RoutineRunner(world.Time);
        Controls = new ControlRouter(world.Input);
    }

    public World World { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public FlatPhysics Physics { get; } = new();
    public ControlRouter Controls { get; }

    /// <summary>Every component, in scene order, those of inactive objects included.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>False until a frame has run: before that, components have not put the scene in order to be seen.</summary>
    public bool HasRun { get; private set; }

    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; }
    internal VolumeSpace Volumes { get; } = new();
    internal ObjectIndex Names { get; } = new();
    internal ObjectIndex Tags { get; } = new();
    internal bool IsUnloaded { get; private set; }

    public SceneObject Add(string name, Vector3 position = default) => new(this, null, name, position);

    public SceneObject Add(string name, Vector2 position) => Add(name, new Vector3(position, 0));

    /// <summary>Creates a copy of a template; its components have had their creation step when this returns.</summary>
    public SceneObject Spawn(ObjectTemplate template, Vector3 position)
    {
        var copy = Add(template.Name, position);
        openBuilds++;
        template.Build(copy);
        CloseBuild();
        return copy;
    }

    /// <summary>The first active object of exactly this name.</summary>
    public SceneObject? FindNamed(string name) => Names.FirstActive(name);

    /// <summary>The first active object with this tag.</summary>
    public SceneObject? FindTagged(string tag) => Tags.FirstActive(tag);

    /// <summary>Refills <paramref name="found"/> with the active objects that have this tag.</summary>
    public void FindTagged(string tag, List<SceneObject> found) => Tags.AllActive(tag, found);

    /// <summary>The first component of a type on an active object.</summary>
    public T? Find<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T match && match.Owner.IsActive) return match;
        }
        return null;
    }

    /// <summary>The components of a type on active objects, in scene order. A list that is passed in is refilled.</summary>
    public List<T> FindAll<T>(List<T>? found = null) where T : Component
    {
        found ??= [];
        found.Clear();
        foreach (var component in components)
        {
            if (component is T match && match.Owner.IsActive) found.Add(match);
        }
        return found;
    }

    /// <summary>Makes a component the scene's one service of its class. False if another already is.</summary>
    public bool Register<T>(T service) where T : Component
    {
        if (Registered<T>() is { } first) return first == service;
        registered[typeof(T)] = service;
        return true;
    }

    public T? Registered<T>() where T : Component =>
        registered.TryGetValue(typeof(T), out var service) && service.Exists() ? (T)service : null;

    /// <summary>Creation steps wait for the end of a build, so that each finds its siblings and its scene values.</summary>
    internal void Build(Action<Scene> build)
    {
        openBuilds++;
        build(this);
        CloseBuild();
    }

    internal void Adopt(Component component)
    {
        component.SceneOrder = nextOrder++;
        components.Add(component);
        uncreated.Enqueue(component);
        if (openBuilds == 0) RunCreationSteps();
    }

    internal void DestroyLater(SceneObject target) => doomed.Add(target);

    internal void EndFrame()
    {
        HasRun = true;
        if (doomed.Count == 0) return;

        foreach (var target in doomed) target.DestroyNow();
        doomed.Clear();
        components.RemoveAll(component => !component.Exists());
    }

    internal void Unload() => IsUnloaded = true;

    private void CloseBuild()
    {
        if (--openBuilds == 0) RunCreationSteps();
    }

    private void RunCreationSteps()
    {
        while (uncreated.TryDequeue(out var component)) component.Create();
    }
}

/// <summary>How to build an object of which copies are made while a scene runs.</summary>
public sealed record ObjectTemplate(string Name, Action<SceneObject> Build);
