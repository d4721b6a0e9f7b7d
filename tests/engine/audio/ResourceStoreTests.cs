using NAudio.Wave;
using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

public sealed class ResourceStoreTests : IDisposable
{
    /// <summary>A tenth of a second of 1 kHz at a quarter of full scale: mono, 8 kHz. Nothing here can encode Vorbis.</summary>
    private static readonly string OggTone = Path.Combine(AppContext.BaseDirectory, "engine", "audio", "tone.ogg");

    private readonly TempFolder directory = new();
    private readonly AudioRig rig;

    public ResourceStoreTests() => rig = new AudioRig(directory.Root);

    private ResourceStore Store => rig.Audio.Clips;

    public void Dispose() => directory.Dispose();

    [Fact]
    public void A_folder_holds_its_own_recordings_in_natural_order()
    {
        rig.BuiltIn["rock"] = [Clip(Noise())];
        WriteTone("rock/take 10.wav", seconds: 0.3);
        WriteTone("rock/Take 2.WAV", seconds: 0.2);
        WriteTone("rock/take 1.wav", seconds: 0.1);
        WriteTone("rock/end/take 0.wav");
        File.WriteAllText(PathOf("rock/notes.txt"), "");

        var clips = Store.Load("rock");
        Assert.Equal([("rock", 0, 0.1), ("rock", 1, 0.2), ("rock", 2, 0.3)], clips.Select(c => (c.Folder, c.Index, c.Length)));
        Assert.Same(clips, Store.Load("rock"));
        Assert.Empty(rig.Warnings);
    }

    [Fact]
    public void A_folder_without_recordings_is_the_built_in_one_and_an_unknown_one_warns_once()
    {
        rig.BuiltIn["rock"] = [Clip(Noise())];
        WriteTone("rock/end/1.wav");
        Assert.Equal(rig.BuiltIn["rock"], Store.Load("rock"));
        Assert.Empty(Store.Load("jazz"));
        Assert.Empty(Store.Load("jazz"));
        Assert.Equal(["Missing clip folder \"jazz\""], rig.Warnings);
    }

    [Theory]
    [InlineData(44_100, 16, 2, false)]
    [InlineData(22_050, 16, 1, false)]
    [InlineData(96_000, 24, 2, true)]
    [InlineData(48_000, 32, 1, true)]
    public void A_wav_of_any_common_format_plays_at_its_pitch_and_level(int rate, int bits, int channels, bool extensible)
    {
        WriteTone("a/1.wav", format: extensible ? new WaveFormatExtensible(rate, bits, channels) : new(rate, bits, channels));
        rig.StartLoop(Store.Load("a")[0]);
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.001);
    }

    [Fact]
    public void Recordings_decoded_in_the_background_know_their_length_at_once_and_then_sound()
    {
        WriteTone("a/1.wav", seconds: 0.5);
        File.Copy(OggTone, PathOf("a/2.ogg"));
        Store.WorksInBackground = true;
        var clips = Store.Load("a");
        Assert.Equal([0.5, 0.1], clips.Select(clip => clip.Length));

        rig.StartLoop(clips[1]);
        Assert.True(SpinWait.SpinUntil(() => rig.Hear(0.02).Peak() > 0, TimeSpan.FromSeconds(30)));
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.02);
        Assert.Equal(0.1, clips[1].Length);
    }

    [Fact]
    public void A_damaged_file_warns_once_by_name_and_keeps_its_place_as_a_silent_clip()
    {
        File.WriteAllBytes(PathOf("a/1.wav"), []);
        File.WriteAllText(PathOf("a/2.wav"), "These words are not a recording of anything at all.");
        File.WriteAllBytes(PathOf("a/3.ogg"), File.ReadAllBytes(OggTone)[..200]);
        WriteTone("a/4.wav", seconds: 0);
        File.WriteAllBytes(PathOf("a/5.ogg"), File.ReadAllBytes(OggTone)[..^10]);
        WriteTone("a/7.wav");
        File.WriteAllBytes(PathOf("a/6.wav"), File.ReadAllBytes(PathOf("a/7.wav"))[..^10]);

        var clips = Store.Load("a");
        foreach (var clip in clips.Take(6)) rig.StartLoop(clip);
        Assert.Equal(0, rig.Hear(0.1).Peak());
        rig.StartLoop(clips[6]);
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.001);

        Assert.Equal(6, rig.Warnings.Count);
        Assert.All(rig.Warnings, (warning, index) => Assert.Contains($"{Path.DirectorySeparatorChar}{index + 1}.", warning));
    }

    private string PathOf(string name)
    {
        var file = new FileInfo(directory[name]);
        file.Directory!.Create();
        return file.FullName;
    }

    private void WriteTone(string name, double seconds = 0.1, WaveFormat? format = null)
    {
        format ??= new WaveFormat(AudioRig.Rate, 16, 1);
        using var writer = new WaveFileWriter(PathOf(name), format);
        foreach (var sample in Sine(1000, seconds: seconds, rate: format.SampleRate))
        {
            // The extensible header of 32 bits declares floats; the others take the top bytes of an integer.
            var bytes = format.BitsPerSample == 32
                ? BitConverter.GetBytes(sample)
                : BitConverter.GetBytes((int)(sample * int.MaxValue))[^(format.BitsPerSample / 8)..];
            for (var channel = 0; channel < format.Channels; channel++) writer.Write(bytes);
        }
    }
}
