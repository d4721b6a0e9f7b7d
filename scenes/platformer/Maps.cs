namespace Mosswick.Scenes;

/// <summary>The maps of the menu and of the level, which the scenes of either are built on.</summary>
internal sealed record Maps(LevelMap Menu, LevelMap Level)
{
    /// <summary>Reads both from the assets folder. A mistake is an <see cref="InvalidDataException"/> naming the file.</summary>
    public static Maps Read() => new(LevelMap.Load(MenuScene.MapFile), LevelMap.Load(GameScene.MapFile));
}
