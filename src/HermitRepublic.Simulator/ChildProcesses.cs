using System.Diagnostics;

namespace HermitRepublic.Simulator;

/// <summary>
/// Shares a run among child processes of the simulator: the game's state is class-level, so two
/// campaigns at once need two processes. Each child does the numbers n with n % T == its part and
/// writes one line per result, which the parent reads as they come.
/// </summary>
internal static class ChildProcesses
{
    /// <summary>Runs T children with the run's options and hands every line they print to take; false when one failed.</summary>
    public static bool Run(Options options, Action<string> take)
    {
        var children = Enumerable.Range(0, options.Threads).Select(part => Start(options.ChildArguments(part))).ToList();
        var gate = new object();
        var readers = children.Select(child => Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                lock (gate)
                {
                    take(line);
                }
            }
        })).ToArray();
        Task.WaitAll(readers);
        var ok = true;
        foreach (var child in children)
        {
            child.WaitForExit();
            ok &= child.ExitCode is 0 or 1;
            child.Dispose();
        }

        return ok;
    }

    /// <summary>
    /// The simulator itself again, also when a test runs it: the executable beside its assembly,
    /// or the .NET host running the assembly.
    /// </summary>
    public static Process Start(IEnumerable<string> args, bool redirect = true)
    {
        var assembly = typeof(ChildProcesses).Assembly.Location;
        var executable = Path.ChangeExtension(assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        var info = new ProcessStartInfo(File.Exists(executable) ? executable : "dotnet") { UseShellExecute = false, RedirectStandardOutput = redirect };
        if (!File.Exists(executable))
        {
            info.ArgumentList.Add(assembly);
        }

        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("The simulator could not start a child process.");
    }
}
