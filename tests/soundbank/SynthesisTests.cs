/*
 * Tests the renderer itself: pitch, aliasing, timing, tails, looping, resuming and allocation.
 * Clips are built at 120 bpm, where a beat lasts half a second and a measure of four beats 2 s.
 * Most tests go through Listen; those concerned with state between blocks call Render themselves
 * and reuse one playhead memory. Continues tells the renderer whether that memory belongs to the
 * block just before.
 */
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class SynthesisTests
{
    private static readonly Scale Key = Scale.Minor("A");

    /// <summary>
    /// The last number is the expected frequency after the rate is applied: 440 Hz at 1.25 is 550,
    /// and the horn's 220 Hz at 0.8 is 176.
    /// </summary>
    public static TheoryData<string, double, double> Pitches => new()
    {
        { "flute", 1, 440 }, { "flute", 1.25, 550 }, { "cello", 1, 110 }, { "harp", 1, 220 }, { "lead", 1, 440 },
        { "horn", 0.8, 176 },
    };

    [Theory]
    [MemberData(nameof(Pitches))]
    public void A_note_sounds_within_ten_cents_of_its_pitch_times_the_rate(string name, double rate, double hz)
    {
        var instrument = name switch
        {
            "flute" => Winds.Flute,
            "cello" => Strings.Cello,
            "harp" => Plucked.Harp,
            "lead" => Electric.Lead,
            _ => Brass.Horn,
        };
        var sound = Clip(Key.Tune("1").On(instrument)).Listen(0.2, 1, rate);

        // Scans one cent at a time from -50 to +50, wider than the accepted 10, so that a mistuned
        // note reports how far off it is.
        int cents = Enumerable.Range(-50, 101).MaxBy(offset => LevelAt(sound, hz * double.Exp2(offset / 1200.0)));

        Assert.InRange(cents, -10, 10);
    }

    [Fact]
    public void A_high_saw_has_nothing_below_its_fundamental()
    {
        var saw = new Instrument(-12, new Oscillator(new Harmonics(Spectra.Saw), Envelope.Held(0.01, 0.1)));
        var sound = Clip(Key.Tune("1").Octave(4).On(saw)).Listen(0.5, 0.1);

        // Covers 50 to 3240 Hz in steps of 10, stopping short of the 3520 Hz fundamental so that
        // its own window skirt is not counted. Partials folded back from above the Nyquist
        // frequency would land here; the limit is 60 dB down.
        double worst = Enumerable.Range(5, 320).Max(step => LevelAt(sound, step * 10));

        Assert.True(worst < LevelAt(sound, 3520) / 1000);
    }

    [Fact]
    public void A_stroke_begins_on_its_beat_and_is_over_by_the_end_of_the_tail()
    {
        var clip = Clip(Drums.Taiko.Play("...x"));

        // The stroke is on the fourth beat, 1.5 s in, which is sample 72,000 at 48 kHz. A silent
        // clip gives -1 and fails too.
        Assert.InRange(Array.FindIndex(clip.Listen(0, 2), sample => sample != 0), 72_000, 72_002);
        Assert.Contains(clip.Listen(2, 0.1), sample => Math.Abs(sample) > 0.001);
        Assert.All(clip.Listen(2 + clip.TailFrames / SoundClip.SampleRate, 0.01), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_carries_its_tails_round_the_seam_but_not_into_its_first_lap()
    {
        var clip = Clip(Key.Tune("1 . . 5").On(Mallets.Marimba));
        // The clip lasts 2 s, so 5.9 s is 0.1 s before the end of the third lap. The looped
        // stretch must equal the end of the clip with its tail plus the start of the clip with the
        // 0.1 s before it.
        float[] tail = clip.Listen(1.9, 0.3), head = clip.Listen(-0.1, 0.3), seam = clip.Listen(5.9, 0.3, loop: true);

        Assert.All(Enumerable.Range(0, seam.Length), i => Assert.Equal(tail[i] + head[i], seam[i], 0.002));
        // On the first lap nothing has played yet, so looping must change no sample at all.
        Assert.Equal(clip.Listen(0, 0.1), clip.Listen(0, 0.1, loop: true));
    }

    [Fact]
    public void A_voice_that_was_skipped_comes_back_where_it_would_have_been()
    {
        var clip = Clip(Key.Harmony("i").Chords().On(Strings.Violins));
        float[] throughout = clip.Listen(0, 1.1)[SoundClip.SampleRate..], resumed = clip.Listen(1, 0.09);

        Assert.All(Enumerable.Range(0, resumed.Length), i => Assert.Equal(throughout[i], resumed[i], 0.002));
    }

    [Fact]
    public void A_change_of_pitch_is_heard_on_the_very_next_block()
    {
        var clip = Clip(Key.Tune("1").On(Winds.Flute));
        var memory = new byte[Playhead.MemorySize];
        // The calls share one memory, so their order matters: each continued block picks up the
        // state left by the call before.
        float[] Block(double position, double rate, bool continues)
        {
            var (left, right) = (new float[SoundClip.MaxBlock], new float[SoundClip.MaxBlock]);
            clip.Render(new Playhead { Position = position, Rate = rate, Continues = continues, Memory = memory }, left, right);
            return left;
        }

        double at = SoundClip.SampleRate / 2;
        Block(at, 1, continues: false);
        Block(at + SoundClip.MaxBlock, 1, continues: true);
        var changed = Block(at + 2 * SoundClip.MaxBlock, 1.5, continues: true);
        // Rendered after the changed block, because starting afresh in the same memory would
        // otherwise overwrite the state that block continues from.
        var fresh = Block(at + 2 * SoundClip.MaxBlock, 1.5, continues: false);

        // Two silent blocks would match as well, so the sound is checked first.
        Assert.True(fresh.Max() > 0.05);
        Assert.All(Enumerable.Range(0, fresh.Length), i => Assert.Equal(fresh[i], changed[i], 0.002));
    }

    [Fact]
    public void Rendering_allocates_nothing_even_the_first_time()
    {
        // This instrument is in no clip played before the count, so its first use falls inside the
        // measured loop. The band is warmed up beforehand.
        var fresh = new Instrument(-20, new Oscillator(new Harmonics(Spectra.Saw), Envelope.Held(0.01, 0.1)));
        var band = Key.Tune("1+5").On(Electric.Distorted) + Drums.Snare.Play("x");
        Clip(band).Listen(0, 0.01, loop: true);
        var clip = Clip(band + Key.Tune("1 8 15 1_").On(fresh));
        Span<float> left = stackalloc float[SoundClip.MaxBlock], right = stackalloc float[SoundClip.MaxBlock];
        Span<byte> memory = stackalloc byte[Playhead.MemorySize];

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Two laps, so that the wrap at the seam and the tails carried over it are counted as
        // well.
        for (int at = 0; at < clip.Frames * 2; at += left.Length)
            clip.Render(new Playhead { Position = at, Rate = 1, Loop = true, Continues = at > 0, Memory = memory }, left, right);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static ScoreClip Clip(Score score) => new("test", 0, score, bpm: 120);

    /// <summary>
    /// Correlates the whole buffer with one frequency under a Hann window. The sum is not divided
    /// by the length, so levels compare only between buffers of equal length.
    /// </summary>
    private static double LevelAt(float[] sound, double hz)
    {
        Complex sum = 0, phasor = 1, turn = Complex.FromPolarCoordinates(1, Math.Tau * hz / SoundClip.SampleRate);
        for (int i = 0; i < sound.Length; i++, phasor *= turn)
            sum += phasor * sound[i] * (1 - Math.Cos(Math.Tau * i / sound.Length));
        return sum.Magnitude;
    }
}
