namespace Mosswick.Engine;

/// <summary>A value that glides to its target across one block, so that a change makes no click.</summary>
internal struct Ramp(float value)
{
    public float From = value;
    public float To = value;

    public readonly bool IsZero => From == 0 && To == 0;

    public readonly float At(int frame) => From + (To - From) * ((frame + 1) * (1f / Mixer.BlockFrames));

    public void Settle() => From = To;
}
