/*
 * Declares the command line and ties each command to the code that carries it out: two render
 * sound, one lists the names that they accept. The actions read the parsed values, turn them into
 * instruments, scores and checked numbers, and only then call Render. A value refused on the way
 * therefore throws before any WAV file is opened.
 */
using System.CommandLine;
using Mosswick.Desktop;

namespace Mosswick.Audition;

/// <summary>Plays one instrument or one built-in folder into WAV files, to be listened to or measured.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var instrument = new Argument<string>("INSTRUMENT") { Description = "Class.Field of the instruments, as Plucked.Lute" };
        var output = new Argument<string>("OUT") { Description = "The WAV file to write" };
        var bpm = new Option<double>("--bpm") { Description = "Beats a minute", HelpName = "BPM", DefaultValueFactory = _ => 120 };
        var notes = new Option<string>("--notes")
        {
            Description = "MIDI:BEATS[:VELOCITY[:GAP]],... MIDI the sounding pitch, -1 a rest of GAP beats",
            HelpName = "NOTES",
            Required = true,
        };
        var phrase = new Command("phrase", "Plays a phrase on one instrument, with its tail") { instrument, output, bpm, notes };
        // Arguments are evaluated from left to right, so with several bad values the instrument is
        // reported first, then the notes, then the tempo.
        phrase.SetAction(given => Render.Phrase(
            Instruments.Find(given.GetRequiredValue(instrument)),
            Phrase.Parse(given.GetRequiredValue(notes)),
            Tempo(given.GetValue(bpm)),
            given.GetRequiredValue(output)));

        var path = new Argument<string>("PATH") { Description = "A built-in folder, as electro_140/main_synth" };
        var outputs = new Argument<string>("OUTDIR") { Description = "Where to write one WAV file a clip" };
        var loops = new Option<int>("--loops") { Description = "Plays each clip this many times", DefaultValueFactory = _ => 1 };
        var folder = new Command("folder", "Plays every clip of a built-in folder") { path, outputs, loops };
        folder.SetAction(given => Render.Folder(
            given.GetRequiredValue(path), given.GetRequiredValue(outputs), Laps(given.GetValue(loops))));

        var list = new Command("list", "Names the instruments and the built-in folders");
        list.SetAction(_ => Instruments.List());

        return CommandLine.Run(new RootCommand("Plays the built-in sound library into WAV files") { phrase, folder, list }, args);
    }

    /// <summary>
    /// NaN fails both comparisons and is refused along with zero, negative and infinite values;
    /// 1000 itself passes.
    /// </summary>
    private static double Tempo(double bpm) => bpm is > 0 and <= 1000 ? bpm : throw new InvalidDataException("--bpm takes a tempo above 0");

    /// <summary>
    /// The border between 1 and 2 matters in Render.Folder: 1 lets a clip ring out, while more laps
    /// play it as a loop.
    /// </summary>
    private static int Laps(int loops) => loops is >= 1 and <= 1000 ? loops : throw new InvalidDataException("--loops takes 1 to 1000");
}
