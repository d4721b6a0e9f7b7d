using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosswick.Soundbank;

/// <summary>A score at a tempo, synthesised block by block as it plays.</summary>
public sealed class ScoreClip : SoundClip
{
    // Sections divide in a thick score, as real ones do: nobody misses the players, and the clip stays cheap.
    private const int PlayersInAll = 48, FewestPlayers = 3;

    // The voice's memory holds what was rendered ahead, after a header that says where it stands, and then the amplifiers'
    // states.
    private const int BlocksAhead = 4, KeptFrames = (BlocksAhead - 1) * MaxBlock;
    private const int KeptSamplesAt = 64, AmplifierStatesAt = KeptSamplesAt + 2 * KeptFrames * sizeof(float);

    private readonly Track direct;
    private readonly (Track Track, Amplifier Amplifier, Vector2 Gain)[] amplified;

    public ScoreClip(string folder, int index, Score score, double bpm) : base(folder, index)
    {
        double secondsPerBeat = 60 / bpm;
        var plain = new List<SoundingNote>(score.Notes.Length);
        var parts = new Dictionary<(Amplifier Amplifier, float Gain, float Pan), List<SoundingNote>>();
        double notesAtOnce = Math.Max(1, score.Notes.Sum(note => note.Beats) / score.Beats);
        int mostPlayers = Math.Max(FewestPlayers, (int)(PlayersInAll / notesAtOnce));
        int seed = index << 16;
        foreach (var note in score.Notes)
        {
            var notes = plain;
            if (note.Instrument?.Amplifier is { } amplifier)
            {
                var (gain, pan) = SoundingNote.Placing(note);
                notes = CollectionsMarshal.GetValueRefOrAddDefault(parts, (amplifier, gain, pan), out _) ??= [];
            }
            notes.Add(new SoundingNote(note, secondsPerBeat, seed++, mostPlayers));
        }

        direct = new Track(plain);
        amplified = [.. parts.Select(part =>
            (new Track(part.Value), part.Key.Amplifier, StereoSpan.Panned(part.Key.Pan) * part.Key.Gain))];

        double end = direct.End;
        foreach (var part in amplified) end = Math.Max(end, part.Track.End);
        Frames = score.Beats * secondsPerBeat * SampleRate;
        TailFrames = Math.Max(0, end * SampleRate - Frames);
    }

    public override double Frames { get; }

    public override double TailFrames { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void Render(in Playhead head, Span<float> left, Span<float> right)
    {
        double time = head.Position / SampleRate, step = head.Rate / SampleRate;
        double? period = head.Loop ? Length : null;
        var output = new StereoSpan(left, right);
        AddDirect(head, output, time, step, period);
        if (amplified.Length == 0) return;

        var states = MemoryMarshal.Cast<byte, Amplifier.State>(head.Memory[AmplifierStatesAt..])[..amplified.Length];
        if (!head.Continues) states.Clear();

        var input = new StereoSpan(stackalloc float[left.Length], stackalloc float[left.Length]);
        for (int i = 0; i < amplified.Length; i++)
        {
            var (track, amplifier, gain) = amplified[i];
            if (track.AddTo(input, time, step, period))
            {
                amplifier.Process(ref states[i], input, gain, output);
                input.Clear();
            }
            else
            {
                states[i] = default;
            }
        }
    }

    /// <summary>
    /// Fills the block with the notes that need no amplifier. While the pitch holds, they are rendered several blocks at a
    /// time and the rest is kept in the voice's memory, so that each note lays out fewer, longer segments.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddDirect(in Playhead head, StereoSpan output, double time, double step, double? period)
    {
        ref var kept = ref MemoryMarshal.AsRef<Kept>(head.Memory);
        var keptSamples = MemoryMarshal.Cast<byte, float>(head.Memory.Slice(KeptSamplesAt, 2 * KeptFrames * sizeof(float)));
        var keptSound = new StereoSpan(keptSamples[..KeptFrames], keptSamples[KeptFrames..]);
        int frames = output.Length;
        bool steady = head.Continues && kept.Rate == head.Rate && kept.Loop == head.Loop;
        if (steady && frames <= kept.Frames && Math.Abs(kept.Position - head.Position) < 1e-6)
        {
            keptSound.Slice(kept.Start, frames).CopyTo(output);
            kept = kept with
            {
                Position = kept.Position + frames * head.Rate,
                Start = kept.Start + frames,
                Frames = kept.Frames - frames,
            };
            return;
        }

        int ahead = steady ? (BlocksAhead - 1) * frames : 0;
        kept = new Kept(head.Position + frames * head.Rate, head.Rate, head.Loop, 0, ahead);
        var all = ahead == 0 ? output : new StereoSpan(stackalloc float[frames + ahead], stackalloc float[frames + ahead]);
        all.Clear();
        direct.AddTo(all, time, step, period);
        if (ahead == 0) return;

        all.Slice(0, frames).CopyTo(output);
        all.Slice(frames, ahead).CopyTo(keptSound);
    }

    /// <summary>What was rendered ahead: where it goes on, at what pitch, and where and how much of it is left.</summary>
    private readonly record struct Kept(double Position, double Rate, bool Loop, int Start, int Frames);
}
