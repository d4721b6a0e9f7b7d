namespace Mosswick.Game;

/// <summary>Stores the control scheme. Only the buttons scheme is on offer.</summary>
public sealed class tuscontroller : Component
{
    /// <summary>0 for buttons, 1 for analog.</summary>
    public float ButtonCode;
    public Button? Analog_Button;
    public Button? Tus_Button;

    public void Tus() => Choose(0);

    public void Analog() => Choose(1);

    protected override void BeforeFirstFrame() => Analog_Button?.Interactable = false;

    private void Choose(float scheme)
    {
        ButtonCode = scheme;
        Settings.SetFloat("TusCode", scheme);
    }
}
