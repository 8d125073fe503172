using System.Diagnostics;

namespace HermitRepublic.Tests.Desktop;

/// <summary>An Xvfb screen of 1280x720 for one test, on a display number nobody else uses.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _xvfb;

    /// <summary>A screen of the X server, with options for it (such as "-extension GLX" for one without OpenGL).</summary>
    public VirtualDisplay(params string[] serverOptions)
    {
        for (var n = 90 + Random.Shared.Next(0, 100); ; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}"))
            {
                continue;
            }

            Name = ":" + n;
            _xvfb = ProcessRunner.Start("Xvfb", [Name, "-screen", "0", "1280x720x24", "-nolisten", "tcp", .. serverOptions], redirect: false);
            var socket = $"/tmp/.X11-unix/X{n}";
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists(socket) && DateTime.UtcNow < until && !_xvfb.HasExited)
            {
                Thread.Sleep(50);
            }

            if (File.Exists(socket))
            {
                return;
            }

            ProcessRunner.Stop(_xvfb);
        }
    }

    public string Name { get; } = "";

    public Dictionary<string, string> Environment => new() { ["DISPLAY"] = Name };

    public void Dispose() => ProcessRunner.Stop(_xvfb);
}
