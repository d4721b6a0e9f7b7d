namespace Mosswick.Scenes;

/// <summary>The <c>assets</c> folder, which the build copies next to the program.</summary>
public static class Assets
{
    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "assets", name);
}
