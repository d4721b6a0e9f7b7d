namespace Mosswick.Music;

/// <summary>One level of a rock track, or its solo: two voices, their mixer level, and the clips to draw from.</summary>
internal sealed class RockLayer(string group)
{
    public MixerLevel Level { get; } = new(group);
    public VoicePair Voices { get; set; } = null!;
    public ClipBank Loops { get; set; }
    public ClipBank Ends { get; set; }

    /// <summary>The position of the loop that sounds, or that comes next.</summary>
    public int Drawn { get; set; }

    public void Draw() => Drawn = Loops.DrawIndex();

    public void Play(bool side) => Voices[side].Play(Loops[Drawn]);

    /// <summary>Takes one step down and, once there is none left to take, stops the voices.</summary>
    public void FadeOut(float step)
    {
        if (!Level.Fall(step)) Voices.Stop();
    }

    /// <summary>Jumps up to a level, but never down.</summary>
    public void Hold(float decibels = MixerLevel.Full) => Level.Decibels = MathF.Max(Level.Decibels, decibels);

    public void Mute() => Level.Decibels = MixerLevel.Silent;
}
