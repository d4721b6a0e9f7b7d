/*
 * Loads the clip banks of the Velmora score and answers which clip a mood or bed should play. Load
 * must run first, then RandomStructure picks positions, and the lookup methods apply those
 * positions until the next draw.
 */
using static Mosswick.Music.VelmoraMusic;

namespace Mosswick.Music;

/// <summary>The velmora score's folders, and the draw that says which of their clips the current phrase plays.</summary>
internal sealed class VelmoraClips
{
    private const int WayInPosition = 0;
    private const int EndingPosition = 1;

    private readonly Dictionary<(VelmoraMusic, IntensityLevel), (ClipBank Themes, ClipBank Ends)> moods = [];
    private readonly Dictionary<VelmoraMusic, ClipBank> beds = [];
    private int random_ambiant, random_other_ambiant;

    /// <summary>One position serves every mood and every level.</summary>
    public int random_theme { get; private set; }

    /// <summary>Battle is written at forte only.</summary>
    public static bool HasLevel(VelmoraMusic mood, IntensityLevel level) => mood != Battle || level == IntensityLevel.forte;

    /// <summary>
    /// Only rows of the table within the repertoire are loaded. A lookup for anything else throws,
    /// since the dictionaries are read by key.
    /// </summary>
    public void Load(VelmoraMusic repertoire, Func<string, ClipBank> load)
    {
        foreach (var (music, folder, _) in VelmoraTables.Rows.Where(row => repertoire.HasFlag(row.Music)))
        {
            if (AnyBed.HasFlag(music))
            {
                beds[music] = load(folder);
                continue;
            }
            foreach (var level in VelmoraTables.Levels.Where(level => HasLevel(music, level)))
                moods[(music, level)] = (load($"{folder}/{level}"), load($"{folder}/{level}_end"));
        }
    }

    public void RandomStructure()
    {
        // The draw needs Adventure at soft and LightBed to be loaded. Its range comes from that
        // one bank, so the position must also exist in the other theme banks.
        random_theme = moods[(Adventure, IntensityLevel.soft)].Themes.DrawIndex();
        random_ambiant = beds[LightBed].DrawIndex();
        if (beds.TryGetValue(HarpBed, out var harp)) random_other_ambiant = harp.DrawIndex();
    }

    public SoundClip? Theme(VelmoraMusic mood, IntensityLevel level) => moods[(mood, level)].Themes[random_theme];

    public SoundClip? WayIn(VelmoraMusic mood, IntensityLevel level) => moods[(mood, level)].Ends[WayInPosition];

    public SoundClip? Ending(VelmoraMusic mood, IntensityLevel level) => moods[(mood, level)].Ends[EndingPosition];

    /// <summary>
    /// Beds in ShortBed share the position drawn from the harp bank, which stays 0 if HarpBed is
    /// not loaded.
    /// </summary>
    public SoundClip? Bed(VelmoraMusic bed) => beds[bed][ShortBed.HasFlag(bed) ? random_other_ambiant : random_ambiant];
}
