namespace Mosswick.Music;

/// <summary>
/// The sacred demo's organ of four intensities. At 1 and 2 a soft and a medium voice play together and their volumes choose
/// between them; 3 and 4 have clips of their own, on the high voice.
/// </summary>
internal sealed class DynamicOrgan(VoicePair soft, VoicePair medium, VoicePair high, SeededRandom random, Log log)
{
    public const int Soft = 1, Medium = 2, High = 3, Final = 4;
    public const int Cycle = 16;

    public static readonly Row PhraseStarts = Row.At(1, 5, 9, 13);

    private readonly SoundSource[] sources = [medium.A, medium.B, soft.A, soft.B, high.A, high.B];
    private DynamicOrganMusic music;
    private int sample_B;

    /// <summary>The intensity that the last phrase start served; 0 once the organ has ended.</summary>
    public float Served { get; set; }

    public SoundClip? DrawEnding() => music.Endings.Draw();

    public void Load(Func<string, ClipBank> load)
    {
        music = DynamicOrganMusic.Load(load);
        sample_B = random.Below(music.Soft.Count);
    }

    public void ResetVolumes()
    {
        soft.A.Volume = medium.A.Volume = medium.B.Volume = 0;
        soft.B.Volume = high.A.Volume = high.B.Volume = 1;
    }

    /// <summary>Starts the clips of one of the <see cref="PhraseStarts"/>. All banks are indexed like the soft one.</summary>
    public void PlayPhrase(int measure, float intensity, bool isRequested, double now)
    {
        if (intensity is not (Soft or Medium or High or Final)) return;

        var onA = measure is 1 or 9;
        var sample = random.Below(music.Soft.Count);
        if (!onA) sample_B = sample;
        Served = intensity;

        if (intensity is Soft or Medium)
        {
            if (measure == 1) soft.A.PlayAt(now, music.Soft[sample]);
            if (measure == 9) soft.B.PlayAt(now, music.Soft[sample_B]);
            medium[onA].PlayAt(now, music.Medium[sample]);
            return;
        }

        if (intensity == High && isRequested) high.A.Volume = high.B.Volume = 1;
        high[onA].PlayAt(now, (intensity == High ? music.High : music.Final)[sample]);
    }

    public void Crossfade(float intensity, float step)
    {
        if (intensity is not (Soft or Medium)) return;

        var (falling, rising) = intensity == Soft ? (medium, soft) : (soft, medium);
        if (falling.A.Volume > 0 || falling.B.Volume > 0) Move(falling, -step);
        if (rising.A.Volume < 1 || rising.B.Volume < 1) Move(rising, step);
    }

    /// <summary>Lowers all voices by a step. Once they are silent it stops them and returns true.</summary>
    public bool FadeOut(float step)
    {
        foreach (var source in sources) source.Volume -= step;
        if (Array.Exists(sources, source => source.Volume > 0)) return false;

        foreach (var source in sources) source.Stop();
        high.A.Volume = high.B.Volume = 1;
        return true;
    }

    private void Move(VoicePair pair, float step)
    {
        pair.A.Volume += step;
        pair.B.Volume += step;

        var name = pair == soft ? "soft" : "medium";
        log.Write($"The {name} A volume is  {pair.A.Volume} The {name} B volume is {pair.B.Volume}");
    }
}
