namespace HermitRepublic.Simulator;

/// <summary>The ways the fuzzer damages a real save.</summary>
internal enum Damage
{
    FlippedBytes,
    CutAtALine,
    CutMidLine,
    ExtraLines,
    BlankLine,
    EmptyFile,
    ByteOrderMark,
    CrLfEndings,
    Beyond32Bits,
    SignsAndSpaces,
    LetterCases,
    InvalidUtf8,
    FolderInstead,
    Unreadable,
}
