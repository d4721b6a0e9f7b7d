using System.Runtime.CompilerServices;

namespace Mosswick.Soundbank;

/// <summary>
/// A note laid out in seconds. Its phase, level and brightness are all functions of its age, so it can be rendered from any
/// moment on, at any rate, without remembering anything.
/// </summary>
internal readonly struct SoundingNote
{
    private const double MiddleC = 261.6256, HighestHz = 18_000, RatioPerCent = 0.000578;
    private const int ShortestSegment = 16, SegmentsPerAge = 6;

    // Where a note's own throws of the dice are kept apart from its players'.
    private const int Strays = -3, Scatters = -2, Flutters = -1;

    // Within a segment a waver of level, brightness or tone is a straight line, so a fast one keeps segments to a twentieth
    // of its cycle, though never under 1/240 s: the roughest are tuned to that grain. A vibrato bends the phase, which a
    // segment draws straight, so it keeps them short enough to be at most two microseconds out.
    private const double SegmentsPerWaver = 20, ShortestWaverSegment = 1.0 / 240, PhaseSeconds = 2e-6;

    // A large score keeps a hundred thousand of these, so they hold no more than they need, and in single precision.
    private readonly Instrument instrument;
    private readonly Glide glide;
    private readonly float hz, held, decayScale, duration;
    private readonly float attackVelocity, swell, gain, pan;
    private readonly int seed, mostPlayers;

    /// <summary>Also builds the tables that the note will read, so that the audio thread never has to.</summary>
    public SoundingNote(Note note, double secondsPerBeat, int seed, int mostPlayers)
    {
        (glide, swell) = (note.Glide, note.Swell);
        this.seed = seed;
        this.mostPlayers = mostPlayers;
        instrument = note.Instrument ?? throw new InvalidOperationException("A note was never put on an instrument.");

        // No player strikes twice alike: each note strays a little from the strength it was written at.
        double strays = instrument.Variation == 0 ? 0 : instrument.Variation * (2 * Dice.Fraction(seed, Strays) - 1);
        attackVelocity = (float)(note.Velocity * (1 + strays));
        hz = (float)(MiddleC * double.Exp2((note.Pitch - Note.MiddleC) / 12.0 + instrument.Octave));
        held = (float)(note.Beats * secondsPerBeat);
        decayScale = (float)Math.Pow(MiddleC / hz, instrument.Damping);
        (gain, pan) = instrument.Amplifier is null ? Placing(note) : (1, 0);

        Start = Math.Max(0, note.Start) * secondsPerBeat;
        foreach (var oscillator in instrument.Oscillators)
        {
            oscillator.Wave.TablesFor(oscillator.FrequencyFor(hz));
            duration = Math.Max(duration, (float)EnvelopeOf(oscillator).Lifetime(held));
        }
    }

    public double Start { get; }
    public double End => Start + duration;

    /// <summary>The note's place in the mix. An amplified note takes it after the amplifier.</summary>
    public static (float Gain, float Pan) Placing(Note note) =>
        ((float)double.Exp10((note.Gain + note.Instrument!.Gain) / 20), (float)(note.Pan + note.Instrument.Pan));

    /// <summary>
    /// Adds the note to a block that begins at <paramref name="time"/> and has <paramref name="step"/> seconds a frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(StereoSpan block, double time, double step, Span<float> scratch)
    {
        double age = time - Start;
        for (int i = 0; i < instrument.Oscillators.Length; i++)
        {
            var oscillator = instrument.Oscillators[i];
            double lifetime = EnvelopeOf(oscillator).Lifetime(held);
            if (age >= lifetime || oscillator.FrequencyFor(hz) > HighestHz) continue;

            int at = (int)Math.Max(0, Math.Ceiling(-age / step));
            int end = (int)Math.Min(block.Length, Math.Ceiling((lifetime - age) / step));
            int longest = (int)Math.Min(block.Length, Math.Ceiling(LongestSegment(oscillator) / step));
            while (at < end)
            {
                // Everything moves in straight lines within a segment, so segments are short while the note is young.
                double from = age + at * step;
                int young = ShortestSegment * (1 + (int)(from / step / (SegmentsPerAge * ShortestSegment)));
                int count = Math.Min(end - at, Math.Min(longest, young));
                AddSegment(oscillator, Dice.Hash(seed, i), from, from + count * step, block.Slice(at, count), scratch);
                at += count;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddSegment(Oscillator oscillator, int strand, double from, double to, StereoSpan block, Span<float> scratch)
    {
        double frequency = oscillator.FrequencyFor(hz);
        var tables = oscillator.Wave.TablesFor(frequency);
        var swung = oscillator.Wave.SwungTablesFor(frequency);
        var (first, last) = (Shape(oscillator, strand, from), Shape(oscillator, strand, to));
        double runFrom = from + oscillator.Glide.Lead(from) + glide.Lead(from);
        double runTo = to + oscillator.Glide.Lead(to) + glide.Lead(to);

        var (players, cents, width) = oscillator.Unison;
        players = Math.Min(players, mostPlayers);
        float share = gain / MathF.Sqrt(players);
        for (int player = 0; player < players; player++)
        {
            int who = Dice.Hash(strand, player);
            double seat = players == 1 ? 0 : 2.0 * player / (players - 1) - 1;
            double detune = 1 + seat * cents * RatioPerCent * (0.7 + 0.6 * Dice.Fraction(who, 0));
            double speed = frequency * detune * oscillator.Wave.PassesPerCycle;
            bool anywhere = oscillator.Wave.StartsAnywhere || (players > 1 && oscillator.Entry == 0);
            double entry = anywhere ? Dice.Fraction(who, 1) : oscillator.Entry;
            var hand = new Hand(oscillator.Vibrato, who);
            var turns = (entry + speed * (runFrom + hand.Lead(from)), entry + speed * (runTo + hand.Lead(to)));
            var brightness = (first.Brightness, last.Brightness);

            // The sharp players change sides from note to note, or one ear would hear the section sharp.
            var place = StereoSpan.Panned(pan + oscillator.Pan + seat * ((strand & 1) == 0 ? width : -width));
            TableReader.Read(tables, turns, brightness, block.Length, scratch);
            if (swung is null)
            {
                block.Add(scratch[..block.Length], first.Level, last.Level, place * share);
                continue;
            }

            float top = (float)(hand.Swing(from) + 1) / 2, end = (float)(hand.Swing(to) + 1) / 2;
            block.Add(scratch[..block.Length], first.Level * (1 - top), last.Level * (1 - end), place * share);
            TableReader.Read(swung, turns, brightness, block.Length, scratch);
            block.Add(scratch[..block.Length], first.Level * top, last.Level * end, place * share);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Level, float Brightness) Shape(Oscillator oscillator, int strand, double age)
    {
        double progress = Math.Min(1, age / held);
        double velocity = Math.Min(1, attackVelocity * (1 + swell * progress));
        double force = velocity / Note.Moderate;
        double strength = oscillator.Hardness == 0 ? force * Math.Sqrt(force) : Math.Pow(force, 1.5 + oscillator.Hardness);
        double level = oscillator.Level * strength * EnvelopeOf(oscillator).Level(age, held);
        if (oscillator.Scatter != 0) level *= 1 + oscillator.Scatter * (2 * Dice.Fraction(strand, Scatters) - 1);
        if (oscillator.Rise != 0) level *= double.Exp10(oscillator.Rise * (progress - 1) / 20);
        if (oscillator.Treble != 0 && hz > MiddleC) level *= double.Exp10(-oscillator.Treble * Math.Log2(hz / MiddleC) / 20);

        var (soft, loud, bite, seconds) = oscillator.Brightness;
        double brightness = soft + (loud - soft) * velocity + (bite == 0 ? 0 : bite * Math.Exp(-age / seconds));
        if (oscillator.Brightness is { Fade: not 0 } fading)
            brightness -= fading.Fade * (1 - Math.Exp(-age / (fading.FadeSeconds * decayScale)));
        if (oscillator.Flutter is { Depth: > 0 } flutter)
        {
            double angle = Math.Tau * (flutter.Hz * age + Dice.Fraction(strand, Flutters) * 10);
            double waver = flutter.Depth * (0.6 * Math.Sin(angle) + 0.4 * Math.Sin(angle * 0.382));
            level *= 1 + waver * flutter.Level;
            brightness += waver / 2;
        }
        return ((float)level, (float)Math.Clamp(brightness, 0, 1));
    }

    private static double LongestSegment(Oscillator oscillator)
    {
        double fastest = Math.Max(
            oscillator.Flutter.Depth > 0 ? oscillator.Flutter.Hz : 0,
            oscillator.Wave.Swings && oscillator.Vibrato.Cents > 0 ? oscillator.Vibrato.Hz : 0);
        double longest = fastest == 0
            ? double.PositiveInfinity
            : Math.Max(ShortestWaverSegment, 1 / (SegmentsPerWaver * fastest));

        // The phase's lead swings by cents × ratio / ω, so it bends at most by cents × ratio × ω; the hand's rate runs up
        // to an eighth fast and its depth drifts by the wander.
        var (cents, vibratoHz, _, wander, _) = oscillator.Vibrato;
        double bend = cents * RatioPerCent * Math.Tau * vibratoHz * 1.125 * (1 + wander);
        return bend == 0 ? longest : Math.Min(longest, Math.Sqrt(8 * PhaseSeconds / bend));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Envelope EnvelopeOf(Oscillator oscillator)
    {
        var envelope = oscillator.Envelope;
        double attack = oscillator.Sooner == 0
            ? envelope.Attack
            : envelope.Attack * Math.Pow(attackVelocity / Note.Moderate, -oscillator.Sooner);
        return envelope with { Attack = attack, Decay = envelope.Decay * decayScale };
    }
}
