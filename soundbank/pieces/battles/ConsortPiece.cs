namespace Mosswick.Soundbank;

/// <summary>
/// A whole piece made of two strains of eight measures. It opens with the band alone, goes through its form, repeats its
/// last cadence and rests on the tonic.
/// </summary>
/// <param name="Form">
/// A section a word. The letter is the strain: A, B, or V for a variation on A; in lower case the second player has the
/// tune. The digit, from 1 to 4, is how much of the band plays.
/// </param>
internal abstract record ConsortPiece(
    int Measures, string Form, Scale Key, Instrument Lead, Instrument Second, Strain A, Strain B)
{
    protected const int StrainMeasures = 8;

    private const int TagMeasures = 2, DuetFrom = 3;

    public MelodyStyle Variation { get; init; } = MelodyStyle.Dance;

    public Score Compose()
    {
        string[] words = Form.Split(' ');
        var sections = words.Distinct().ToDictionary(word => word, Section);
        var home = Key.Harmony(A.Chords);

        // The last chord takes up an odd measure, and the opening whatever else the form leaves.
        int close = 2 + Measures % 2, opening = Measures - words.Length * StrainMeasures - TagMeasures - close;
        var tonic = Key.Harmony(A.Chords.Split(' ')[^1]);
        return Score.Join(
        [
            Band(home, weight: 1).Slice(StrainMeasures - opening, opening).Dynamics(Force(1)),
            .. words.Select(word => sections[word]),
            sections[words[^1]].Slice(StrainMeasures - TagMeasures, TagMeasures),
            (LastChord(tonic) + Key.Tune("1").On(Lead, 2)).Stretch(close - 0.5).Crescendo(1, 0.6).Lasting(close),
        ]).Humanize(Measures);
    }

    /// <summary>Eight measures of accompaniment.</summary>
    protected abstract Score Band(Harmony chords, int weight);

    protected abstract Score LastChord(Harmony tonic);

    private Score Section(string word)
    {
        var (strain, weight) = (char.ToUpperInvariant(word[0]), word[1] - '0');
        var (chords, tune) = (strain == 'B' ? B : A).In(Key);
        if (strain == 'V') tune = chords.Melody(Variation, seed: Measures + weight);

        var (first, second) = char.IsUpper(word[0]) ? (Lead, Second) : (Second, Lead);
        var players = tune.Gate(0.94).Ornament(Key, seed: weight, chance: 0.06 * weight).On(first, 3);
        if (weight >= DuetFrom) players += chords.Under(tune).Gate(0.94).On(second, -3);
        return (players + Band(chords, weight)).Dynamics(Force(weight));
    }

    private static double Force(int weight) => 0.8 + 0.07 * weight;
}
