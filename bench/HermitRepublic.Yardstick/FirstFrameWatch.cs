using System.Diagnostics;

namespace HermitRepublic.Yardstick;

/// <summary>
/// Starts a program and grabs the screen as fast as it can for a fixed time. The first frame is
/// the first grab that already looks like the last one (the settled window): a half-drawn window
/// or a placeholder does not count.
/// </summary>
internal static class FirstFrameWatch
{
    /// <summary>Share of the sampled pixels that may differ from the settled picture (a blinking caret, a moving hand).</summary>
    private const double Tolerance = 0.01;

    public static int Run(double seconds, string command, string[] args)
    {
        using var screen = new X11Screen();
        var blank = screen.Grab();
        var grabs = new List<(double Seconds, uint[] Pixels)>();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(command, args) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        while (clock.Elapsed.TotalSeconds < seconds && !process.HasExited)
        {
            grabs.Add((clock.Elapsed.TotalSeconds, screen.Grab()));
        }

        var exited = process.HasExited;
        if (!exited)
        {
            process.Kill();
            process.WaitForExit();
        }

        if (exited || grabs.Count < 2)
        {
            Console.Error.WriteLine($"the program ended before the watch did (exit code {process.ExitCode})");
            return 1;
        }

        var settled = grabs[^1].Pixels;
        if (Differing(settled, blank) <= Tolerance * settled.Length)
        {
            Console.Error.WriteLine($"nothing was drawn in {seconds} s");
            return 1;
        }

        var first = grabs.First(g => Differing(g.Pixels, settled) <= Tolerance * settled.Length);
        var grabSeconds = grabs[^1].Seconds / grabs.Count;
        Console.WriteLine(FormattableString.Invariant($"first frame {first.Seconds * 1000:F0} ms (a grab every {grabSeconds * 1000:F1} ms)"));
        return 0;
    }

    private static int Differing(uint[] a, uint[] b)
    {
        var count = 0;
        for (var i = 0; i < a.Length; i++)
        {
            if (a[i] != b[i])
            {
                count++;
            }
        }

        return count;
    }
}
