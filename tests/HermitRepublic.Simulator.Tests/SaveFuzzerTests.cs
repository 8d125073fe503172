namespace HermitRepublic.Simulator.Tests;

public sealed class SaveFuzzerTests
{
    public SaveFuzzerTests() => SimulatorRun.Prepare();

    /// <summary>
    /// Every way of damaging a save, fifty times each, on the saves of the same few campaigns:
    /// each is loaded whole or refused whole, told and kept, and the next save is whole.
    /// </summary>
    [Fact]
    public void EveryHostileSaveOfAFixedCorpusLoadsWholeOrNotAtAll()
    {
        var kinds = Enum.GetValues<Damage>().Length;
        var results = FuzzRun.Cases(new Options { Mode = "fuzz-saves", Count = 50 * kinds, Seed = 1 }).ToList();

        Assert.Empty(results.Where(r => r.Error is not null).Select(r => $"{r.Kind}, {r.How}: {r.Error}"));
        Assert.All(Enum.GetValues<Damage>(), kind => Assert.Contains(results, r => r.Kind == kind && !r.Loaded));

        // Not every damage breaks a save: these leave it whole often enough to be seen loading.
        Assert.All([Damage.ByteOrderMark, Damage.CrLfEndings, Damage.SignsAndSpaces, Damage.LetterCases, Damage.Beyond32Bits],
            kind => Assert.Contains(results, r => r.Kind == kind && r.Loaded));
    }
}
