using System.Globalization;
using Mosswick.Soundbank;

namespace Mosswick.Audition;

/// <summary>A phrase written as MIDI:BEATS[:VELOCITY[:GAP]], MIDI being the sounding pitch and -1 a rest.</summary>
internal static class Phrase
{
    private const int Rest = -1;

    public static Score Parse(string text)
    {
        var notes = new List<Note>();
        double at = 0;
        foreach (var token in text.Split(',', StringSplitOptions.TrimEntries))
        {
            var parts = token.Split(':');
            if (parts.Length is < 2 or > 4) throw Bad(token);

            double midi = Number(parts[0], token), beats = Number(parts[1], token);
            double velocity = parts.Length > 2 ? Number(parts[2], token) : Note.Moderate;
            double gap = parts.Length > 3 ? Number(parts[3], token) : beats;
            if (midi == Rest)
            {
                // A rest is only a gap: its length and velocity, if given, mean nothing.
                at += gap >= 0 ? gap : throw Bad(token);
                continue;
            }
            if (midi is < 0 or > 127 || beats <= 0 || velocity is <= 0 or > 1 || gap < 0) throw Bad(token);

            notes.Add(new Note(at, beats, midi, velocity));
            at += gap;
        }
        double end = notes.Count == 0 ? at : Math.Max(at, notes.Max(note => note.End));
        return new Score(end, notes);
    }

    /// <summary>The notes as the instrument must be given them: written an octave apart from where it sounds.</summary>
    public static Score On(this Score phrase, Instrument instrument) =>
        phrase.Map(note => note with { Pitch = note.Pitch - 12 * instrument.Octave, Instrument = instrument });

    private static double Number(string text, string token) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : throw Bad(token);

    private static InvalidDataException Bad(string token) =>
        new($"\"{token}\" is not MIDI:BEATS[:VELOCITY[:GAP]] with MIDI 0 to 127 or -1, BEATS above 0, VELOCITY up to 1");
}
