/*
 * Keeps the clips of related layers matched while a structure plays. Load fills one bank per
 * folder, and the ensemble calls DrawIndices on a structure's first tick to pick one index for
 * each line of Draws. Drawn finds a folder's line and uses that index, while At takes its position
 * from the caller, as for the end clips. Load has to run before the other methods, since they look
 * folders up in the banks it fills.
 */
namespace Mosswick.Music;

/// <summary>The 39 folders of a drum pack, and the clip indices that hold for one structure.</summary>
internal sealed class DrumBanks(Func<string, ClipBank> load)
{
    /// <summary>
    /// Positions of the drums and brass lines in Draws; reordering those lines means changing these
    /// too.
    /// </summary>
    private const int DrumsDraw = 0, BrassDraw = 4;

    /// <summary>The folders of one line share an index, which is drawn over the first of them.</summary>
    private static readonly string[][] Draws =
    [
        [
            "drums/forte", "drums/alt_forte", "drums/alt_med", "drums/break",
            "drums/med", "drums/soft", "drums/softer", "drums/ambiant",
        ],
        ["shakers/shaker"],
        [
            "strings_stac/forte", "strings_stac/break", "strings_stac/med",
            "strings_stac/soft", "strings_stac/softer", "strings_stac/ambiant",
        ],
        ["strings_long/forte", "strings_long/med", "strings_long/low"],
        ["brass/forte", "brass/med", "brass/low"],
        ["didj/short"],
        ["didj/long"],
        ["flute/ambiant", "flute2/ambiant"],
        ["flute/main", "flute2/main"],
        ["mallet/ambiant"],
        ["mallet/main"],
        ["bells/ambiant"],
        ["bells/main"],
        ["crash/normal"],
        ["crash/up"],
    ];

    /// <summary>Every folder, in the order in which they are loaded.</summary>
    private static readonly string[] Folders =
    [
        "drums/forte", "drums/alt_forte", "drums/alt_med", "drums/break", "drums/med", "drums/soft", "drums/softer",
        "drums/ambiant", "drums/end", "shakers/shaker", "shakers/end", "flute/main", "flute2/main", "flute/ambiant",
        "flute2/ambiant", "mallet/main", "mallet/ambiant", "bells/main", "bells/ambiant", "bells/end",
        "strings_stac/forte", "strings_stac/break", "strings_stac/med", "strings_stac/soft", "strings_stac/softer",
        "strings_stac/ambiant", "strings_stac/end", "strings_long/forte", "strings_long/med", "strings_long/low",
        "strings_long/end", "brass/forte", "brass/med", "brass/low", "brass/end", "didj/long", "didj/short",
        "crash/normal", "crash/up",
    ];

    /// <summary>
    /// Inverts Draws, so "brass/low" gives 4. It must stay below Draws, because static fields are
    /// initialized in textual order, and a folder listed twice would throw as a duplicate key.
    /// </summary>
    private static readonly Dictionary<string, int> DrawOf =
        Draws.SelectMany((folders, draw) => folders.Select(folder => (folder, draw))).ToDictionary();

    private readonly Dictionary<string, ClipBank> banks = [];

    private readonly int[] drawn = new int[Draws.Length];

    /// <summary>
    /// Setting this moves all eight drum folders at once, since they share the index.
    /// </summary>
    public int random_drums { get => drawn[DrumsDraw]; set => drawn[DrumsDraw] = value; }
    public int random_brass => drawn[BrassDraw];

    public void Load()
    {
        foreach (var folder in Folders) banks[folder] = load(folder);
    }

    public void DrawIndices()
    {
        for (var draw = 0; draw < Draws.Length; draw++) drawn[draw] = banks[Draws[draw][0]].DrawIndex();
    }

    /// <summary>
    /// The six end folders are in no line of Draws, so asking for one here throws; they are read
    /// through At.
    /// </summary>
    public SoundClip? Drawn(string folder) => At(folder, drawn[DrawOf[folder]]);

    public SoundClip? At(string folder, int position) => banks[folder][position];
}
