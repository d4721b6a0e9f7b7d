/*
 * Turns short written ideas into the clips of a drum ensemble, for subclasses that supply only
 * tempo, scale and music. Each protected method takes one family's ideas and registers several
 * folders from them, one per level or role, so clip n in each of those folders comes from the same
 * idea. Takes makes one clip per idea, and Themes adds the parsing of chords and tune for the long
 * strings and brass. Most families also get an end folder, built here from the tonic or from fixed
 * patterns rather than from the ideas. A subclass calls these methods from its constructor, and
 * the scale it passed decides every pitch.
 */
using static Mosswick.Soundbank.Brass;
using static Mosswick.Soundbank.Mallets;
using static Mosswick.Soundbank.Percussion;
using static Mosswick.Soundbank.Strings;

namespace Mosswick.Soundbank;

/// <summary>
/// The orchestration that both packs of the drum ensemble share. Its structures let staccato strings, long strings and brass
/// take turns over the drums, so each has progressions of its own, which begin on the tonic where the last one's end clip
/// falls. The folk instruments do meet, and keep to five notes over the didgeridoo's drone.
/// </summary>
internal abstract class DrumPack(double bpm, Scale key) : Piece(bpm)
{
    /// <summary>
    /// Clip lengths in measures. Patterns shorter than this are filled up to it, but chords and
    /// tunes have to be written at full length.
    /// </summary>
    private const int Short = 4, Long = 8;

    // The drums lead, and their peaks leave little room for a whole section at its own level.
    private const double Behind = -2;

    /// <summary>Eight beats: four on the barrels and four on the skins, as the pairs of end clips expect.</summary>
    protected void Beats(params WarBeat[] beats)
    {
        Takes("drums/ambiant", Short, beats, beat => beat.Distant());
        Takes("drums/softer", Short, beats, beat => beat.Stalking());
        Takes("drums/soft", Short, beats, beat => beat.Gathering());
        Takes("drums/med", Short, beats, beat => beat.Marching());
        Takes("drums/alt_med", Short, beats, beat => beat.Circling());
        Takes("drums/forte", Short, beats, beat => beat.Charging());
        Takes("drums/alt_forte", Short, beats, beat => beat.Stampeding());
        Takes("drums/break", Short, beats, beat => beat.Breaking());
        // The index holds two choices: its parity picks the kit and half of it the weight, 0 to 3.
        // Clip 5 is the skins at weight 2.
        Folder("drums/end", 1, clips: 8, i => (i % 2 == 0 ? WarKit.Barrels : WarKit.Skins).Ending(weight: i / 2));

        // The first clip adds a silent measure where the second has the gong, so both are built as
        // a sum of two parts.
        Folder("crash/normal", 1, clips: 2, i => Crash.Play("X", 3) + (i == 0 ? Score.Rest(1) : Gong.Play("x", -3)));
        Folder("crash/up", 1, clips: 2, i => (i == 0 ? ReverseCrash : CymbalSwell).Hold(1, 4));
    }

    protected void Shakers(params (string Shaker, string Tambourine)[] patterns)
    {
        // Fill lets patterns of one or two measures stand side by side, since each is carried on
        // to four by itself.
        Takes("shakers/shaker", Short, patterns, pattern =>
            (Shaker.Play(pattern.Shaker, 4).Fill(Short) + Tambourine.Play(pattern.Tambourine, 1).Fill(Short)).Humanize());
        // The falling crescendo, from 1 to 0.1, belongs to the shaker alone; the tambourine keeps
        // its single stroke.
        Folder("shakers/end", 1, clips: 1, _ =>
            Tambourine.Play("X", 2) + Shaker.Play("Xroo .... .... ....", 4).Crescendo(1, 0.1));
    }

