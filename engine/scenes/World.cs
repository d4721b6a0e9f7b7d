namespace Mosswick.Engine;

/// <summary>
/// One running program: the loaded scene and everything that outlives it. The window, the scene runner and the tests
/// all drive it through <see cref="Step"/>.
/// </summary>
public sealed class World
{
    private readonly IReadOnlyList<SceneRecipe> build;
    private int? pendingLoad;

    public World(IReadOnlyList<SceneRecipe> build, AudioSystem audio, StoredSettings settings, Log log, int seed)
    {
        this.build = build;
        Audio = audio;
        Settings = settings;
        Log = log;
        Random = new SeededRandom(seed);
        Scene = new Scene(this, "", buildIndex: -1);
    }

    public event Action<Scene>? SceneLoaded;

    public Scene Scene { get; private set; }
    public AudioSystem Audio { get; }
    public StoredSettings Settings { get; }
    public Log Log { get; }
    public SeededRandom Random { get; }
    public GameTime Time { get; } = new();
    public UserInput Input { get; } = new();

    /// <summary>How many frames the window runs in a second of real time.</summary>
    public int TargetFrameRate { get; set; } = GameTime.FramesPerSecond;

    public bool HasQuit { get; private set; }

    public void Quit() => HasQuit = true;

    /// <summary>Opens a scene at once, between frames. False if the build has none of that name.</summary>
    public bool Open(string name)
    {
        if (IndexOf(name) is not { } index) return false;
        Open(index);
        return true;
    }

    /// <summary>Loads a scene at the end of this frame.</summary>
    public void Load(string name)
    {
        if (IndexOf(name) is { } index) pendingLoad = index;
        else Log.Missing("scene", name);
    }

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < build.Count) pendingLoad = buildIndex;
        else Log.Missing("scene", $"#{buildIndex}");
    }

    /// <summary>The opening of a frame, after which new components are fit to be called as a button would call them.</summary>
    public void Prepare()
    {
        Audio.BeginFrame();
        Scene.Schedule.RunFirstFrameSteps();
    }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Prepare();

        Input.BeginFrame(Time.IsStopped);
        Scene.Controls.Update();

        Time.Advance();
        if (!Time.IsStopped)
        {
            Scene.Physics.Step();
            Scene.Volumes.Step();
        }

        Scene.Schedule.RunFrameSteps();
        Scene.Routines.Resume();
        Scene.Schedule.RunAnimators(Time.Delta);
        Scene.Schedule.RunLateSteps();

        Scene.EndFrame();
        if (pendingLoad is { } index) Open(index);

        Audio.EndFrame();
        Settings.Save();
    }

    private void Open(int buildIndex)
    {
        pendingLoad = null;
        Scene.Unload();
        Audio.EndScene();
        Input.CursorLocked = false;

        var recipe = build[buildIndex];
        Scene = new Scene(this, recipe.Name, buildIndex);
        SceneLoaded?.Invoke(Scene);
        Scene.Build(recipe.Build);
    }

    private int? IndexOf(string name)
    {
        for (var i = 0; i < build.Count; i++)
        {
            if (build[i].Name == name) return i;
        }
        return null;
    }
}

/// <summary>A scene that can be loaded: its name, and the builder that fills it.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);
