using Mosswick.Game;

namespace Mosswick.Scenes;

/// <summary>The scenes that ship. A scene's place in the list is its build index.</summary>
public static class SceneCatalog
{
    /// <summary>Every scene's name, in the order of the list, known without reading any file.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [SceneNames.Menu, SceneNames.Game, .. MusicList.Recipes.Select(recipe => recipe.Name)];

    /// <summary>
    /// The scenes, on the maps in the assets folder, which this reads anew. A program reads them once, as it starts, so
    /// that a damaged map is reported before any window opens, and not when New Game is pressed.
    /// </summary>
    public static IReadOnlyList<SceneRecipe> Read() => With(Maps.Read());

    private static IReadOnlyList<SceneRecipe> With(Maps maps) =>
    [
        .. new SceneRecipe[]
        {
            new(SceneNames.Menu, scene => MenuScene.Build(scene, maps.Menu)),
            new(SceneNames.Game, scene => GameScene.Build(scene, maps.Level)),
        }.Concat(MusicList.Recipes).Select(SceneLevels.Levelled),
    ];
}