    /// <summary>Figures in degrees from each chord's root. The quiet levels keep only their accents or their eighths.</summary>
    protected void Ostinatos(params (string Chords, string Figure)[] ostinatos)
    {
        Level("ambiant", (_, figure) => WarBeat.Accents(figure).On(Plucked.Pizzicato, -3).Dynamics(0.65));
        // Thinning to half a beat leaves the eighths, so the cellos keep the pulse without the
        // sixteenths between.
        Level("softer", (_, figure) => figure.Thin(0.5).Gate(0.7).On(ShortCellos).Dynamics(0.7));
        Level("soft", (_, figure) => Lower(figure).Dynamics(0.78));
        Level("med", (_, figure) => (Lower(figure).Gain(-1) + figure.On(ShortViolas, -2)).Dynamics(0.92));
        // The violas leave the figure to the violins and take up chords, gated short so that the
        // running notes stay audible.
        Level("forte", (chords, figure) => Score.Layer(
                Lower(figure).Gain(-1), figure.On(ShortViolins, -2), chords.Chords("x.xx x.xx").Gate(0.6).On(ShortViolas, -3))
            .Dynamics(1.1));
        // Stabs and runs alternate. Measures count from 0, so Slice(1, 1) lifts out the second
        // measure and After(1) puts it back in its place; the fourth is treated alike with 3. Only
        // that last run grows, from 0.7 to 1.1, to lead out of the break.
        Level("break", (chords, figure) => (Stabs(chords.Chords("X..X..X. | X | X..X..X. | X"), chords.Roots().Gate(0.9))
            + Octaves(figure.Slice(1, 1).After(1) + figure.Slice(3, 1).Crescendo(0.7, 1.1).After(3))).Dynamics(1.08));

        // The clip index serves as the weight: loudness rises through 0.65, 0.78, 0.91 and 1.04,
        // and the upper strings join from 2 on.
        Folder("strings_stac/end", 1, clips: 4, weight =>
        {
            // The accent mark is needed, because Lower gives the basses only accented notes;
            // without it they would be silent here.
            var tonic = key.Tune("1! . . .");
            var chord = weight < 2 ? Score.Rest(1) : key.Tune("1+5 . . .").On(ShortViolas, -3) + tonic.On(ShortViolins, -2);
            return (Lower(tonic) + chord).Dynamics(0.65 + 0.13 * weight).Gain(Behind);
        });

        // Lays the figure on the chords before arranging, so each level receives both already in
        // step. The gain comes to -3, one below the other sections.
        void Level(string name, Func<Harmony, Score, Score> arrange) => Takes($"strings_stac/{name}", Short, ostinatos, take =>
        {
            var chords = key.Harmony(take.Chords);
            return arrange(chords, chords.Follow(take.Figure)).Gain(Behind - 1).Humanize();
        });

        // Basses double only the accents, which keeps fast figures clear at the bottom.
        static Score Lower(Score figure) => figure.On(ShortCellos) + WarBeat.Accents(figure).On(ShortBasses, -3);
        static Score Octaves(Score figure) => figure.On(ShortViolas, -1) + figure.On(ShortViolins, -2);
        // A lone X fills its whole measure, so the chords are cut to half a beat to make them
        // stabs, while the roots below ring on.
        static Score Stabs(Score chords, Score roots) => Score.Layer(
            chords.Map(note => note with { Beats = 0.5 }).On(ShortViolas, 1), roots.On(Cellos, -3), roots.On(Basses, -4));
    }

    protected void StringThemes(params Strain[] themes)
    {
        // The tune climbs with the level: cellos here, then violas, then violins doubled by
        // violas, over the same chords and roots.
        Themes("strings_long/low", themes, (chords, tune) => Score.Layer(
            tune.On(Cellos, 2), chords.Roots().On(Basses, -3), chords.Chords().On(Strings.Pad, -6)).Crescendo(0.8, 1));
        Themes("strings_long/med", themes, (chords, tune) => Score.Layer(
            tune.On(Violas, 2), chords.Chords().On(Cellos, -3), chords.Roots().On(Basses, -4)).Crescendo(0.85, 1));
        Themes("strings_long/forte", themes, (chords, tune) => Score.Layer(
                tune.On(Violins, 1), tune.On(Violas, -2), chords.Under(tune).On(Violins, -5),
                chords.Chords().On(Cellos, -3), chords.Roots().On(Basses, -3))
            .Crescendo(1.05, 1.2));

        Folder("strings_long/end", 2, clips: 2, i =>
        {
            // The tonic and the cellos' fifth and third make a full triad, so the second clip is
            // still complete without violins.
            var tonic = key.Tune("1 | .");
            var chord = tonic.On(Violas) + key.Tune("5_+3 | .").On(Cellos, -5) + tonic.On(Basses, -3);
            return (i == 0 ? chord + tonic.On(Violins) : chord).Swell(i == 0 ? 1.15 : 0.9, 0.3);
        });
    }

    /// <summary>Four themes, since each half of a pair of end clips closes two.</summary>
    protected void BrassThemes(params Strain[] themes)
    {
        // Thin(2) reduces the theme to half notes, so the lowest level gives its outline and not
        // its rhythm.
        Themes("brass/low", themes, (chords, tune) => Score.Layer(
            tune.Thin(2).Gate(0.92).On(Trombones, 1).Swell(0.75, 1.05), chords.Roots().Gate(0.9).On(Tuba, -2).Swell(0.7, 1.1)));
        Themes("brass/med", themes, (chords, tune) => Score.Layer(
            tune.Gate(0.92).On(Horns, 2), chords.Chords().On(Trombones, -3).Dynamics(0.8), chords.Roots().On(Tuba, -5)));
        Themes("brass/forte", themes, (chords, tune) => Score.Layer(
                tune.Gate(0.9).Octave(1).On(Trumpets, -1), tune.Gate(0.92).On(Horns, -1),
                chords.Chords("X--x--x- | X-----xx").Gate(0.85).On(Trombones, -3), chords.Roots().Gate(0.9).On(Tuba, -4))
            .Dynamics(1.15));

        // Parity sets the length, two beats or three, and the first two clips are the loud pair
        // with trumpets. Clip 1 is therefore loud and long, clip 2 quiet and short.
        Folder("brass/end", 1, clips: 4, i =>
        {
            var tonic = key.Tune(i % 2 == 0 ? "1! - . ." : "1! - - .");
            var chord = tonic.Stack(0, 7).On(Trombones, -4) + tonic.On(Horns, -2) + tonic.On(Tuba, -4);
            return i < 2 ? (chord + tonic.Octave(1).On(Trumpets, -3)).Swell(1.05, 0.6).Gain(Behind) : chord.Swell(0.8, 0.4);
        });
    }

