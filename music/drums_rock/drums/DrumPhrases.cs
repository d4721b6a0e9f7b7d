namespace Mosswick.Music;

/// <summary>The drum ensemble's 24 voices: turns a step of a structure into one-shots, and ends the levels left.</summary>
internal sealed class DrumPhrases(DrumBanks banks, Func<string, SoundSource> addSource, SeededRandom random)
{
    private const int LastEvenStep = 46;
    private const int LongDidj = 1;
    private const int CrashOdds = 3;
    private const float EndCrashGain = 0.8f, ReversedCrashGain = 0.9f;

    private readonly VoicePair drums = new(addSource("Drums"), addSource("Drums"));
    private readonly VoicePair shakers = new(addSource("Shakers"), addSource("Shakers"));
    private readonly VoicePair stringsStac = new(addSource("Strings_stac"), addSource("Strings_stac"));
    private readonly SoundSource stringsStacEnd = addSource("Strings_stac");
    private readonly VoicePair stringsLong = new(addSource("Strings_long"), addSource("Strings_long"));
    private readonly SoundSource stringsLongEnd = addSource("Strings_long");
    private readonly VoicePair brass = new(addSource("Brass"), addSource("Brass"));
    private readonly SoundSource brassEnd = addSource("Brass");
    private readonly VoicePair malletAndBells = new(addSource("Ethnic"), addSource("Ethnic"));
    private readonly SoundSource bellsEnd = addSource("Ethnic");
    private readonly VoicePair flute = new(addSource("Ethnic"), addSource("Ethnic"));
    private readonly VoicePair didj = new(addSource("Ethnic"), addSource("Ethnic"));
    private readonly SoundSource drumsEnd = addSource("Drums"), shakersEnd = addSource("Shakers");
    private readonly SoundSource crashUp = addSource("Crash"), crash = addSource("Crash");

    /// <summary>By level: it has sounded, and owes its end clips.</summary>
    private readonly bool[] isPlaying = new bool[(int)IntensityLevel.forte + 1];

    // The short layers change voices together on even steps; the long ones at every cell that one of them plays.
    private bool switchsource, switchsource_long;

    public bool OwesEndClips => Array.IndexOf(isPlaying, true) >= 0;

    /// <summary>Plays a step at a level. On an even step, the louder levels that have sounded end first.</summary>
    public void Play(IntensityLevel level, DrumStructure score, int y, bool flute1, bool flute2)
    {
        if (IsEven(y))
        {
            switchsource = !switchsource;
            EndLevelsFrom(level + 1, score, y);
        }
        if (IsEven(y) || level == IntensityLevel.forte) Array.Clear(isPlaying);
        isPlaying[(int)level] = true;

        PlayCells(level, score, y, flute1, flute2);
    }

    /// <summary>Plays step <paramref name="y"/> of a stop. After an odd step the same end clips are owed once more.</summary>
    public void PlayStop(DrumStructure score, int y)
    {
        EndLevelsFrom(IntensityLevel.ambiant, score, y);
        if (IsEven(y)) Array.Clear(isPlaying);
    }

    public void PlayReversedCrash() => crashUp.PlayOneShot(banks.Drawn("crash/up"), ReversedCrashGain);

    private static bool IsEven(int y) => y % 2 == 0 && y <= LastEvenStep;

