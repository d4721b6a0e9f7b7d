using System.Buffers.Binary;

namespace Mosswick.Tests;

/// <summary>Rewrites the pages of an Ogg file, with checksums that stay right, to make files that lie or run long.</summary>
internal static class OggPages
{
    private const int HeaderLength = 27, FlagsOffset = 5, GranuleOffset = 6, SequenceOffset = 18, ChecksumOffset = 22;
    private const byte EndOfStream = 4;

    /// <summary>The file with its last page, or another counted from the end, claiming <paramref name="granule"/> frames.</summary>
    public static byte[] ClaimingFrames(byte[] ogg, long granule, int fromEnd = 1)
    {
        var pages = Split(ogg);
        BinaryPrimitives.WriteInt64LittleEndian(pages[^fromEnd].AsSpan(GranuleOffset), granule);
        return Join(pages);
    }

    /// <summary>
    /// The file with its sound page played <paramref name="times"/> times over. Each page claims more frames than it ends
    /// on, since how many a page yields depends on the one before it, so that no decoder cuts it short.
    /// </summary>
    public static byte[] Repeated(byte[] ogg, int times)
    {
        const long Ample = 1 << 16;
        var pages = Split(ogg);
        var result = new List<byte[]>(pages[..^1]);
        for (var round = 1; round <= times; round++)
        {
            var page = (byte[])pages[^1].Clone();
            BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(GranuleOffset), round * Ample);
            BinaryPrimitives.WriteInt32LittleEndian(page.AsSpan(SequenceOffset), result.Count);
            if (round < times) page[FlagsOffset] &= unchecked((byte)~EndOfStream);
            result.Add(page);
        }
        return Join([.. result]);
    }

    private static byte[][] Split(byte[] ogg)
    {
        var pages = new List<byte[]>();
        for (var at = 0; at < ogg.Length;)
        {
            var segments = ogg[at + HeaderLength - 1];
            var length = HeaderLength + segments + ogg.AsSpan(at + HeaderLength, segments).ToArray().Sum(b => b);
            pages.Add(ogg[at..(at + length)]);
            at += length;
        }
        return [.. pages];
    }

    private static byte[] Join(byte[][] pages)
    {
        foreach (var page in pages)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(ChecksumOffset), 0);
            BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(ChecksumOffset), Checksum(page));
        }
        return [.. pages.SelectMany(page => page)];
    }

    /// <summary>Ogg's CRC-32: polynomial 0x04C11DB7, most significant bit first, starting from zero.</summary>
    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var crc = 0u;
        foreach (var b in page)
        {
            crc ^= (uint)b << 24;
            for (var bit = 0; bit < 8; bit++) crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }
        return crc;
    }
}
