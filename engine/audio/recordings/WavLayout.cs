using System.Buffers.Binary;
using NAudio.Wave;

namespace Mosswick.Engine;

/// <summary>
/// Where a WAV file keeps its format and its samples. The chunk list is walked through one small window, so that what a
/// damaged file's sizes say can cost no more than reading the file once, and nothing is kept of the chunks passed.
/// </summary>
internal sealed record WavLayout(WaveFormat Format, long DataStart, long DataLength)
{
    private const int WindowSize = 1 << 16, ChunkHeader = 8, PlainFormatSize = 16, ExtensibleFormatSize = 40;
    private const int SubFormatOffset = 24;

    /// <summary>The layout of an open file; an <see cref="InvalidDataException"/> says in a user's words what is wrong.</summary>
    public static WavLayout Read(FileStream file)
    {
        var window = new Window(file);
        var start = window.At(0, 12);
        if (start.Length < 12 || !start[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("it is not a WAV file");
        var isLarge = start[..4].SequenceEqual("RF64"u8);
        if (!isLarge && !start[..4].SequenceEqual("RIFF"u8)) throw new InvalidDataException("it is not a WAV file");

        // A file too large for the usual sizes gives its data's length in a chunk of its own, which comes first.
        var largeDataLength = -1L;
        if (isLarge)
        {
            var sizes = window.At(12, ChunkHeader + 16);
            if (sizes.Length < ChunkHeader + 16 || !sizes[..4].SequenceEqual("ds64"u8))
                throw new InvalidDataException("it is a large WAV file without the chunk that gives its sizes");
            largeDataLength = (long)Math.Min(BinaryPrimitives.ReadUInt64LittleEndian(sizes[16..]), long.MaxValue);
        }

        WaveFormat? format = null;
        var (dataStart, dataLength) = (-1L, 0L);
        var end = file.Length;
        for (var at = 12L; at + ChunkHeader <= end && (format is null || dataStart < 0);)
        {
            var chunk = window.At(at, ChunkHeader);
            if (chunk.Length < ChunkHeader) break;
            var size = (long)BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            var body = at + ChunkHeader;
            if (chunk[..4].SequenceEqual("data"u8))
            {
                (dataStart, dataLength) = (body, isLarge ? largeDataLength : size);
                size = dataLength;
            }
            else if (chunk[..4].SequenceEqual("fmt "u8))
            {
                format = FormatOf(window.At(body, (int)Math.Min(size, ExtensibleFormatSize)));
            }
            if (size > end - body) break;
            at = body + size;

            // A chunk of odd size should be followed by a pad byte, but not every program writes one.
            if (size % 2 == 1 && window.At(at, 1) is [0]) at++;
        }

        if (format is null) throw new InvalidDataException("it has no chunk that gives its format");
        if (dataStart < 0) throw new InvalidDataException("it has no chunk of sound data");
        return new WavLayout(format, dataStart, dataLength);
    }

    /// <summary>The format, with the "extensible" kind that most programs write for deep samples read as what it holds.</summary>
    private static WaveFormat FormatOf(ReadOnlySpan<byte> chunk)
    {
        if (chunk.Length < PlainFormatSize) throw new InvalidDataException("its format chunk is cut short");
        var encoding = (WaveFormatEncoding)BinaryPrimitives.ReadUInt16LittleEndian(chunk);
        if (encoding == WaveFormatEncoding.Extensible)
        {
            if (chunk.Length < ExtensibleFormatSize)
                throw new InvalidDataException("its format chunk is too short for the format that it names");
            encoding = (WaveFormatEncoding)BinaryPrimitives.ReadUInt16LittleEndian(chunk[SubFormatOffset..]);
        }
        return WaveFormat.CreateCustomFormat(
            encoding,
            SoundFile.RateOf(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..])),
            BinaryPrimitives.ReadInt16LittleEndian(chunk[2..]),
            BinaryPrimitives.ReadInt32LittleEndian(chunk[8..]),
            BinaryPrimitives.ReadInt16LittleEndian(chunk[12..]),
            BinaryPrimitives.ReadInt16LittleEndian(chunk[14..]));
    }

    /// <summary>A view of a file through a fixed buffer, read again only when a request leaves it.</summary>
    private sealed class Window(FileStream file)
    {
        private readonly byte[] bytes = new byte[WindowSize];
        private long start;
        private int length;

        /// <summary>Up to <paramref name="count"/> bytes from <paramref name="offset"/>; fewer where the file ends.</summary>
        public ReadOnlySpan<byte> At(long offset, int count)
        {
            if (offset < start || offset + count > start + length)
            {
                start = offset;
                file.Position = offset;
                length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            }
            var from = (int)(offset - start);
            return bytes.AsSpan(from, Math.Min(count, length - from));
        }
    }
}
