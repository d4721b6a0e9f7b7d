/*
 * Runs one looping phrase cycle per organ, governed by the distance to a reference object.
 * BeforeFirstFrame builds the voices and the cycle and starts it on the audio clock; after that
 * OnFrame follows the distance, pauses the cycle when it is out of reach, and steps it.
 */
namespace Mosswick.Music;

/// <summary>An organ that plays by itself, a random phrase every four measures, and is heard by how near one stands.</summary>
public abstract class DistantOrgan(float tempo, string folder) : LinearDistancePlayer
{
    public float bpm = tempo;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private readonly PhraseLoop loop = new(
        new PhraseMusic(folder, EndFolder: null, tempo, Measures: 4), OnA: Row.At(4), OnB: Row.At(8), Cycle: 12)
    {
        RepeatFrom = 4,
        PausedAt = 2,
    };

    private PhraseCycle cycle = null!;

    /// <summary>
    /// The voices exist from BeforeFirstFrame on; reading either source earlier fails on the null
    /// cycle.
    /// </summary>
    public SoundSource audio_organA => cycle.Voices.A;
    public SoundSource audio_organB => cycle.Voices.B;

    public SceneObject? PlayerToObjectDistance { get => Reference; set => Reference = value; }

    /// <summary>
    /// Overwrites any tempo set beforehand. A later change does count, because OnFrame passes both
    /// fields to each step.
    /// </summary>
    protected sealed override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (loop.Music.Bpm, MeasureClock.BeatsPerMeasure);
        var voices = AddVoicePair();
        cycle = new PhraseCycle(loop, voices, LoadBank(loop.Music.Folder), LoadBank(loop.Music.Folder), trace: null);
        cycle.Start(Audio.Time);
    }

    protected sealed override void OnFrame()
    {
        var now = Audio.Time;
        if (FollowDistance() == Reach.Beyond) cycle.Pause();
        cycle.Step(now, StopSound, bpm, beatsPerMeasure);
    }
}

public sealed class church_organ_major_volume_distance() : DistantOrgan(tempo: 80, "random/major/4-4/80/organ");
public sealed class church_organ_minor_volume_distance() : DistantOrgan(tempo: 130, "random/minor/4-4/130/organ");
