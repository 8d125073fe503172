using BenchmarkDotNet.Running;

namespace HermitRepublic.Bench;

internal static class Program
{
    /// <summary>
    /// "frames SCREEN [SECONDS]" times the real window's frames, "idle SCREEN" sits on a screen in
    /// the game's own frame loop, "synth [ROUNDS]" times the music synthesizer, "music [ROUNDS] [TUNE ...]"
    /// measures every tune (or those named) as a listener would, "balance [TUNE ...]" finds each
    /// tune's balance line; anything else goes to BenchmarkDotNet.
    /// </summary>
    private static int Main(string[] args)
    {
        Ui.Platform.Raylib.SoundServerLatency.Ask();
        if (args.Length > 0 && args[0] == "frames")
        {
            return FrameBench.Run(args[1..]);
        }

        if (args.Length > 0 && args[0] == "idle")
        {
            return FrameBench.Idle(args[1..]);
        }

        if (args.Length > 0 && args[0] == "music")
        {
            return Music.TuneBench.Run(args[1..]);
        }

        if (args.Length > 0 && args[0] == "balance")
        {
            return Music.BalanceFinder.Run(args[1..]);
        }

        if (args.Length > 0 && args[0] == "synth")
        {
            return SynthBench.Run(args[1..]);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
