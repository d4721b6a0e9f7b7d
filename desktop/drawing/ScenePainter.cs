namespace Mosswick.Desktop;

/// <summary>
/// Draws a scene into a bitmap at its camera's own small resolution. It uses no graphics device, so the window, the
/// scene runner and the tests all get the same pixels.
/// </summary>
public sealed class ScenePainter
{
    private readonly FlatPainter flat;
    private readonly FirstPersonPainter firstPerson;
    private readonly WidgetPainter widgets;
    private Bitmap picture = new(1, 1);

    public ScenePainter(Log log)
    {
        var (sprites, font) = (new SpritePainter(log), new PixelFont());
        flat = new FlatPainter(sprites, font);
        firstPerson = new FirstPersonPainter(font);
        widgets = new WidgetPainter(sprites, font);
    }

    /// <summary>The scene's picture, which is good until the next call.</summary>
    public Bitmap Paint(Scene scene)
    {
        if (scene.Find<Camera>() is not { } camera)
        {
            scene.World.Log.Missing("camera in scene", scene.Name);
            return picture;
        }

        var (width, height) = camera.Resolution;
        if (picture.Width != width || picture.Height != height) picture = new Bitmap(width, height);

        if (camera is FlatCamera flatCamera) flat.Paint(picture, flatCamera);
        else firstPerson.Paint(picture, (FirstPersonCamera)camera, widgets.OpenRows(scene, width, height));
        widgets.Paint(picture, scene);
        return picture;
    }
}
