/*
 * Renders clips into WAV files without a mixer. Phrase and Folder choose the clip, its length in
 * frames and whether it loops; Write then asks the clip for consecutive blocks, interleaves the
 * two channels and appends them to the file.
 */
using Mosswick.Soundbank;
using NAudio.Wave;

namespace Mosswick.Audition;

/// <summary>Plays clips block by block, as the mixer would, into 48 kHz stereo float WAV files.</summary>
internal static class Render
{
    public static void Phrase(Instrument instrument, Score phrase, double bpm, string path)
    {
        var clip = new ScoreClip("audition", 0, phrase.On(instrument), bpm);
        Write(clip, path, clip.Frames + clip.TailFrames, loop: false);
    }

    public static void Folder(string path, string outputs, int laps)
    {
        var folder = new BuiltInLibrary().Find(path)
            ?? throw new InvalidDataException($"There is no built-in folder \"{path}\"; audition list names them");
        Directory.CreateDirectory(outputs);
        for (int index = 0; index < folder.Count; index++)
        {
            var clip = folder.Clip(index);
            // A clip played once rings out; played in a loop, each lap's tail sounds under the next, as in a scene.
            var frames = laps == 1 ? clip.Frames + clip.TailFrames : clip.Frames * laps;
            Write(clip, Path.Combine(outputs, $"{index}.wav"), frames, loop: laps > 1);
        }
    }

    private static void Write(SoundClip clip, string path, double frames, bool loop)
    {
        using var file = new WaveFileWriter(path, WaveFormat.CreateIeeeFloatWaveFormat(SoundClip.SampleRate, 2));
        var (left, right) = (new float[SoundClip.MaxBlock], new float[SoundClip.MaxBlock]);
        var both = new float[SoundClip.MaxBlock * 2];
        // One array serves all blocks of a clip, handed over with each Playhead, so it must be
        // made outside the loop.
        var memory = new byte[Playhead.MemorySize];
        // A fraction of a frame rounds up, so 100.2 frames become 101 and the end is not cut.
        long total = (long)Math.Ceiling(frames);
        for (long at = 0; at < total; at += SoundClip.MaxBlock)
        {
            int count = (int)Math.Min(SoundClip.MaxBlock, total - at);
            // Continues is false for the first block only, where Position is 0.
            var head = new Playhead { Position = at, Rate = 1, Loop = loop, Continues = at > 0, Memory = memory };
            clip.Render(head, left.AsSpan(0, count), right.AsSpan(0, count));
            for (int i = 0; i < count; i++) (both[2 * i], both[2 * i + 1]) = (left[i], right[i]);
            // The count is in floats, not frames, hence twice the frames.
            file.WriteSamples(both, 0, count * 2);
        }
    }
}
