using System.ComponentModel;
using System.Diagnostics;
using HermitRepublic.Ui.Drawing;
using SkiaSharp;

namespace HermitRepublic.Ui.Text;

/// <summary>The fonts behind every label, and the one-time start-up of the shaper.</summary>
public static class TextEngine
{
    private const string Family = "DejaVu Sans";

    private static SKTypeface? _regular;
    private static SKTypeface? _bold;

    internal static SKTypeface RegularTypeface => _regular ??= Load(Family, SKFontStyle.Normal);

    internal static SKTypeface BoldTypeface => _bold ??= Load(Family + ":bold", SKFontStyle.Bold);

    /// <summary>
    /// Shapes and paints a short text once. The first paint costs about 100 ms while the shaper
    /// starts, so the game does it while the window opens rather than on the first screen.
    /// </summary>
    public static void WarmUp()
    {
        var style = new TextStyle(20, Color.White);
        TextLayout.Create("Республика «Отшельник» — <b>№1…</b> Hermit <b>Republic</b>", style, 400, 60).Paint(1);
    }

    private static SKTypeface Load(string pattern, SKFontStyle style)
    {
        if (FindWithFontconfig(pattern) is { } path && SKTypeface.FromFile(path) is { } fromFile)
        {
            return fromFile;
        }

        return SKTypeface.FromFamilyName(Family, style) ?? SKTypeface.Default;
    }

    private static string? FindWithFontconfig(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            ArgumentList = { "-f", "%{file}", pattern },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }

            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 && File.Exists(path) ? path : null;
        }
        catch (Win32Exception)
        {
            // No fontconfig here (Windows, macOS): the system font manager finds the family instead.
            return null;
        }
    }
}
