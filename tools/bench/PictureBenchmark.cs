using BenchmarkDotNet.Attributes;
using Mosswick.Desktop;
using Mosswick.Runner;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Bench;

/// <summary>
/// Painting one picture, as the window does 60 times a second: the menu, the level where the hero stands and a
/// music scene, each a few seconds after it opened; and the same while the view turns, so that nothing of the last
/// picture can be kept.
/// </summary>
public class PictureBenchmark
{
    private ScenePainter painter = null!;
    private World world = null!;
    private SceneObject eye = null!;
    private Quaternion facing;
    private bool turned;

    [Params("Menu", "game", "grendor1", "electro_140_script")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void OpenScene()
    {
        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, new BuiltInLibrary(), log), log);
        world = new World(SceneCatalog.Read(), audio, new StoredSettings(null, log), log, seed: 1);
        world.Open(Scene);
        new HeadlessRun(world).RunUntil(3);
        painter = new ScenePainter(log);
        eye = world.Scene.Find<Camera>()!.Owner;
        facing = eye.LocalRotation;
    }

    [Benchmark]
    public Bitmap Paint() => painter.Paint(world.Scene);

    [Benchmark]
    public Bitmap PaintTurning()
    {
        turned = !turned;
        eye.LocalRotation = turned ? facing * Quaternion.CreateFromYawPitchRoll(0.01f, 0, 0) : facing;
        return painter.Paint(world.Scene);
    }
}
