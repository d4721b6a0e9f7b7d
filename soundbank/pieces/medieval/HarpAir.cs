namespace Mosswick.Soundbank;

/// <summary>A slow air for harp: the tune in the right hand, and the left rippling up from the bass.</summary>
[Root("random/major/4-4/100")]
internal sealed class HarpAir : Piece
{
    private static readonly Scale Key = Scale.Major("Eb");

    private static readonly string[] LeftHand =
        ["1 5? 8? 10? 12? 10? 8? 5?", "1 5? 8? 9? 10? - 8? 5?", "1 8? 10? 8? 5 8? 10? 12?"];

    private static readonly (string Chords, string Tune)[] Phrases =
    [
        ("I vi IV I",    "5 - - 6 8 - 9 - | 10 - - 9 8 - 6 - | 8 - - 6 4 - 6 - | 5 - - - - - - -"),
        ("I iii IV V",   "10 - - - 8 9 10 - | 12 - - - 10 - 7 - | 8 - 6 8 11 - 10 - | 9 - - - - - - -"),
        ("vi IV V I",    "6 - 8 - 10 - - 9 | 8 - 6 - 4 - - 6 | 5 - 7 - 9 - 10,9 7 | 8 - - - - - - -"),
        ("IV I ii V",    "13 - - 12 11 - 8 - | 12 - - 11 10 - 8 - | 11 - - 10 9 - 6 8 | 7 - - - 5 - - -"),
        ("I IV V I",     "8 - 8 9 10 - 12 - | 13 - - 12 11 - 8 - | 12 - 11 10 9 - - 8 | 8 - - - - - - -"),
        ("I V vi iii",   "12 - 10 - 8 - 10 12 | 9 - - - 7 - 5 - | 10 - 8 - 6 - 8 10 | 7 - - - - - - -"),
        ("IV V iii vi",  "6 8 11 - 11 - 10 11 | 12 - - - 9 - - - | 5 7 10 - 10 - 9 10 | 8 - - - 6 - - -"),
        ("ii IV V I",    "9 - - 10 11 - 9 - | 8 - - 9 8 - 6 - | 5 - 6 7 9 - 7 - | 8 - - - - - - -"),
        ("I ii IV I",    "5 8 10 - 10 9 8 - | 6 9 11 - 11 10 9 - | 8 11 13 - 13 12 11 - | 10 - - - - - - -"),
        ("vi iii IV V",  "13 - - - 10 - 12 13 | 12 - - - 7 - 10 12 | 11 - 10 - 8 - 6 - | 9 - - - - - - -"),
        ("I vi ii V",    "3 - 5 - 8 - - 7 | 6 - 8 - 10 - - 8 | 9 - 11 - 9 8 6 - | 5 - - - - - - -"),
        ("IV I V I",     "8 - - 9,8 6 - 8 - | 10 - - 11,10 8 - 5 - | 9 - - 10,9 7 - 5 - | 8 - - - - - - -"),
        ("I IV vi V",    "15 - - - 12 - 10 - | 13 - - - 11 - 8 - | 10 - 12 10 8 - 10 - | 9 - - - - - - -"),
        ("vi V IV I",    "8 9 10 - 13 - 10 - | 7 8 9 - 12 - 9 - | 6 7 8 - 11 - 8 6 | 5 - - - - - - -"),
        ("I iii vi IV",  "8 - - - 5 - 8 9 | 10 - - - 7 - 10 12 | 13 - 12 10 8 - 10 - | 8 - - - 6 - - -"),
        ("IV ii V I",    "11 - 10 8 6 - 8 - | 9 - 8 6 4 - 6 - | 5 - 9 - 12 - 9 - | 10 - - - 8 - - -"),
    ];

    public HarpAir() : base(bpm: 100)
    {
        Folder("harp", measures: 4, Phrases.Length, i =>
        {
            var left = Key.Harmony(Phrases[i].Chords).Follow(LeftHand[i % LeftHand.Length]).Octave(-1);
            return (Key.Tune(Phrases[i].Tune).On(Plucked.Harp, 6).Pan(0.5) + left.On(Plucked.Harp, 3)).Humanize(i);
        });
        Folder("harp_end", measures: 2, clips: 1, _ =>
            Key.Tune("4__ 1_ 4_ 6_ 1 4 6 8 5__ 2_ 5_ 7_ 2 5 7 9 | 1_+5_+1+3+5+8").Strum(0.09).On(Plucked.Harp, 0).Pan(0.2));
    }
}
