namespace HermitRepublic.Core;

/// <summary>The save file could not be written; Reason is a short text a player can read.</summary>
public sealed class SaveFileException(string reason, Exception? inner = null) : Exception(reason, inner)
{
    public string Reason { get; } = reason;
}
