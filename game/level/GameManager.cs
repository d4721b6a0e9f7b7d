/*
 * Gives the scene one registered manager that other components reach through instance. Deaths,
 * respawns and level ends are logged and then raised as events, so the response lies in what is
 * wired to them. It also spawns particles, rearms falling platforms and supplies the tile size.
 */
namespace Mosswick.Game;

/// <summary>The level's switchboard: it passes deaths, respawns and the exit on to what the scene has wired to them.</summary>
public sealed class GameManager : Component
{
    private const int FrameRate = 60;
    private const int DefaultTileSize = 16;

    public Vector2 TileSize;
    public SceneObject? LevelSpawnPoint;
    public SceneEvent OnPlayerDeadEvents = [];
    public SceneEvent OnPlayerRespawnEvents = [];
    public SceneEvent NextLevelEvents = [];
    public float xxx, x, y;

    public static GameManager? instance(Scene scene) => scene.Registered<GameManager>();

    public void PlayerDead() => Announce("Player Dead", OnPlayerDeadEvents);

    public void PlayerRespawn() => Announce("Player Respawn", OnPlayerRespawnEvents);

    public void NextLevel() => Announce("Next Level", NextLevelEvents);

    /// <summary>Scatters copies of a particle within a range on either side of a position.</summary>
    public void Emit(ObjectTemplate template, int amount, Vector2 position, Vector2 positionRange)
    {
        // Position 10 with range 3 draws from 7 to 13, on each axis by itself.
        var (min, max) = (position - positionRange, position + positionRange);
        for (var i = 0; i < amount; i++) Emit(template, new Vector2(Random.Between(min.X, max.X), Random.Between(min.Y, max.Y)));
    }

    public void Emit(ObjectTemplate template, Vector2 position) => Scene.Spawn(template, new Vector3(position, 0));

    public void ResetFallingPlatforms()
    {
        foreach (var platform in Scene.FindAll<FallingPlatform>())
        {
            // A platform component that is switched off keeps its state.
            if (platform.Enabled) platform.ResetPlatform();
        }
    }

    /// <summary>
    /// The 16 by 16 default applies only without a manager; a manager's TileSize is used as it is,
    /// even when zero.
    /// </summary>
    internal static Vector2 TileSizeIn(Scene scene) => instance(scene)?.TileSize ?? new Vector2(DefaultTileSize);

    protected override void OnCreated()
    {
        // A manager that is refused registration removes its own object, but still sets the frame
        // rate below.
        if (!Scene.Register(this)) Owner.Destroy();
        World.TargetFrameRate = FrameRate;
    }

    private void Announce(string notice, SceneEvent events)
    {
        Log.Write(notice);
        events.Invoke();
    }
}
