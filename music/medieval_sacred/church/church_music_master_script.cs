/*
 * Keeps one layer in playing and steps it frame by frame. OnFrame picks a requested layer if none
 * is playing, moves the levels and, while start is set, lets PhraseStep or Dynamic_Organ_Play act
 * on the measure counter i. A dropped request does not cut a layer off: at its next phrase, or
 * when the organ's fade is through, EndLayer clears playing and sets i below zero, so that another
 * layer can be picked while the rest is counted. The layers are built in BeforeFirstFrame, which
 * must run before any step.
 */
namespace Mosswick.Music;

/// <summary>
/// Nine church layers, one at a time. When another is chosen, the one that plays finishes its phrase and plays an end
/// clip; the new one follows four measures later, the last of them at its own tempo.
/// </summary>
public sealed class church_music_master_script : ChurchRequests
{
    public MixerAsset? church_mixer;
    public float fadein_speed = FadeIn, fadeout_speed = FadeOut;

    private const float FadeIn = 35, FadeOut = 12;
    /// <summary>
    /// Counter values that an ending jumps to. From -3, the measures -3, -2, -1 and 0 pass before
    /// the next phrase; from -1, only -1 and 0. Either way 0 is the lead-in, where DetermineBPM
    /// takes the new tempo.
    /// </summary>
    private const int RestAfterEndClip = -3, RestAfterFade = -1;
    private const int OrganCycle = 8, OrganSecondHalf = 5;
    private const float FadeOutSpeedToDistance = 1;

    private ChurchPhraseLayer choir = null!, ensemble = null!, cello = null!, chant = null!;
    private ChurchPhraseLayer medievalMinor = null!, medievalMajor = null!, baroqueMinor = null!, baroqueMajor = null!;
    private ChurchDynamicOrgan organ = null!;

    /// <summary>In the order in which they win if several are requested.</summary>
    private ChurchLayer[] layers = [];

    private MixerLevel[] levels = [];
    private ChurchLayer? playing;
    /// <summary>
    /// Set in PlayConditions and cleared in EndLayer alone, so it can name a layer whose request is
    /// gone but whose ending is still due.
    /// </summary>
    private float default_bpm = 120;

    protected override MixerAsset? Mixer => church_mixer;

    /// <summary>
    /// Rounds to the nearest whole number, halves to the even one, and then clamps: 2.5 gives 2,
    /// 3.5 gives 4, 0 gives 1 and 9 gives 4.
    /// </summary>
    private int OrganIntensity => Math.Clamp((int)MathF.Round(Intensity), ChurchDynamicOrgan.Soft, ChurchDynamicOrgan.Fortissimo);

    public void Choir_Minor_Play() => PhraseStep(choir);

    public void Medieval_Organ_Minor_Play() => PhraseStep(medievalMinor);

    public void Medieval_Organ_Major_Play() => PhraseStep(medievalMajor);

    public void Baroque_Organ_Minor_Play() => PhraseStep(baroqueMinor);

    public void Baroque_Organ_Major_Play() => PhraseStep(baroqueMajor);

    public void Baroque_Cello_Major_Play() => PhraseStep(cello);

    public void Gregorian_Chant_Play() => PhraseStep(chant);

    public void Gregorian_Ensemble_Play() => PhraseStep(ensemble);

    /// <summary>The organ ends with an end clip at its highest intensity, and with a fade at the others.</summary>
    public void Dynamic_Organ_Play()
    {
        var intensity = OrganIntensity;
        var endsByFade = intensity != ChurchDynamicOrgan.Fortissimo;
        // The condition also does the work: each frame without a request takes one more step of
        // the fade, until the level is under -70 decibels. Unlike the end clip below, this does
        // not wait for a phrase to begin.
        if (!dynamic_organ && endsByFade && organ.FadeOut(intensity, fadeout_speed * Time.Delta)) EndLayer(RestAfterFade);
        if (i == 0) DetermineBPM();

        var isSecondHalf = IsTickDue && i == OrganSecondHalf;
        if (isSecondHalf) switch_sources = !switch_sources;
        // On measure 5 the short circuit leaves BeginPhrase uncalled, and BeginCycle is skipped
        // too, so the soft phrase that spans both halves keeps its side.
        if (isSecondHalf || BeginPhrase(OrganCycle))
        {
            if (!isSecondHalf) organ.BeginCycle();
            if (dynamic_organ)
            {
                organ.PlayPhrase(intensity, !isSecondHalf, switch_sources);
            }
            else if (!endsByFade)
            {
                EndLayer(RestAfterEndClip);
                organ.PlayEnding();
            }
        }
        CountMeasure();
    }

