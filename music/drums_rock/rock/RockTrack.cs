namespace Mosswick.Music;

/// <summary>What sets one rock track apart. Rows are over the measure counter, which is 1 as a cycle begins.</summary>
public sealed record RockTrack(string Root, float Bpm)
{
    /// <summary>Where requests are served.</summary>
    public Row PlayPoints { get; init; } = Row.At(1, 5, 9, 13);

    /// <summary>Where the music ends if no level is requested.</summary>
    public Row StopChecks { get; init; } = Row.At(1, 5, 9, 13);

    /// <summary>Where the counter goes back to 1: at the end of the cycle, and at the end of the rest measures.</summary>
    public Row Wraps { get; init; } = Row.At(9, 13);

    public Row LoopStarts { get; init; } = Row.At(1);

    /// <summary>Where a drop to soft puts the counter, which then rests until it wraps.</summary>
    public (int FromForte, int FromMed) Rests { get; init; } = (10, 11);

    /// <summary>The forte loops whose end clip gets two measures to itself before a med loop follows.</summary>
    public Row LongForteEnds { get; init; }

    /// <summary>The level in decibels to which a request for soft raises it.</summary>
    public float SoftHold { get; init; } = -5;

    public required EndMap SoftEnds { get; init; }
    public required EndMap MedEnds { get; init; }
    public required EndMap ForteEnds { get; init; }

    /// <summary>Whether a forte loop always has a solo, or never; null if it has one every other time.</summary>
    public Func<int, bool?> SoloOver { get; init; } = _ => null;

    /// <summary>The solo that a forte loop takes in place of the one drawn.</summary>
    public Func<int, int, int> Melody { get; init; } = (_, drawn) => drawn;

    public SoloRule Solo { get; init; }

    /// <summary>A soft loop whose end map names no clip fades away instead of playing the last end clip again.</summary>
    public bool EndsMappedSoftLoopsOnly { get; init; }

    /// <summary>A soft loop lingers under the level that follows it, which fades slowly out of silence.</summary>
    public bool SoftLingers { get; init; }
}

/// <summary>When a forte loop carries its solo.</summary>
public enum SoloRule
{
    /// <summary>The solo is decided at every draw of the loops.</summary>
    AtEveryDraw,

    /// <summary>A cycle of three loops, whose middle one repeats the first and alone carries a solo.</summary>
    MiddleLoop,

    /// <summary>Only forte loops count toward the next solo.</summary>
    AtEveryForteLoop,

    /// <summary>One solo lasts sixteen measures, under which the forte loop is played twice.</summary>
    SixteenMeasures,
}

/// <summary>Which end clip closes each loop of a level, by their positions in the folders.</summary>
/// <param name="Clips">One entry a loop. Null leaves the end source with the clip that it has.</param>
/// <param name="Others">The entry of all later loops.</param>
public sealed record EndMap(int?[] Clips, int? Others = null, float Gain = 1)
{
    public int? this[int loop] => loop < Clips.Length ? Clips[loop] : Others;
}
