/*
 * Plays chant and lute phrases through a PhraseCycle, with a plain player and a distance-following
 * one for each instrument. Before the first frame a player makes its sources, loads its banks,
 * then builds and starts the cycle; on each frame it steps that cycle with the audio time and the
 * current tempo. The distance players first check their reach and may pause the cycle before the
 * step. The chant players share ChantSetUp, while the lute players build their cycles themselves.
 */
namespace Mosswick.Music;

/// <summary>Fifteen phrases of chant, an amen and a rest, round and round.</summary>
public sealed class random_chant : MusicPlayer
{
    public float bpm = PhraseMusic.Chant.Bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    /// <summary>
    /// Null until BeforeFirstFrame has run, so reading the source properties below any earlier
    /// throws.
    /// </summary>
    private PhraseCycle cycle = null!;

    public SoundSource audio_chantA => cycle.Voices.A;
    public SoundSource audio_chantB => cycle.Voices.B;
    public SoundSource audio_chant_end => cycle.EndSource;

    /// <summary>
    /// Overwrites a tempo or measure length set beforehand; a change made afterwards is passed on
    /// at the next step.
    /// </summary>
    protected override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (PhraseMusic.Chant.Bpm, MeasureClock.BeatsPerMeasure);
        cycle = ChantSetUp.Prepare(Audio.Time, AddSource, LoadBank, Log, Log);
    }

    protected override void OnFrame() => cycle.Step(Audio.Time, paused: false, bpm, beatsPerMeasure);
}

/// <summary>The chant, quieter the further one stands from it; far away it pauses.</summary>
public sealed class random_chant_volume_distance : LinearDistancePlayer
{
    public float bpm = PhraseMusic.Chant.Bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private PhraseCycle cycle = null!;

    public SoundSource audio_chantA => cycle.Voices.A;
    public SoundSource audio_chantB => cycle.Voices.B;
    public SoundSource audio_chant_end => cycle.EndSource;

    public SceneObject? PlayerToGameObjectDistance { get => Reference; set => Reference = value; }

    protected override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (PhraseMusic.Chant.Bpm, MeasureClock.BeatsPerMeasure);
        // The cycle gets no log here, though Prepare still writes the length of the bank.
        cycle = ChantSetUp.Prepare(Audio.Time, AddSource, LoadBank, Log, trace: null);
    }

    protected override void OnFrame()
    {
        var now = Audio.Time;
        // Runs on every frame spent beyond reach, not just on the first. The step below still
        // follows, with StopSound as its paused argument.
        if (FollowDistance() == Reach.Beyond) cycle.Pause();
        cycle.Step(now, StopSound, bpm, beatsPerMeasure);
    }
}

/// <summary>A new lute phrase every four measures, each voice drawing from its own bank.</summary>
public sealed class random_guitar : MusicPlayer
{
    public float bpm = PhraseMusic.Lute.Bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private PhraseCycle cycle = null!;

    public SoundSource audio_guitarA => cycle.Voices.A;
    public SoundSource audio_guitarB => cycle.Voices.B;

    protected override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (PhraseMusic.Lute.Bpm, MeasureClock.BeatsPerMeasure);
        var a = AddSource();
        var phrases = LoadBank(PhraseMusic.Lute.Folder);
        Log.Write($"The Length of the GUITAR A array is {phrases.Count}");
        var b = AddSource();
        // Loads the same folder again to give voice B its own bank argument, where the distance
        // player passes null.
        var phrasesB = LoadBank(PhraseMusic.Lute.Folder);
        Log.Write($"The Length of the GUITAR B array is {phrasesB.Count}");
        cycle = new PhraseCycle(PhraseLoop.Guitar, new VoicePair(a, b), phrases, phrasesB, Log);
        cycle.Start(Audio.Time);
    }

    protected override void OnFrame() => cycle.Step(Audio.Time, paused: false, bpm, beatsPerMeasure);
}

/// <summary>The lute, quieter the further one stands from it; far away it pauses.</summary>
public sealed class random_guitar_volume_distance : LinearDistancePlayer
{
    public float bpm = PhraseMusic.Lute.Bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private PhraseCycle cycle = null!;

    public SoundSource audio_guitarA => cycle.Voices.A;
    public SoundSource audio_guitarB => cycle.Voices.B;

    public SceneObject? PlayerToGameObjectDistance { get => Reference; set => Reference = value; }

    protected override void BeforeFirstFrame()
    {
        (bpm, beatsPerMeasure) = (PhraseMusic.Lute.Bpm, MeasureClock.BeatsPerMeasure);
        var voices = AddVoicePair();
        var phrases = LoadBank(PhraseMusic.Lute.Folder);
        Log.Write($"The Length of the GUITAR A array is {phrases.Count}");
        cycle = new PhraseCycle(PhraseLoop.Guitar, voices, phrases, onB: null, Log);
        // The clock is read here, after the bank has loaded, so the cycle starts from the later
        // time.
        cycle.Start(Audio.Time);
    }

    protected override void OnFrame()
    {
        var now = Audio.Time;
        // The distance must be followed before the step, so that the step gets this frame's
        // StopSound.
        if (FollowDistance() == Reach.Beyond) cycle.Pause();
        cycle.Step(now, StopSound, bpm, beatsPerMeasure);
    }
}

/// <summary>How both chant players make ready: the voice, the end source, the banks, then the second voice.</summary>
internal static class ChantSetUp
{
    public static PhraseCycle Prepare(
        double now, Func<string?, SoundSource> addSource, Func<string, ClipBank> load, Log log, Log? trace)
    {
        // A delegate has no default arguments, so null is passed explicitly. Tuple elements are
        // evaluated left to right, which adds the voice before the end source.
        var (a, end) = (addSource(null), addSource(null));
        var (phrases, endings) = PhraseMusic.Chant.Load(load);
        log.Write($"The Length of the CHANT A array is {phrases.Count}");
        var cycle = new PhraseCycle(PhraseLoop.Chant, new VoicePair(a, addSource(null)), phrases, onB: null, trace);
        // Attached before the start, so the endings are in place from the first step.
        cycle.EndWith(end, endings);
        // The caller read this time before the banks were loaded, unlike the lute players, which
        // read it after loading.
        cycle.Start(now);
        return cycle;
    }
}
