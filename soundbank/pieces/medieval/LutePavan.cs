namespace Mosswick.Soundbank;

/// <summary>A pavan for lute: a tune with divisions on the top string, over the thumb's bass and a soft middle voice.</summary>
[Root("random/minor/4-4/100")]
internal sealed class LutePavan : Piece
{
    private static readonly Scale Key = Scale.Minor("A");

    private static readonly string[] Thumb = ["1 5? 10? 5?", "1 - 5? 8? 1 - 10? 5?", "1 10? 1 8?", "1 - - 5? 8? - 5? -"];

    private static readonly (string Chords, string Tune)[] Phrases =
    [
        ("i VII i,V i",     "8 - - 9 10 - 8 - | 9 - - 8 7 - 9 - | 10 9 8 - #7 - 8,#7 #6,#7 | 8 - - - - - - -"),
        ("III VII i V",     "12 - - 11 10 - 12 - | 11 - - 10 9 - 7 - | 8 9 10 11 12 - 10 8 | 9 - - - #7 - - -"),
        ("i iv VII III",    "5 - 8 - 8 7 8 10 | 11 - - 10 8 - 6 - | 7 - 9 - 9 8 9 11 | 10 - - - - - - -"),
        ("VI III iv,V i",   "10 - 8 - 6 7 8 - | 7 - 5 - 10 - 7 - | 6 - 8 11 9 - #7 - | 8 - - - 5 - - -"),
        ("i v VI V",        "12 - - - 10,11 12 10 8 | 9 - - - 7,8 9 7 5 | 8 - - - 6,7 8 10 8 | #7 - - - 5 - - -"),
        ("i III iv,V i",    "8 7 5 7 8 - 10 - | 10 9 7 9 10 - 12 - | 13 - 11 - 12 11 10 9 | 8 - - - - - - -"),
        ("iv i VII III",    "11 - 11 12 13 - 11 - | 12 - 10 - 8 - 10 - | 9 - 9 10 11 - 9 - | 10 - 7 - 5 - - -"),
        ("i V i,iv V",      "10 - 9,10 9 8 - 5 - | #7 - 8 - 9 - 5 - | 10 - 12 - 11 10 9 8 | 9 - - - - - - -"),
        ("III VI VII III",  "7 - 10 - 12 - - 10 | 13 - - 12 10 - 8 - | 11 12 11 10 9 - 7 9 | 10 - - - - - - -"),
        ("i VI iv,V i",     "5 6 5 4 5 - 8 - | 8 9 8 7 8 - 10 - | 11 10 9 8 9 - 5 #7 | 8 - - - - - - -"),
        ("i VII VI V",      "15 - 14 13 12 - 10 - | 14 - 13 12 11 - 9 - | 13 - 12 11 10 - 8 - | 12 - - - 9 - #7 -"),
        ("i iv V i",        "8 - - - 12 - 11,10 9,8 | 6 - - - 11 - 10,9 8,6 | 5 - #7 9 12 - 11 9 | 10 - 9 - 8 - - -"),
        ("VI VII III,i V",  "6 - 8 10 13 - 10 - | 7 - 9 11 14 - 11 - | 12 - 10 - 10 9 8 10 | 9 - - - 5 - - -"),
        ("i III VII i",     "5 - 5 - 8 - 9 - | 10 - 10 - 12 - 11 10 | 9 - 11 9 7 - 8 9 | 8 - - - - - - -"),
        ("iv VII III,VI V", "8 - 6 8 11 - - 10 | 9 - 7 9 11 - - 9 | 10 - 7 - 8 - 10 8 | #7 - 9 - 12 - - -"),
        ("i v iv,V i",      "10 11 12 - 12 - 10 8 | 7 8 9 - 9 - 7 5 | 6 7 8 - 9,8 #7,#6 #7 - | 8 - - - - - - -"),
    ];

    public LutePavan() : base(bpm: 100) => Folder("guitar", measures: 4, Phrases.Length, i =>
    {
        var chords = Key.Harmony(Phrases[i].Chords);
        var bass = chords.Follow(Thumb[i % Thumb.Length]).EndingWith(chords.Follow("1+5+10 - 8? 5?").Slice(3, 1));
        return (Key.Tune(Phrases[i].Tune).On(Plucked.Lute, 5.5).Pan(0.15)
            + bass.Octave(-1).Gate(1.3).Strum(0.06).On(Plucked.Lute, 1).Pan(-0.15)).Humanize(i);
    });
}
