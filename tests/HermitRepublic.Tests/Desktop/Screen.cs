using System.Globalization;

namespace HermitRepublic.Tests.Desktop;

/// <summary>Looks at and acts on a virtual display the way a player does: screenshots, text on screen, real mouse clicks.</summary>
internal sealed class Screen(VirtualDisplay display, string workDir)
{
    private int _shots;

    public string Shoot()
    {
        var file = Path.Combine(workDir, $"screen{++_shots}.png");
        var (code, _, err) = ProcessRunner.Run("import", ["-display", display.Name, "-window", "root", file]);
        Assert.True(code == 0, "import failed: " + err);
        return file;
    }

    /// <summary>The standard deviation of the picture's brightness, 0 for a blank screen.</summary>
    public static double Contrast(string png)
    {
        var (code, output, err) = ProcessRunner.Run("convert", [png, "-colorspace", "Gray", "-format", "%[fx:standard_deviation]", "info:"]);
        Assert.True(code == 0, "convert failed: " + err);
        return double.Parse(output.Trim(), CultureInfo.InvariantCulture);
    }

    /// <summary>The line of text Tesseract reads inside a box of the screenshot (with lines, every line of the box).</summary>
    public static string ReadBox(string png, (int X, int Y, int W, int H) box, string language, bool lines = false)
    {
        var crop = Path.ChangeExtension(png, $".{box.X}x{box.Y}.png");
        // Inside the plate's border only, light text made dark on white: what Tesseract reads best.
        const int inset = 8;
        var geometry = string.Create(CultureInfo.InvariantCulture, $"{box.W - (2 * inset)}x{box.H - (2 * inset)}+{box.X + inset}+{box.Y + inset}");
        var (code, _, err) = ProcessRunner.Run("convert", [png, "-crop", geometry, "+repage", "-colorspace", "Gray", "-resize", "200%", "-threshold", "60%", "-negate", crop]);
        Assert.True(code == 0, "convert failed: " + err);
        (code, var output, err) = ProcessRunner.Run("tesseract", [crop, "stdout", "-l", language, "--psm", lines ? "6" : "7"], timeoutMs: 60000);
        Assert.True(code == 0, "tesseract failed: " + err);
        return output.Trim();
    }

    /// <summary>A real press: the pointer moves, the button goes down, a pause longer than a frame, and up.</summary>
    public void Click(int x, int y)
    {
        Xdotool("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(100);
        Xdotool("mousedown", "1");
        Thread.Sleep(150);
        Xdotool("mouseup", "1");
    }

    /// <summary>Waits until a window with the title is mapped; false when none appears in time.</summary>
    public bool WaitForWindow(string title, int seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            var (code, output, _) = ProcessRunner.Run("xdotool", ["search", "--onlyvisible", "--name", title], display.Environment);
            if (code == 0 && output.Trim().Length > 0)
            {
                return true;
            }

            Thread.Sleep(200);
        }

        return false;
    }

    private void Xdotool(params string[] args)
    {
        var (code, _, err) = ProcessRunner.Run("xdotool", args, display.Environment);
        Assert.True(code == 0, "xdotool failed: " + err);
    }
}
