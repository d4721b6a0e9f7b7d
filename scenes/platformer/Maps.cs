namespace Mosswick.Scenes;

/// <summary>
/// The maps of the menu and of the level. A program reads them as it starts, so that a damaged one is reported before
/// any window opens, and not when New Game is pressed.
/// </summary>
public sealed record Maps(LevelMap Menu, LevelMap Level)
{
    /// <summary>Reads both from the assets folder. A mistake is an <see cref="InvalidDataException"/> naming the file.</summary>
    public static Maps Read() => new(LevelMap.Load(MenuScene.MapFile), LevelMap.Load(GameScene.MapFile));
}
