/*
 * Walks the whole built-in library, composing every clip and rendering short samples of it to find
 * wrong lengths, repeats, impossible notes, silence and clipping. Folders are checked in parallel
 * and their faults gathered in one concurrent bag, so a single failure lists them all. A second
 * test covers how folders are loaded and cached.
 */
using System.Collections.Concurrent;
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class LibraryTests
{
    private const double Window = 0.08, Audible = 0.001;
    private const int WindowsPerClip = 4;

    [Fact]
    public void Every_clip_of_the_library_is_sound()
    {
        var library = new BuiltInLibrary();
        var folders = library.Folders.ToList();
        var faults = new ConcurrentBag<string>();

        Parallel.ForEach(folders, folder =>
        {
            if (library.Find(folder.Path) != folder) faults.Add($"{folder.Path} is given twice");
            try
            {
                foreach (string fault in FaultsOf(folder)) faults.Add($"{folder.Path} {fault}");
            }
            catch (Exception error)
            {
                // An exception becomes one more fault, so that the other folders are still checked
                // and reported.
                faults.Add($"{folder.Path} cannot be played: {error}");
            }
        });

        Assert.NotEmpty(folders);
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    [Fact]
    public void A_folder_is_composed_once_and_holds_nothing_of_its_subfolders()
    {
        var library = new BuiltInLibrary();

        Assert.Same(Assert.Single(library.Load("game/loop")), library.Load("game/loop")[0]);
        Assert.Empty(library.Load("game"));
        Assert.Empty(library.Load("no/such/folder"));
    }

    private static IEnumerable<string> FaultsOf(ClipFolder folder)
    {
        Score? neighbour = null;
        for (int i = 0; i < folder.Count; i++)
        {
            var score = folder.Compose(i);
            var clip = new ScoreClip(folder.Path, i, score, folder.Bpm);
            // A measure is four beats of 60 / Bpm seconds, hence 240: four measures at 120 bpm
            // must last 8 s.
            if (Math.Abs(clip.Length - folder.Measures[i] * 240 / folder.Bpm) > 1e-6)
                yield return $"[{i}] has {score.Measures} measures, not {folder.Measures[i]}";
            if (neighbour is not null && score.Notes.SequenceEqual(neighbour.Notes)) yield return $"[{i}] repeats its neighbour";
            // One NaN or infinity among the terms makes the sum non-finite, so a single test
            // covers all four.
            if (score.Notes.Any(note => !double.IsFinite(note.End + note.Pitch + note.Gain + note.Swell) || note.Beats <= 0))
                yield return $"[{i}] has an impossible note";

            var heard = Sample(clip, score, 60 / folder.Bpm);
            // A score without notes gives an empty sample, which passes as finite and is then
            // reported as silent.
            if (!heard.All(float.IsFinite)) yield return $"[{i}] is not finite";
            else if (!heard.Any(sample => Math.Abs(sample) > Audible)) yield return $"[{i}] is silent";
            else if (heard.Any(sample => Math.Abs(sample) > 1)) yield return $"[{i}] clips";
            neighbour = score;
        }
    }

    /// <summary>Short stretches of notes from all through the clip: onsets, and late moments for the sounds that swell.</summary>
    private static float[] Sample(SoundClip clip, Score score, double secondsPerBeat) => score.Notes.IsEmpty ? [] :
    [
        .. Enumerable.Range(0, WindowsPerClip).SelectMany(n =>
        {
            // Ten notes give indices 0, 2, 5 and 7. Windows 0 and 2 open at the onset, 1 and 3 at
            // 80% of the note's length.
            var note = score.Notes[n * score.Notes.Length / WindowsPerClip];
            return clip.Listen((note.Start + n % 2 * 0.8 * note.Beats) * secondsPerBeat, Window);
        }),
    ];
}
