namespace Mosswick.Soundbank;

/// <summary>A tune and its chords, as they are written down.</summary>
internal sealed record MoodTheme(string Chords, string Tune);

/// <summary>
/// One mood of the velmora score: eight themes, a way in and an ending, orchestrated once for each level. The themes that the
/// player follows with the ending stop on an open chord; the others close on the tonic.
/// </summary>
/// <param name="lastChord">
/// The endings of all moods played since the last one sound together, so all keep to the notes G, A, B, C, D and E.
/// </param>
internal abstract class MoodPiece(double bpm, Scale key, MoodTheme[] themes, MoodTheme wayIn, string lastChord) : Piece(bpm)
{
    private const int ThemeMeasures = 8, WayInMeasures = 4, EndingMeasures = 2;

    // Two levels sound at once while the player crossfades them.
    private const double Headroom = -1.5;

    private Harmony LastChord => key.Harmony(lastChord);

    protected void Soft(Func<Passage, Score> arrange) => Level("soft", arrange, () => SoftEnding().Dynamics(0.8));

    protected void Med(Func<Passage, Score> arrange) => Level("med", arrange, MedEnding);

    protected void Forte(Func<Passage, Score> arrange) => Level("forte", arrange, () => ForteEnding().Dynamics(1.1).Gain(-2));

    private void Level(string name, Func<Passage, Score> arrange, Func<Score> ending)
    {
        Score Played(MoodTheme theme, int number) =>
            arrange(new Passage(key.Harmony(theme.Chords), key.Tune(theme.Tune), number)).Gain(Headroom);

        Folder(name, ThemeMeasures, themes.Length, i => Played(themes[i], i).Humanize(i));
        Folder(name + "_end", [WayInMeasures, EndingMeasures], i => i == 0
            ? (Played(wayIn, 0) + Percussion.CymbalSwell.Hold(1, -8).After(WayInMeasures - 1)).Crescendo(0.55, 1).Humanize()
            : ending().Lasting(EndingMeasures));
    }

    private Score SoftEnding() =>
        Dying(LastChord.Chords(4).On(Strings.Pad) + LastChord.Roots().On(Strings.Basses, -3)
            + LastChord.Roots().On(Winds.Flute, -3))
        + LastChord.Arpeggio("1,2,3 4,5,6 7 -").On(Plucked.Harp, -4);

    private Score MedEnding() =>
        SoftEnding().Gain(-1)
        + Dying(LastChord.Chords().On(Brass.Horns, -2) + LastChord.Roots().On(Strings.Violins, -1))
        + LastChord.Roots().On(Mallets.Timpani, -5);

    private Score ForteEnding() =>
        MedEnding()
        + Dying(LastChord.Chords().On(Brass.Trumpets, -2) + LastChord.Follow("1+5").On(Brass.Trombones, -4))
        + Percussion.Crash.Play("x", -2) + Drums.BassDrum.Play("x", -9);

    private static Score Dying(Score chord) => chord.Gate(1.4).Swell(1, 0.35);

    /// <summary>A theme ready to be orchestrated.</summary>
    protected sealed record Passage(Harmony Chords, Score Tune, int Number)
    {
        public int Measures => Chords.Measures;

        /// <summary>The themes take these in turn, so that neighbours differ in colour as well as in tune.</summary>
        public T Take<T>(params ReadOnlySpan<T> choices) => choices[Number % choices.Length];

        public Score Drum(Instrument drum, string pattern, double gain = 0) => drum.Play(pattern, gain).Fill(Measures);

        /// <summary>A line that follows the chords' roots, with the notes that no bass could reach put up an octave.</summary>
        public Score Bass(string pattern) => Chords.Follow(pattern).Map(note =>
            note.Pitch < Scale.LowestRoot ? note with { Pitch = note.Pitch + Arranging.SemitonesPerOctave } : note);

        /// <summary>A part that waits for the second half, so that the phrase grows.</summary>
        public Score Later(Score part) => part.Where(note => note.Start >= Tune.Beats / 2);

        /// <summary>A cymbal that swells through the end of the first half into the second.</summary>
        public Score Lift(double gain) => Percussion.CymbalSwell.Hold(0.5, gain).After(Measures / 2 - 0.5);

        /// <summary>An inner voice in half notes, under the tune.</summary>
        public Score Counterline() => Chords.Arpeggio(Take("2 3 | 3 2", "3 2 | 1 2", "1 2 | 3 -"));
    }
}
