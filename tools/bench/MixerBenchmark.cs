using BenchmarkDotNet.Attributes;
using NAudio.Wave;
using NAudio.Wave.SampleProviders;

namespace Mosswick.Bench;

/// <summary>
/// One second of 32 looping stereo recordings at the fast tempo's pitch, with every level moved on every frame: our mixer
/// beside NAudio's. A mean of 10 ms is a hundred times real time.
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
    private readonly AudioSystem audio;
    private readonly MixerAsset mixer;
    private readonly MixingSampleProvider reference;

    public MixerBenchmark()
    {
        var log = new Log();
        audio = new AudioSystem(new ResourceStore(null, this, log), log);
        mixer = audio.AddMixer("bench", [.. groups]);

        var random = new Random(1);
        for (var voice = 0; voice < Voices; voice++)
        {
            var sound = new Waveform(Noise(random), Noise(random), SoundClip.SampleRate);
            var clip = new Recording("bench", voice, sound.Frames);
            clip.Fill(sound);
            var source = audio.AddSource();
            (source.Clip, source.Loop, source.Pitch, source.Group) = (clip, true, Pitch, mixer.FindGroup(groups[voice]));
            source.Play();

            volumes[voice] = new VolumeSampleProvider(new WdlResamplingSampleProvider(new Looper(sound), SoundClip.SampleRate));
        }
        reference = new MixingSampleProvider(volumes);
    }

    [Benchmark(Baseline = true)]
    public void NAudioChain()
    {
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            for (var voice = 0; voice < Voices; voice++) volumes[voice].Volume = MathF.Pow(10, LevelOf(voice, frame) / 20);
            reference.Read(output, 0, output.Length);
        }
    }

    [Benchmark]
    public void MosswickMixer()
    {
        for (var frame = 0; frame < FramesPerSecond; frame++)
        {
            audio.BeginFrame();
            for (var voice = 0; voice < Voices; voice++) mixer.Set(groups[voice], LevelOf(voice, frame));
            audio.EndFrame();
            audio.Output.Render(output);
        }
    }

    IReadOnlyList<SoundClip> IClipLibrary.Load(string folder) => [];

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
            for (var done = 0; done < count;)
            {
                var run = Math.Min(count - done, samples.Length - position);
                Array.Copy(samples, position, buffer, offset + done, run);
                done += run;
                position = (position + run) % samples.Length;
            }
            return count;
        }
    }
}
