namespace Mosswick.Music;

/// <summary>One of the nine layers of the church player, of which one plays at a time.</summary>
internal abstract class ChurchLayer(float bpm, Func<bool> isRequested)
{
    public float Bpm => bpm;
    public bool IsRequested => isRequested();
}

/// <summary>A layer that plays random phrases of one length, and an end clip.</summary>
internal sealed class ChurchPhraseLayer(
    PhraseMusic music, Func<bool> isRequested, MixerLevel level, Func<string, ClipBank> load, Func<string, SoundSource> addSource)
    : ChurchLayer(music.Bpm, isRequested)
{
    private readonly VoicePair voices = new(addSource(level.Group), addSource(level.Group));
    private readonly SoundSource endSource = addSource(level.Group);
    private readonly (ClipBank Phrases, ClipBank Endings) banks = music.Load(load);

    public int Measures => music.Measures;
    public MixerLevel Level => level;

    public bool FollowsDistance { get; set; }
    public bool HasOneEnding { get; set; }

    public void PlayPhrase(bool onA) => voices[onA].PlayOneShot(banks.Phrases.Draw());

    public void PlayEnding() => endSource.PlayOneShot(HasOneEnding ? banks.Endings[0] : banks.Endings.Draw());
}

/// <summary>
/// The organ with four intensities. The lower two sound together and are crossfaded; the upper two have clips of their
/// own.
/// </summary>
internal sealed class ChurchDynamicOrgan : ChurchLayer
{
    public const int Soft = 1, Medium = 2, Forte = 3, Fortissimo = 4;

    private const float StopThreshold = -70;

    private readonly MixerLevel soft = new("dynamic_organ_soft"), medium = new("dynamic_organ_medium");
    private readonly MixerLevel forte = new("dynamic_organ_forte"), fortissimo = new("dynamic_organ_fortissimo");
    private readonly VoicePair audio_soft, audio_medium, audio_high, audio_final;
    private readonly SoundSource audio_end;
    private readonly DynamicOrganMusic music;

    private bool switch_long;

    public ChurchDynamicOrgan(Func<bool> isRequested, Func<string, ClipBank> load, Func<string, SoundSource> addSource)
        : base(DynamicOrganMusic.Bpm, isRequested)
    {
        VoicePair Pair(MixerLevel level) => new(addSource(level.Group), addSource(level.Group));
        (audio_soft, audio_medium, audio_high, audio_final) = (Pair(soft), Pair(medium), Pair(forte), Pair(fortissimo));
        audio_end = addSource(fortissimo.Group);
        music = DynamicOrganMusic.Load(load);
        Levels = [soft, medium, forte, fortissimo];
    }

    /// <summary>From soft to fortissimo.</summary>
    public MixerLevel[] Levels { get; }

    public void Crossfade(int intensity, float rise, float fall)
    {
        if (intensity == Fortissimo) return;
        Levels[intensity - Soft].Rise(rise);
        (intensity == Soft ? medium : soft).Fall(fall);
    }

    /// <summary>Takes one step of the fade that ends the lower three intensities, and says whether it is over.</summary>
    public bool FadeOut(int intensity, float fall)
    {
        var level = Levels[intensity - Soft];
        level.Fall(fall);
        return level.Decibels < StopThreshold;
    }

    /// <summary>The soft pair changes sides once a cycle, whether or not a soft phrase starts in it.</summary>
    public void BeginCycle() => switch_long = !switch_long;

    /// <summary>Starts the first or the second half of the eight-measure cycle. A soft phrase spans both.</summary>
    public void PlayPhrase(int intensity, bool isFirstHalf, bool onA)
    {
        if (isFirstHalf && intensity <= Medium) audio_soft[switch_long].PlayOneShot(music.Soft.Draw());

        if (intensity == Fortissimo) audio_final[onA].PlayOneShot(music.Final.Draw());
        else if (intensity == Forte) audio_high[onA].PlayOneShot(music.High.Draw());
        else if (isFirstHalf || intensity == Medium) audio_medium[onA].PlayOneShot(music.Medium[music.Soft.DrawIndex()]);
    }

    public void PlayEnding() => audio_end.PlayOneShot(music.Endings.Draw());
}
