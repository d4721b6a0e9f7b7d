/*
 * Switches between two moods at measure boundaries and fades them out on a stop. The click methods
 * only set request flags; OnFrame runs SetVolumes, lets StopAll return to idle if it can, starts
 * the clock on the first active frame and calls Counter. Counter raises y on each tick and calls
 * Main_Play when y is 1, 5, 9 and so on, which hands over between moods and restarts clips. A
 * mood's IsPlaying outlives its request until the fade ends or the other mood takes over.
 */
namespace Mosswick.Music;

/// <summary>One of two moods at a time. A change waits for the next fourth measure, and begins the cycle anew.</summary>
public abstract class ExclusiveMoodSwitcher : MusicPlayer
{
    private const float bpm = 160;
    private const float fadeout_speed = 15;
    private const float StopThreshold = -70;
    private const int BoundaryLength = 4;
    private const int CycleLength = 32;

    public MixerAsset? main_mixer2;
    public bool start, stop_music, mood1, mood2;

    private readonly MeasureClock clock = new();
    private readonly Mood first = new("Mood1", "mood1", Measures: CycleLength);
    private readonly Mood second = new("Mood2", "mood2", Measures: CycleLength / 2);
    private int y;
    private bool running, first_run;

    public bool mood1_isPlaying { get => first.IsPlaying; set => first.IsPlaying = value; }
    public bool mood2_isPlaying { get => second.IsPlaying; set => second.IsPlaying = value; }

    protected override MixerAsset? Mixer => main_mixer2;

    public void Mood1_onClick() => (stop_music, start, mood1, mood2) = (false, true, true, false);

    public void Mood2_onClick() => (stop_music, start, mood1, mood2) = (false, true, false, true);

    public void Stop_onClick() => stop_music = true;

    /// <summary>Returns to idle, but only when no mood is requested and none plays.</summary>
    public void StopAll()
    {
        if (mood1 || mood2 || mood1_isPlaying || mood2_isPlaying) return;

        clock.Clear();
        start = running = first_run = false;
        y = 0;
    }

    public void SetVolumes()
    {
        Push(first.Level, second.Level);
        if (mood1 || mood2)
        {
            // A request made during a fade-out brings the level back at once, without waiting for
            // the boundary.
            first.Level.Decibels = second.Level.Decibels = MixerLevel.Full;
            return;
        }

        if (mood1_isPlaying || mood2_isPlaying)
        {
            first.Level.Fall(fadeout_speed * Time.Delta);
            second.Level.Fall(fadeout_speed * Time.Delta);
        }
        if (first.Level.Decibels >= StopThreshold || second.Level.Decibels >= StopThreshold) return;

        // Both Stop calls clear IsPlaying; otherwise StopAll would return early and the clock
        // would run on.
        first.Stop();
        second.Stop();
        StopAll();
    }

    public void Counter()
    {
        if (!running) return;

        // This check precedes the tick, so Main_Play sees the y that an earlier call raised.
        if (clock.in_time && y % BoundaryLength == 1) Main_Play();
        if (!clock.Tick(Audio.Time, bpm, mayTick: start)) return;

        y++;
        Log.Write($"The y int equals  {y} {bpm}");
    }

    protected override void BeforeFirstFrame()
    {
        stop_music = false;
        foreach (var mood in new[] { first, second })
        {
            mood.Source = AddSource(mood.Group);
            mood.Source.Clip = LoadBank(mood.Folder)[0];
        }
    }

    protected override void OnFrame()
    {
        SetVolumes();
        if (stop_music) mood1 = mood2 = false;
        if (stop_music || y is 1 or 5 or 9 or 13) StopAll();
        if (!start) return;

        if (!first_run)
        {
            clock.Start(Audio.Time);
            (running, y) = (true, 0);
        }
        first_run = true;
        Counter();
    }

    private void Main_Play()
    {
        // 33 % 4 is 1, so the boundary after measure 32 arrives here as 33 and wraps to 1.
        if (y == CycleLength + 1) y = 1;
        if (mood1 && !mood2) TakeOver(first, from: second);
        if (mood2 && !mood1) TakeOver(second, from: first);

        StartIfDue(first, requested: mood1);
        StartIfDue(second, requested: mood2);
    }

    private void TakeOver(Mood mood, Mood from)
    {
        // With y at 1, StartIfDue below starts the mood in this same call, whichever boundary this
        // was.
        if (from.IsPlaying || mood.MissedItsStart) y = 1;
        if (from.IsPlaying) from.Stop();
    }

    private void StartIfDue(Mood mood, bool requested)
    {
        // The first mood is due only at y = 1, the second at 1 and 17, as its Measures is 16.
        if (y % mood.Measures != 1) return;

        // If the second mood is fading at 17, it gets no restart and is marked. Asked for again
        // before 21, it makes TakeOver set y to 1 there and starts anew.
        mood.MissedItsStart = mood.IsPlaying && !requested;
        if (!requested) return;

        mood.IsPlaying |= y == 1;
        mood.Source.PlayAt(Audio.Time);
    }

    private sealed record Mood(string Group, string Folder, int Measures)
    {
        public MixerLevel Level { get; } = new(Group);
        public SoundSource Source { get; set; } = null!;
        public bool IsPlaying { get; set; }

        /// <summary>Its clip ran out during a fade-out. Asked for again, it must not stay silent for a whole cycle.</summary>
        public bool MissedItsStart { get; set; }

        public void Stop()
        {
            Source.Stop();
            IsPlaying = MissedItsStart = false;
        }
    }
}

public sealed class Main2 : ExclusiveMoodSwitcher;
public sealed class Main2a : ExclusiveMoodSwitcher;
