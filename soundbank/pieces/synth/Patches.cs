using static Mosswick.Soundbank.Envelope;
using static Mosswick.Soundbank.Oscillator;

namespace Mosswick.Soundbank;

/// <summary>Variations on the stock synthesisers that several packs share.</summary>
internal static class Patches
{
    /// <summary>A pad quick enough to be chopped into a rhythm.</summary>
    public static readonly Instrument GatedPad = Synths.BrightPad.Reshaped(pad => pad with { Envelope = Held(0.006, 0.1) });

    /// <summary>A resonant pluck in the middle register.</summary>
    public static readonly Instrument Squelch = Synths.AcidBass with { Octave = 0 };

    /// <summary>A pad off a worn tape.</summary>
    public static readonly Instrument SeasickPad = Synths.HollowPad.Reshaped(pad => pad with { Vibrato = new(22, 0.9, 0.1) });

    // The voices of a sound chip: no filter, no chorus, and a noise channel for drums.
    public static readonly Instrument ChipSquare =
        Synths.SquareLead.Reshaped(wave => wave with { Envelope = Held(0.003, 0.05), Brightness = new(0.85, 1) });

    public static readonly Instrument ChipPluck =
        Synths.ChipLead.Reshaped(wave => wave with { Envelope = new(0.002, 0.5, 0.35, 0.05), Vibrato = default, Level = 1.6 });

    public static readonly Instrument ChipFlute = Synths.ChipBass with { Octave = 0, Gain = -26.5 };
    public static readonly Instrument ChipKick = new(-13, Drums.Skin(62, 1, 0.2, 30, 0.02f));
    public static readonly Instrument ChipSnare = new(-20, Burst(Noise.Wide, 2600, 1, 0.24), Drums.Skin(200, 0.7, 0.09, 12));
    public static readonly Instrument ChipHat = new(-26, Burst(Noise.Hiss, Noise.NaturalHz, 1, 0.07));
}
