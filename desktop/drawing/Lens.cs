namespace Mosswick.Desktop;

/// <summary>The first-person camera's perspective. In view space x is right, y is up and z is ahead.</summary>
internal readonly struct Lens(FirstPersonCamera camera)
{
    /// <summary>What is closer to the eye than this is cut away.</summary>
    public const float Near = 0.05f;

    /// <summary>The depth at which half of a thing's colour is lost in haze.</summary>
    private const float HazeDepth = 70;

    private readonly Quaternion rotation = camera.Owner.Rotation;

    public Vector3 Eye { get; } = camera.Owner.Position;
    public Vector2 Middle { get; } = new Vector2(camera.Resolution.Width, camera.Resolution.Height) / 2;

    /// <summary>In pixels; it gives about 60 degrees from top to bottom.</summary>
    public float FocalLength => Middle.Y * 1.73f;

    public static float Haze(float depth) => depth / (depth + HazeDepth);

    public Vector3 ToView(Vector3 world) => Vector3.Transform(world - Eye, Quaternion.Conjugate(rotation));

    public Vector2 Project(Vector3 view) => Middle + new Vector2(view.X, -view.Y) * (FocalLength / view.Z);

    /// <summary>The world direction through a pixel, scaled to one unit of depth.</summary>
    public Vector3 Ray(float x, float y) =>
        Vector3.Transform(new Vector3((x - Middle.X) / FocalLength, (Middle.Y - y) / FocalLength, 1), rotation);
}
