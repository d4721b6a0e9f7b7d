namespace Mosswick.Music;

/// <summary>The two sources of one layer. Each phrase goes to the other one, so that the last one's tail rings out.</summary>
public sealed class VoicePair(SoundSource a, SoundSource b)
{
    private bool onA;

    public SoundSource A => a;
    public SoundSource B => b;

    /// <summary>The side that a toggle names, where one toggle serves several pairs: A for true, B for false.</summary>
    public SoundSource this[bool toggle] => toggle ? a : b;

    /// <summary>Changes sides by the pair's own toggle, beginning with A.</summary>
    public SoundSource Next() => this[onA = !onA];

    public void Stop()
    {
        a.Stop();
        b.Stop();
    }
}
