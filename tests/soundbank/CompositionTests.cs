/*
 * Checks the written notation for tunes, harmonies and drums, and the melodies and grooves
 * generated from it. The parsing tests compare against notes worked out by hand in A minor. The
 * generator tests run many seeds and check rules that must hold for each result, not particular
 * notes.
 */
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class CompositionTests
{
    private static readonly Scale Key = Scale.Minor("A");

    /// <summary>
    /// A measure's four beats are shared out among its tokens: four tokens get a beat each, and the
    /// two of ". 1+5" get two each. "-" prolongs what sounds, even over a bar line, "." rests, and
    /// a comma splits a token's time. "_" and "'" move a note an octave down or up.
    /// </summary>
    [Theory]
    [InlineData("1 - 3,4 . | 5_ - - #7", "0:2:57 2:0.5:60 2.5:0.5:62 4:3:52 7:1:68")]
    [InlineData(". 1+5 | - b2'", "2:4:57 2:4:64 6:2:70")]
    public void A_tune_is_read_as_written(string text, string notes) =>
        Assert.Equal(notes, string.Join(' ', Key.Tune(text).Notes.Select(note => $"{note.Start}:{note.Beats}:{note.Pitch}")));

    [Fact]
    public void Slips_of_the_pen_are_refused()
    {
        // One slip each: seven tokens in a measure, an unknown letter, a chord name among
        // numerals, and a drum pattern of five steps.
        Assert.Throws<FormatException>(() => Key.Tune("1 2 3 4 5 6 7"));
        Assert.Throws<FormatException>(() => Key.Tune("1 2 x 4"));
        Assert.Throws<FormatException>(() => Key.Harmony("i Am"));
        Assert.Throws<FormatException>(() => Drums.Kick.Play("x...x"));
    }

    [Theory]
    [InlineData("i", "A C E")]
    [InlineData("V7", "B D E G#")]
    [InlineData("bII", "A# D F")]
    [InlineData("iio", "B D F")]
    [InlineData("VIIsus4", "C D G")]
    [InlineData("VImaj7", "A C E F")]
    public void A_numeral_gives_its_chord(string numeral, string tones)
    {
        // Indexed by pitch modulo 12, so C comes first. The tones are sorted by name and not from
        // the root, which is why V7, E G# B D, is expected as "B D E G#".
        string[] names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

        Assert.Equal(tones.Split(' '), Key.Harmony(numeral).Chords().Notes.Select(note => names[(int)note.Pitch % 12]).Order());
    }

    [Fact]
    public void Melodies_keep_to_the_chords_bring_their_motif_back_and_come_home()
    {
        var chords = Key.Harmony("i VI III VII | i VI iv,V i");
        MelodyStyle[] styles =
        [
            MelodyStyle.Slow, MelodyStyle.Chant, MelodyStyle.Lyrical, MelodyStyle.Heroic, MelodyStyle.Dance, MelodyStyle.Jig,
            MelodyStyle.Running, MelodyStyle.Hook, MelodyStyle.Solo,
        ];

        foreach (var melody in styles.SelectMany(style => Enumerable.Range(0, 16).Select(seed => chords.Melody(style, seed))))
        {
            // Beats 1 and 3 of each measure; notes that start elsewhere are free to leave the
            // chord.
            var strong = melody.Notes.Where(note => note.Start % 2 == 0);
            Assert.All(strong, note => Assert.True(chords.At(note.Start).Has(Key.DegreeOf(note.Pitch - 0.1))));
            // Compares pitches alone, so the test does not notice a change of rhythm.
            Assert.Equal(melody.Slice(0, 2).Notes.Select(note => note.Pitch),
                melody.Slice(4, 2).Notes.Select(note => note.Pitch));
            // The last note must be the key's first degree, in whichever octave.
            Assert.Equal(Key.Pitch(0) % 12, melody.Notes[^1].Pitch % 12);
        }
    }

    [Fact]
    public void Every_groove_fills_its_measures_and_grows_with_its_intensity()
    {
        foreach (var groove in new[] { Grooves.Rock, Grooves.Dance, Grooves.Epic, Grooves.March, Grooves.Folk, Grooves.Hands })
        {
            for (int seed = 0; seed < 16; seed++)
            {
                var takes = Enumerable.Range(1, 5).Select(intensity => groove.Play(6, intensity, seed)).ToList();
                Assert.All(takes, take => Assert.Equal(6, take.Measures));
                // Intensity 5 against 1. The summed velocity grows through more strokes as well as
                // harder ones, and the steps between are not compared.
                Assert.True(takes[4].Notes.Sum(note => note.Velocity) > takes[0].Notes.Sum(note => note.Velocity));
            }
        }
    }
}
