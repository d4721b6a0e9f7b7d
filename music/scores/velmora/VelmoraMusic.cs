using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>What the velmora score can be asked to play: seven moods, and four ambient beds.</summary>
[Flags]
internal enum VelmoraMusic
{
    Nothing = 0,
    Adventure = 1 << 0,
    Heroic = 1 << 1,
    Dark = 1 << 2,
    Mysterious = 1 << 3,
    Happy = 1 << 4,
    Sad = 1 << 5,
    Battle = 1 << 6,
    LightBed = 1 << 7,
    DarkBed = 1 << 8,
    HarpBed = 1 << 9,
    GuitarBed = 1 << 10,

    AnyMood = Adventure | Heroic | Dark | Mysterious | Happy | Sad | Battle,

    /// <summary>The beds whose phrases last four measures. Everything else takes eight.</summary>
    ShortBed = HarpBed | GuitarBed,
    AnyBed = LightBed | DarkBed | ShortBed,
}

/// <summary>The score's tables. Where several requests stand at once, the last row that matches has the last word.</summary>
internal static class VelmoraTables
{
    public static readonly (VelmoraMusic Music, string Folder, float Bpm)[] Rows =
    [
        (Adventure,  "adventure",              100),
        (Heroic,     "heroic",                 120),
        (Dark,       "dark",                    80),
        (Mysterious, "mysterious",             100),
        (Happy,      "happy",                  120),
        (Sad,        "sad",                     80),
        (LightBed,   "ambiant/light",          120),
        (DarkBed,    "ambiant/dark",           120),
        (Battle,     "battle",                 140),
        (HarpBed,    "ambiant/harp",           100),
        (GuitarBed,  "ambiant/baroque_guitar",  90),
    ];

    /// <summary>The order in which moods hand their clips to the sources.</summary>
    public static readonly VelmoraMusic[] ClipOrder = [Adventure, Heroic, Battle, Dark, Mysterious, Happy, Sad];

    /// <summary>The themes that lead into an end clip. The others come to a close by themselves.</summary>
    public static readonly (VelmoraMusic Mood, int[] Themes)[] EndSets =
    [
        (Adventure,  [1, 3, 5, 7]),
        (Dark,       [1, 4, 5, 7]),
        (Heroic,     [1, 2, 5]),
        (Battle,     [0, 1, 2, 4, 5, 6]),
        (Mysterious, [1, 2, 5]),
        (Happy,      [1, 3, 5]),
        (Sad,        [1, 5]),
    ];

    public static readonly IntensityLevel[] Levels = [IntensityLevel.soft, IntensityLevel.med, IntensityLevel.forte];
}
