/*
 * Starts the game three times on one data folder and compares its menu screenshots pixel by pixel.
 * The first start fills the pictures folder, the second draws with those files intact, and the
 * third meets them damaged in several ways. The order matters, as each start relies on what the
 * one before left in the folder.
 */
namespace HermitRepublic.Tests.Desktop;

/// <summary>The pictures a start keeps in the data folder, seen in the menu of the starts after it.</summary>
[Collection(nameof(PictureCacheInAWindowTests))]
public sealed class PictureCacheInAWindowTests
{
    [WindowFact]
    public void TheMenuDrawnFromKeptPicturesIsTheSameAsTheFirstEvenWhenTheyWereDamaged()
    {
        var dir = Directory.CreateTempSubdirectory("hermit-picture-cache-").FullName;
        try
        {
            var first = MenuPicture(dir, "first");
            // Sorted because GetFiles promises no order, and the list is compared with a later one
            // below.
            var kept = Directory.GetFiles(Path.Combine(dir, "pictures")).Order(StringComparer.Ordinal).ToList();
            Assert.NotEmpty(kept);

            Assert.Equal(0, DifferingPixels(first, MenuPicture(dir, "second")));

            for (var i = 0; i < kept.Count; i++)
            {
                Damage(kept[i], i);
            }

            Assert.Equal(0, DifferingPixels(first, MenuPicture(dir, "third")));
            // One line is expected however many entries were damaged.
            Assert.Single(File.ReadAllLines(Path.Combine(dir, "game.log")), line => line.Contains("picture cache", StringComparison.Ordinal));
            // GetFiles leaves out folders, so this also requires the entry replaced by a folder to
            // be a file again.
            Assert.Equal(kept, Directory.GetFiles(Path.Combine(dir, "pictures")).Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>The game's own picture of its settled menu, taken in a window of its own on the data folder.</summary>
    private static string MenuPicture(string dir, string name)
    {
        var file = Path.Combine(dir, name + ".png");
        using var display = new VirtualDisplay();
        // The same seed for each start, so that chance does not make the pictures differ.
        using var game = GameProcess.OnFolder(display.Environment, dir, "--seed", "3", "--screenshot", file);
        Assert.True(game.WaitForExit(60000), "The game did not take its picture of the menu.");
        Assert.True(game.ExitCode == 0 && File.Exists(file), $"No picture of the menu ({game.ExitCode}): {game.StdErr.Result}");
        return file;
    }

    /// <summary>Cut short, a pixel changed, emptied, a folder in its place: in turn.</summary>
    private static void Damage(string entry, int which)
    {
        // The index picks the damage, so a fifth entry is cut short again.
        var bytes = File.ReadAllBytes(entry);
        switch (which % 4)
        {
            case 0:
                File.WriteAllBytes(entry, bytes[..(bytes.Length / 3)]);
                break;
            case 1:
                // XOR with a nonzero value always changes the byte while the length stays the
                // same, so the size alone cannot reveal this damage.
                bytes[^5] ^= 0x3C;
                File.WriteAllBytes(entry, bytes);
                break;
            case 2:
                File.WriteAllBytes(entry, []);
                break;
            default:
                File.Delete(entry);
                Directory.CreateDirectory(entry);
                break;
        }
    }

    private static long DifferingPixels(string a, string b)
    {
        // ImageMagick writes the count of differing pixels to standard error and exits with 1 when
        // there are any, so the text is parsed and the exit code ignored. An error message does
        // not parse as a number and fails the assertion.
        var (_, _, err) = ProcessRunner.Run("compare", ["-metric", "AE", a, b, "null:"]);
        Assert.True(long.TryParse(err.Trim(), out var pixels), "compare failed: " + err);
        return pixels;
    }
}
