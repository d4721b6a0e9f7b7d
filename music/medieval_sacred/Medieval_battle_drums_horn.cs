/*
 * Draws a pair of score grids, one for the drums and one for the melody, and plays them side by
 * side on one clock. OnFrame moves both levels, sets up a fresh run and lets PlayMeasure count: i
 * is the measure within a step, y the step within the grids. DrawStructure fills both layers at i
 * = 0, PlayGridStep sounds a step at i = 1, and a negative i is the rest. The buttons only set
 * flags, so after a stop the music still counts until both levels are low.
 */
namespace Mosswick.Music;

/// <summary>Battle drums with horns or with a fiddle, played from score grids in steps of eight measures.</summary>
public sealed class Medieval_battle_drums_horn() : TempoVariantPlayer(default_bpm: 150)
{
    public MixerAsset? battle_mixer;
    public bool start, play, stop_music, reset;
    public float fadein_forte_speed = 13, fadeout_forte_speed = 15;

    private const string Root = "random/minor/4-4/150/";
    /// <summary>
    /// The rest takes seven ticks from -7 up to 0, and the draw at 0 takes one more, so the first
    /// step of the next grids comes nine measures after the last step of the old ones.
    /// </summary>
    private const int StepMeasures = 8, RestValue = -7, Solo = 3;
    private const float StopThreshold = -70;

    /// <summary>
    /// Both grids of a pair need the same length, as y runs through both but is checked against the
    /// drums alone: 19 steps here, 14 in the second pair.
    /// </summary>
    private static readonly Row grid1_drums = Row.Steps("1111 2211 2211 1022 120");
    private static readonly Row grid1_horns = Row.Steps("0022 1111 2211 0102 112");
    private static readonly Row grid2_drums = Row.Steps("0022 1101 2222 00");
    private static readonly Row grid2_harpa = Row.Steps("1121 2213 2311 22");

    private readonly MeasureClock clock = new();
    private readonly Layer drums = new("Drums"), melody = new("Melody");

    private ClipBank anafil, warhorn, drums_horn2, drums_horn1, drums_harpa, duckelharpa, solo;
    private bool first_run;
    private int i, y;

    protected override MixerAsset? Mixer => battle_mixer;

    public void Start_onClick() => (start, play, reset, stop_music) = (true, true, false, false);

    /// <summary>
    /// Leaves start set, because OnFrame has to keep running until the levels have fallen.
    /// </summary>
    public void Reset_onClick() => (play, reset, stop_music) = (false, true, true);

    protected override void BeforeFirstFrame()
    {
        drums.Voices = AddVoicePair(drums.Level.Group);
        melody.Voices = AddVoicePair(melody.Level.Group);
        anafil = LoadBank(Root + "anafil");
        warhorn = LoadBank(Root + "warhorn");
        drums_horn2 = LoadBank(Root + "drums_horn2");
        drums_horn1 = LoadBank(Root + "drums_horn1");
        drums_harpa = LoadBank(Root + "drums_harpa");
        duckelharpa = LoadBank(Root + "duckelharpa");
        solo = LoadBank(Root + "solo");
    }

    protected override void OnFrame()
    {
        Push(drums.Level, melody.Level);
        Fade(drums.Level);
        Fade(melody.Level);
        // The levels are moved before this check, so they are still lowered after a run has ended,
        // for as long as stop_music is set and play is not.
        if (!start) return;

        // A start during a fade-out does not come through here, because first_run is still set:
        // the count goes on and only the levels turn round.
        if (!first_run)
        {
            Pitch_Set();
            clock.Start(Audio.Time);
            (i, y, first_run) = (0, 0, true);
        }

        // Both levels must be under the threshold before the run ends. The rest value left in i
        // also keeps Fade from raising them on the frame of the next start, when Fade runs before
        // i is set to 0.
        if (reset && stop_music && drums.Level.Decibels < StopThreshold && melody.Level.Decibels < StopThreshold)
        {
            (i, y) = (RestValue, 0);
            start = first_run = reset = false;
        }
        else
        {
            PlayMeasure(clock.IsDue(Audio.Time));
        }
    }

    private void Fade(MixerLevel level)
    {
        // Needs a positive count, so the lead-in and the rest do not raise the level. The speeds
        // are per second: at 60 frames a second, 13 gives about 0.22 a frame.
        if (i > 0 && play && !stop_music) level.Rise(fadein_forte_speed * Time.Delta);
        if (stop_music && !play) level.Fall(fadeout_forte_speed * Time.Delta);
    }

