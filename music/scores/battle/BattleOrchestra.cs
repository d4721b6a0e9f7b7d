/*
 * Maps a level, a structure and a phrase or measure number to the sounds due at that moment.
 * BattleScore calls DrawIndices before a run's first phrase, PlayCues on a due measure and
 * PlayPhrase on a phrase start, preceded by PlayDropEnding when the level has gone down.
 * PlayStopEnding closes the run. The drawn indices hold for the whole run, so a change of level
 * changes the folder but keeps the musical idea.
 */
namespace Mosswick.Music;

/// <summary>The battle score's 24 sources and 37 folders: turns one phrase of a structure into one-shots.</summary>
internal sealed class BattleOrchestra
{
    private const int DropEndDrums = 2;
    /// <summary>
    /// One drop in three adds a crash, as Below(3) yields 0, 1 or 2 and only 1 counts.
    /// </summary>
    private const int CrashOdds = 3;
    private const float MedStringsEndGain = 0.9f, DropFromForteGain = 0.5f, DropFromMedGain = 0.6f, DropCrashGain = 0.8f;

    private readonly SeededRandom random;
    private readonly float forteGain;
    private readonly Section[] strings;
    private readonly LayeredPart melody, pad, solo;
    private readonly SoundSource stinger, crash, revCrash, drumsEnd, drums, snare;
    /// <summary>
    /// The two sets of endings are never drawn from: stringEndings is read by a section's position,
    /// and drumEndings by the index of drumClips or by DropEndDrums. Reordering those folders
    /// changes which ending is heard.
    /// </summary>
    private readonly BattleBanks drumClips, stingers, drumEndings, stringEndings;
    private readonly ClipBank fastDrums, snares, crashes, revCrashes;
    private int random_snare, random_crash, random_revcrash;

    /// <param name="forteGain">The gain of everything at forte but the layered parts.</param>
    public BattleOrchestra(Func<string, SoundSource> addSource, Func<string, ClipBank> load, SeededRandom random, float forteGain)
    {
        (this.random, this.forteGain) = (random, forteGain);
        // Two sources for each of three sections make 6, the four layered parts add 12 and the
        // single sources 6, which gives 24. Eleven parts at three levels and four folders at forte
        // alone give 37.
        strings =
        [
            new(addSource("Bass"), addSource("Bass"), Banks("bass"), Ending: 0, s => s.Bass, s => s.BassEnd),
            new(addSource("Viola"), addSource("Viola"), Banks("viola"), Ending: 1, s => s.Viola, s => s.ViolaEnd),
            new(addSource("Violin"), addSource("Violin"), Banks("violin"), Ending: 2, s => s.Violin, s => s.ViolinEnd),
        ];
        melody = new LayeredPart("Melody", Banks("melody"), addSource);
        pad = new LayeredPart("Pad", Banks("pad"), addSource);
        MainPad = new LayeredPart("Main_pad", Banks("strings_pad"), addSource);
        solo = new LayeredPart("Solo", Banks("solo"), addSource);
        LayeredParts = [melody, MainPad, pad, solo];

        (stinger, crash, revCrash) = (addSource("Stinger"), addSource("Crash"), addSource("Crash"));
        (drumsEnd, drums, snare) = (addSource("Drums"), addSource("Drums"), addSource("Snare"));
        (drumClips, stingers) = (Banks("drums"), Banks("stringers"));
        (drumEndings, stringEndings) = (Banks("end_drums"), Banks("end_loops"));
        (fastDrums, snares) = (load("forte/drums_fast"), load("forte/snare"));
        (crashes, revCrashes) = (load("forte/crash"), load("forte/revcrash"));

        BattleBanks Banks(string part) => new(load, part);
    }

    public LayeredPart MainPad { get; }
    public LayeredPart[] LayeredParts { get; }

    /// <summary>Chooses the clips of a run. The main pad is always its folders' first.</summary>
    public void DrawIndices()
    {
        // This index also picks the fast drums, so their folder must match the ordinary drums clip
        // for clip.
        drumClips.DrawIndex();
        random_snare = snares.DrawIndex();
        foreach (var section in strings) section.Banks.DrawIndex();
        melody.Banks.DrawIndex();
        pad.Banks.DrawIndex();
        solo.Banks.DrawIndex();
        stingers.DrawIndex();
        random_crash = crashes.DrawIndex();
        random_revcrash = revCrashes.DrawIndex();
    }

