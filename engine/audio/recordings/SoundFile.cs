using System.Buffers.Binary;
using NAudio.Wave;
using NVorbis;

namespace Mosswick.Engine;

/// <summary>Reads WAV and Ogg Vorbis files: the header first, which is quick, and then the sound that it announces.</summary>
internal static class SoundFile
{
    private const int HighestSampleRate = 384_000;
    private const int FramesPerRead = 4096;
    private const string CutShort = "the file is cut short";

    /// <summary>A WAV file that was written as a stream claims at least this length, not knowing its own.</summary>
    private const long UnknownLength = 0x7FFF_0000;

    private delegate int SampleReader(float[] buffer, int offset, int count);

    public static bool IsSupported(string path) => IsOgg(path) || path.EndsWith(".wav", StringComparison.OrdinalIgnoreCase);

    /// <summary>What the headers say, once they make sense; an <see cref="InvalidDataException"/> says what is wrong.</summary>
    public static SoundHeader ReadHeader(string path)
    {
        using var file = UserFile.Open(path);
        if (file.Length == 0) throw new InvalidDataException("the file is empty");

        var header = IsOgg(path) ? ReadOggHeader(file) : ReadWavHeader(file);
        if (header.Channels is not (1 or 2)) throw new InvalidDataException("it is neither mono nor stereo");
        if (header.SampleRate is <= 0 or > HighestSampleRate)
            throw new InvalidDataException($"its sample rate is {header.SampleRate} Hz");
        return header.Frames > 0 ? header : throw new InvalidDataException("it holds no sound");
    }

    /// <summary>The sound that a header announced, and never more of it, even if the file has changed since.</summary>
    public static Waveform Decode(string path, SoundHeader header)
    {
        using var file = UserFile.Open(path);
        if (IsOgg(path))
        {
            using var ogg = new VorbisReader(file, closeOnDispose: false);
            return ReadAll(ogg.ReadSamples, ogg.Channels, ogg.SampleRate, header);
        }

        using var wav = new WaveFileReader(file);
        var samples = new RawSourceWaveStream(wav, PlainFormat(wav.WaveFormat)).ToSampleProvider();
        return ReadAll(samples.Read, wav.WaveFormat.Channels, wav.WaveFormat.SampleRate, header);
    }

    private static bool IsOgg(string path) => path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);

    private static SoundHeader ReadWavHeader(FileStream file)
    {
        using var wav = new WaveFileReader(file);
        var data = file.Length - file.Position;
        if (wav.Length < UnknownLength && wav.Length > data) throw new InvalidDataException(CutShort);
        if (wav.BlockAlign <= 0) throw new InvalidDataException("its header gives its samples no size");
        return new SoundHeader(wav.WaveFormat.Channels, wav.WaveFormat.SampleRate, Math.Min(wav.Length, data) / wav.BlockAlign);
    }

    /// <summary>The first page names the channels and the rate, the last counts the frames: quicker than a decoder.</summary>
    private static SoundHeader ReadOggHeader(FileStream file)
    {
        const int IdentityOffset = 28, ChannelsOffset = 39, RateOffset = 40, FrameCountOffset = 6;
        var last = LastOggPage(file);
        if (!IsWholeClosingPage(last)) throw new InvalidDataException(CutShort);

        Span<byte> start = stackalloc byte[RateOffset + sizeof(int)];
        file.Position = 0;
        if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length)
            throw new InvalidDataException(CutShort);
        if (!start[IdentityOffset..ChannelsOffset].SequenceEqual("\u0001vorbis\0\0\0\0"u8))
            throw new InvalidDataException("it is an Ogg file, but not of Vorbis sound");
        return new SoundHeader(
            start[ChannelsOffset],
            BinaryPrimitives.ReadInt32LittleEndian(start[RateOffset..]),
            BinaryPrimitives.ReadInt64LittleEndian(last[FrameCountOffset..]));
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

    /// <summary>Fills arrays of the announced length, which the memory budget has already allowed for.</summary>
    private static Waveform ReadAll(SampleReader read, int channels, int sampleRate, SoundHeader header)
    {
        if ((channels, sampleRate) != (header.Channels, header.SampleRate))
            throw new InvalidDataException("the file changed while it was being read");

        var left = new float[header.Frames];
        var right = channels == 2 ? new float[header.Frames] : left;
        var buffer = new float[FramesPerRead * channels];
        var frames = 0;
        while (frames < left.Length && read(buffer, 0, (int)Math.Min(buffer.Length, (left.Length - frames) * channels)) is > 0
               and var count)
        {
            for (var i = 0; i + channels <= count; i += channels, frames++)
            {
                left[frames] = Finite(buffer[i]);
                if (channels == 2) right[frames] = Finite(buffer[i + 1]);
            }
        }
        if (frames == 0) throw new InvalidDataException("it holds no sound");
        if (frames == left.Length) return new Waveform(left, right, sampleRate);

        // Headers tend to promise a little more than there is: the sound ends where the file does.
        var shorter = left[..frames];
        return new Waveform(shorter, channels == 2 ? right[..frames] : shorter, sampleRate);
    }

    private static float Finite(float sample) => float.IsFinite(sample) ? sample : 0;
}
