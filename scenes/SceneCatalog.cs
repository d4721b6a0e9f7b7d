using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>The scenes that ship. A scene's place in the list is its build index.</summary>
public static class SceneCatalog
{
    /// <summary>Every scene's name, in the order of the list, known without reading any file.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [SceneNames.Menu, SceneNames.Game, .. MusicList.Recipes.Select(recipe => recipe.Name)];

    public static IReadOnlyList<SceneRecipe> With(Maps maps) =>
    [
        new(SceneNames.Menu, scene => MenuScene.Build(scene, maps.Menu)),
        new(SceneNames.Game, scene => GameScene.Build(scene, maps.Level)),
        .. MusicList.Recipes,
    ];
}
