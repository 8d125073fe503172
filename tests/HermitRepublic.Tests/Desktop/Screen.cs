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

    public void MovePointer(int x, int y) =>
        Xdotool("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));

    /// <summary>A real press: the pointer moves, the button goes down, a pause longer than a frame, and up.</summary>
    public void Click(int x, int y)
    {
        Xdotool("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(100);
        Xdotool("mousedown", "1");
        Thread.Sleep(150);
        Xdotool("mouseup", "1");
    }

    /// <summary>
    /// Real key presses, one after another with a pause between them longer than a frame, as xdotool
    /// names the keys ("Tab", "shift+Tab", "Return"); they go to the window under the pointer.
    /// </summary>
    public void Keys(params string[] keys)
    {
        foreach (var key in keys)
        {
            Xdotool("key", key);
            Thread.Sleep(300);
        }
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

    /// <summary>Sets the size of the window with the title, as a window manager would let a player drag it.</summary>
    public void ResizeWindow(string title, int width, int height) =>
        Xdotool("search", "--onlyvisible", "--name", title, "windowsize", width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));

    /// <summary>The size of the window with the title now.</summary>
    public (int Width, int Height) WindowSize(string title)
    {
        var (_, _, width, height) = WindowGeometry(title);
        return (width, height);
    }

    /// <summary>
    /// Where a box of the game's 1280x720 design is on the screen: the game draws it into the
    /// window with the title as one picture, as large as fits, in the window's middle.
    /// </summary>
    public (int X, int Y, int W, int H) Shown(string title, (int X, int Y, int W, int H) box)
    {
        var (x, y, width, height) = WindowGeometry(title);
        var scale = Math.Min(width / 1280.0, height / 720.0);
        var left = x + ((width - (1280 * scale)) / 2);
        var top = y + ((height - (720 * scale)) / 2);
        return ((int)(left + (box.X * scale)), (int)(top + (box.Y * scale)), (int)(box.W * scale), (int)(box.H * scale));
    }

    private (int X, int Y, int Width, int Height) WindowGeometry(string title)
    {
        var (code, output, err) = ProcessRunner.Run("xdotool", ["search", "--onlyvisible", "--name", title, "getwindowgeometry", "--shell"], display.Environment);
        Assert.True(code == 0, "xdotool failed: " + err);
        var values = output.Split('\n').Select(l => l.Split('=')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => int.Parse(p[1].Trim(), CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private void Xdotool(params string[] args)
    {
        var (code, _, err) = ProcessRunner.Run("xdotool", args, display.Environment);
        Assert.True(code == 0, "xdotool failed: " + err);
    }
}
