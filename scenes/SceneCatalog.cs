using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>The scenes that ship. A scene's place in the list is its build index.</summary>
public static class SceneCatalog
{
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        new(SceneNames.Menu, MenuScene.Build),
        new(SceneNames.Game, GameScene.Build),
        .. MusicList.Recipes,
    ];
}