    /// <summary>Takes the tempo of the layer whose lead-in this is. One that only owes its ending keeps the last tempo.</summary>
    public void DetermineBPM()
    {
        if (playing is { IsRequested: true }) default_bpm = playing.Bpm;
        Pitch_Set();
    }

    protected override void BeforeFirstFrame()
    {
        (fadein_speed, fadeout_speed, first_run) = (FadeIn, FadeOut, false);

        // The flag is passed as a delegate, so a layer answers with its value at the time of
        // asking, not at start-up.
        choir         = Layer(PhraseMusic.Choir, "baroque_choir", () => choir_minor);
        medievalMinor = Layer(PhraseMusic.MedievalOrganMinor, "medieval_organ_minor", () => medieval_organ_minor);
        medievalMajor = Layer(PhraseMusic.MedievalOrganMajor, "medieval_organ_major", () => medieval_organ_major);
        baroqueMinor  = Layer(PhraseMusic.BaroqueOrganMinor, "baroque_organ_minor", () => baroque_organ_minor);
        baroqueMajor  = Layer(PhraseMusic.BaroqueOrganMajor, "baroque_organ_major", () => baroque_organ_major);
        cello         = Layer(PhraseMusic.Cello, "baroque_cello_major", () => baroque_cello_major);
        chant         = Layer(PhraseMusic.Chant, "gregorian_chant", () => gregorian_chant);
        ensemble      = Layer(PhraseMusic.Gregorian, "gregorian_ensemble", () => gregorian_music);
        organ = new ChurchDynamicOrgan(() => dynamic_organ, LoadBank, AddSource);

        ensemble.HasOneEnding = true;
        medievalMinor.FollowsDistance = medievalMajor.FollowsDistance = true;
        baroqueMinor.FollowsDistance = baroqueMajor.FollowsDistance = true;

        // PlayConditions takes the first match. The buttons leave at most one flag set, so the
        // order matters when the public flags are written directly: with both baroque organs set,
        // the major one wins.
        layers = [choir, ensemble, medievalMinor, medievalMajor, baroqueMajor, baroqueMinor, cello, chant, organ];
        levels =
        [
            medievalMinor.Level, medievalMajor.Level, baroqueMinor.Level, baroqueMajor.Level, .. organ.Levels,
            cello.Level, choir.Level, chant.Level, ensemble.Level,
        ];

        ChurchPhraseLayer Layer(PhraseMusic music, string group, Func<bool> isRequested) =>
            new(music, isRequested, new MixerLevel(group), LoadBank, AddSource);
    }

    protected override void OnFrame()
    {
        // This and the volume step come before the test of start, so a stopped player still pushes
        // its levels and measures the distance.
        PlayConditions();
        Volume_Control();
        if (!start) return;

        if (BeginRun()) Pitch_Set();
        if (playing is ChurchPhraseLayer layer) PhraseStep(layer);
        else Dynamic_Organ_Play();
    }

    private void PlayConditions()
    {
        // The search is skipped while a layer is playing, so a new request waits until EndLayer
        // has cleared the field.
        playing ??= Array.Find(layers, layer => layer.IsRequested);
        if (playing is null) EndRun();
    }

    private void Volume_Control()
    {
        // The levels go out before they are changed, so what is set below, or by the organ's fade,
        // is pushed on the next frame.
        Push(levels);

        MeasureDistance();
        if (fade_to_distance)
        {
            ComputeVolume(FadeOutSpeedToDistance);
            // The request is needed too: a layer that only owes its ending is no longer moved by
            // the distance.
            if (playing is ChurchPhraseLayer { FollowsDistance: true, IsRequested: true } layer) layer.Level.Decibels = volume;
        }

        // Runs while the organ is requested, and the ending fade while it is not, so the two do
        // not pull at a level in the same frame.
        if (dynamic_organ) organ.Crossfade(OrganIntensity, fadein_speed * Time.Delta, fadeout_speed * Time.Delta);
    }

    private void PhraseStep(ChurchPhraseLayer layer)
    {
        if (i == 0) DetermineBPM();
        if (BeginPhrase(layer.Measures))
        {
            // The request is looked at only where a phrase would begin. One that is dropped and
            // renewed within a phrase leaves no trace, and the layer plays on.
            if (layer.IsRequested)
            {
                layer.PlayPhrase(switch_sources);
            }
            else
            {
                EndLayer(RestAfterEndClip);
                layer.PlayEnding();
            }
        }
        CountMeasure();
    }

    private void EndLayer(int rest) => (playing, i) = (null, rest);

    private void Pitch_Set()
    {
        if (ApplyTempoVariant(default_bpm) is { } pitch) SetPitchOfAllSources(pitch);
    }
}