    private void PlayMeasure(bool isDue)
    {
        if (isDue && i == 0) DrawStructure();
        // Count 9 is the first measure of the next step, so it has to wrap before the check for i
        // == 1 below.
        if (isDue && i == StepMeasures + 1)
        {
            i = 1;
            Pitch_Set();
        }

        // The rest begins on the frame after the last step, which still swells a rising level by one frame.
        if (y == drums.Grid.Length && y > 0) (i, y) = (RestValue, 0);
        if (!isDue) return;

        if (i == 1) PlayGridStep();
        i++;
        clock.Advance(bpm);
    }

    private void DrawStructure()
    {
        if (Random.Below(2) == 0)
        {
            // The drum bank and the horn bank are drawn apart from each other, which gives four
            // pairings.
            var (drumBank, drumGain) = Random.Below(2) == 0 ? (drums_horn1, 1) : (drums_horn2, 0.8f);
            var horns = Random.Below(2) == 0 ? anafil : warhorn;
            drums.Take(grid1_drums, drumBank, drumGain, drawnOver: anafil);
            melody.Take(grid1_horns, horns, gain: 0.5f, drawnOver: anafil);
        }
        else
        {
            drums.Take(grid2_drums, drums_harpa, gain: 1, drawnOver: drums_harpa);
            melody.Take(grid2_harpa, duckelharpa, gain: 1, drawnOver: duckelharpa);
        }
    }

    private void PlayGridStep()
    {
        drums.Play(drums.ClipAt(y));
        // The value 3 bypasses ClipAt, which would give null for it. Only grid2_harpa has it, at
        // steps 7 and 9 counted from 0.
        melody.Play(melody.Grid[y] == Solo ? solo[0] : melody.ClipAt(y));
        y++;
    }

    /// <summary>The drums or the melody, with the two clips that the values 1 and 2 of its grid stand for.</summary>
    private sealed class Layer(string group)
    {
        private ClipBank bank, range;
        private float oneShotGain;
        /// <summary>
        /// Indices that are drawn from range but looked up in bank, which may be another bank.
        /// </summary>
        private int first, second;

        public MixerLevel Level { get; } = new(group);
        public VoicePair Voices { get; set; } = null!;
        public Row Grid { get; private set; }

        public void Take(Row grid, ClipBank clips, float gain, ClipBank drawnOver)
        {
            (Grid, bank, oneShotGain, range) = (grid, clips, gain, drawnOver);
            (first, second) = (range.DrawIndex(), range.DrawIndex());
            RedrawIfEqual();
        }

        /// <summary>Tries twice more to make the two clips differ, and gives the one for a step.</summary>
        public SoundClip? ClipAt(int step)
        {
            RedrawIfEqual();
            RedrawIfEqual();
            return Grid[step] switch { 1 => bank[first], 2 => bank[second], _ => null };
        }

        /// <summary>The voices change sides at every step, silent ones included.</summary>
        public void Play(SoundClip? clip) => Voices.Next().PlayOneShot(clip, oneShotGain);

        /// <summary>
        /// Moves only first, so the clip for the value 2 stays the same. Once the two differ,
        /// nothing more is drawn until the next Take; until then the clip for the value 1 can
        /// change in the middle of a grid.
        /// </summary>
        private void RedrawIfEqual()
        {
            if (first == second) first = range.DrawIndex();
        }
    }
}

/// <summary>A zone of the drums-and-horns player.</summary>
public abstract class DrumsHornZone(Action<Medieval_battle_drums_horn> request) : TriggerZone<Medieval_battle_drums_horn>(request)
{
    public Medieval_battle_drums_horn? medieval_drums_horns_script { get => Target; set => Target = value; }
}

public sealed class BattleUpdate_collider() : DrumsHornZone(player => player.Start_onClick());
/// <summary>
/// Starts the fade-out; the run itself ends later, in OnFrame.
/// </summary>
public sealed class StopUpdate_collider() : DrumsHornZone(player => player.Reset_onClick());
public sealed class FastUpdate_collider() : DrumsHornZone(player => player.Fast_onClick());
public sealed class NormalUpdate_collider() : DrumsHornZone(player => player.Normal_onClick());
public sealed class SlowUpdate_collider() : DrumsHornZone(player => player.Slow_onClick());
