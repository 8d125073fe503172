namespace HermitRepublic.Simulator;

/// <summary>What the fuzzer puts where the save belongs: bytes, a folder, or a file that cannot be read; and in a few words how it was damaged.</summary>
internal sealed record DamagedSave(Damage Kind, byte[]? Bytes, string How)
{
    public bool IsFile => Bytes is not null && Kind != Damage.Unreadable;
}
