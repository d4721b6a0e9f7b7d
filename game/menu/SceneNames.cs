/*
 * Holds the scene names, such as the one Pause_Menu passes to World.Load.
 */
namespace Mosswick.Game;

public static class SceneNames
{
    public const string Menu = "Menu";
    public const string Game = "game";
}