    /// <summary>
    /// k can be zero or negative. It is 0 in the lead-in, and after the last phrase has started it
    /// is set to -2, so that it counts -2, -1, 0 through the remaining measures and is 1 when
    /// phrase 0 returns.
    /// </summary>
    public void PlayCues(IntensityLevel level, BattleStructure score, int k)
    {
        if (score.Stinger.Has(k)) stinger.PlayOneShot(stingers.Drawn(level), GainAt(level));
        if (level == IntensityLevel.forte && score.RevCrash.Has(k)) revCrash.PlayOneShot(revCrashes[random_revcrash], forteGain);
    }

    public void PlayPhrase(IntensityLevel level, BattleStructure score, int y)
    {
        var gain = GainAt(level);
        // A 2 calls for the fast clip at forte only. At soft or med the same cell falls through to
        // the ordinary drums.
        var playsFast = level == IntensityLevel.forte && score.Drums[y] == BattleStructure.FastDrums;

        foreach (var section in strings)
        {
            if (section.Phrases(score).Has(y)) section.Voice.PlayOneShot(section.Banks.Drawn(level), gain);
            if (section.Ends(score).Has(y)) End(section, level, level == IntensityLevel.med ? MedStringsEndGain : gain);
        }
        if (score.Drums.Has(y) && !playsFast) drums.PlayOneShot(drumClips.Drawn(level), gain);
        if (score.DrumsEnd.Has(y)) drumsEnd.PlayOneShot(drumEndings[level][drumClips.Index], gain);

        if (score.Melody.Has(y)) melody.Start(level);
        if (score.Pad.Has(y)) pad.Start(level);
        // Compared with 1 and not asked with Has, because a 2 in this row means a fade and must
        // not start the pad.
        if (score.MainPad[y] == 1) MainPad.Start(level);
        if (score.Solo.Has(y)) solo.Start(level);
        if (level != IntensityLevel.forte) return;

        if (score.Snare.Has(y)) snare.PlayOneShot(snares[random_snare], gain);
        if (playsFast) drums.PlayOneShot(fastDrums[drumClips.Index], gain);
        if (score.Crash.Has(y)) crash.PlayOneShot(crashes[random_crash], gain);
    }

    /// <summary>Gives the parts of a louder level a quiet tail, under the first phrase of the new one.</summary>
    public void PlayDropEnding(IntensityLevel from, IntensityLevel to, BattleStructure score, int y)
    {
        var fromForte = from == IntensityLevel.forte;
        var gain = fromForte ? DropFromForteGain : DropFromMedGain;
        EndStrings(from, score, y, gain);

        // Fast drums get a tail only on the drop from forte to soft. In phrase 16 of the first
        // structure, whose drum cell is 2, that drop gives string and drum endings at 0.5 and
        // perhaps a crash at 0.8, while a drop from forte to med gives the string endings alone.
        var endsFastDrums = fromForte && to == IntensityLevel.soft && score.Drums[y] == BattleStructure.FastDrums;
        if (!DrumsCanEnd(score, y) && !endsFastDrums) return;

        drumsEnd.PlayOneShot(drumEndings[from][DropEndDrums], gain);
        if (fromForte && random.Below(CrashOdds) == 1) crash.PlayOneShot(crashes[random_crash], DropCrashGain);
    }

    public void PlayStopEnding(IntensityLevel level, BattleStructure score, int y)
    {
        // The stop closes at full gain, even where forte itself plays at a lower forteGain.
        EndStrings(level, score, y, gain: 1);
        if (DrumsCanEnd(score, y)) drumsEnd.PlayOneShot(drumEndings[level][drumClips.Index]);
    }

    /// <summary>
    /// The comparison with 1 leaves out the fast drums, which Has would let in.
    /// </summary>
    private static bool DrumsCanEnd(BattleStructure score, int y) => score.Drums[y] == 1 || score.DrumsEnd.Has(y);

    private float GainAt(IntensityLevel level) => level == IntensityLevel.forte ? forteGain : 1;

    private void EndStrings(IntensityLevel level, BattleStructure score, int y, float gain)
    {
        foreach (var section in strings)
        {
            // A section that rests in cell y has nothing to close and gets no tail.
            if (section.Phrases(score).Has(y) || section.Ends(score).Has(y)) End(section, level, gain);
        }
    }

    /// <summary>
    /// Tails go to the section's second source, apart from the one that plays its phrases.
    /// </summary>
    private void End(Section section, IntensityLevel level, float gain) =>
        section.EndVoice.PlayOneShot(stringEndings[level][section.Ending], gain);

    /// <summary>A string section, with its position in the folders of endings and its two rows of a structure.</summary>
    private sealed record Section(
        SoundSource Voice,
        SoundSource EndVoice,
        BattleBanks Banks,
        int Ending,
        Func<BattleStructure, Row> Phrases,
        Func<BattleStructure, Row> Ends);
}
