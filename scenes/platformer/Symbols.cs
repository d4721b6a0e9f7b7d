namespace Mosswick.Scenes;

/// <summary>What the characters of a map stand for. The legend at the top of <c>assets/level.txt</c> explains them.</summary>
internal static class Symbols
{
    public const char Sky = ' ', BackWall = '.', Rock = '#', Plank = '=', Ladder = 'H';
    public const char Start = '@', Checkpoint = 'C', Door = 'D';
    public const char SpikesUp = '^', SpikesDown = 'v', SpikesLeft = '<', SpikesRight = '>';
    public const char Spring = 'S', Refill = '*', Potion = '+', PushBlock = 'B', FallingPlatform = 'F';
    public const char Ferry = 'P', Lift = 'L', Sweeper = 'M', Crusher = 'N', Bumper = 'x';
    public const char Worm = 'w', Crawler = 'c';
    public const char Tree = 'T', Pillar = 'I', BrokenPillar = 'i', Rubble = 'r', Statue = 'o', Bush = 'b', Signpost = 's';
    public const char LanternPost = 'l', HangingLantern = 'j', Mushrooms = 'm', Vine = ')', Firefly = '\'';

    private static readonly char[] All =
    [
        Sky, BackWall, Rock, Plank, Ladder, Start, Checkpoint, Door, SpikesUp, SpikesDown, SpikesLeft, SpikesRight,
        Spring, Refill, Potion, PushBlock, FallingPlatform, Ferry, Lift, Sweeper, Crusher, Bumper, Worm, Crawler,
        Tree, Pillar, BrokenPillar, Rubble, Statue, Bush, Signpost, LanternPost, HangingLantern, Mushrooms, Vine, Firefly,
    ];

    public static bool IsSign(char symbol) => symbol is >= '1' and <= '9';

    /// <summary>
    /// How many of a kind one map may hold: ten times the level's count and more, yet few enough that the largest map
    /// stays quick to build and to play. Things that move or fall, which work in every frame, are held to fewer. Rock and
    /// back walls are drawn in layers and rock is merged into columns, so the file's size bounds them; the start is one.
    /// </summary>
    public static int? MostOf(char symbol) => symbol switch
    {
        Sky or BackWall or Rock or Start => null,
        Worm or Crawler or Ferry or Lift or Sweeper or Crusher or PushBlock or FallingPlatform => 100,
        _ => 1000,
    };

    public static bool IsKnown(char symbol) => IsSign(symbol) || All.Contains(symbol);
}
