namespace Mosswick.Soundbank;

/// <summary>
/// A plucked or struck string and the body it sounds through, laid out as a few bands of partials. A string loses more of
/// its energy the faster it bends, so each band dies sooner than the one below it; a stiff string's partials lie sharp of
/// the harmonics, the more so the higher they are.
/// </summary>
/// <param name="Excitation">The partials just after the pluck or the blow, through the body.</param>
/// <param name="Decay">Seconds in which the fundamental of middle C dies away.</param>
public sealed record StringModel(Spectrum Excitation, double Decay)
{
    private const double RatioPerCent = 0.000578, MiddleC = 261.63;

    // The force of a soft note, against a moderate one's.
    private const double SoftForce = 0.2 / Note.Moderate;

    /// <summary>
    /// Where each band begins. Narrow at the bottom, where the ear follows single partials, and wide above. Each band costs
    /// as much as a note of its own, so a string that rings long and in many notes at once may do with fewer.
    /// </summary>
    public int[] Bands { get; init; } = [1, 2, 3, 5, 8, 13];

    /// <summary>How much sooner the partials die than the fundamental: partial n dies 1 + (n^LossPower - 1)·this times as fast.</summary>
    public double Loss { get; init; } = 0.03;

    /// <summary>How steeply the losses grow with the partial's number: 2 for the air and the string's own friction.</summary>
    public double LossPower { get; init; } = 2;

    /// <summary>The string's stiffness, which stretches its partials.</summary>
    public Stiffness Stiffness { get; init; }

    /// <summary>
    /// A prompt sound that dies <c>Faster</c> times as fast as each band would, over an aftersound at the band's own rate.
    /// The fundamental is all aftersound; each octave up keeps <c>Share</c> of the one below it, so the highs fall first
    /// and then linger, quieter, as a struck string's do.
    /// </summary>
    public (double Share, double Faster) Prompt { get; init; } = (1, 1);

    /// <summary>Seconds from the touch to the full sound.</summary>
    public double Attack { get; init; } = 0.004;

    /// <summary>Seconds to silence once the note ends: a damper or a hand. Infinite for a string that rings on.</summary>
    public double Release { get; init; } = double.PositiveInfinity;

    /// <summary>How the partials are shaded by the touch: a soft touch keeps to the low ones.</summary>
    public Filter Touch { get; init; } = Spectra.Tracking(1.5, 36);

    public Brightness Brightness { get; init; } = new(0.3, 0.6);

    /// <summary>
    /// How far the touch's shading closes on each band of several partials as it rings, over a third of the band's decay:
    /// within a band, too, the higher partials die sooner, so that the band's partials fade apart and not together.
    /// </summary>
    public double Closing { get; init; }

    /// <summary>
    /// Strings to a note, and how far apart they lie in tune and in the field. They are plucked or struck together, so they
    /// start in phase and drift apart slowly. They are heard in the lowest bands only: above those their beats would be fast
    /// enough to read as a decay, and cost more than they give.
    /// </summary>
    public (int Count, double Cents, double Width) Course { get; init; } = (1, 0, 0);

    /// <summary>How many bands, from the fundamental up, sound every string of the course.</summary>
    public int CourseBands { get; init; } = 1;

    /// <summary>
    /// How much more a hard touch wakes the upper partials than the lower: each band's level goes as the force to the power
    /// 1.5 plus this for each octave it lies above the partials that carry the string's loudness, and less below them, so
    /// that the note as a whole still grows as any other does. A soft finger or felt rolls off the string; a hard one snaps
    /// off it.
    /// </summary>
    public double Hardness { get; init; }

    /// <summary>
    /// The share by which a band strays in level from note to note either way, as the touch lands a little off the last
    /// one's place and moves the partials it weakens. The fundamental hardly feels it, the high partials most.
    /// </summary>
    public double Scatter { get; init; }

