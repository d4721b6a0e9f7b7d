/*
 * Passes the player's first contact to the GameManager; clearing Pickable beforehand makes the
 * contacts that follow do nothing.
 */
namespace Mosswick.Game;

/// <summary>Ends the level, once.</summary>
public sealed class Door : Component
{
    public bool Pickable { get; private set; } = true;

    protected override void OnContactStay(SceneObject other)
    {
        if (Pickable && Player.On(other) is not null) OnPlayerTrigger();
    }

    private void OnPlayerTrigger()
    {
        Pickable = false;
        GameManager.instance(Scene)?.NextLevel();
    }
}
