using static Mosswick.Soundbank.BattleThemes;
using static Mosswick.Soundbank.Brass;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Strings;

namespace Mosswick.Soundbank;

/// <summary>
/// The battle score's orchestration at one of its three levels. Clips of one index are the same notes at every level,
/// because the layered parts are crossfaded in mid-phrase.
/// </summary>
internal abstract class BattleMusic : Piece
{
    protected const int Phrase = 4;
    protected const double DrumsGain = -2.5;

    private readonly int level;

    /// <param name="level">0 for soft, 1 for med, 2 for forte.</param>
    protected BattleMusic(int level) : base(bpm: 140)
    {
        this.level = level;
        Folder("drums", Phrase, Beats.Length, i =>
            ByLevel(Beats[i].Gathering, Beats[i].Marching, Beats[i].Charging)().Gain(DrumsGain));
        Folder("end_drums", 1, Beats.Length, i => (Beats[i].Kit.Ending(level + 1) + Kettles(i)).Gain(-3));
        Part("bass", Phrase, BassFigures.Length, i => Bass(Chords.Follow(BassFigures[i])));
        Part("viola", Phrase, ViolaFigures.Length, i => Thinned(Chords.Arpeggio(ViolaFigures[i])).On(ShortViolas, -4.5));
        Part("violin", Phrase, ViolinFigures.Length, i => Violin(Chords.Arpeggio(ViolinFigures[i])));
        Part("end_loops", 1, clips: 3, section => section switch
        {
            0 => Bass(CMinor.Tune("1! - . .")),
            1 => CMinor.Tune("1+5 - . .").On(ShortViolas, -3),
            _ => CMinor.Tune("8! - . .").On(ShortViolins, -3),
        });
        Part("melody", 2 * Phrase, Tunes.Length, i => Melody(CMinor.Tune(Tunes[i])));
        Part("solo", 2 * Phrase, Solos.Length, i => Solo(CMinor.Tune(Solos[i])));
        Part("pad", 4 * Phrase, Laments.Length, i => Lament(Laments[i].In(CMinor)));
        Part("strings_pad", 4 * Phrase, clips: 1, _ => MainPad());
        Part("stringers", 1, Stingers.Length, i => Stinger(CMinor.Tune(Stingers[i])).Lasting(1));
    }

    private static Score Kettles(int take) =>
        CMinor.Tune(take % 2 == 0 ? "1!" : take == 1 ? "1!+5_" : "1!,1?,1? . . .").On(Mallets.Timpani, -3);

    private void Part(string folder, int measures, int clips, Func<int, Score> compose) =>
        Folder(folder, measures, clips, i =>
            compose(i).Dynamics(ByLevel(0.74, 0.92, 1.12)).Gain(ByLevel(0, -1.5, -2.5)).Humanize(i));

    private T ByLevel<T>(params T[] choices) => choices[level];

    /// <summary>A part that joins at a level, and rests below it.</summary>
    private Score From(int lowest, Score part) => level >= lowest ? part : Score.Rest(part.Measures);

    /// <summary>At soft a figure keeps only its eighths.</summary>
    private Score Thinned(Score figure) => level == 0 ? figure.Thin(0.5).Gate(0.7) : figure;

    private Score Bass(Score figure) => Score.Layer(
        Thinned(figure).On(ShortCellos, -2),
        WarBeat.Accents(figure).Gate(1.5).On(ShortBasses, -3),
        From(2, WarBeat.Accents(figure).On(Trombones, -7)));

    private Score Violin(Score figure) =>
        Thinned(figure).On(ShortViolins, -4) + From(2, WarBeat.Accents(figure).On(Winds.Flute, -7).Gate(2));

    private Score Melody(Score tune) => Score.Layer(
        tune.Gate(0.95).On(level == 0 ? Horn : Horns, ByLevel(4, 3.5, 2)),
        From(1, tune.On(Violins, -4)),
        From(2, tune.Gate(0.9).Octave(1).On(Trumpets, -2) + Chords.Under(tune).Gate(0.9).Octave(1).On(Trumpets, -8)));

