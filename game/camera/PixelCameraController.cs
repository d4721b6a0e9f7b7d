namespace Mosswick.Game;

/// <summary>Follows a target in whole pixels, within bounds, and shakes the picture without disturbing the follow.</summary>
public sealed class PixelCameraController : Component
{
    private const float ShakeStepTime = 0.04f;
    private const float ShakePixelsPerSecond = 10;
    private const float ShortestDirection = 0.00001f;
    private const float Depth = -10;

    public Vector2 Position;

    /// <summary>Without one, the camera follows the object that is tagged as the player.</summary>
    public SceneObject? m_Target;
    public int m_XOffset;
    public int m_YOffset;

    /// <summary>In seconds. At 0 or less the camera keeps up at once.</summary>
    public float m_DampTime = 0.4f;
    public bool m_EnableBounds;
    public int m_MinY, m_MaxY, m_MinX, m_MaxX;

    private Vector2 cameraPreShake;
    private Vector2 shakeVector;

    /// <summary>Zero in a plain shake.</summary>
    private Vector2 shakeDirection;
    private int lastDirectionalShake;
    private float shakeTimer;

    protected override LatePhase LatePhase => LatePhase.Camera;

    public static PixelCameraController? instance(Scene scene) => scene.Registered<PixelCameraController>();

    /// <summary>Shakes at random. No request shortens a running shake.</summary>
    public void Shake(float time) => (shakeDirection, shakeTimer) = (default, MathF.Max(shakeTimer, time));

    /// <summary>Shakes to and fro along a direction.</summary>
    public void DirectionalShake(Vector2 dir, float time)
    {
        Shake(time);
        if (dir.Length() > ShortestDirection) shakeDirection = Vector2.Normalize(dir);
        lastDirectionalShake = 0;
    }

    public void StopShake() => shakeTimer = 0;

    /// <summary>Whether game time crossed a multiple of an interval in this frame.</summary>
    public bool OnInterval(float interval) => (long)((Time.Now - Time.Delta) / interval) < (long)(Time.Now / interval);

    protected override void OnCreated()
    {
        if (!Scene.Register(this)) Owner.Destroy();
    }

    protected override void BeforeFirstFrame()
    {
        cameraPreShake = Position = Vector2.Round(Owner.Point);
        m_Target ??= Scene.FindTagged(Player.Tag);
        if (m_Target is null) Log.Write("There is no camera target");
    }

    protected override void OnFrame()
    {
        Position = cameraPreShake;
        StepShake();
        if (!m_Target.Exists()) return;

        Position.X = Follow(Position.X, (int)m_Target.Point.X + m_XOffset, m_MinX, m_MaxX);
        Position.Y = Follow(Position.Y, (int)m_Target.Point.Y + m_YOffset, m_MinY, m_MaxY);
    }

    protected override void OnLateFrame()
    {
        cameraPreShake = Position;
        Position = Vector2.Round(Position + shakeVector, MidpointRounding.ToNegativeInfinity);
        Owner.Position = new Vector3(Position, Depth);
    }

    private float Follow(float from, int goal, int min, int max)
    {
        if (from == goal) return from;

        var share = m_DampTime > 0 ? MathF.Min(1 / m_DampTime * Time.Delta, 1) : 1;
        var next = (int)(from + (goal - from) * share);
        return !m_EnableBounds ? next : next < min ? min : Math.Min(next, max);
    }

    private void StepShake()
    {
        if (shakeTimer <= 0)
        {
            shakeVector = default;
            return;
        }
        if (OnInterval(ShakeStepTime))
        {
            shakeVector = NextOffset((int)MathF.Ceiling(shakeTimer * ShakePixelsPerSecond));
            shakeVector.Y = Math.Clamp(shakeVector.Y, -1, 1);
        }
        shakeTimer -= Time.Delta;
    }

    private Vector2 NextOffset(int strength)
    {
        // One draw serves both axes, so a plain shake moves the picture along a diagonal.
        if (shakeDirection == default) return new Vector2((strength - Random.Below(2 * strength + 1)) * strength);

        lastDirectionalShake = lastDirectionalShake == 0 ? 1 : -lastDirectionalShake;
        return -shakeDirection * lastDirectionalShake * strength;
    }
}
