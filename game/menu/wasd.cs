namespace Mosswick.Game;

/// <summary>A probe for checking that touch controls reach the game.</summary>
public sealed class wasd : Component
{
    protected override void OnFrame()
    {
        if (Input.TouchLayer.IsHeld(Key.A)) Log.Write("Test");
    }
}
