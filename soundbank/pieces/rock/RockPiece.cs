namespace Mosswick.Soundbank;

/// <summary>
/// A rock track. Endings and solos are chosen by the position of the loop, so the order within each folder matters. A forte
/// ending may sound with the first measures of any med loop: both keep to the tonic there.
/// </summary>
/// <param name="swing">How late every second sixteenth comes.</param>
internal abstract class RockPiece(double bpm, Scale key, Groove groove, double swing = 0) : Piece(bpm)
{
    private const int LoopMeasures = 8;
    private const double Sixteenth = 0.25;

    protected static Instrument[] Toms => [Drums.Snare, Drums.HighTom, Drums.MidTom, Drums.LowTom];

    /// <summary>Adds the soft loops: for each, how hard the drummer plays, from 1 to 5, and what the others play.</summary>
    protected void Soft(double gain, params (int Drumming, Func<Score> Band)[] loops) => Loops("soft", gain - 1.5, loops);

    protected void Med(params (int Drumming, Func<Score> Band)[] loops) => Loops("med", -1, loops);

    protected void Forte(params (int Drumming, Func<Score> Band)[] loops) => Loops("forte", -0.7, loops);

    protected void Solos(params string[] solos) => Written("solo", solos, solo => solo.Soaring(1.5));

    protected void SoftEndings(params string[] endings) => Written("soft_end", endings, line =>
        line.Strum(0.06).Gate(3).On(Electric.Clean, -2) + Tune("1").Gate(1.5).RingingOut().Lasting(1).On(Electric.Bass, -2)
        + Percussion.Ride.Hold(1));

    protected void MedEndings(params string[] endings) =>
        Written("med_end", endings, riff => riff.RingingOut().Crunchy() + riff.Hits().Gain(-2));

    protected void ForteEndings(params string[] endings) =>
        Written("forte_end", endings, riff => (riff.RingingOut().Heavy() + riff.Hits().Gain(-3)).Gain(-1));

    protected Score Tune(string text) => key.Tune(text);

    /// <summary>Twice a riff of two measures on the tonic, each time answered by the next two chords of a progression.</summary>
    protected Score Answered(string riff, Harmony chords, string strum)
    {
        var answers = chords.Follow(strum);
        return Score.Join(Tune(riff), answers.Slice(2, 2), Tune(riff), answers.Slice(6, 2));
    }

    private void Loops(string level, double gain, (int Drumming, Func<Score> Band)[] loops) =>
        Folder(level, LoopMeasures, loops.Length, i =>
            Performed(loops[i].Band() + groove.Play(LoopMeasures, loops[i].Drumming, seed: i).Gain(-1), i).Gain(gain));

    private void Written(string folder, string[] lines, Func<Score, Score> arrange) => Folder(
        folder, [.. lines.Select(line => (double)Notation.MeasuresOf(line).Length)], i => Performed(arrange(Tune(lines[i])), i));

    private Score Performed(Score score, int take) => score.Swing(swing, Sixteenth).Humanize(take, amount: 0.6);
}
