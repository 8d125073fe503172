namespace HermitRepublic.Core;

/// <summary>
/// One term of what the coming end of move adds to a figure: its source, how many of the source
/// there are (factories, a spending level, a minister's kind, the move) and the amount it adds.
/// </summary>
public readonly record struct EndOfMoveTerm(TermSource Source, int Count, int Amount);
