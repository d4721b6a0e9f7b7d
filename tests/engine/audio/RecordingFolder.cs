using System.Text;
using NAudio.Wave;
using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

/// <summary>A clips directory of a test's own, and ways to write recordings into it.</summary>
internal sealed class RecordingFolder : IDisposable
{
    /// <summary>A tenth of a second of 1 kHz at a quarter of full scale: mono, 8 kHz. Nothing here can encode Vorbis.</summary>
    public static readonly string OggTone = Path.Combine(AppContext.BaseDirectory, "engine", "audio", "tone.ogg");

    private readonly TempFolder folder = new();

    public string Root => folder.Root;

    public void Dispose() => folder.Dispose();

    /// <summary>A WAV file of silence with a whole header, whose data is a hole in the file that takes no room on disk.</summary>
    public void WriteSilence(string name, double minutes, int rate, int channels)
    {
        var blockAlign = channels * sizeof(short);
        var dataBytes = (uint)(minutes * 60 * rate) * (uint)blockAlign;
        using var file = File.Create(PathOf(name));
        using (var header = new BinaryWriter(file, Encoding.ASCII, leaveOpen: true))
        {
            header.Write("RIFF"u8);
            header.Write(36 + dataBytes);
            header.Write("WAVEfmt "u8);
            header.Write(16);
            header.Write((short)WaveFormatEncoding.Pcm);
            header.Write((short)channels);
            header.Write(rate);
            header.Write(rate * blockAlign);
            header.Write((short)blockAlign);
            header.Write((short)16);
            header.Write("data"u8);
            header.Write(dataBytes);
        }
        file.SetLength(file.Position + dataBytes);
    }

    public string PathOf(string name)
    {
        var file = new FileInfo(folder[name]);
        file.Directory!.Create();
        return file.FullName;
    }

    public void WriteTone(string name, double seconds = 0.1, WaveFormat? format = null)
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
