/*
 * Checks how the store turns a folder of recordings into a list of clips: which files count and in
 * what order, when built-in clips stand in, which warnings appear, and what is refused for its
 * length or its memory. Tests write files through the recording folder, load them, then play clips
 * on the rig to hear whether they sound. Loading happens within the call unless WorksInBackground
 * is set before it; then a clip may be started before its sound is there, and the tests poll the
 * rig until something is heard.
 */
using NAudio.Wave;
using static Mosswick.Tests.Signals;

namespace Mosswick.Tests;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly RecordingFolder files = new();
    /// <summary>
    /// Made in the constructor, as it needs the root of a folder that exists only once the fields
    /// are initialized.
    /// </summary>
    private readonly AudioRig rig;

    public ResourceStoreTests() => rig = new AudioRig(files.Root);

    private ResourceStore Store => rig.Audio.Clips;

    public void Dispose() => files.Dispose();

    [Fact]
    public void A_folder_holds_its_own_recordings_in_natural_order()
    {
        rig.BuiltIn["rock"] = [Clip(Noise())];
        // The lengths tell the takes apart whatever order they load in. By plain character codes
        // "Take 2.WAV" would come first, so the expected order also needs letter case ignored. The
        // recording in "end" and the text file must not count.
        files.WriteTone("rock/take 10.wav", seconds: 0.3);
        files.WriteTone("rock/Take 2.WAV", seconds: 0.2);
        files.WriteTone("rock/take 1.wav", seconds: 0.1);
        files.WriteTone("rock/end/take 0.wav");
        File.WriteAllText(files.PathOf("rock/notes.txt"), "");

        var clips = Store.Load("rock");
        Assert.Equal([("rock", 0, 0.1), ("rock", 1, 0.2), ("rock", 2, 0.3)], clips.Select(c => (c.Folder, c.Index, c.Length)));
        // A second load returns the very same list, so clips that are already held stay valid.
        Assert.Same(clips, Store.Load("rock"));
        Assert.Empty(rig.Warnings);
    }

    [Fact]
    public void A_folder_without_recordings_is_the_built_in_one_and_an_unknown_one_warns_once()
    {
        rig.BuiltIn["rock"] = [Clip(Noise())];
        // A recording in a subfolder does not make "rock" a folder with recordings, so the
        // built-in clips still apply.
        files.WriteTone("rock/end/1.wav");
        Assert.Equal(rig.BuiltIn["rock"], Store.Load("rock"));
        Assert.Empty(Store.Load("jazz"));
        // The second load repeats the empty result without a second warning.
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
        files.WriteTone("a/1.wav", format: extensible ? new WaveFormatExtensible(rate, bits, channels) : new(rate, bits, channels));
        // Measuring at 1,000 Hz checks the rate as well as the level: 44,100 samples a second
        // taken for 48,000 would sound at about 1,088 Hz and miss the measure.
        rig.StartLoop(Store.Load("a")[0]);
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.001);
    }

    [Fact]
    public void Recordings_read_in_the_background_soon_know_their_length_and_then_sound()
    {
        files.WriteTone("a/1.wav", seconds: 0.5);
        File.Copy(RecordingFolder.OggTone, files.PathOf("a/2.ogg"));
        // Has to be set before Load, or the files would be read within the call.
        Store.WorksInBackground = true;
        var clips = Store.Load("a");

        rig.StartLoop(clips[1]);
        // Each poll plays another 0.02 s, so the rig keeps running while the file is being
        // decoded.
        Assert.True(SpinWait.SpinUntil(() => rig.Hear(0.02).Peak() > 0, TimeSpan.FromSeconds(30)));
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.02);
        // Lengths are compared only now, after the second clip has been heard, because they may be
        // unknown right after Load.
        Assert.Equal([0.5, 0.1], clips.Select(clip => clip.Length));
    }

    [Fact]
    public void Thousands_of_recordings_in_one_folder_load_in_the_background_in_order()
    {
        const int Count = 3000;
        // Only the last take is long. Sorted by plain characters, "take 999" would come last
        // instead of "take 3000", and the check of the short lengths below would fail.
        for (var take = 1; take <= Count; take++) files.WriteTone($"a/take {take}.wav", seconds: take == Count ? 0.2 : 0.01);
        Store.WorksInBackground = true;
        var clips = Store.Load("a");
        Assert.Equal(Count, clips.Count);

        rig.StartLoop(clips[^1]);
        Assert.True(SpinWait.SpinUntil(() => rig.Hear(0.02).Peak() > 0, TimeSpan.FromSeconds(60)));
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.02);
        Assert.All(clips.SkipLast(1), clip => Assert.Equal(0.01, clip.Length));
        Assert.Empty(rig.Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pipe_or_a_device_among_recordings_warns_once_and_keeps_its_place_in_silence(bool inBackground)
    {
        if (!TempFolder.TryMakePipe(files.PathOf("a/1.wav"))) return;
        // Opening a pipe waits for a writer, and /dev/zero never comes to an end, so either could
        // hang a loader that treats it as a file.
        File.CreateSymbolicLink(files.PathOf("a/2.wav"), "/dev/zero");
        files.WriteTone("a/3.wav");
        Store.WorksInBackground = inBackground;

        var clips = LoadPromptly("a");
        // The length test is there for its call: Hear keeps the rig running while the two warnings
        // come in.
        Assert.True(SpinWait.SpinUntil(() => rig.Hear(0.02).Length > 0 && rig.Warnings.Count == 2, TimeSpan.FromSeconds(30)));
        foreach (var clip in clips.Take(2)) rig.StartLoop(clip);
        Assert.Equal(0, rig.Hear(0.1).Peak());
        rig.StartLoop(clips[2]);
        Assert.True(SpinWait.SpinUntil(() => rig.Hear(0.02).Peak() > 0, TimeSpan.FromSeconds(30)));

        Assert.Equal(
            [
                $"Cannot play \"{files.PathOf("a/1.wav")}\": it is a named pipe, not a file",
                $"Cannot play \"{files.PathOf("a/2.wav")}\": it is a device, not a file",
            ],
            rig.Warnings);
    }

    [Fact]
    public void A_recording_of_more_than_ten_minutes_warns_and_stays_silent_without_being_read()
    {
        files.WriteSilence("long/1.wav", minutes: 11, rate: 48_000, channels: 1);
        // The minutes are worked out backwards from 2,000,000,000 bytes of 16-bit stereo, about
        // 189 minutes, which still fits a signed 32-bit size.
        files.WriteSilence("long/2.wav", minutes: 2e9 / (44_100 * 4 * 60), rate: 44_100, channels: 2);
        // Just under the limit: 570 seconds that must load without a warning.
        files.WriteSilence("long/3.wav", minutes: 9.5, rate: 8_000, channels: 1);

        var clips = Store.Load("long");
        Assert.Equal([0, 0, 9.5 * 60], clips.Select(clip => clip.Length));
        Assert.Equal(2, rig.Warnings.Count);
        Assert.All(rig.Warnings, warning => Assert.EndsWith("wav\": it lasts longer than ten minutes", warning));
    }

    [Fact]
    public void Recordings_that_would_fill_the_memory_kept_for_them_warn_and_stay_silent()
    {
        // Eight minutes of stereo at 384 kHz would take nearly one and a half gigabytes.
        files.WriteSilence("deep/1.wav", minutes: 8, rate: 384_000, channels: 2);
        Assert.Equal(0, Store.Load("deep")[0].Length);
        const string TooDeep = "its sound would take 1.4 GB of memory, more than the 1 GB kept for all recordings";
        Assert.Equal([$"Cannot play \"{files.PathOf("deep/1.wav")}\": {TooDeep}"], rig.Warnings);

        // A tenth of a second of mono takes 19,200 bytes; room for two, and then none for the rest.
        var small = new AudioRig(files.Root, recordingBudget: 40_000);
        foreach (var name in new[] { "b/1.wav", "b/2.wav", "b/3.wav", "c/1.wav" }) files.WriteTone(name);
        // "b" loads first and takes 38,400 of the 40,000 bytes. The clip in "c" is refused as
        // well, which shows that folders share one budget.
        var clips = small.Audio.Clips.Load("b").Concat(small.Audio.Clips.Load("c")).ToList();
        Assert.Equal([0.1, 0.1, 0, 0], clips.Select(clip => clip.Length));

        small.StartLoop(clips[1]);
        Assert.Equal(0.25, small.HearSettled().LevelAt(1000), 0.001);
        const string Full = "the recordings before it fill the 39.1 KB of memory kept for recordings";
        Assert.Equal(
            [$"Cannot play \"{files.PathOf("b/3.wav")}\": {Full}", $"Cannot play \"{files.PathOf("c/1.wav")}\": {Full}"], small.Warnings);
    }

    [Fact]
    public void A_damaged_file_warns_once_by_name_and_keeps_its_place_as_a_silent_clip()
    {
        // In order: an empty file, plain text, an Ogg file cut after 200 bytes, a WAV without
        // samples, an Ogg file short of its last 10 bytes, and a WAV short of its last 10.
        File.WriteAllBytes(files.PathOf("a/1.wav"), []);
        File.WriteAllText(files.PathOf("a/2.wav"), "These words are not a recording of anything at all.");
        File.WriteAllBytes(files.PathOf("a/3.ogg"), File.ReadAllBytes(RecordingFolder.OggTone)[..200]);
        files.WriteTone("a/4.wav", seconds: 0);
        File.WriteAllBytes(files.PathOf("a/5.ogg"), File.ReadAllBytes(RecordingFolder.OggTone)[..^10]);
        // Written before the sixth file, which is a shortened copy of it.
        files.WriteTone("a/7.wav");
        File.WriteAllBytes(files.PathOf("a/6.wav"), File.ReadAllBytes(files.PathOf("a/7.wav"))[..^10]);

        var clips = Store.Load("a");
        // The six silent loops keep running while the seventh is measured, so any sound from them
        // would show up there too.
        foreach (var clip in clips.Take(6)) rig.StartLoop(clip);
        Assert.Equal(0, rig.Hear(0.1).Peak());
        rig.StartLoop(clips[6]);
        Assert.Equal(0.25, rig.HearSettled().LevelAt(1000), 0.001);

        Assert.Equal(6, rig.Warnings.Count);
        // Looks for the separator, the number and a dot, such as "/3.", so the warnings must
        // follow the order of the files.
        Assert.All(rig.Warnings, (warning, index) => Assert.Contains($"{Path.DirectorySeparatorChar}{index + 1}.", warning));
    }

    /// <summary>Loads a folder, and fails instead of hanging if something waits on a pipe.</summary>
    private IReadOnlyList<SoundClip> LoadPromptly(string folder)
    {
        // A blocked read cannot be called off, so it runs on a task of its own. Wait gives false
        // after 30 seconds, and the test fails with the folder's name.
        var loading = Task.Run(() => Store.Load(folder));
        Assert.True(loading.Wait(TimeSpan.FromSeconds(30)), $"Loading \"{folder}\" hangs");
        return loading.Result;
    }
}
