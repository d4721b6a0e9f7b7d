using Mosswick.Desktop;
using Mosswick.Runner;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Tests;

/// <summary>A world for one test, driven by the scene runner's loop, with a record of what it said and sounded.</summary>
public sealed class Stage : IAudioObserver
{
    /// <summary>A sound that a boundary starts may come up to a frame late, and a deferred one a frame after that.</summary>
    public const double Slack = 2.5 / GameTime.FramesPerSecond;

    private const string OwnScene = "test";

    private static readonly BuiltInLibrary BuiltIn = new();
    private static readonly IReadOnlyList<SceneRecipe> Shipped = SceneCatalog.Read();

    private Stage(string scene, Action<Scene>? build, int seed, IClipLibrary? clips, string? settings)
    {
        var log = new Log();
        log.Written += Lines.Add;
        log.Warned += Warnings.Add;

        var audio = new AudioSystem(new ResourceStore(null, clips ?? BuiltIn, log), log) { Observer = this };
        IReadOnlyList<SceneRecipe> scenes = build is null ? Shipped : [.. Shipped, new(OwnScene, build)];
        World = new World(scenes, audio, new StoredSettings(settings, log), log, seed);
        Run = new HeadlessRun(World);
        Assert.True(World.Open(scene), $"There is no scene {scene}");
    }

    public World World { get; }
    public HeadlessRun Run { get; }
    public Scene Scene => World.Scene;
    public UserInput Input => World.Input;
    public double Now => Run.Now;

    /// <summary>The debug log.</summary>
    public List<string> Lines { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<Start> Starts { get; } = [];
    public List<(double Time, string Folder)> Stops { get; } = [];

    /// <summary>The source of each of the <see cref="Starts"/>.</summary>
    public List<SoundSource> Sources { get; } = [];

    /// <summary>The last value of every mixer parameter.</summary>
    public Dictionary<string, float> Mix { get; } = [];

    /// <summary>Opens a scene that ships. It has not had a frame yet.</summary>
    public static Stage Open(string scene, int seed = 1, IClipLibrary? clips = null, string? settings = null) =>
        new(scene, null, seed, clips, settings);

    /// <summary>Builds a scene of the test's own. It has not had a frame yet.</summary>
    public static Stage Build(Action<Scene> build, int seed = 1, IClipLibrary? clips = null) =>
        new(OwnScene, build, seed, clips, null);

    /// <summary>Opens a music player's demonstration scene, ready for its buttons at time 0.</summary>
    public static (Stage Stage, T Player) With<T>(int seed = 1, IClipLibrary? clips = null) where T : Component
    {
        var stage = Open(typeof(T).Name, seed, clips);
        stage.World.Prepare();
        return (stage, stage.The<T>());
    }

    /// <summary>The scene's first component of a type.</summary>
    public T The<T>() where T : Component => Scene.Components.OfType<T>().First();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++) Run.Step();
    }

    /// <summary>Runs until the audio clock reads a time, and leaves the world ready for a button to be pressed then.</summary>
    public void RunUntil(double seconds)
    {
        Run.RunUntil(seconds);
        World.Prepare();
    }

    public void RunFor(double seconds) => RunUntil(Now + seconds);

    /// <summary>Presses and releases a key before one frame.</summary>
    public void Tap(Key key)
    {
        Input.Keys.Set(key, true);
        Input.Keys.Set(key, false);
        Step();
    }

    /// <summary>Clicks the middle of a widget before one frame.</summary>
    public void Click(Widget widget)
    {
        Input.Mouse.Position = widget.Area.Center;
        Input.Mouse.Press();
        Input.Mouse.Release();
        Step();
    }

    /// <summary>The button that shows this text.</summary>
    public Button Button(string text) => Scene.FindAll<Button>().Single(button => button.IsShown && button.Text == text);

    /// <summary>Puts the walker into a zone; the next frame reports it.</summary>
    public void Enter<TZone>() where TZone : Component => Director.Enter(The<TZone>());

    /// <summary>Acts out lines of a scene-runner script, up to the time of the last.</summary>
    public void Play(IEnumerable<string> script)
    {
        var lines = ScriptLine.ParseAll(script);
        new Director(World, (_, _) => { }).Play(Run, lines, lines[^1].Seconds);
    }

    public Bitmap Picture() => new ScenePainter(World.Log).Paint(Scene);

    /// <summary>Checks that exactly these clips were started, in this order and at these times.</summary>
    public void Heard(params (double Time, string Folder)[] expected)
    {
        var matches = Starts.Count == expected.Length
            && Starts.Zip(expected).All(pair => pair.First.Folder == pair.Second.Folder
                && Math.Abs(pair.First.Time - pair.Second.Time) <= Slack);
        Assert.True(
            matches, $"Heard instead: {string.Join(", ", Starts.Select(start => $"({start.Time:0.00}, {start.Folder})"))}");
    }

    void IAudioObserver.Started(SoundSource source, SoundClip clip, StartKind how, float gain)
    {
        Starts.Add(new Start(Now, clip.Folder, clip.Index, how, gain, source.Pitch, source.Group?.Name));
        Sources.Add(source);
    }

    void IAudioObserver.Stopped(SoundSource source, SoundClip clip) => Stops.Add((Now, clip.Folder));

    void IAudioObserver.ParameterChanged(string name, float value) => Mix[name] = value;
}

public sealed record Start(double Time, string Folder, int Index, StartKind How, float Gain, float Pitch, string? Group);
