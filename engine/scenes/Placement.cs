namespace Mosswick.Engine;

/// <summary>Position, rotation and scale, relative to a parent. In the world x is right, y is up and z is forward.</summary>
public abstract class Placement
{
    private readonly Placement? parent;
    private Matrix4x4 turn = Matrix4x4.Identity;
    private Matrix4x4? toWorld;

    private protected Placement(Placement? parent) => this.parent = parent;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            turn = WithExactQuarterTurns(Matrix4x4.CreateFromQuaternion(value));
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = parent is not null && Matrix4x4.Invert(parent.ToWorld, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    /// <summary>The world position as a 2D point. Setting it sets the depth to 0.</summary>
    public Vector2 Point
    {
        get => Position.AsVector2();
        set => Position = new Vector3(value, 0);
    }

    public Quaternion Rotation => parent is null ? LocalRotation : parent.Rotation * LocalRotation;

    /// <summary>Takes local coordinates to world coordinates.</summary>
    public Matrix4x4 ToWorld => toWorld ??= Compose();

    /// <summary>Sets the local rotation to a turn about an axis. About z, a positive turn is anticlockwise.</summary>
    public void TurnTo(float degrees, Vector3 axis) =>
        LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    private protected void Moved()
    {
        toWorld = null;
        OnMoved();
    }

    private protected abstract void OnMoved();

    private Matrix4x4 Compose()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * turn;
        local.Translation = LocalPosition;
        return parent is null ? local : local * parent.ToWorld;
    }

    // Rounding error in a quarter turn would make boxes that only touch overlap.
    private static Matrix4x4 WithExactQuarterTurns(Matrix4x4 matrix)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var whole = MathF.Round(matrix[row, column]);
                if (MathF.Abs(matrix[row, column] - whole) < 1e-6f) matrix[row, column] = whole;
            }
        }
        return matrix;
    }
}
