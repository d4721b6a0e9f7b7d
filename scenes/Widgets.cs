namespace Mosswick.Scenes;

/// <summary>Shorthand for laying out a canvas.</summary>
public static class Widgets
{
    public static Canvas AddCanvas(this Scene scene, string name, bool isMenu = false) =>
        scene.Add(name).Add(new Canvas { IsMenu = isMenu });

    /// <summary>Puts a widget on a child object of its own, at an offset from the parent's top left corner.</summary>
    public static T Place<T>(this SceneObject parent, T widget, float x, float y, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return parent.AddChild(typeof(T).Name, new Vector2(x, y)).Add(widget);
    }
}
