/*
 * Starts child programs without a shell and collects or ends them for the desktop tests. Run is
 * for short helpers: it waits, captures both streams and throws on a timeout. Start hands the live
 * process to the caller, who ends it with Stop.
 */
using System.Diagnostics;

namespace HermitRepublic.Tests.Desktop;

/// <summary>Runs helper programs of the desktop tests with a time limit and a given environment.</summary>
internal static class ProcessRunner
{
    public static (int Code, string Output, string Error) Run(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? env = null, int timeoutMs = 30000)
    {
        using var p = Start(program, args, env);
        // Both streams are read while the program runs; one that fills an unread pipe would block
        // and never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeoutMs))
        {
            p.Kill(true);
            throw new TimeoutException($"{program} {string.Join(' ', args)} did not finish in {timeoutMs} ms.");
        }

        return (p.ExitCode, output.Result, error.Result);
    }

    /// <summary>Starts a program with the environment given added to this one's, or with only that environment.</summary>
    public static Process Start(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? env = null, bool redirect = true, bool onlyThisEnvironment = false)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = redirect,
            RedirectStandardError = redirect,
        };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        // Cleared before the given variables are added, or they would be lost too. A variable
        // given twice over, here and by the parent, takes the value given here.
        if (onlyThisEnvironment)
        {
            info.Environment.Clear();
        }

        foreach (var (k, v) in env ?? new Dictionary<string, string>())
        {
            info.Environment[k] = v;
        }

        return Process.Start(info) ?? throw new InvalidOperationException($"Could not start {program}.");
    }

    public static void Stop(Process? p)
    {
        if (p is null)
        {
            return;
        }

        // The process can end between the check and the kill, so that exception is expected.
        try
        {
            if (!p.HasExited)
            {
                p.Kill(true);
                p.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }

        p.Dispose();
    }
}
