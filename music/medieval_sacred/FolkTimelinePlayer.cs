/*
 * Plays the timelines of FolkTimeline on the sources of a FolkBand, one measure per tick of the
 * clock. BeforeFirstFrame builds the band, starts the clock and makes the first draw. From then on
 * a dance's OnFrame runs FadeDrone each frame and, when the clock is due, PlayMeasure and then
 * CountMeasure. The counter i links them: PlayMeasure compares it with the cues and sets it to 0
 * at the end of a structure, and CountMeasure raises it. The subclasses may also reset i or call
 * SetRandom to begin a new dance.
 */
using static Mosswick.Music.FolkChoice;
using static Mosswick.Music.FolkLayer;

namespace Mosswick.Music;

/// <summary>
/// What both folk dances share: the band and its forty sources, the measure clock, and the steps of a measure. Each dance
/// calls these from its own frame step, in its own order.
/// </summary>
public abstract class FolkTimelinePlayer : MusicPlayer
{
    /// <summary>
    /// Both public fields are overwritten before the first frame, and bpm again at each measure.
    /// The pace comes from beatsPerMeasure and SecondsPerBeat, so bpm does not affect it.
    /// </summary>
    public float bpm = FolkBand.Bpm;
    public int beatsPerMeasure = MeasureClock.BeatsPerMeasure;

    private const float SecondsPerBeat = 0.5f;
    /// <summary>
    /// Measures of the piper's structure. The second drone starts at 8, and the first is stopped at
    /// 10, well before its next start at 16.
    /// </summary>
    private const int DroneFadesAt = 8, DroneStopsAt = 10;

    private protected readonly MeasureClock clock = new();
    /// <summary>
    /// The current measure. It is 0 only until the first CountMeasure; later runs begin at 1, since
    /// the wrap to 0 is followed at once by an increment.
    /// </summary>
    private protected int i;

    private readonly FolkBand band = new();
    private bool fadeOut;

    /// <summary>
    /// This and the properties below read the band's pairs afresh on each access, so they have a
    /// source to give only after BeforeFirstFrame has added the pairs.
    /// </summary>
    public SoundSource audio_mel_long_highflute1A => band[mel_long_highflute].A;
    public SoundSource audio_mel_long_highflute1B => band[mel_long_highflute].B;
    public SoundSource audio_mel_short_highflute1A => band[mel_short_highflute].A;
    public SoundSource audio_mel_short_highflute1B => band[mel_short_highflute].B;
    public SoundSource audio_mel_long_altoflute1A => band[mel_long_altoflute].A;
    public SoundSource audio_mel_long_altoflute1B => band[mel_long_altoflute].B;
    public SoundSource audio_mel_short_altoflute1A => band[mel_short_altoflute].A;
    public SoundSource audio_mel_short_altoflute1B => band[mel_short_altoflute].B;
    public SoundSource audio_mel_long_crumhorn1A => band[mel_long_crumhorn].A;
    public SoundSource audio_mel_long_crumhorn1B => band[mel_long_crumhorn].B;
    public SoundSource audio_mel_short_crumhorn1A => band[mel_short_crumhorn].A;
    public SoundSource audio_mel_short_crumhorn1B => band[mel_short_crumhorn].B;
    public SoundSource audio_mel_long_bagpipe1A => band[mel_long_bagpipe].A;
    public SoundSource audio_mel_long_bagpipe1B => band[mel_long_bagpipe].B;
    public SoundSource audio_mel_short_bagpipe1A => band[mel_short_bagpipe].A;
    public SoundSource audio_mel_short_bagpipe1B => band[mel_short_bagpipe].B;
    public SoundSource audio_mel_long_hurdygurdy1A => band[mel_long_hurdygurdy].A;
    public SoundSource audio_mel_long_hurdygurdy1B => band[mel_long_hurdygurdy].B;
    public SoundSource audio_mel_short_hurdygurdy1A => band[mel_short_hurdygurdy].A;
    public SoundSource audio_mel_short_hurdygurdy1B => band[mel_short_hurdygurdy].B;
    public SoundSource audio_mel_long_zourna1A => band[mel_long_zourna].A;
    public SoundSource audio_mel_long_zourna1B => band[mel_long_zourna].B;
    public SoundSource audio_mel_short_zourna1A => band[mel_short_zourna].A;
    public SoundSource audio_mel_short_zourna1B => band[mel_short_zourna].B;
    public SoundSource audio_acc_bagpipe_A => band[acc_bagpipe].A;
    public SoundSource audio_acc_bagpipe_B => band[acc_bagpipe].B;
    public SoundSource audio_acc_long_crumhorn_A => band[acc_long_crumhorn].A;
    public SoundSource audio_acc_long_crumhorn_B => band[acc_long_crumhorn].B;
    public SoundSource audio_acc_short_crumhorn_A => band[acc_short_crumhorn].A;
    public SoundSource audio_acc_short_crumhorn_B => band[acc_short_crumhorn].B;
    public SoundSource audio_acc_hurdygurdy_A => band[acc_hurdygurdy].A;
    public SoundSource audio_acc_hurdygurdy_B => band[acc_hurdygurdy].B;
    public SoundSource audio_acc_guitar_A => band[acc_guitar].A;
    public SoundSource audio_acc_guitar_B => band[acc_guitar].B;
    public SoundSource audio_percs_main_A => band[percs_main].A;
    public SoundSource audio_percs_main_B => band[percs_main].B;
    public SoundSource audio_percs_add_A => band[percs_add].A;
    public SoundSource audio_percs_add_B => band[percs_add].B;
    public SoundSource audio_percs_tambourine_A => band[percs_tambourine].A;
    public SoundSource audio_percs_tambourine_B => band[percs_tambourine].B;

