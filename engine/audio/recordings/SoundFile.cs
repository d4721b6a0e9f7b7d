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
        // A folder's listing writes U+FFFD for the bytes of a name that are not UTF-8, and that name then leads nowhere.
        if (Path.GetFileName(path).Contains('\uFFFD') && UserFile.Examine(path).Kind is FileKind.None)
            throw new InvalidDataException("its name is not valid UTF-8, which this program cannot open: rename it");

        using var file = UserFile.Open(path);
        if (file.Length == 0) throw new InvalidDataException("the file is empty");

        var header = IsOgg(path) ? ReadOggHeader(file) : ReadWavHeader(file);
        if (header.Channels is not (1 or 2)) throw new InvalidDataException("it is neither mono nor stereo");
        if (header.SampleRate is <= 0 or > HighestSampleRate)
            throw new InvalidDataException($"its sample rate is {header.SampleRate} Hz");

        // NVorbis counts the frames left before a claimed end in 32 bits, and never returns once that count wraps.
        if (!header.IsExact && header.Frames > int.MaxValue)
            throw new InvalidDataException(
                $"its last page claims that it lasts {header.Seconds / 3600:0.#} hours, which cannot be read");
        return header.Frames > 0 ? header : throw new InvalidDataException("it holds no sound");
    }

    /// <summary>
    /// The sound of a file, and never more than <paramref name="most"/> frames of it, nor more of a WAV file's than its header
    /// announced, even if the file has changed since. Memory is reserved before it is filled.
    /// </summary>
    public static Waveform Decode(string path, SoundHeader header, long most, Action<long> reserve)
    {
        using var file = UserFile.Open(path);
        if (IsOgg(path))
        {
            using var ogg = Decoding(() => new VorbisReader(file, closeOnDispose: false));
            return ReadAll(
                (buffer, offset, count) => Decoding(() => ogg.ReadSamples(buffer, offset, count)),
                Decoding(() => ogg.Channels), Decoding(() => ogg.SampleRate), header, most, reserve);
        }

        var layout = WavLayout.Read(file);
        file.Position = layout.DataStart;
        var samples = new RawSourceWaveStream(file, layout.Format).ToSampleProvider();
        return ReadAll(samples.Read, layout.Format.Channels, layout.Format.SampleRate, header, most, reserve);
    }

    /// <summary>A header's rate, which is unsigned: one beyond an int is named as it stands, not as a negative number.</summary>
    public static int RateOf(uint rate) =>
        rate <= int.MaxValue ? (int)rate : throw new InvalidDataException($"its sample rate is {rate} Hz");

    private static bool IsOgg(string path) => path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);

    private static SoundHeader ReadWavHeader(FileStream file)
    {
        var (format, dataStart, dataLength) = WavLayout.Read(file);
        if (!CanConvert(format))
            throw new InvalidDataException(
                $"its samples are of a kind that cannot be read ({format.Encoding}, {format.BitsPerSample} bits)");
        var data = Math.Max(file.Length - dataStart, 0);
        if (dataLength < UnknownLength && dataLength > data) throw new InvalidDataException(CutShort);
        if (format.BlockAlign <= 0) throw new InvalidDataException("its header gives its samples no size");
        return new SoundHeader(format.Channels, format.SampleRate, Math.Min(dataLength, data) / format.BlockAlign, IsExact: true);
    }

    /// <summary>What the decoder says of a damaged stream is in its own words, or none at all, so they are put in ours.</summary>
    private static T Decoding<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw new InvalidDataException("its sound is damaged where the decoder reads it", error);
        }
    }

    /// <summary>The sample formats that NAudio's converters read.</summary>
    private static bool CanConvert(WaveFormat format) => (format.Encoding, format.BitsPerSample) is
        (WaveFormatEncoding.Pcm, 8 or 16 or 24 or 32) or (WaveFormatEncoding.IeeeFloat, 32 or 64);

    /// <summary>
    /// The first page names the channels and the rate, and the last claims the number of frames: quicker than a decoder,
    /// but only a claim.
    /// </summary>
    private static SoundHeader ReadOggHeader(FileStream file)
    {
        const int IdentityOffset = 28, ChannelsOffset = 39, RateOffset = 40;
        var (last, before) = LastOggPages(file);
        if (!IsWholeClosingPage(last)) throw new InvalidDataException(CutShort);

        // A stream's frames only grow from page to page; a last page that claims fewer than the one before it would end
        // the sound early, without a word.
        var frames = GranuleOf(last);
        if (before.Length > 0 && GranuleOf(before) > frames && SerialOf(before) == SerialOf(last))
            throw new InvalidDataException("its last page claims that it ends before the page ahead of it does");

        Span<byte> start = stackalloc byte[RateOffset + sizeof(int)];
        file.Position = 0;
        if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length)
            throw new InvalidDataException(CutShort);
        if (!start[IdentityOffset..ChannelsOffset].SequenceEqual("\u0001vorbis\0\0\0\0"u8))
            throw new InvalidDataException("it is an Ogg file, but not of Vorbis sound");
        return new SoundHeader(
            start[ChannelsOffset],
            RateOf(BinaryPrimitives.ReadUInt32LittleEndian(start[RateOffset..])),
            frames,
            IsExact: false);
    }

    /// <summary>The last page, and the one before it where it begins within reach of the end; otherwise an empty one.</summary>
    private static (byte[] Last, byte[] Before) LastOggPages(FileStream file)
    {
        const int LongestPage = 65_307;
        var bytes = new byte[Math.Min(file.Length, 2 * LongestPage)];
        file.Seek(-bytes.Length, SeekOrigin.End);
        file.ReadExactly(bytes);
        var tail = bytes.AsSpan(Math.Max(0, bytes.Length - LongestPage));
        if (tail.LastIndexOf("OggS\0"u8) is not (>= 0 and var inTail)) throw new InvalidDataException("it is not an Ogg file");

        int start = bytes.Length - tail.Length + inTail;
        var before = bytes.AsSpan(0, start).LastIndexOf("OggS\0"u8) is >= 0 and var previous ? bytes[previous..start] : [];
        return (bytes[start..], before);
    }

    private static long GranuleOf(ReadOnlySpan<byte> page) =>
        page.Length >= 14 ? BinaryPrimitives.ReadInt64LittleEndian(page[6..]) : -1;

    private static uint SerialOf(ReadOnlySpan<byte> page) =>
        page.Length >= 18 ? BinaryPrimitives.ReadUInt32LittleEndian(page[14..]) : 0;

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

    /// <summary>
    /// Gathers what the reader gives, up to what the header claims: a WAV file's length is known, and reserved at once, but
    /// an Ogg file may hold less than its last page claims, so its sound is reserved as it comes.
    /// </summary>
    private static Waveform ReadAll(
        SampleReader read, int channels, int sampleRate, SoundHeader header, long most, Action<long> reserve)
    {
        if ((channels, sampleRate) != (header.Channels, header.SampleRate))
            throw new InvalidDataException("the file changed while it was being read");

        // Never ask past the claim: NVorbis never returns from a read beyond a last page that claims less than it holds.
        most = Math.Min(most, header.Frames);
        if (header.IsExact) reserve(most * channels * sizeof(float));
        var sound = new GrowingWaveform(channels, header.IsExact ? most : Math.Min(most, GrowingWaveform.BlockFrames));
        var buffer = new float[FramesPerRead * channels];
        while (sound.Frames < most && read(buffer, 0, (int)Math.Min(FramesPerRead, most - sound.Frames) * channels) is > 0
               and var count)
        {
            if (!header.IsExact) reserve(count / channels * channels * sizeof(float));
            for (var i = 0; i + channels <= count; i += channels)
                sound.Add(Finite(buffer[i]), Finite(buffer[i + channels - 1]));
        }
        if (sound.Frames == 0) throw new InvalidDataException("it holds no sound");

        // Headers tend to promise a little more than there is: the sound ends where the file does.
        return sound.ToWaveform(sampleRate);
    }

    private static float Finite(float sample) => float.IsFinite(sample) ? sample : 0;
}
