namespace HermitRepublic.Core;

/// <summary>What a minister of one kind in one post does: a share of the income, and what the end of each move adds.</summary>
public readonly record struct MinisterEffect(int Income, int Influence, int Loyalty, int Popularity);
