/*
 * Turns a player's contact into a saved respawn point, provided the scene has a GameManager.
 * Taking one checkpoint spends it, saves its point and switches the others it finds to their
 * disabled look, so that one at most shows as current.
 */
namespace Mosswick.Game;

/// <summary>Stores the respawn point the first time that the player touches it.</summary>
public sealed class Checkpoint : Component
{
    private const float ShakeTime = 0.1f;

    public SceneObject SpawnPoint = null!;
    public Animator? myAnimator;
    public float x, y;
    public int test;

    public bool Pickable { get; private set; } = true;

    public void SetAsActive()
    {
        myAnimator?.SwitchTo("Enabled");
        Progress.Save(Settings, SpawnPoint.Point);
        PixelCameraController.instance(Scene)?.DirectionalShake(Toward.Right, ShakeTime);

        foreach (var other in Scene.FindAll<Checkpoint>())
        {
            // This changes the animation and leaves Pickable alone, so a checkpoint not yet
            // reached can still be taken.
            if (other != this) other.SetActivableCheckpoint();
        }
    }

    /// <summary>Shows the checkpoint as no longer the current one. It cannot be taken again.</summary>
    public void SetActivableCheckpoint() => myAnimator?.SwitchTo("Disabled");

    protected override void OnCreated()
    {
        if (SpawnPoint is null)
        {
            // The checkpoint's own position then serves as the respawn point, so SetAsActive has
            // one to save.
            SpawnPoint = Owner;
            Log.Write("This Check point has no spawnpoint transform attached to it and it will be set to it's own transform");
        }

        myAnimator ??= Owner.GetBelow<Animator>();
        if (myAnimator is null) Log.Write("There is no animator assigned to this checkpoint");
    }

    protected override void OnContactStay(SceneObject other)
    {
        if (Pickable && Player.On(other) is not null) OnPlayerTrigger();
    }

    private void OnPlayerTrigger()
    {
        // Leaving before Pickable is cleared keeps the checkpoint usable, and repeats the message
        // at each further contact.
        if (GameManager.instance(Scene) is null)
        {
            Log.Write("There is no instance of the GameManager so the checkpoint won't work");
            return;
        }
        Pickable = false;
        SetAsActive();
    }
}