    /// <summary>The second flute shadows the first an octave lower with graces of its own, so either or both may play.</summary>
    protected void Flutes(string folder, params string[] tunes)
    {
        Takes($"flute/{folder}", Long, tunes, tune => key.Tune(tune).On(Winds.PanFlute, 3).Humanize());
        // The seed and the Humanize argument differ from the first flute's treatment, so the pair
        // does not move as one when both play.
        Takes($"flute2/{folder}", Long, tunes, tune => key.Tune(tune).Ornament(key, seed: 2).On(Winds.AltoFlute, 2).Humanize(1));
    }

    protected void MalletFigures(params (string Figure, string Bass)[] figures)
    {
        Takes("mallet/main", Short, figures, take => Score.Layer(
            key.Tune(take.Figure).On(Marimba, 1), WarBeat.Accents(key.Tune(take.Figure)).On(Xylophone, -6),
            key.Tune(take.Bass).Octave(-1).On(Marimba, -1).Pan(-0.4)).Humanize());
        // Only the accents of the main figure remain, and the echo fills the gaps they leave; the
        // bass is unchanged and gets no echo.
        Takes("mallet/ambiant", Short, figures, take => Score.Layer(
            WarBeat.Accents(key.Tune(take.Figure)).On(Kalimba, -1).Echo(0.75, repeats: 1),
            key.Tune(take.Bass).Octave(-1).On(Marimba).Pan(-0.4)).Dynamics(0.8).Humanize());
    }

    protected void BellFigures(params string[] figures)
    {
        Takes("bells/main", Short, figures, figure => Score.Layer(
            key.Tune(figure).On(Celesta, -1), WarBeat.Accents(key.Tune(figure)).On(Glockenspiel, -5), Toll("1 | . | 5_ | .")));
        // The bell strikes once in four measures here and twice in the main clips.
        Takes("bells/ambiant", Short, figures, figure =>
            (WarBeat.Accents(key.Tune(figure)).On(Vibraphone).Echo(1.5, repeats: 1) + Toll("1 | . | . | .")).Dynamics(0.75));
        Folder("bells/end", 2, clips: 1, _ => Toll("1! | .") + key.Tune("1+5+8 | .").Strum(0.12).On(Celesta, -3));

        Score Toll(string line) => key.Tune(line).On(TubularBell);
    }

    /// <summary>Rhythms on the drone. A long take ends on a toot, the overblown note a tenth above.</summary>
    protected void Didgeridoo(params string[] rhythms)
    {
        Takes("didj/short", Short, rhythms, rhythm => Drone(rhythm).Fill(Short));
        // Four fixed measures come first, then the given rhythm filled to four, which makes eight.
        // The toot is one written measure stretched by 0.5, so it takes the last two beats.
        Takes("didj/long", Long, rhythms, rhythm => Score.Join(
            Drone("X--- x-o- | x--- --x- | X--- x-o- | x-x- X-xx"),
            Drone(rhythm).Fill(Short).EndingWith(key.Tune("10! . 10 1").Stretch(0.5).On(Winds.Didgeridoo, -3))));

        // The parsed rhythm supplies only timing and stress; each note's pitch is replaced by the
        // tonic. Pitch counts from 0, whereas written tunes count from 1.
        Score Drone(string rhythm) =>
            Rhythm.Parse(rhythm).Map(note => note with { Pitch = key.Pitch(0) }).On(Winds.Didgeridoo);
    }

    /// <summary>
    /// Chords and tune are parsed separately, so both must span the same eight measures or the
    /// harmony drifts from the melody.
    /// </summary>
    private void Themes(string folder, Strain[] themes, Func<Harmony, Score, Score> arrange) =>
        Takes(folder, Long, themes, theme => arrange(key.Harmony(theme.Chords), key.Tune(theme.Tune)).Gain(Behind).Humanize());

    /// <summary>
    /// Carries the index of an idea over to its clip, so reordering a list renumbers the clips in
    /// each folder made from it.
    /// </summary>
    private void Takes<T>(string folder, int measures, T[] ideas, Func<T, Score> arrange) =>
        Folder(folder, measures, ideas.Length, index => arrange(ideas[index]));
}
