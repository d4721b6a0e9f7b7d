namespace Mosswick.Music;

/// <summary>An organ that plays by itself, a random phrase every four measures, and is heard by how near one stands.</summary>
public abstract class DistantOrgan(float tempo, string folder) : PhraseLoopPlayer(
    new PhraseLoop(new PhraseMusic(folder, EndFolder: null, tempo, Measures: 4), OnA: Row.At(4), OnB: Row.At(8), Cycle: 12)
    {
        RepeatFrom = 4,
        PausedAt = 2,
    })
{
    public SoundSource audio_organA => Voices.A;
    public SoundSource audio_organB => Voices.B;

    public SceneObject? PlayerToObjectDistance { get => Reference; set => Reference = value; }

    private protected override bool TracesMeasures => false;
}

public sealed class church_organ_major_volume_distance() : DistantOrgan(tempo: 80, "random/major/4-4/80/organ");
public sealed class church_organ_minor_volume_distance() : DistantOrgan(tempo: 130, "random/minor/4-4/130/organ");
