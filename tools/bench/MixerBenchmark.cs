/*
 * Plays one set of seeded noise clips through three chains and renders 60 frames of sound per
 * benchmark call. The constructor builds two AudioSystem worlds, one with a room and one without,
 * and an NAudio chain of Looper, resampler, volume and mixer. All three take their levels from
 * LevelOf and write into one shared output buffer. Playback is not reset between calls, so a call
 * goes on where the last one stopped.
 */
using BenchmarkDotNet.Attributes;
using NAudio.Wave;
using NAudio.Wave.SampleProviders;

namespace Mosswick.Bench;

/// <summary>
/// One second of 32 looping stereo recordings at the fast tempo's pitch, with every level moved on every frame: our mixer
/// beside NAudio's, and ours again in a hall. A mean of 10 ms is a hundred times real time.
/// </summary>
public class MixerBenchmark : IClipLibrary
{
    private const int Voices = 32;
    private const int FramesPerSecond = 60;
    private const int ClipSeconds = 8;
    private const float Pitch = 1 / 0.9375f;

    private readonly float[] output = new float[2 * SoundClip.SampleRate / FramesPerSecond];
    private readonly string[] groups = [.. Enumerable.Range(0, Voices).Select(voice => $"stem{voice}")];
    private readonly VolumeSampleProvider[] volumes = new VolumeSampleProvider[Voices];
    private readonly (AudioSystem Audio, MixerAsset Mixer) dry, inHall;
    private readonly MixingSampleProvider reference;

    public MixerBenchmark()
    {
        var random = new Random(1);
        var sounds = Enumerable.Range(0, Voices).Select(_ => new Waveform(Noise(random), Noise(random), SoundClip.SampleRate));
        // ToArray makes the lazy query run once. Enumerated again, it would draw fresh noise and
        // make new, unfilled clips, and the chains would no longer play the same sound.
        var clips = sounds.Select((sound, voice) => (sound, clip: new Recording("bench", voice, sound.Frames))).ToArray();
        foreach (var (sound, clip) in clips) clip.Fill(sound);

        dry = Playing([.. clips.Select(pair => pair.clip)], room: null);
        inHall = Playing([.. clips.Select(pair => pair.clip)], new Room(0.6f, 0.5f));
        for (var voice = 0; voice < Voices; voice++)
        {
            var looper = new Looper(clips[voice].sound);
            volumes[voice] = new VolumeSampleProvider(new WdlResamplingSampleProvider(looper, SoundClip.SampleRate));
        }
        reference = new MixingSampleProvider(volumes);
    }

    [Benchmark(Baseline = true)]
    public void NAudioChain()
    {
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            // NAudio's volume is a linear factor, so the decibels are converted: -12 dB becomes
            // 10^(-0.6), about 0.25. RenderSecond hands its mixer the decibels as they are.
            for (var voice = 0; voice < Voices; voice++) volumes[voice].Volume = MathF.Pow(10, LevelOf(voice, frame) / 20);
            reference.Read(output, 0, output.Length);
        }
    }

    [Benchmark]
    public void MosswickMixer() => RenderSecond(dry);

    [Benchmark]
    public void MosswickMixerInAHall() => RenderSecond(inHall);

    /// <summary>
    /// The clips are put on the sources directly, so the store needs no folders from here.
    /// </summary>
    IReadOnlyList<SoundClip> IClipLibrary.Load(string folder) => [];

    private (AudioSystem, MixerAsset) Playing(Recording[] clips, Room? room)
    {
        var log = new Log();
        var audio = new AudioSystem(new ResourceStore(null, this, log), log);
        var mixer = audio.AddMixer("bench", [.. groups], room);
        foreach (var (voice, clip) in clips.Index())
        {
            var source = audio.AddSource();
            (source.Clip, source.Loop, source.Pitch, source.Group) = (clip, true, Pitch, mixer.FindGroup(groups[voice]));
            source.Play();
        }
        return (audio, mixer);
    }

    private void RenderSecond((AudioSystem Audio, MixerAsset Mixer) world)
    {
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            world.Audio.BeginFrame();
            for (var voice = 0; voice < Voices; voice++) world.Mixer.Set(groups[voice], LevelOf(voice, frame));
            world.Audio.EndFrame();
            world.Audio.Output.Render(output);
        }
    }

    /// <summary>
    /// The remainder is taken before the product, so levels run from -12 dB down to -26.75 dB.
    /// Voice 31 on frame 59 gives 90 % 60 = 30 and thus -19.5 dB.
    /// </summary>
    private static float LevelOf(int voice, int frame) => -12 - (voice + frame) % FramesPerSecond * 0.25f;

    private static float[] Noise(Random random) =>
        [.. Enumerable.Range(0, ClipSeconds * SoundClip.SampleRate).Select(_ => random.NextSingle() - 0.5f)];

    /// <summary>Loops a waveform for NAudio. Claiming a higher sample rate makes the resampler raise the pitch.</summary>
    private sealed class Looper(Waveform sound) : ISampleProvider
    {
        private readonly float[] samples = [.. sound.Left.Zip(sound.Right).SelectMany(pair => new[] { pair.First, pair.Second })];
        private int position;

        public WaveFormat WaveFormat { get; } =
            WaveFormat.CreateIeeeFloatWaveFormat((int)Math.Round(sound.SampleRate * Pitch), 2);

        public int Read(float[] buffer, int offset, int count)
        {
            // A read that passes the end is done in pieces: with 10 floats left and 16 wanted, 10
            // are copied, position wraps to 0 and 6 follow. position counts floats, not stereo
            // frames, and the waveform must hold at least one.
            for (var done = 0; done < count;)
            {
                var run = Math.Min(count - done, samples.Length - position);
                Array.Copy(samples, position, buffer, offset + done, run);
                done += run;
                position = (position + run) % samples.Length;
            }
            // NAudio's mixer takes a short read for the end of a source and drops it, so the full
            // count is reported.
            return count;
        }
    }
}
