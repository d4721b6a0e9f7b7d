namespace Mosswick.Music;

/// <summary>
/// Whole pieces of peace or battle, one after another. A change of mood fades the piece out before the next begins.
/// </summary>
public sealed class Medieval_battle_music_script_lite : MusicPlayer
{
    public bool Peace, Battle;

    /// <summary>In source volume per second.</summary>
    public float fadeout_speed = 0.2f;

    private const float bpm = 140;

    private readonly MeasureClock clock = new();
    private readonly Mood peace = new(56, 57, 68, 72, 57, 72), battle = new(85, 83, 88, 80, 80, 80);

    private SoundSource audio_loop1 = null!, audio_loop2 = null!;

    /// <summary>The mood of the last loop that was started, and the mood whose loops are to start.</summary>
    private Mood? playing, scheduled;

    private int i;

    private SoundSource? SoundingVoice => audio_loop1.IsPlaying ? audio_loop1 : audio_loop2.IsPlaying ? audio_loop2 : null;

    public void PeaceLite_onClick() => (Peace, Battle) = (true, false);

    public void BattleLite_onClick() => (Peace, Battle) = (false, true);

    public void StopLite_onClick() => (Peace, Battle, playing) = (false, false, null);

    protected override void BeforeFirstFrame()
    {
        clock.Start(Audio.Time);
        DrawLoops();
        (audio_loop1, peace.Loops) = (AddSource(), LoadBank("peace"));
        (audio_loop2, battle.Loops) = (AddSource(), LoadBank("battle"));
    }

    protected override void OnFrame()
    {
        FollowRequest();
        if (!clock.IsDue(Audio.Time)) return;

        if (i == 1) StartLoop();
        if (i >= scheduled?.Measures) i = 0;
        i++;
        clock.Advance(bpm);
    }

    private void FollowRequest()
    {
        var wanted = Peace && (!Battle || playing == peace) ? peace : Battle ? battle : null;
        if (wanted is null)
        {
            if (SoundingVoice is not null && FadeOut()) (playing, scheduled, i) = (null, null, 0);
        }
        else if (playing is not null && playing != wanted)
        {
            scheduled = null;
            if (FadeOut()) (playing, scheduled, i) = (null, wanted, 0);
        }
        else
        {
            // A piece that a stop was fading out is taken up again; any other request waits for a loop of its own.
            if (playing is null && scheduled != wanted) i = 0;
            else if (SoundingVoice is not null) playing = wanted;
            scheduled = wanted;
            SetVolumeOfAllSources(1);
        }
    }

    /// <summary>Takes one step of the sounding voice's fade, and says whether that has ended, or the piece before it.</summary>
    private bool FadeOut()
    {
        if (SoundingVoice is not { } voice) return true;

        voice.Volume -= fadeout_speed * Time.Delta;
        if (voice.Volume > 0) return false;

        voice.Stop();
        return true;
    }

    private void StartLoop()
    {
        DrawLoops();
        if (scheduled is null) return;

        playing = scheduled;
        (audio_loop1.IsPlaying ? audio_loop2 : audio_loop1).PlayAt(Audio.Time, playing.Loops[playing.Loop]);
    }

    private void DrawLoops()
    {
        peace.Draw(Random);
        battle.Draw(Random);
    }

    /// <param name="lengths">The measures of each piece, by its position in the folder.</param>
    private sealed class Mood(params int[] lengths)
    {
        public ClipBank Loops { get; set; }
        public int Loop { get; private set; }
        public int Measures => lengths[Loop];

        public void Draw(SeededRandom random) => Loop = random.Below(lengths.Length);
    }
}
