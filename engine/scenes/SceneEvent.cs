namespace Mosswick.Engine;

/// <summary>Callbacks that a scene wires to a component, which invokes them in order.</summary>
public sealed class SceneEvent : List<Action>
{
    public void Invoke()
    {
        for (var i = 0; i < Count; i++) this[i]();
    }
}
