namespace Mosswick.Music;

/// <summary>What one intensity level of the drum ensemble plays for the cell values 1, 2 and 3, and how it ends.</summary>
internal sealed record DrumLevel
{
    private static readonly DrumLevel Forte = new()
    {
        Drums       = [new("drums/forte"), new("drums/alt_forte"), new("drums/break")],
        Crash       = [new("crash/normal", 0.8f)],
        Shakers     = [new("shakers/shaker")],
        StringsStac = [new("strings_stac/forte"), new("strings_stac/break")],
        StringsLong = [new("strings_long/forte"), new("strings_long/low")],
        Brass       = [new("brass/forte"), new("brass/low")],
        Flute       = [new("flute/main"), new("flute/ambiant")],
        Flute2      = [new("flute2/main"), new("flute2/ambiant")],
        Mallet      = [new("mallet/main"), new("mallet/ambiant")],
        Bells       = [new("bells/main"), new("bells/ambiant")],
        Didj        = [new("didj/long"), new("didj/short")],
        Ends        = new(Drums: 6, StringsStac: 3, Brass: 0, StringsLong: 0),
    };

    private static readonly DrumLevel Med = Forte with
    {
        Drums        = [new("drums/med"), new("drums/alt_med"), new("drums/med")],
        StringsStac  = [new("strings_stac/med"), new("strings_stac/med")],
        StringsLong  = [new("strings_long/med"), new("strings_long/low", 0.8f)],
        Brass        = [new("brass/med"), new("brass/low", 0.7f)],
        Ends         = new(Drums: 4, StringsStac: 2, Brass: 2, StringsLong: 1),
        ColourTarget = -7,
    };

    private static readonly DrumLevel Soft = Med with
    {
        Drums           = [new("drums/soft"), new("drums/alt_med", 0.8f), new("drums/soft")],
        StringsStac     = [new("strings_stac/soft"), new("strings_stac/soft")],
        Brass           = [new("brass/med"), new("brass/low", 0.8f)],
        Ends            = new(Drums: 2, StringsStac: 1, Brass: 2, StringsLong: 1),
        SustainedTarget = -6,
        ColourTarget    = -15,
    };

    private static readonly DrumLevel Softer = Soft with
    {
        Drums           = [new("drums/softer", 0.8f), new("drums/softer", 0.8f), new("drums/softer", 0.8f)],
        Crash           = [],
        StringsStac     = [new("strings_stac/softer"), new("strings_stac/softer")],
        Brass           = [new("brass/low", 0.8f), new("brass/low", 0.8f)],
        Flute           = [new("flute/ambiant"), new("flute/ambiant")],
        Flute2          = [new("flute2/ambiant"), new("flute2/ambiant")],
        Mallet          = [new("mallet/ambiant"), new("mallet/ambiant")],
        Bells           = [new("bells/ambiant"), new("bells/ambiant")],
        Ends            = new(Drums: 0, StringsStac: 0, Brass: 2, StringsLong: 1),
        DrumsEndGain    = 0.8f,
        SustainedTarget = -15,
        ColourTarget    = -19,
    };

    private static readonly DrumLevel Ambiant = Softer with
    {
        Drums           = [new("drums/ambiant", 0.7f), new("drums/ambiant", 0.7f), new("drums/ambiant", 0.7f)],
        StringsStac     = [new("strings_stac/ambiant"), new("strings_stac/ambiant")],
        DrumsEndGain    = 0.7f,
        SustainedTarget = -19,
        ColourTarget    = -23,
    };

    private static readonly DrumLevel[] All = [Ambiant, Softer, Soft, Med, Forte];

    public required Take[] Drums { get; init; }
    public required Take[] Crash { get; init; }
    public required Take[] Shakers { get; init; }
    public required Take[] StringsStac { get; init; }
    public required Take[] StringsLong { get; init; }
    public required Take[] Brass { get; init; }
    public required Take[] Flute { get; init; }
    public required Take[] Flute2 { get; init; }
    public required Take[] Mallet { get; init; }
    public required Take[] Bells { get; init; }
    public required Take[] Didj { get; init; }
    public required EndPositions Ends { get; init; }

    /// <summary>The gain of the drums' end clip where the score calls for it. A drop or a stop plays it at full gain.</summary>
    public float DrumsEndGain { get; init; } = 1;

    /// <summary>The mixer level of the long strings and the brass, in decibels.</summary>
    public float SustainedTarget { get; init; }

    /// <summary>The mixer level of the folk instruments, the shakers and the cymbals, in decibels.</summary>
    public float ColourTarget { get; init; }

    public static DrumLevel Of(IntensityLevel level) => All[(int)level];

    public readonly record struct Take(string Folder, float Gain = 1);

    /// <summary>Positions in the end folders. For the drums and the brass it is the first of a pair.</summary>
    public readonly record struct EndPositions(int Drums, int StringsStac, int Brass, int StringsLong);
}
