namespace Mosswick.Music;

/// <summary>On the walker's camera: the mouse tilts the camera and turns the body, its parent.</summary>
public class camMouseLook : Component
{
    public float sensitivity = 5;
    public float smoothing = 2;

    private Vector2 mouseLook;
    private Vector2 smoothV;
    private SceneObject? character;

    protected override void BeforeFirstFrame() => character = Owner.Parent;

    protected override void OnFrame()
    {
        var movement = new Vector2(Input.Platform.Axis("Mouse X"), Input.Platform.Axis("Mouse Y")) * (sensitivity * smoothing);
        smoothV += (movement - smoothV) * Math.Clamp(1 / smoothing, 0, 1);
        mouseLook += smoothV;

        Owner.TurnTo(-mouseLook.Y, Vector3.UnitX);
        character?.TurnTo(mouseLook.X, Vector3.Transform(Vector3.UnitY, character.Rotation));
    }
}

/// <summary>On the walker's body: walks along its own axes, and keeps the cursor locked until Escape is pressed.</summary>
public class characterController : Component
{
    /// <summary>World units a second.</summary>
    public float speed = 10;

    protected override void BeforeFirstFrame() => Input.CursorLocked = true;

    protected override void OnFrame()
    {
        var step = new Vector3(Input.Platform.Axis("Horizontal"), 0, Input.Platform.Axis("Vertical")) * speed * Time.Delta;
        Owner.Position += Vector3.Transform(step, Owner.Rotation);

        if (Input.Platform.WasPressed("escape")) Input.CursorLocked = false;
    }
}

public sealed class camMouseLook2 : camMouseLook;

public sealed class characterController2 : characterController;
