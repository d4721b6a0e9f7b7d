namespace Mosswick.Soundbank;

/// <summary>A shepherd's flute over a few plucked strings.</summary>
[Root("random/major/4-4/120")]
internal sealed class ShepherdsFlute : Piece
{
    // The sequencer plays the flute at half gain.
    private const double Loud = 5;

    private static readonly Scale Key = Scale.Major("G");

    private static readonly (string Chords, string Tune)[] Phrases =
    [
        ("I IV I,V I",    "5 - - 6 5 - 3 5 | 8 - - - 6 - 4 6 | 5 - 3 1 2 - 3,2 1,2 | 1 - - - - - . ."),
        ("I vi IV V",     "1 2 3 - 5 - - 3 | 6 - 8 - 6 - 5 3 | 4 - 6 - 8 - 7 6 | 5 - - - - - . ."),
        ("I V vi,IV I",   "8 - - 7,8 5 - 8 - | 9 - - 8,9 5 - 7 - | 8 7 6 - 6 5 4 - | 5 - - - 3 - . ."),
        ("IV I ii V",     "6 - 8 - 11 - 10 9 | 10 - - 9 8 - 5 - | 6 - 9 - 9 8 6 8 | 7 - - - 5 - . ."),
        ("I I IV,V I",    "3 5 8 - - - 5,6 5 | 3 5 10 - - - 9 8 | 6 - 8 6 5 - 7 9 | 8 - - - - - . ."),
        ("vi iii IV I",   "10 - - 9 8 - 6 - | 7 - - 6 5 - 3 - | 4 5 6 8 6 - 5 4 | 3 - - - - - . ."),
        ("I ii I,IV V",   "5 - 5,6 5 3 - 1 - | 6 - 6,7 6 4 - 2 - | 3 - 5 8 8 - 6 4 | 2 - - - - - . ."),
        ("I IV V I",      "8 - 10 - 12 - 10 8 | 11 - - 10 8 - 6 - | 9 10 9 7 5 - 6 7 | 8 - - - - - . ."),
        ("I vi ii,V I",   "3 - - - 3 2 1 2 | 3 - - - 6 - 5 3 | 4 - 6 4 2 - 7_ 2 | 1 - - - - - . ."),
        ("IV V vi V",     "4 6 8 - 8 - 6 8 | 5 7 9 - 9 - 7 9 | 10 - - 9 8 - 6 8 | 9 - - - - - . ."),
        ("I V IV I",      "12 - - - 10,11 10 8 - | 9 - - - 7,8 7 5 - | 8 - - - 6,7 6 4 6 | 5 - - - - - . ."),
        ("I iii IV,ii V", "1 - 3 - 5 - 8 - | 7 - - 8 7 - 5 - | 6 - 8 - 9 - 11 - | 9 - - 8 7 - . ."),
        ("vi IV I V",     "6 - - 7 8 - 10 - | 8 - - 7 6 - 4 - | 5 6 5 3 1 - 3 - | 2 - - - - - . ."),
        ("I IV I,V I",    "5* 5* 8 - 5* 5* 10 - | 11 10 9 8 6 - 8 - | 10 9 8 5 7 - 9 - | 8 - - - - - . ."),
        ("ii V I,vi V",   "2 - 4 6 9 - - 8 | 7 - 5 7 9 - - 11 | 10 - 8 - 8 7 6 - | 5 - - - - - . ."),
        ("I vi IV,V I",   "8 7 6 5 3 - 5 - | 6 5 3 2 1 - 3 - | 4 - 6 - 5 4 3 2 | 1 - - - - - . ."),
    ];

    public ShepherdsFlute() : base(bpm: 120)
    {
        Folder("flute", measures: 4, Phrases.Length, i => Played(Phrases[i], i));
        Folder("flute_end", measures: 3, clips: 1, i =>
            Played(("I,IV V I", "5 - 8 10 11 - 8 6 | 5 - - - 9,10 9,10 9 7 | 8 - - -"), i));
    }

    private static Score Played((string Chords, string Tune) phrase, int seed)
    {
        var flute = Key.Tune(phrase.Tune).Ornament(Key, seed, 0.25).Gate(0.95).Swell(0.95, 1.08).On(Winds.Flute, 5);
        var chords = Key.Harmony(phrase.Chords);
        var strings = chords.Follow("1 5+10? 1? 5+8?").EndingWith(chords.Follow("1+5+10").Slice(chords.Measures - 1, 1));
        return (flute + strings.Octave(-1).Gate(1.5).Strum().On(Plucked.Guitar, -2)).Gain(Loud).Humanize(seed);
    }
}
