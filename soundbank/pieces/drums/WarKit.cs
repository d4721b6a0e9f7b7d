using static Mosswick.Soundbank.Drums;
using static Mosswick.Soundbank.Percussion;

namespace Mosswick.Soundbank;

/// <summary>A band of large drums: who plays a <see cref="WarBeat"/>'s call, its answer, and the ticking between them.</summary>
/// <param name="Middle">Doubles the call at full force, and joins in the fills.</param>
/// <param name="Crack">Sharpens the answer's accents.</param>
internal sealed record WarKit(Instrument Low, Instrument Middle, Instrument High, Instrument Crack, Instrument Tick)
{
    /// <summary>The bass drum of both bands.</summary>
    public static readonly Instrument Deep = FromBehind(BassDrum);

    public static readonly WarKit Barrels = new(Taiko, FromBehind(LowTom), HighTaiko, FieldSnare, Sticks);
    public static readonly WarKit Skins = new(FrameDrum, FromBehind(MidTom), LowConga, Slap, Bongo);

    /// <summary>A rhythm that runs down the drums as it grows.</summary>
    public Score Run(string rhythm)
    {
        Instrument[] drums = [High, High, Middle, Low];
        var strokes = Rhythm.Parse(rhythm);
        return strokes.Map(note => note with { Instrument = drums[(int)(note.Start / strokes.Beats * drums.Length)] })
            .Crescendo(0.8, 1.1);
    }

    /// <summary>The last stroke of a passage, at a weight from 0 to 3.</summary>
    public Score Ending(int weight) => Score.Layer(
            Deep.Play("X", -1),
            Low.Play("X", -1),
            weight > 0 ? High.Play("X", -3) : Score.Rest(1),
            weight > 1 ? Middle.Play("f", -4) + Crack.Play("f", -4) : Score.Rest(1),
            weight > 2 ? Gong.Play("x", -3) : Score.Rest(1))
        .Dynamics(0.64 + 0.11 * weight).Gain(-1);

    /// <summary>Heard from its other skin. Drums that all push the air one way pile up a peak and an offset.</summary>
    private static Instrument FromBehind(Instrument drum) => drum.Reshaped(mode => mode with { Level = -mode.Level });
}
