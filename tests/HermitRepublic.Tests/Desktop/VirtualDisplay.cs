using System.Diagnostics;

namespace HermitRepublic.Tests.Desktop;

/// <summary>An Xvfb screen (1280x720 unless asked) for one test, on a display number nobody else uses.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _xvfb;

    /// <summary>A screen of the X server, with options for it (such as "-extension GLX" for one without OpenGL).</summary>
    public VirtualDisplay(params string[] serverOptions)
        : this(1280, 720, serverOptions)
    {
    }

    /// <summary>A screen of the given size.</summary>
    public VirtualDisplay(int width, int height, params string[] serverOptions)
    {
        // Xvfb takes a free display number itself, its lock files deciding between servers started
        // at once, and writes the number on standard output once it takes connections.
        _xvfb = ProcessRunner.Start("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", .. serverOptions]);
        var messages = _xvfb.StandardError.ReadToEndAsync();
        var number = _xvfb.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || string.IsNullOrWhiteSpace(number.Result))
        {
            ProcessRunner.Stop(_xvfb);
            throw new InvalidOperationException("Xvfb started no display: " + (messages.IsCompleted ? messages.Result : ""));
        }

        Name = ":" + number.Result.Trim();
    }

    public string Name { get; } = "";

    public Dictionary<string, string> Environment => new() { ["DISPLAY"] = Name };

    public void Dispose() => ProcessRunner.Stop(_xvfb);
}
