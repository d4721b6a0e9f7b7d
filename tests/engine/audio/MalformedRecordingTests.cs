/*
 * Writes damaged, unusual and lying WAV and Ogg files into a folder of the test's own, loads them
 * through the rig's store and checks, as the case needs, the clips' lengths, the exact warnings in
 * file order and the sound. A file that cannot be read becomes a clip of length 0 in its own
 * place, so positions in the expected lists match the file numbers. The private builders put WAV
 * files together chunk by chunk, while Ogg files come from rewriting the pages of one recorded
 * tone. xUnit makes a new instance for each test, so folder, rig and warnings start fresh.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using NAudio.Wave;
using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

public sealed class MalformedRecordingTests : IDisposable
{
    private readonly RecordingFolder files = new();
    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to another field, and the
    /// rig needs the folder's root.
    /// </summary>
    private readonly AudioRig rig;

    public MalformedRecordingTests() => rig = new AudioRig(files.Root);

    private ResourceStore Store => rig.Audio.Clips;

    public void Dispose() => files.Dispose();

    [Fact]
    public void Unusual_wav_files_play_and_malformed_ones_are_named_with_the_reason()
    {
        // The LIST chunk has three bytes and no pad byte, so whatever follows it starts at an odd
        // offset, where RIFF would not put it.
        byte[] format = Format(), sound = Chunk("data", Tone()), odd = Chunk("LIST", "abc"u8.ToArray(), pad: false);
        // Files are numbered from 1 in this order, and a null reason means that the file must
        // play. The four playable cases have to stay first, since the loop at the end takes four.
        // The emoji is exactly four bytes in UTF-8, so it fills a chunk's id. Cutting the format
        // to [8..20] drops its 8-byte header and keeps 12 of its 16 bytes, which ends it before
        // the block size and the bit depth.
        var cases = new (byte[] Bytes, string? Reason)[]
        {
            (Wav(Format(extra: new byte[200]), sound), null),
            (Wav(format, odd, Chunk("\U0001F600", []), sound), null),
            (Wav(sound, format), null),
            (LargeWav(format, sound), null),
            ([.. "RIFF\0\0\0\0AVI "u8, .. format, .. sound], "it is not a WAV file"),
            (Wav(sound), "it has no chunk that gives its format"),
            (Wav(format, Chunk("junk", new byte[10])), "it has no chunk of sound data"),
            (Wav(Chunk("junk", [], size: uint.MaxValue), format, sound), "it has no chunk that gives its format"),
            (Wav(Chunk("fmt ", Format()[8..20]), sound), "its format chunk is cut short"),
            (Wav(Format(encoding: WaveFormatEncoding.Extensible, extra: new byte[4]), sound),
                "its format chunk is too short for the format that it names"),
            (Wav(Format(encoding: WaveFormatEncoding.Adpcm, bits: 4), sound),
                "its samples are of a kind that cannot be read (Adpcm, 4 bits)"),
            (Wav(Format(rate: 4_000_000_000), sound), "its sample rate is 4000000000 Hz"),
        };
        foreach (var (index, (bytes, _)) in cases.Index()) File.WriteAllBytes(files.PathOf($"a/{index + 1}.wav"), bytes);

        var clips = Store.Load("a");
        // With twelve files, this order holds only if "10.wav" comes after "9.wav", so the
        // comparison relies on natural order as well.
        var expected = cases.Index().Where(c => c.Item.Reason is not null)
            .Select(c => $"Cannot play \"{files.PathOf($"a/{c.Index + 1}.wav")}\": {c.Item.Reason}");
        Assert.Equal(expected, rig.Warnings);
        Assert.Equal(cases.Select(c => c.Reason is null ? 0.1 : 0), clips.Select(clip => clip.Length));
        // Each loop is stopped before the next one starts, as two tones at once would not measure
        // 0.25.
        foreach (var clip in clips.Take(4))
        {
            var source = rig.StartLoop(clip);
            Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.001);
            source.Stop();
        }
    }

    [Fact]
    public void What_bears_a_recordings_name_but_cannot_be_read_is_named_truthfully_and_keeps_its_place()
    {
        Directory.CreateDirectory(files.PathOf("a/1.wav"));
        File.CreateSymbolicLink(files.PathOf("a/2.ogg"), files.Root);
        files.WriteTone("a/4.wav");
        // The byte 0xFF cannot occur in UTF-8, so .NET shows it as U+FFFD, and the warning is
        // expected to carry that character.
        var unreadable = files.PathOf("a/3\uFFFD.wav");
        // The platform is checked first, so bash is started on Linux only. Without such a file
        // there is nothing to compare, and the test returns.
        if (!OperatingSystem.IsLinux() || !Shell($"printf x > '{files.PathOf("a")}/3'$'\\xff''.wav'")) return;
        try
        {
            Assert.Equal([0, 0, 0, 0.1], Store.Load("a").Select(clip => clip.Length));
        }
        finally
        {
            // The shell has to remove it too: .NET would encode U+FFFD as three bytes of its own
            // and so look for a different name. In the finally block it goes even if the assertion
            // fails.
            Shell($"rm '{files.PathOf("a")}/3'$'\\xff''.wav'");
        }
        Assert.Equal(
            [
                $"Cannot play \"{files.PathOf("a/1.wav")}\": it is a folder, not a file",
                $"Cannot play \"{files.PathOf("a/2.ogg")}\": it is a folder, not a file",
                $"Cannot play \"{unreadable}\": its name is not valid UTF-8, which this program cannot open: rename it",
            ],
            rig.Warnings);
    }

    [Fact]
    public void A_long_run_of_zero_bytes_before_the_sound_costs_little_time_and_no_memory()
    {
        // 64 MB of zeros read as eight million empty chunks, in a file that takes no room on disk.
        const int Hole = 64 << 20;
        var (start, sound) = (Wav(Format()), Chunk("data", Tone()));
        // The RIFF size counts everything after its own 8 bytes. Wav() knew only the 36 bytes of
        // the start, so the field becomes 28 + 67,108,864 + 9,608 = 67,118,500.
        BinaryPrimitives.WriteInt32LittleEndian(start.AsSpan(4), start.Length - 8 + Hole + sound.Length);
        using (var file = File.Create(files.PathOf("a/1.wav")))
        {
            file.Write(start);
            // Seeking past the end and then writing leaves a gap that reads as zeros. Eight zero
            // bytes make an empty chunk's header, so the hole must stay a multiple of eight for a
            // reader to arrive exactly at the data chunk.
            file.Seek(Hole, SeekOrigin.Current);
            file.Write(sound);
        }

        // This counter covers the calling thread alone, so the measure holds only while Load does
        // its reading on this thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        var clip = Store.Load("a")[0];
        var cost = (GC.GetAllocatedBytesForCurrentThread() - allocated, clock.Elapsed);
        // The limit is 4 MB. Even one smallest object of 24 bytes for each of the 8,388,608 empty
        // chunks would come to about 200 MB.
        Assert.True(
            cost.Item1 < 4 << 20 && cost.Elapsed < TimeSpan.FromSeconds(5),
            $"Reading it took {cost.Item1 >> 20} MB and {cost.Elapsed.TotalSeconds:0.0} s");

        rig.StartLoop(clip);
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.001);
        Assert.Empty(rig.Warnings);
    }

    [Fact]
    public void An_ogg_file_costs_the_memory_and_lasts_the_time_that_its_sound_takes_when_its_last_page_claims_more()
    {
        // The tone's packets hold 1,024 frames at 8 kHz, which take 4 KB; a claim of ten minutes would take 19 MB.
        var rig = new AudioRig(files.Root, recordingBudget: 40_000);
        var tone = File.ReadAllBytes(RecordingFolder.OggTone);
        File.WriteAllBytes(files.PathOf("long/1.ogg"), OggPages.Repeated(tone, 20));
        // These five claim one to five frames less than ten minutes, and the sixth claims eleven
        // minutes. All six hold 1,024 frames, which is 0.128 s at 8 kHz.
        for (var take = 1; take <= 5; take++)
            File.WriteAllBytes(files.PathOf($"a/{take}.ogg"), OggPages.ClaimingFrames(tone, 600 * 8_000 - take));
        File.WriteAllBytes(files.PathOf("a/6.ogg"), OggPages.ClaimingFrames(tone, 11 * 60 * 8_000));
        File.WriteAllBytes(files.PathOf("a/7.ogg"), OggPages.ClaimingFrames(tone, 0));
        File.Copy(RecordingFolder.OggTone, files.PathOf("a/8.ogg"));

        // Three seconds of it, 100 KB, are more than all the memory kept; once refused, it holds none of it.
        Assert.Equal([0], rig.Audio.Clips.Load("long").Select(clip => clip.Length));
        // Six clips of 4,096 bytes and the untouched tone's 800 frames of 4 bytes come to 27,776
        // bytes, which fits the budget of 40,000 only if claims are not charged.
        var clips = rig.Audio.Clips.Load("a");
        Assert.Equal([.. Enumerable.Repeat(0.128, 6), 0, 0.1], clips.Select(clip => clip.Length));
        Assert.Equal(
            [
                $"Cannot play \"{files.PathOf("long/1.ogg")}\": its sound would take more than the 39.1 KB of memory kept for all recordings",
                $"Cannot play \"{files.PathOf("a/7.ogg")}\": it holds no sound",
            ],
            rig.Warnings);

        rig.StartLoop(clips[0]);
        Assert.Equal(0.25, rig.Hear(0.1).Peak(), 0.02);
    }

    [Fact]
    public void An_ogg_file_whose_pages_claim_what_cannot_be_is_named_in_our_words()
    {
        var tone = File.ReadAllBytes(RecordingFolder.OggTone);
        // The page before the last claims 19 × 65,536 = 1,245,184 frames, so a last page that
        // claims 2,000 ends before it.
        File.WriteAllBytes(files.PathOf("a/1.ogg"), OggPages.ClaimingFrames(OggPages.Repeated(tone, 20), 2_000));
        // Here the last page still claims 20 × 65,536, but the third from the end claims 0 after a
        // page that claims 17 × 65,536. The contradiction lies inside the sound, so the end of the
        // file does not show it.
        File.WriteAllBytes(files.PathOf("a/2.ogg"), OggPages.ClaimingFrames(OggPages.Repeated(tone, 20), 0, fromEnd: 3));
        File.Copy(RecordingFolder.OggTone, files.PathOf("a/3.ogg"));

        Assert.Equal([0, 0, 0.1], Store.Load("a").Select(clip => clip.Length));
        Assert.Equal(
            [
                $"Cannot play \"{files.PathOf("a/1.ogg")}\": its last page claims that it ends before the page ahead of it does",
                $"Cannot play \"{files.PathOf("a/2.ogg")}\": its sound is damaged where the decoder reads it",
            ],
            rig.Warnings);
    }

    [Fact]
    public async Task An_ogg_file_whose_last_page_claims_more_than_the_decoder_can_count_is_named_and_not_waited_on()
    {
        // Just past what the decoder counts in 32 bits, far past it, and as far as a claim goes.
        var claims = new[] { int.MaxValue + 100_000L, 1L << 32, long.MaxValue };
        var tone = File.ReadAllBytes(RecordingFolder.OggTone);
        foreach (var (index, claim) in claims.Index())
            File.WriteAllBytes(files.PathOf($"a/{index + 1}.ogg"), OggPages.ClaimingFrames(tone, claim));
        File.Copy(RecordingFolder.OggTone, files.PathOf("a/4.ogg"));

        // Load blocks its thread, so it runs on another one, and after 30 seconds WaitAsync throws
        // instead of letting the test run hang.
        var clips = await Task.Run(() => Store.Load("a")).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal([0, 0, 0, 0.1], clips.Select(clip => clip.Length));
        // At 8,000 frames a second the first claim, 2,147,583,647 frames, reads as 74.6 hours, and
        // the second as 149.1.
        Assert.Equal(
            claims.Index().Select(c =>
                $"Cannot play \"{files.PathOf($"a/{c.Index + 1}.ogg")}\": its last page claims that it lasts "
                + $"{c.Item / 8_000.0 / 3600:0.#} hours, which cannot be read"),
            rig.Warnings);
    }

    /// <summary>Runs a line of the shell, which alone here can write a name that is not UTF-8.</summary>
    private static bool Shell(string line)
    {
        // The line is handed over as one argument, so its quotes reach bash as written.
        using var shell = Process.Start("bash", ["-c", line]);
        shell.WaitForExit();
        return shell.ExitCode == 0;
    }

    /// <summary>
    /// The body of a data chunk: 4,800 mono samples of 16 bits, 9,600 bytes. A peak of 0.25 becomes
    /// 8,191, as the cast drops the fraction of 8,191.75.
    /// </summary>
    private static byte[] Tone()
    {
        var samples = Sine(1000, seconds: 0.1);
        var bytes = new byte[samples.Length * sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(2 * i), (short)(samples[i] * short.MaxValue));
        return bytes;
    }

    private static byte[] Format(
        WaveFormatEncoding encoding = WaveFormatEncoding.Pcm, short bits = 16, byte[]? extra = null, uint rate = AudioRig.Rate)
    {
        // Extra bytes come after a 2-byte count of their own, so 200 of them make a body of 218;
        // without any, the count is left out too.
        var body = new byte[16 + (extra is null ? 0 : 2 + extra.Length)];
        // Four bits divide down to 0 bytes, so 1 is the least.
        var blockAlign = (short)Math.Max(bits / 8, 1);
        BinaryPrimitives.WriteInt16LittleEndian(body, (short)encoding);
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(4), rate);
        // A rate of 4,000,000,000 times 2 does not fit 32 bits and wraps to 3,705,032,704, without
        // an exception even in a checked build.
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(8), unchecked(rate * (uint)blockAlign));
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(12), blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(14), bits);
        if (extra is not null) BinaryPrimitives.WriteInt16LittleEndian(body.AsSpan(16), (short)extra.Length);
        return Chunk("fmt ", body);
    }

    /// <summary>
    /// Passing a size makes the header lie about the body: uint.MaxValue on an empty chunk claims
    /// nearly 4 GB, which swallows all that follows. The pad byte, added after an odd body, is not
    /// counted in the size.
    /// </summary>
    private static byte[] Chunk(string id, byte[] body, bool pad = true, uint? size = null)
    {
        var header = new byte[8];
        // The id should take four bytes: a fifth would be overwritten by the size, and missing
        // ones stay zero.
        Encoding.UTF8.GetBytes(id).CopyTo(header, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), size ?? (uint)body.Length);
        return [.. header, .. body, .. pad && body.Length % 2 == 1 ? [0] : Array.Empty<byte>()];
    }

    private static byte[] Wav(params byte[][] chunks)
    {
        var body = chunks.SelectMany(chunk => chunk).ToArray();
        // The size counts "WAVE" and the chunks, but not the 8 bytes before them.
        return [.. "RIFF"u8, .. BitConverter.GetBytes(4 + body.Length), .. "WAVE"u8, .. body];
    }

    /// <summary>The form for files beyond 4 GB, whose sizes are in a chunk of their own, as some recorders always write.</summary>
    private static byte[] LargeWav(byte[] format, byte[] sound)
    {
        var sizes = new byte[28];
        // The 36 is the ds64 chunk itself, 8 bytes of header and 28 of body. Next come the data
        // size, 9,600, and the sample count, 4,800; the last four bytes stay zero, for a table
        // with no entries.
        BinaryPrimitives.WriteUInt64LittleEndian(sizes, (ulong)(4 + 36 + format.Length + sound.Length));
        BinaryPrimitives.WriteUInt64LittleEndian(sizes.AsSpan(8), (ulong)(sound.Length - 8));
        BinaryPrimitives.WriteUInt64LittleEndian(sizes.AsSpan(16), (ulong)(sound.Length - 8) / 2);
        // The caller uses the same array in its other cases, so the size is overwritten in a copy.
        var data = (byte[])sound.Clone();
        // The largest 32-bit value sends the reader to the ds64 chunk for the real size.
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(4), uint.MaxValue);
        return [.. "RF64"u8, .. BitConverter.GetBytes(uint.MaxValue), .. "WAVE"u8, .. Chunk("ds64", sizes), .. format, .. data];
    }
}
