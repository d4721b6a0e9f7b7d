/*
 * Moves the dead player back and revives it. Enter picks the target, Update waits and then glides,
 * and Exit settles position, drawing order and health. The wait timer is reset on entry but the
 * glide timer on exit, so both handlers must run for the next death to start afresh.
 */
namespace Mosswick.Game;

/// <summary>After a death: a moment's stillness, then a glide through everything to the last checkpoint.</summary>
internal sealed class Respawning(Player owner) : PlayerMoves(owner)
{
    private const float moveToRespawnPositionAfter = 0.5f;
    private const int OverTerrain = 1;
    private const int BehindTerrain = -1;

    private Vector2 respawnPosition;
    private float moveToRespawnPosTimer;
    private float respawnTimer;

    private GameManager? Manager => GameManager.instance(Player.Scene);

    public void Enter()
    {
        // With a manager but no saved checkpoint, the target keeps its last value, which is the
        // origin at first.
        if (Manager is null) respawnPosition = default;
        else if (Player.testtt == Progress.Saved) respawnPosition = Progress.SpawnPoint(World.Settings).AsVector2();

        Player.Owner.GetBelow<SpriteView>()?.SortingOrder = OverTerrain;
        Player.animator?.Play("Fall");
        moveToRespawnPosTimer = 0;
    }

    public void Update()
    {
        moveToRespawnPosTimer += Delta;
        if (moveToRespawnPosTimer < moveToRespawnPositionAfter) return;

        respawnTimer += Delta;
        // Each step starts from the current position with a growing share, so the glide speeds up:
        // with a time of 1 and steps of 0.25, 75%, 37.5% and 9.4% of the way remain. A time of 0
        // ends at once, before any division.
        if (respawnTimer >= Player.RespawnTime) ChangeTo(Player.States.Normal);
        else if (!World.Time.IsStopped) Position = Vector2.Lerp(Position, respawnPosition, respawnTimer / Player.RespawnTime);
    }

    public void Exit()
    {
        (respawnTimer, Position) = (0, respawnPosition);
        Player.Owner.GetBelow<SpriteView>()?.SortingOrder = BehindTerrain;
        Player.SpriteScale = new Vector2(1.5f, 0.5f);
        Manager?.PlayerRespawn();

        if (Player.Owner.Get<Health>() is not { } health) return;
        health.dead = false;
        health.TakeHeal(health.maxHealth);
    }
}