    /// <summary>
    /// The string's sway across the first plane: the touch gives it <c>Share</c> of the first's amplitude, the bridge holds
    /// it <c>Cents</c> apart in tune, and it loses its energy <c>Slower</c> times as slowly, so each partial beats against its
    /// twin at a rate of its own and the decay bends as the second plane takes over. One strand sounds its partials up to
    /// <see cref="PlaneTop"/>: above those the beats are too fast to be heard as such.
    /// </summary>
    public (double Share, double Cents, double Slower) Plane { get; init; } = (0, 0, 1);

    /// <summary>The highest partial that the second plane sounds, or rather the last of the band that holds it.</summary>
    public int PlaneTop { get; init; } = 8;

    /// <summary>What sounds beside the string: a nail, a hammer's knock, the thump of the body.</summary>
    public Oscillator[] Noises { get; init; } = [];

    /// <param name="damping">As <see cref="Instrument.Damping"/>: how much sooner high notes die.</param>
    public Instrument Instrument(double gain, double damping = 0.45)
    {
        var strands = new List<Oscillator>();
        double loudest = LoudestOctave();
        int planeTop = PlaneLast();
        for (int band = 0; band < Bands.Length; band++)
        {
            int first = Bands[band], last = band + 1 < Bands.Length ? Bands[band + 1] - 1 : int.MaxValue;
            var strand = Band(first, last, Math.Sqrt(first * Math.Min(last, 2.0 * first)), loudest);

            // Where the second plane sounds too, the two start together from the touch and share its sway between them.
            if (first <= PlaneTop) strand = strand with { Level = 1 - Plane.Share };
            if (band >= CourseBands || Course.Count == 1)
            {
                strands.Add(strand);
                continue;
            }

            for (int other = 0; other < Course.Count; other++)
            {
                double seat = 2.0 * other / (Course.Count - 1) - 1;
                strands.Add(strand with
                {
                    Ratio = strand.Ratio * (1 + seat * Course.Cents * RatioPerCent),
                    Level = strand.Level / Course.Count,
                    Pan = seat * Course.Width,
                });
            }
        }

        // After the noises, which keep their places and so their draws of the dice.
        strands.AddRange(Noises);
        if (Plane.Share > 0)
        {
            var plane = Band(1, planeTop, Math.Sqrt(Math.Min(planeTop, 2.0 * Bands[^1])), loudest);

            // Its loudness lies in its fundamental, so strength shades it as it does the fundamental's band.
            strands.Add(plane with
            {
                Hardness = strands[0].Hardness,
                Level = Plane.Share,
                Ratio = 1 + Plane.Cents * RatioPerCent,
                Envelope = plane.Envelope with { Decay = plane.Envelope.Decay * Plane.Slower },
            });
        }
        return new(gain, [.. strands]) { Damping = damping };
    }

    /// <summary>
    /// The last partial of the band that holds <see cref="PlaneTop"/>: the bands that share their sway with the second plane
    /// must be sounded by it whole, or the partials of theirs above its top would be left the weaker.
    /// </summary>
    private int PlaneLast()
    {
        int next = Array.FindIndex(Bands, first => first > PlaneTop);
        return next < 0 ? int.MaxValue : Bands[next] - 1;
    }

    /// <summary>The partials from <paramref name="first"/> to <paramref name="last"/>, dying as the one at the centre does.</summary>
    private Oscillator Band(int first, int last, double centre, double loudest)
    {
        double decay = Decay / LossOf(centre);
        var envelope = Prompt.Faster == 1
            ? new Envelope(Attack, decay, 0, Release)
            : new Envelope(Attack, decay / Prompt.Faster, 0, Release)
            {
                Aftersound = (Math.Pow(Prompt.Share, Math.Log2(centre)), Prompt.Faster),
            };
        bool closes = first > 1 && last > first && Closing != 0;
        return new Oscillator(new PartialBand(Excitation, first, last, closes ? Apart(first, last, centre) : Touch), envelope)
        {
            Stiffness = Stiffness,
            Harmonic = centre,
            Brightness = closes ? Brightness with { Fade = Closing, FadeSeconds = decay / 3 } : Brightness,
            Hardness = Hardness * (Math.Log2(centre) - loudest),
            Scatter = Scatter * (1 - 1 / centre),
        };
    }

