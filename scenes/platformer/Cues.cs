namespace Mosswick.Scenes;

/// <summary>Makes the calls that a scene has wired for later.</summary>
internal sealed class Cues : Component
{
    /// <summary>After 0 seconds means once the components have had their next frame step.</summary>
    public void After(float seconds, Action call) => CallAfter(seconds, call);
}
