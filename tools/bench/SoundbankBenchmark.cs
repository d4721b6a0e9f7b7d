/*
 * Times the built-in library in two ways: rendering one second of clips that loop on mixer groups
 * of their own, and loading or preparing a folder's clips. The constructor starts two AudioSystems
 * through Looping, and the rendering benchmarks only advance them, so a call goes on where the
 * last one stopped. One output buffer serves both.
 */
using BenchmarkDotNet.Attributes;
using Mosswick.Soundbank;

namespace Mosswick.Bench;

/// <summary>
/// One second of built-in music through the mixer, where 50 ms is twenty times real time; and loading a folder.
/// </summary>
public class SoundbankBenchmark
{
    private const int FramesPerSecond = 60;

    private readonly float[] output = new float[2 * SoundClip.SampleRate / FramesPerSecond];
    private readonly BuiltInLibrary library = new();
    private readonly AudioSystem pack, orchestras;

    public SoundbankBenchmark()
    {
        var stems = library.Folders.Where(folder => folder.Path.StartsWith("electro_140/", StringComparison.Ordinal));
        pack = Looping([.. stems.Select(folder => folder.Load()[0])], effects: true);
        orchestras = Looping([.. Enumerable.Range(0, 5).Select(Orchestra)], effects: false);
    }

    [Benchmark]
    public void NineStemsWithAllEffects() => RenderSecond(pack);

    [Benchmark]
    public void FiveOrchestrasOfThirtyNotes() => RenderSecond(orchestras);

    /// <summary>
    /// Compose loads the folder too, so its time less this one is roughly the cost of preparing the
    /// clips. The folder must exist in the library, as the result of Find is used unchecked.
    /// </summary>
    [Benchmark]
    [Arguments("electro_140/main_synth")]
    [Arguments("game/loop")]
    public SoundClip[] Load(string folder) => library.Find(folder)!.Load();

    /// <summary>What the program does in the background after a load.</summary>
    [Benchmark]
    [Arguments("electro_140/main_synth")]
    [Arguments("game/loop")]
    public void Compose(string folder) => Array.ForEach(Load(folder), clip => clip.Prepare());

    private static ScoreClip Orchestra(int index)
    {
        var chords = Scale.Minor("D").Harmony("i VI III VII");
        Instrument[] sections =
            [Strings.Violins, Strings.Violas, Strings.Cellos, Choir.Ah, Brass.Horns, Brass.Trombones, Winds.Flute];
        // Seven sections with four voices each make 28 chord voices, and the groove is layered on
        // top of them.
        var score = Score.Layer(sections.Select(section => chords.Chords(voices: 4).On(section)))
            + Grooves.Epic.Play(4, 3, index);
        return new ScoreClip("orchestra", index, score.Gain(-12), bpm: 100);
    }

    private AudioSystem Looping(SoundClip[] clips, bool effects)
    {
        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, library, log), log);
        var mixer = audio.AddMixer("bench", clips.Select((_, n) => new GroupSetup($"stem{n}", effects)), new Room(0.5f, 0.3f));
        for (int n = 0; n < clips.Length; n++)
        {
            var source = audio.AddSource();
            (source.Clip, source.Loop, source.Group) = (clips[n], true, mixer.FindGroup($"stem{n}"));
            source.Play();
            if (!effects) continue;

            // These names are the group's name plus a suffix, so a change to the names given to
            // GroupSetup must be made here too.
            mixer.Set($"stem{n}_filter", 3000);
            mixer.Set($"stem{n}_flange", 0.5f);
            mixer.Set($"stem{n}_disto", 0.5f);
        }
        return audio;
    }

    private void RenderSecond(AudioSystem audio)
    {
        for (int frame = 0; frame < FramesPerSecond; frame++)
        {
            audio.BeginFrame();
            audio.EndFrame();
            audio.Output.Render(output);
        }
    }
}