    private VoicePair Drone => band[acc_bagpipe];

    protected sealed override void BeforeFirstFrame()
    {
        // Sources are added and banks loaded one instrument at a time, and both must be in place
        // before OnFrame runs, because PlayMeasure reads them without a check.
        foreach (var instrument in FolkBand.Instruments)
        {
            band.Add(instrument, () => AddVoicePair());
            band.Load(instrument, LoadBank);
        }
        (bpm, beatsPerMeasure) = (FolkBand.Bpm, MeasureClock.BeatsPerMeasure);
        clock.Start(Audio.Time);
        SetRandom();
    }

    /// <summary>The drone's fade, while one runs.</summary>
    private protected void FadeDrone()
    {
        // Takes off one unit of volume per second, so a fade from 1 lasts about a second. It ends
        // when the volume reads exactly 0, or when HandDroneOver clears the flag at measure 10.
        if (!fadeOut) return;
        Drone.A.Volume -= Time.Delta;
        if (Drone.A.Volume == 0) fadeOut = false;
    }

    /// <summary>The current timeline at the current measure: clips first, then the starts, then a new draw at its end.</summary>
    /// <param name="assignment">The measure at which this player gives a cue's source its clip.</param>
    /// <param name="beforeStart">What a player does before each start.</param>
    private protected void PlayMeasure(Func<FolkCue, int> assignment, Action? beforeStart = null)
    {
        // Kept in a local because SetRandom below may change the structure; the check against
        // LastMeasure has to use the one just played.
        var timeline = FolkTimeline.Structures[band[structure]];
        foreach (var cue in timeline.Cues)
        {
            // Done for all cues before any start, since many sources get their clip in the same
            // measure in which they first play, such as the distance player's high flute at 4.
            if (assignment(cue) == i) band[cue.Layer][cue.Side].Clip = band.Clip(cue.Layer, cue.Clip);
        }

        // Comes before the starts so that the second drone is back at volume 1 when its cue starts
        // it in this same measure.
        if (timeline.HandsDroneOver) HandDroneOver();

        foreach (var cue in timeline.Cues)
        {
            if (!cue.Starts.Has(i)) continue;
            // Runs once for each cue that starts, ahead of PlayAt, so the distance player's volume
            // is already on the source when it begins.
            beforeStart?.Invoke();
            band[cue.Layer][cue.Side].PlayAt(Audio.Time);
        }

        if (i != timeline.LastMeasure) return;
        SetRandom();
        // CountMeasure follows in the same frame and makes this 1, the measure at which the legacy
        // player hands out its earliest clips.
        i = 0;
    }

    /// <summary>The clock step of a due boundary.</summary>
    private protected void CountMeasure()
    {
        bpm = FolkBand.Bpm;
        i++;
        // With four beats to the measure this moves the next boundary on by 4 × 0.5 = 2 seconds.
        clock.AdvanceBy(beatsPerMeasure * SecondsPerBeat);
    }

    private protected void SetRandom()
    {
        // Draws the ten choices that vary in the timelines. The melody_short_2 and add choices are
        // left out because no cue uses them, and bagpipe because it has a single value. The new
        // numbers reach a source only when a cue next assigns its clip.
        band.Draw(
            Random, structure, melody_long_1, melody_long_2, melody_short_1,
            acc_1, acc_2, acc_guitar_1, acc_guitar_2, percs, tambourine);
        Log.Write($"The melody long 1 value is {band[melody_long_1]}");
        Log.Write($"The melody long 2 value is {band[melody_long_2]}");
        Log.Write($"The melody short 1 value is {band[melody_short_1]}");
        Log.Write($"The acc 1 value is {band[acc_1]}");
        Log.Write($"The acc 2 value is {band[acc_2]}");
        Log.Write($"The structure value is {band[structure]}");
    }

    private void HandDroneOver()
    {
        // Measure 8 is also where the second drone and source A of the main drums have starts, so
        // both are set to full volume here while the first drone begins to fade.
        if (i == DroneFadesAt)
        {
            fadeOut = true;
            Drone.B.Volume = band[percs_main].A.Volume = 1;
        }
        if (i == DroneStopsAt)
        {
            // The distance law keeps lifting the volume; a fade left running would make the drone flutter for good.
            fadeOut = false;
            // The volume goes back to 1 only after the stop, so the faded drone is not heard
            // again, and the same source is ready for its next start at 16.
            Drone.A.Stop();
            Drone.A.Volume = 1;
        }
    }
}
