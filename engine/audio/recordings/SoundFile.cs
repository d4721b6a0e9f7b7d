using System.Buffers.Binary;
using NAudio.Wave;
using NVorbis;

namespace Mosswick.Engine;

/// <summary>Reads WAV and Ogg Vorbis files.</summary>
internal static class SoundFile
{
    private const int HighestSampleRate = 384_000;
    private const int FramesPerRead = 4096;
    private const string CutShort = "the file is cut short";

    /// <summary>A WAV file that was written as a stream claims at least this length, not knowing its own.</summary>
    private const long UnknownLength = 0x7FFF_0000;

    private delegate int SampleReader(float[] buffer, int offset, int count);

    public static bool IsSupported(string path) => HasExtension(path, ".wav") || HasExtension(path, ".ogg");

    /// <summary>The length in output frames, from the headers alone; 0 if they make no sense.</summary>
    public static double PeekFrames(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            var (frames, rate) = HasExtension(path, ".ogg") ? PeekOgg(file) : PeekWav(file);
            return frames > 0 && rate > 0 ? (double)frames * SoundClip.SampleRate / rate : 0;
        }
        catch (Exception)
        {
            // Decoding will meet the same fault, and report it.
            return 0;
        }
    }

    public static Waveform Decode(string path)
    {
        using var file = File.OpenRead(path);
        if (file.Length == 0) throw new InvalidDataException("the file is empty");
        if (HasExtension(path, ".ogg"))
        {
            if (!IsWholeClosingPage(LastOggPage(file))) throw new InvalidDataException(CutShort);

            file.Position = 0;
            using var ogg = new VorbisReader(file, closeOnDispose: false);
            return ReadAll(ogg.ReadSamples, ogg.Channels, ogg.SampleRate);
        }

        using var wav = new WaveFileReader(file);
        if (wav.Length < UnknownLength && wav.Length > file.Length - file.Position) throw new InvalidDataException(CutShort);

        var samples = new RawSourceWaveStream(wav, PlainFormat(wav.WaveFormat)).ToSampleProvider();
        return ReadAll(samples.Read, wav.WaveFormat.Channels, wav.WaveFormat.SampleRate);
    }

    private static bool HasExtension(string path, string extension) =>
        path.EndsWith(extension, StringComparison.OrdinalIgnoreCase);

    private static (long Frames, int Rate) PeekWav(FileStream file)
    {
        using var wav = new WaveFileReader(file);
        return (Math.Min(wav.Length, file.Length) / wav.BlockAlign, wav.WaveFormat.SampleRate);
    }

    /// <summary>The first page names the rate and the last counts the frames; opening a decoder would take far longer.</summary>
    private static (long Frames, int Rate) PeekOgg(FileStream file)
    {
        const int RateOffset = 40, FrameCountOffset = 6;
        Span<byte> start = stackalloc byte[RateOffset + sizeof(int)];
        file.ReadExactly(start);
        return (
            BinaryPrimitives.ReadInt64LittleEndian(LastOggPage(file)[FrameCountOffset..]),
            BinaryPrimitives.ReadInt32LittleEndian(start[RateOffset..]));
    }

    private static ReadOnlySpan<byte> LastOggPage(FileStream file)
    {
        const int LongestPage = 65_307;
        var bytes = new byte[Math.Min(file.Length, LongestPage)];
        file.Seek(-bytes.Length, SeekOrigin.End);
        file.ReadExactly(bytes);
        return bytes.AsSpan().LastIndexOf("OggS\0"u8) is >= 0 and var start
            ? bytes.AsSpan(start)
            : throw new InvalidDataException("it is not an Ogg file");
    }

    /// <summary>Whether a page is marked as the end of its stream, and has all the bytes that its header lists.</summary>
    private static bool IsWholeClosingPage(ReadOnlySpan<byte> page)
    {
        const int FlagsOffset = 5, EndOfStream = 4, HeaderLength = 27;
        if (page.Length < HeaderLength || (page[FlagsOffset] & EndOfStream) == 0) return false;

        var segments = page[HeaderLength - 1];
        var length = HeaderLength + segments;
        if (page.Length < length) return false;

        foreach (var segment in page.Slice(HeaderLength, segments)) length += segment;
        return page.Length >= length;
    }

    /// <summary>Most programs write deep samples under the "extensible" header, which NAudio's converters do not take.</summary>
    private static WaveFormat PlainFormat(WaveFormat format)
    {
        const int EncodingOffset = 6;
        if (format is not WaveFormatExtraData { Encoding: WaveFormatEncoding.Extensible } extensible) return format;
        var encoding = (WaveFormatEncoding)BinaryPrimitives.ReadUInt16LittleEndian(extensible.ExtraData.AsSpan(EncodingOffset));
        return WaveFormat.CreateCustomFormat(
            encoding, format.SampleRate, format.Channels, format.AverageBytesPerSecond, format.BlockAlign, format.BitsPerSample);
    }

    private static Waveform ReadAll(SampleReader read, int channels, int sampleRate)
    {
        if (channels is not (1 or 2)) throw new InvalidDataException("it is neither mono nor stereo");
        if (sampleRate is <= 0 or > HighestSampleRate) throw new InvalidDataException($"its sample rate is {sampleRate} Hz");

        List<float> left = [], right = [];
        var buffer = new float[FramesPerRead * channels];
        while (read(buffer, 0, buffer.Length) is > 0 and var count)
        {
            for (var i = 0; i + channels <= count; i += channels)
            {
                left.Add(Finite(buffer[i]));
                if (channels == 2) right.Add(Finite(buffer[i + 1]));
            }
        }
        if (left.Count == 0) throw new InvalidDataException("it holds no sound");

        float[] first = [.. left];
        return new Waveform(first, channels == 2 ? [.. right] : first, sampleRate);
    }

    private static float Finite(float sample) => float.IsFinite(sample) ? sample : 0;
}