    private void PlayCells(IntensityLevel level, DrumStructure score, int y, bool flute1, bool flute2)
    {
        var takes = DrumLevel.Of(level);
        var ends = takes.Ends;

        PlayCell(drums[switchsource], takes.Drums, score.Drums[y]);
        PlayCell(crash, takes.Crash, score.Crash[y]);
        if (score.DrumsEnd.Has(y)) drumsEnd.PlayOneShot(DrumsEndClip(ends), takes.DrumsEndGain);

        PlayCell(shakers[switchsource], takes.Shakers, score.Shakers[y]);
        if (score.ShakersEnd.Has(y)) shakersEnd.PlayOneShot(banks.At("shakers/end", 0));

        PlayCell(stringsStac[switchsource], takes.StringsStac, score.StringsStac[y]);
        if (score.StringsStacEnd.Has(y)) stringsStacEnd.PlayOneShot(banks.At("strings_stac/end", ends.StringsStac));

        if (score.StringsLong.Has(y)) PlayCell(NextLong(stringsLong), takes.StringsLong, score.StringsLong[y]);
        if (score.StringsLongEnd.Has(y)) stringsLongEnd.PlayOneShot(banks.At("strings_long/end", ends.StringsLong));

        if (score.Brass.Has(y)) PlayCell(NextLong(brass), takes.Brass, score.Brass[y]);
        if (score.BrassEnd.Has(y))
            brassEnd.PlayOneShot(level >= IntensityLevel.soft ? BrassEndClip(ends) : banks.At("brass/end", ends.Brass));

        if (score.Flute.Has(y))
        {
            var voice = NextLong(flute);
            if (flute1) PlayCell(voice, takes.Flute, score.Flute[y]);
            if (flute2) PlayCell(voice, takes.Flute2, score.Flute[y]);
        }

        PlayCell(malletAndBells[switchsource], takes.Mallet, score.Mallet[y]);
        PlayCell(malletAndBells[switchsource], takes.Bells, score.Bells[y]);
        if (score.BellsEnd.Has(y)) bellsEnd.PlayOneShot(banks.At("bells/end", 0));

        PlayCell(score.Didj[y] == LongDidj ? NextLong(didj) : didj[switchsource], takes.Didj, score.Didj[y]);
    }

    private void PlayCell(SoundSource voice, DrumLevel.Take[] takes, int cell)
    {
        if (cell > 0 && cell <= takes.Length) voice.PlayOneShot(banks.Drawn(takes[cell - 1].Folder), takes[cell - 1].Gain);
    }

    private SoundSource NextLong(VoicePair pair) => pair[switchsource_long = !switchsource_long];

    /// <summary>Ends each level that has sounded, from forte down to <paramref name="lowest"/>.</summary>
    private void EndLevelsFrom(IntensityLevel lowest, DrumStructure score, int y)
    {
        for (var level = IntensityLevel.forte; level >= lowest; level--)
        {
            if (isPlaying[(int)level]) PlayEndClips(level, score, y);
        }
    }

    /// <summary>Only the layers that would play on or end at this step are closed. The others just ring out.</summary>
    private void PlayEndClips(IntensityLevel level, DrumStructure score, int y)
    {
        var ends = DrumLevel.Of(level).Ends;
        var drumsSound = score.Drums.Has(y) || score.DrumsEnd.Has(y);

        if (drumsSound) drumsEnd.PlayOneShot(DrumsEndClip(ends));
        if (score.StringsStac[y] == 1 || score.StringsStacEnd.Has(y))
            stringsStacEnd.PlayOneShot(banks.At("strings_stac/end", ends.StringsStac));
        if (score.Brass[y] == 1 || score.BrassEnd.Has(y)) brassEnd.PlayOneShot(BrassEndClip(ends));
        if (score.Shakers.Has(y) || score.ShakersEnd.Has(y)) shakersEnd.PlayOneShot(banks.At("shakers/end", 0));
        if (score.BellsEnd.Has(y)) bellsEnd.PlayOneShot(banks.At("bells/end", 0));
        if (drumsSound && level >= IntensityLevel.med && random.Below(CrashOdds) == 1)
            crash.PlayOneShot(banks.Drawn("crash/normal"), EndCrashGain);
    }

    // The first of a pair closes the first half of the patterns, the second the rest.
    private SoundClip? DrumsEndClip(DrumLevel.EndPositions ends) =>
        banks.At("drums/end", ends.Drums + (banks.random_drums < 4 ? 0 : 1));

    private SoundClip? BrassEndClip(DrumLevel.EndPositions ends) =>
        banks.At("brass/end", ends.Brass + (banks.random_brass < 2 ? 0 : 1));
}
