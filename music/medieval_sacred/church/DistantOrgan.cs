namespace Mosswick.Music;

/// <summary>An organ that plays by itself, a random phrase every four measures, and is heard by how near one stands.</summary>
public abstract class DistantOrgan(float tempo, string folder) : LinearDistancePlayer
{
    public float bpm = tempo;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;
    public SoundSource audio_organA = null!, audio_organB = null!;

    private const int Phrases = 16;
    private const int PhraseOfA = 4, PhraseOfB = 8, LastMeasure = 11, Paused = 2;

    private readonly MeasureClock clock = new();
    private readonly float ownTempo = tempo;

    private ClipBank phrases;
    private int j;

    public SceneObject? PlayerToObjectDistance { get => Reference; set => Reference = value; }

    protected override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (ownTempo, MeasureClock.BeatsPerMeasure);
        clock.Start(Audio.Time);
        (audio_organA, audio_organB) = (AddSource(), AddSource());
        phrases = LoadBank(folder);
    }

    protected override void OnFrame()
    {
        FollowDistance();
        if (!clock.IsDue(Audio.Time)) return;

        if (!StopSound && j == PhraseOfA) audio_organA.PlayAt(Audio.Time, phrases.DrawBelow(Phrases));
        if (!StopSound && j == PhraseOfB) audio_organB.PlayAt(Audio.Time, phrases.DrawBelow(Phrases));

        j = j == LastMeasure ? PhraseOfA : j + 1;
        clock.Advance(bpm, beatsPerMeasure);
    }

    protected override void OnOutOfRange() => j = Paused;
}

public sealed class church_organ_major_volume_distance() : DistantOrgan(tempo: 80, "random/major/4-4/80/organ");
public sealed class church_organ_minor_volume_distance() : DistantOrgan(tempo: 130, "random/minor/4-4/130/organ");