    /// <summary>
    /// The touch, and within the band the losses of its own partials. A moderate note starts open; as its bite fades and
    /// the band closes, each partial falls below the band's centre by as much as its own loss outgrows the centre's, until
    /// it has opened the gap that its faster decay would by the band's 20 dB point. So the partials of a band fade apart,
    /// each at a rate of its own, and the band as a whole keeps its level.
    /// </summary>
    private Filter Apart(int first, int last, double centre)
    {
        var (soft, loud, bite, _) = Brightness;
        double open = Math.Min(1, soft + (loud - soft) * Note.Moderate + bite), lossAtCentre = LossOf(centre);
        return (h, hz, brightness) =>
        {
            double shading = Touch(h, hz, brightness);
            if (h < first || h > last || brightness >= open) return shading;

            // How far the band has closed, from 0 at a moderate onset to 1 once the bite and the closing are spent.
            double closed = (open - brightness) / (bite + Closing);
            return shading * Math.Pow(10, -(LossOf(h) / lossAtCentre - 1) * closed);
        };
    }

    /// <summary>How fast a partial loses its energy, against the fundamental.</summary>
    private double LossOf(double harmonic) => 1 + Loss * (Math.Pow(harmonic, LossPower) - 1);

    /// <summary>
    /// The octave about which the hardness tilts the bands: where a soft note at middle C comes out as loud as the force
    /// alone would make it, so that strength moves the level as on any other instrument.
    /// </summary>
    private double LoudestOctave()
    {
        if (Hardness == 0) return 0;

        // The second plane is shaded as the fundamental's band is, and takes its share from the bands it sounds.
        var (power, octaves) = (new double[Bands.Length + 1], new double[Bands.Length + 1]);
        int planeTop = PlaneLast();
        for (int band = 0; band < Bands.Length; band++)
        {
            int first = Bands[band], last = band + 1 < Bands.Length ? Bands[band + 1] - 1 : int.MaxValue;
            octaves[band] = Math.Log2(Math.Sqrt(first * Math.Min(last, 2.0 * first)));
            double share = first <= PlaneTop ? 1 - Plane.Share : 1;
            for (int h = first; h <= last && h * MiddleC < 16_000; h++)
            {
                double level = Excitation(h, h * MiddleC) * Touch(h, h * MiddleC, Brightness.Loud);
                power[band] += Math.Pow(level * share, 2);
                if (h <= planeTop) power[^1] += Math.Pow(level * Plane.Share, 2);
            }
        }
        octaves[^1] = octaves[0];

        // Tilting about a higher octave makes the soft note louder; halve the range until it is as loud as it should be.
        double low = 0, high = octaves.Max(), soft = SoftForce;
        for (int step = 0; step < 30; step++)
        {
            double pivot = (low + high) / 2, heard = 0;
            for (int band = 0; band < power.Length; band++)
                heard += power[band] * Math.Pow(soft, 2 * Hardness * (octaves[band] - pivot));
            (low, high) = heard < power.Sum() ? (pivot, high) : (low, pivot);
        }
        return (low + high) / 2;
    }

    /// <summary>
    /// A fingertip or a nail, whose width shades the partials above a harmonic that a harder touch raises, but no further than
    /// the floor.
    /// </summary>
    public static Filter Fingertip(double dark, double bright, double floor = 0) =>
        (h, _, brightness) => floor + (1 - floor) * Spectra.LowPass(h / Spectra.Between(dark, bright, brightness), 2);

    /// <summary>
    /// A hammer's felt: the harder it strikes, the shorter it touches the string and the higher the partials it wakes. Its
    /// reach at middle C grows by <paramref name="bassReach"/> octaves for each octave down, as the heavy bass hammers lie
    /// on the string for a smaller share of its longer period.
    /// </summary>
    public static Filter Felt(double darkHz, double brightHz, double bassReach = 0) =>
        (h, hz, brightness) => Spectra.LowPass(
            hz / Spectra.Between(darkHz, brightHz, brightness) * Math.Pow(hz / h / MiddleC, bassReach), 2);
}
