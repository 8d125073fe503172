namespace HermitRepublic.Tests.Desktop;

/// <summary>The menu's music, recorded from a PulseAudio null sink while the real game runs.</summary>
[Collection(AloneCollection.Name)]
public sealed class SoundTests
{
    [SoundFact]
    public void TheMenuMusicIsAudibleInStereoAndNeverSilentForMoreThanAMoment()
    {
        using var sound = new SoundServer();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(new Dictionary<string, string>(sound.Environment) { ["DISPLAY"] = display.Name });
        Assert.True(game.WaitForMenu(), "The game drew no menu. " + (game.HasExited ? game.StdErr.Result : ""));
        Thread.Sleep(2500);
        var raw = sound.Record(4000);

        var rms = SoundServer.Rms(raw, out var stat);
        Assert.True(rms > 0.01, $"The menu is silent: RMS {rms}.\n{stat}");

        var (sideDb, longestQuiet) = SideAndLongestQuiet(File.ReadAllBytes(raw));
        Assert.True(sideDb > -30, $"The two channels are all but the same: the side is {sideDb:0.0} dB below the middle.");
        Assert.True(longestQuiet < 0.1, $"The music falls silent for {longestQuiet:0.000} s.");
    }

    /// <summary>
    /// The level of the difference of the two channels against their sum, in dB, and the longest
    /// stretch in seconds in which both stay within a step of zero.
    /// </summary>
    private static (double SideDb, double LongestQuiet) SideAndLongestQuiet(byte[] raw)
    {
        var (mid, side, run, longest) = (0.0, 0.0, 0, 0);
        for (var i = 0; i + 3 < raw.Length; i += 4)
        {
            var (left, right) = (BitConverter.ToInt16(raw, i), BitConverter.ToInt16(raw, i + 2));
            mid += Math.Pow(left + right, 2);
            side += Math.Pow(left - right, 2);
            run = Math.Abs((int)left) <= 1 && Math.Abs((int)right) <= 1 ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (10 * Math.Log10(side / Math.Max(1, mid)), longest / 44100.0);
    }
}