    /// <summary>The solo also stands over the drums alone, so it brings a little harmony of its own.</summary>
    private Score Solo(Score line) => Score.Layer(
        line.On(ByLevel(Winds.Clarinet, Strings.Violin, Strings.Violin), 3),
        Chords.Follow("1! . . 5 . . 8 .").Repeat(2).Octave(-1).On(Plucked.Pizzicato, -4),
        From(1, Chords.Roots().Repeat(2).On(Cellos, -7)),
        From(2, line.On(Violas, -2) + Chords.Chords("X..x..x.").Repeat(2).Gate(0.8).On(Horns, -6)));

    /// <summary>The lull in the battle, when nearly all other parts rest.</summary>
    private Score Lament((Harmony Chords, Score Tune) air) => Score.Layer(
        air.Tune.On(level == 0 ? Choir.Oo : Choir.Ah, 1),
        air.Chords.Chords().On(Strings.Pad, -4),
        air.Chords.Roots().On(Basses, -5),
        From(1, air.Chords.Follow("1 5 8 5 10 5 8 5").Octave(-1).On(Plucked.Harp, -6)),
        From(2, air.Tune.On(Violins, -2) + air.Chords.Chords().On(Trombones, -7).Swell(0.6, 0.9)));

    /// <summary>
    /// Twice through the chords, and then the bare tonic. The player fades this clip but never stops it, so its second half
    /// may be heard again under any chord of a new run.
    /// </summary>
    private Score MainPad()
    {
        var tonic = CMinor.Tune("1+8 | -").Repeat(4).Gate(1.02).Gain(-4).Crescendo(1, 0.6);
        var chords = Score.Join(Chords.Chords(voices: 4).Swell(0.85, 1.05).Repeat(2), tonic);
        return Score.Layer(
            chords.On(Strings.Pad, -1),
            From(1, Chords.Arpeggio("3 | 3 | 4 | 3 4").Repeat(2).On(Violins, -5)),
            From(2, chords.On(Tremolo, -6) + Chords.Chords().Repeat(2).On(Choir.Ah, -4)));
    }

    /// <summary>A flourish through a phrase's last measure, which lands on the next downbeat.</summary>
    private Score Stinger(Score flourish) => Score.Layer(
        flourish.On(ShortViolins, -1),
        From(1, flourish.Gate(0.8).On(Horns, -2) + CymbalSwell.Hold(1, -4)),
        From(2, flourish.Gate(0.7).Octave(1).On(Trumpets, -4) + flourish.Gate(0.8).On(Trombones, -4))).Crescendo(0.85, 1.15);
}

[Root("soft")]
internal sealed class SoftBattle() : BattleMusic(level: 0);

[Root("med")]
internal sealed class MedBattle() : BattleMusic(level: 1);

[Root("forte")]
internal sealed class ForteBattle : BattleMusic
{
    public ForteBattle() : base(level: 2)
    {
        Folder("drums_fast", Phrase, Beats.Length, i => Beats[i].Stampeding().Gain(DrumsGain));
        Folder("snare", Phrase, SnareLines.Length, i => Drums.FieldSnare.Play(SnareLines[i], -2).Fill(Phrase)
            .EndingWith(Drums.FieldSnare.Play("rrrr rrrr", -1).Stretch(0.5).Crescendo(0.9, 1.5)).Humanize(i));
        Folder("crash", 1, clips: 2, i => Crash.Play("X", 1) + (i == 0 ? Crash.Play("f", -6).Pan(0.6) : Gong.Play("X", -6)));
        Folder("revcrash", 1, clips: 2, i => ReverseCrash.Hold(1, 3) + (i == 0 ? Score.Rest(1) : Effects.Riser.Hold(1, -6)));
    }
}
