namespace Mosswick.Soundbank;

/// <summary>
/// Where the bands of the pieces sit, seen from the audience. Sections spread across the stage as they would on it, so that
/// each part is heard from its own place rather than all from the middle; the tune and the bass stay near the centre.
/// </summary>
internal static class Seatings
{
    /// <summary>The title theme's orchestra: violins on the left, the low strings on the right, horns behind them.</summary>
    public static readonly Seating Orchestra = new(
        (Strings.Violins, -0.55), (Strings.Pad, -0.15), (Strings.Cellos, 0.5), (Strings.Basses, 0.65),
        (Plucked.Pizzicato, -0.4), (Plucked.Harp, -0.7),
        (Winds.Flute, -0.3), (Winds.Oboe, 0.3), (Brass.Horn, 0.45), (Brass.Horns, 0.5),
        (Mallets.Glockenspiel, 0.6), (Mallets.Timpani, -0.35), (Percussion.Crash, 0.45), (Percussion.CymbalSwell, -0.45),
        (Drums.FieldSnare, -0.25), (Drums.BassDrum, 0.15), (Drums.FrameDrum, 0.3), (Drums.Tabor, -0.35),
        (Percussion.Shaker, 0.55), (Percussion.Tambourine, -0.5));

    /// <summary>The level's players among the ruins, in a half circle round the flute.</summary>
    public static readonly Seating Ruins = new(
        (Winds.Flute, -0.3), (Winds.Clarinet, 0.45), (Winds.Oboe, 0.25),
        (Plucked.Harp, -0.7), (Plucked.Lute, 0.65), (Plucked.UprightBass, 0.2), (Plucked.Pizzicato, -0.45),
        (Strings.Violins, -0.5), (Strings.Violas, 0.35), (Strings.Cellos, 0.5), (Strings.ShortCellos, 0.5),
        (Strings.Basses, 0.6), (Strings.Pad, -0.1), (Brass.Horns, 0.45),
        (Mallets.Celesta, -0.55), (Mallets.Marimba, -0.5), (Mallets.Glockenspiel, 0.6), (Mallets.Timpani, -0.3),
        (Percussion.Crash, 0.45), (Percussion.CymbalSwell, -0.45),
        (Drums.FrameDrum, 0.3), (Drums.Tabor, -0.35), (Percussion.Shaker, 0.55), (Percussion.Tambourine, -0.5));

    /// <summary>The town's dance band on the square.</summary>
    public static readonly Seating Town = new(
        (Winds.Recorder, -0.3), (Winds.Flute, -0.35), (Winds.Crumhorn, -0.45), (Strings.Fiddle, 0.35),
        (Plucked.Dulcimer, 0.5), (Plucked.Lute, -0.5), (Plucked.UprightBass, 0.2),
        (Drums.FrameDrum, -0.25), (Drums.Tabor, 0.3), (Percussion.Shaker, -0.5), (Percussion.Tambourine, 0.5),
        (Percussion.Triangle, -0.5));

    /// <summary>The village band of the folk dances: one piper or fiddler at a time in front, the consort round them.</summary>
    public static readonly Seating Village = new(
        (Winds.Recorder, -0.2), (Winds.AltoFlute, -0.2), (Winds.Crumhorn, -0.2), (Strings.HurdyGurdy, 0.15),
        (Winds.Bagpipe, 0.2), (Winds.Zourna, -0.15), (Winds.BagpipeDrone, -0.45), (Winds.Bassoon, 0.45),
        (Strings.Cello, 0.5), (Plucked.Guitar, -0.55),
        (Drums.BassDrum, 0.1), (Drums.FrameDrum, -0.35), (Drums.Tabor, 0.4),
        (Percussion.Shaker, 0.55), (Percussion.Sticks, -0.5), (Percussion.Woodblock, -0.5), (Percussion.Triangle, 0.6),
        (Percussion.Tambourine, -0.55));
}
