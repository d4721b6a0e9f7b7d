using BenchmarkDotNet.Attributes;
using Mosswick.Desktop;
using Mosswick.Runner;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Bench;

/// <summary>
/// Painting one picture, as the window does 60 times a second: the menu, the level where the hero stands and a
/// music scene, each a few seconds after it opened.
/// </summary>
public class PictureBenchmark
{
    private ScenePainter painter = null!;
    private World world = null!;

    [Params("Menu", "game", "grendor1")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void OpenScene()
    {
        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, new BuiltInLibrary(), log), log);
        world = new World(SceneCatalog.All, audio, new StoredSettings(null, log), log, seed: 1);
        world.Open(Scene);
        new HeadlessRun(world).RunUntil(3);
        painter = new ScenePainter(log);
    }

    [Benchmark]
    public Bitmap Paint() => painter.Paint(world.Scene);
}
