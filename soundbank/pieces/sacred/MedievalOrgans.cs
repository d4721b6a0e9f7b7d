/*
 * Builds organ pieces of two layers, a written tune and bare fifths taken from its chords. A
 * subclass passes tempo and scale to the base constructor and its phrases and endings to Compose.
 * Played turns each pair into the two layers and hands them to Registered, where the subclass
 * picks the stops and the octave of the fifths. The subclasses thus differ only in their music and
 * their registration.
 */
namespace Mosswick.Soundbank;

/// <summary>Music for an early organ: one hand plays a tune, the other holds open fifths under it.</summary>
internal abstract class MedievalOrgan(double bpm, Scale key) : Piece(bpm)
{
    /// <summary>
    /// Phrases need four measures and endings two, in the chords as in the tune.
    /// </summary>
    protected void Compose((string Chords, string Tune)[] phrases, (string Chords, string Tune)[] endings)
    {
        // A folder does not include its subfolders, and some players load the one above "main".
        Folder("organ", measures: 4, phrases.Length, i => Played(phrases[i]));
        // Has the same clips in the same order as the folder above, so a phrase has to be changed
        // in both or, as here, come from the shared array.
        Folder("organ/main", measures: 4, phrases.Length, i => Played(phrases[i]));
        // Endings are turned down a little, by 1.5, after they have been registered.
        Folder("organ/end", measures: 2, endings.Length, i => Played(endings[i]).Gain(-1.5));
    }

    /// <summary>
    /// Receives the tune already raised by an octave and the fifths at the pitch of the roots. The
    /// overrides here use no instance state, so they do not depend on how far the subclass
    /// constructor has run.
    /// </summary>
    protected abstract Score Registered(Score tune, Score fifths);

    private Score Played((string Chords, string Tune) phrase) =>
        Registered(key.Tune(phrase.Tune).Octave(1).Gate(0.92), key.Harmony(phrase.Chords).Roots().Stack(0, 7).Gate(0.97));
}

/// <summary>A stamping dance, on principals over growling reeds.</summary>
[Root("random/minor/4-4/130")]
internal sealed class OrganEstampie : MedievalOrgan
{
    /// <summary>
    /// Each phrase ends with ". .", a quarter of silence before the next clip. In "i VII i,v i" the
    /// third measure changes chord halfway, where the tune reaches 2, the fifth of v. The endings
    /// close on 1, 5 and 8 only, so they stay as open as the fifths beneath.
    /// </summary>
    public OrganEstampie() : base(bpm: 130, Scale.Dorian("A")) => Compose(
    [
        ("i VII i,v i",     "1 - 5 - 5 4 5 6 | 7 - 6 5 4 - 2 - | 3 4 5 3 2 - 7_ - | 1 - - - - - . ."),
        ("i III VII i",     "5 - 5 6 5 4 3 4 | 5 - 7 - 5 - 3 - | 4 5 4 3 2 - 7_ 2 | 1 - - - - - . ."),
        ("i VII III v",     "1 2 3 - 3 2 1 - | 2 3 4 - 4 3 2 - | 3 4 5 - 7 6 5 4 | 5 - - - - - . ."),
        ("i IV VII v",      "8 - 7 8 5 - 7 - | 6 - 5 6 4 - 6 - | 7 6 5 4 2 - 3 4 | 5 - - - - - . ."),
        ("III VII i,VII i", "3 - 5 - 7 - 5 3 | 4 - 2 - 7_ - 2 4 | 5 4 3 1 2 3,2 7_ 2 | 1 - - - - - . ."),
        ("i i IV v",        "1 - 1 2 3 2 1 7_ | 1 - 5_ - 1 2 3 - | 4 - 4 5 6 5 4 3 | 2 - - - - - . ."),
        ("v i VII i",       "5 6 7 - 7 6 5 - | 8 - 5 - 3 4 5 - | 4 - 7 - 4 3 2 - | 1 - - - - - . ."),
        ("i VII IV i",      "5 4,3 5 - 5 4,3 5 - | 4 3,2 4 - 4 3,2 4 - | 6 - 8 - 6 5 4 6 | 5 - - - - - . ."),
        ("i v III,VII i",   "3 - 1 3 5 - 3 5 | 7 - 5 7 9 - 7 - | 7 6 5 3 4 - 2 - | 1 - - - - - . ."),
        ("VII III IV v",    "2 - 2 3 4 - 2 - | 3 - 3 4 5 - 3 - | 4 5 6 7 8 - 6 - | 5 - - - - - . ."),
        ("i III v i",       "8 7 6 5 8 - 5 - | 7 6 5 4 3 - 5 - | 5 4 3 2 2 - 7_ - | 1 - - - - - . ."),
        ("i VII i VII",     "1 - 5_ 1 3 - 1 3 | 4 - 2 4 7 - 4 - | 5 - 3 5 8 - 5 3 | 2 - - - - - . ."),
        ("IV i VII i",      "4 - 6 - 8 - 7 6 | 5 - 3 - 5 - 4 3 | 2 3 4 2 7_ 1 2 7_ | 1 - - - - - . ."),
        ("i v IV v",        "5 - - 6 5 - 3 - | 2 - - 3 2 - 7_ - | 1 2 3 4 6 - 4 - | 5 - - - - - . ."),
        ("III IV i,VII i",  "7 - 7 8 7 6 5 - | 6 - 6 7 6 5 4 - | 5 - 8 - 7 6 7 9 | 8 - - - - - . ."),
        ("i VII III,v i",   "3 2 1 2 3 4 5 - | 4 3 2 3 4 5 7 - | 5 - 3 - 2 3,2 1 7_ | 1 - - - - - . ."),
    ],
    [
        ("i,VII i",   "5 4 3 1 2 - 7_ - | 1+5+8"),
        ("III,VII i", "3 4 5 7 9 8,9 7 - | 5+8"),
        ("IV,v i",    "8 7 6 4 5 3 2 - | 1+5"),
        ("i,v i",     "1 3 5 8 7 6,7 9 7 | 5+8"),
    ]);

