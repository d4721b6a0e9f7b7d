namespace Mosswick.Scenes;

/// <summary>The platformer's sprite sheets. <c>assets/sprites/README.md</c> says what their rows hold.</summary>
internal static class Sheets
{
    public static readonly SpriteSheet
        Hero = new("hero", 48, 64),
        Crawler = new("crawler", 32, 32),
        Worm = new("worm", 32, 32),
        MovingPlatform = new("moving_platform", 32, 8),
        MovingBlock = new("moving_block", 32, 32),
        PushBlock = new("push_block", 16, 16),
        FallingPlatform = new("falling_platform", 24, 48),
        Spikes = new("spikes", 16, 16),
        Spring = new("spring", 16, 16),
        Refill = new("refill", 32, 32),
        Potion = new("potion", 16, 16),
        Checkpoint = new("checkpoint", 48, 48),
        Door = new("door", 64, 64),
        Arrow = new("arrow", 16, 8),
        Particles = new("particles", 8, 8),
        Glow = new("glow", 64, 64),
        Terrain = new("terrain", 16, 16),
        BackWall = new("back_wall", 16, 16),
        Fixtures = new("fixtures", 16, 16),
        Decor = new("decor", 16, 16),
        Props = new("props", 48, 48),
        Trees = new("trees", 96, 112),
        Sky = new("sky", 320, 180),
        FarBackdrop = new("backdrop_far", 480, 180),
        MiddleBackdrop = new("backdrop_middle", 480, 180),
        NearBackdrop = new("backdrop_near", 480, 180),
        Logo = new("logo", 208, 56),
        Hearts = new("hearts", 12, 12),
        Controls = new("controls", 24, 24);

    public static Animation Loop(this SpriteSheet sheet, string name, int row, int frames, float fps) =>
        new(name, sheet.Row(row, frames), fps);

    public static Animation Once(this SpriteSheet sheet, string name, int row, int frames, float fps) =>
        sheet.Loop(name, row, frames, fps) with { Loops = false };

    public static SpriteView Show(this SceneObject target, Sprite? sprite, int order) =>
        target.Add(new SpriteView { Sprite = sprite, SortingOrder = order });

    /// <summary>Gives an object a sprite and an animator, which begins in the first of its states.</summary>
    public static Animator Animate(this SceneObject target, int order, params Animation[] states) =>
        target.Add(new Animator(target.Show(null, order), states));

    /// <summary>Gives an object a loop that has no bearing on the game, and so goes on in a pause.</summary>
    public static void Flicker(this SceneObject target, int order, Sprite[] frames, float fps) =>
        target.Add(new SpriteView { Loop = new SpriteLoop(frames, fps), SortingOrder = order });

    /// <summary>The way from the middle of a tile to the middle of a sheet's cell that stands on the same floor.</summary>
    public static Vector2 Standing(this SpriteSheet sheet) => new(0, (sheet.CellHeight - LevelMap.TileSize) / 2);
}
