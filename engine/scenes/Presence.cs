using System.Diagnostics.CodeAnalysis;

namespace Mosswick.Engine;

/// <summary>Tests a reference for being absent: unset, destroyed, or left behind in an unloaded scene.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsGone: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Owner.IsGone: false };
}