    /// <summary>
    /// Puts the fifths an octave down while the tune has gone up by one, which leaves two octaves
    /// more between them than written. Gate comes after Roll, so it shortens the notes that Roll
    /// returns.
    /// </summary>
    protected override Score Registered(Score tune, Score fifths) =>
        tune.On(Organs.Principal, 3) + fifths.Octave(-1).Roll(2).Gate(0.9).On(Organs.Reeds, -3);
}

/// <summary>A quiet meditation on the flute stops.</summary>
[Root("random/major/4-4/80")]
internal sealed class OrganMeditation : MedievalOrgan
{
    /// <summary>
    /// Phrases end with a single ".", half the silence of the dance above, to suit the held sound.
    /// The #4 in the fifth phrase leads up to the 5 that follows over V. The third ending closes on
    /// 3+5+8, where the tune supplies the third that the fifths leave out.
    /// </summary>
    public OrganMeditation() : base(bpm: 80, Scale.Major("F")) => Compose(
    [
        ("I IV I,V I",    "1 - 3 4 5 - - 6,5 | 4 - 6 7 8 - 6 - | 5 - 4 3 2 - 3,2 1,2 | 1 - - - - - - ."),
        ("I vi ii V",     "5 - 5 6 5 4 3 - | 6 - 6 7 8 7 6 - | 6 5 4 3 2 - 3 4 | 5 - - - - - - ."),
        ("I V vi,V I",    "8 - - 7,6 5 - 6 8 | 9 - - 8,7 5 - 7 - | 8 7 6 8 7 - 7 6 | 8 - - - - - - ."),
        ("IV I ii I",     "4 5 6 - 8 - 6 4 | 3 4 5 - 8 - 5 3 | 2 3 4 - 6 5 4 2 | 3 - - - - - - ."),
        ("I ii iii V",    "3 - 2 1 3 - 5 - | 4 - 3 2 4 - 6 - | 5 - 4 3 7 - 6 #4 | 5 - - - - - - ."),
        ("vi IV V I",     "6 - 8 - 10 - 9 8 | 8 - 7 6 4 - 6 - | 5 6 5 4 2 - 7_ - | 1 - - - - - - ."),
        ("I I IV V",      "1 2 3 5 3 - - 2,1 | 3 4 5 8 5 - - 4,3 | 4 5 6 8 6 5 4 3 | 2 - - - - - - ."),
        ("I IV ii,V I",   "5 - 8 - 8 7 6 5 | 6 - 8 - 8 9 8 6 | 9 - 8 6 7 - 8,7 6,7 | 8 - - - - - - ."),
        ("ii I IV I",     "2 - 4 5 6 - 5 4 | 5 - - - 3 2 1 - | 4 - 6 - 6 5 4 6 | 5 - - - - - - ."),
        ("I iii IV,V I",  "10 - 9 8 8 - 5 - | 7 - 6 5 5 - 3 - | 6 - 5 4 2 3 2 7_ | 1 - - - - - - ."),
        ("I V ii vi",     "3 - - 4,3 1 - 3 - | 5 - - 6,5 2 - 5 - | 6 - - 7,6 4 - 2 - | 3 - - - - - - ."),
        ("IV V I,IV I",   "8 - 6 - 4 5 6 - | 9 - 7 - 5 6 7 - | 8 9 10 8 8 7 6 4 | 5 - - - - - - ."),
        ("I vi IV V",     "5 4 3 2 1 - 3 5 | 8 7 6 5 3 - 6 - | 4 - 6 8 8 - 7 6 | 5 - - - - - - ."),
        ("V I ii,V I",    "2 - 5 - 7 6 5 - | 3 - 5 - 8 7 6 5 | 4 - 6 4 2 - 2 7_ | 1 - - - - - - ."),
        ("I IV vi V",     "8 - - - 5 6,5 3 5 | 6 - - - 4 5,4 1 4 | 3 - 6 7 8 - 10 8 | 9 - - - - - - ."),
        ("I ii IV,V I",   "3 5 8 - 5 - 4 3 | 4 6 9 - 6 - 5 4 | 6 - 4 - 5 4 3 2 | 1 - - - - - - ."),
    ],
    [
        ("IV,V I", "6 5 4 3 2 - 3,2 1,2 | 1+5"),
        ("ii,V I", "4 6 9 8 7 - 7 6 | 5+8"),
        ("I,IV I", "5 - 8 7 6 - 4 - | 3+5+8"),
        ("vi,V I", "8 7 6 3 5 4 2 7_ | 1+5"),
    ]);

    /// <summary>
    /// The tune sounds on two stops, the second 12 decibels below the first, so it colours the
    /// flutes without being heard as a part of its own. The fifths go down an octave to stay clear
    /// of it.
    /// </summary>
    protected override Score Registered(Score tune, Score fifths) =>
        tune.On(Organs.Flutes, 3) + tune.On(Organs.Principal, -9) + fifths.Octave(-1).On(Organs.Principal, -4);
}
