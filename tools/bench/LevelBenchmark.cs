using BenchmarkDotNet.Attributes;
using Mosswick.Game;
using Mosswick.Scenes;
using Mosswick.Soundbank;

namespace Mosswick.Bench;

/// <summary>
/// One frame of the level without drawing, as it ships and laid end to end ten times. The hero runs to and fro where
/// most is going on: among the crawlers and moving blocks of the undercroft.
/// </summary>
public class LevelBenchmark
{
    private const int UndercroftCheckpoint = 2;
    private const int FramesPerTurn = 12;

    private World world = null!;

    [Params(1, 10)]
    public int Copies { get; set; }

    [GlobalSetup]
    public void OpenLevel()
    {
        var level = LevelMap.Load(GameScene.MapFile).Stretches;
        var map = new LevelMap([.. Enumerable.Repeat(level, Copies).SelectMany(stretches => stretches)]);

        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, new BuiltInLibrary(), log), log);
        var recipe = new SceneRecipe("level", scene => GameScene.Build(scene, map));
        world = new World([recipe], audio, new StoredSettings(null, log), log, seed: 1);
        world.Open(recipe.Name);

        var checkpoints = world.Scene.FindAll<Checkpoint>();
        var inMiddleCopy = checkpoints[checkpoints.Count / Copies * (Copies / 2) + UndercroftCheckpoint];
        Progress.Save(world.Settings, inMiddleCopy.Owner.Point);
    }

    [Benchmark]
    public void Frame()
    {
        world.Input.HoldAxis("Horizontal", world.Time.Frame / FramesPerTurn % 2 == 0 ? 1 : -1);
        world.Step();
        world.Audio.Output.Skip(SoundClip.SampleRate / GameTime.FramesPerSecond);
    }
}
