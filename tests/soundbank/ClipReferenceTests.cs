/*
 * Keeps the clip reference page in step with the built-in library. The test builds the page in
 * memory, compares it with the one in the checkout, and on a difference overwrites that file
 * before failing, so the next run passes if nothing else changes.
 */
using System.Text;
using Mosswick.Soundbank;

namespace Mosswick.Tests;

public class ClipReferenceTests
{
    /// <summary>
    /// Writes docs/clips.md anew when the library has changed, and fails that once so that the change is committed.
    /// </summary>
    [Fact]
    public void The_reference_page_lists_the_library_as_it_is()
    {
        // Climbs from the build output to the folder that holds the solution, so the tests have to
        // run from somewhere inside the checkout.
        var checkout = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(checkout.FullName, "Mosswick.slnx"))) checkout = checkout.Parent!;

        var (path, page) = (Path.Combine(checkout.FullName, "docs", "clips.md"), Page());
        // The whole text must match, so an edit by hand is overwritten as well.
        if (File.Exists(path) && File.ReadAllText(path) == page) return;

        File.WriteAllText(path, page);
        Assert.Fail("docs/clips.md was out of date and has been written anew");
    }

    private static string Page()
    {
        var page = new StringBuilder("""
            # Clip folders

            Every folder of the built-in library. To replace one, put your recordings into `assets/clips/<folder>/`. Give it as
            many clips, since some players take clips by position or draw below a fixed count, and keep to the tempo and the
            lengths. Everything is in 4/4. A clip that does not loop may ring on beyond its length.

            `dotnet test` generates this page from the library.

            | folder | clips | bpm | measures | seconds |
            |---|---|---|---|---|

            """);
        foreach (var folder in new BuiltInLibrary().Folders)
        {
            // When all clips are equally long one figure stands for them; otherwise each clip's
            // length is listed in order.
            var lengths = folder.Measures.Distinct().Count() == 1 ? [folder.Measures[0]] : folder.Measures;
            var measures = string.Join(", ", lengths.Select(length => $"{length:0.##}"));
            // A measure has four beats of 60 / bpm seconds, hence 240: 2 measures at 120 bpm last
            // 4 s.
            var seconds = string.Join(", ", lengths.Select(length => $"{length * 240 / folder.Bpm:0.##}"));
            page.Append($"| `{folder.Path}` | {folder.Count} | {folder.Bpm:0.##} | {measures} | {seconds} |\n");
        }
        return page.ToString();
    }
}
