namespace Mosswick.Game;

/// <summary>A speck that drifts in whole pixels and fades until its life runs out.</summary>
public sealed class Particle : Component
{
    public Vector2 Position;

    /// <summary>Pixels per frame.</summary>
    public Vector2 Speed;

    /// <summary>Draws the speed on that axis from between <see cref="Speed"/> and its opposite.</summary>
    public bool randomRangeXSpeed, randomRangeYSpeed;
    public Vector2 movementCounter;

    /// <summary>Seconds left. A particle that starts without any lives for ever.</summary>
    public float Life;
    public Color startingColor;
    public Color finalColor;
    public SpriteView? spriteRenderer;

    private float startingLife;

    public void DestroyMe() => Owner.Destroy();

    protected override void OnCreated()
    {
        spriteRenderer ??= Owner.Get<SpriteView>();
        startingLife = Life;
    }

    protected override void BeforeFirstFrame()
    {
        Owner.Point = Position = Vector2.Round(Owner.Point);
        if (randomRangeXSpeed) Speed.X = Random.Between(-Speed.X, Speed.X);
        if (randomRangeYSpeed) Speed.Y = Random.Between(-Speed.Y, Speed.Y);
    }

    protected override void OnFrame()
    {
        if (Life > 0)
        {
            Life -= Time.Delta;
            if (Life <= 0)
            {
                DestroyMe();
                return;
            }
        }
        Position += SubPixels.Take(ref movementCounter, Speed);
        Owner.Point = Position;
        spriteRenderer?.Color = Color.Lerp(finalColor, startingColor, startingLife == 0 ? 1 : Life / startingLife);
    }
}
