namespace Mosswick.Game;

/// <summary>Interrupts the level's music with a short phrase when the player dies.</summary>
public sealed class seskontrol : Component
{
    public SoundClip? Lose_Clip;
    public SoundClip? Loop;
    public required SoundSource A_Source;

    /// <summary>Without a lose clip the music plays on.</summary>
    public void Lose()
    {
        if (Lose_Clip is null) return;
        Play(Lose_Clip);
        CallAfter((float)Lose_Clip.Length, Normal);
    }

    public void Normal() => Play(Loop);

    private void Play(SoundClip? clip)
    {
        A_Source.Clip = clip;
        A_Source.Play();
    }
}
