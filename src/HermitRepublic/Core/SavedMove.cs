namespace HermitRepublic.Core;

/// <summary>A sound save kept in the history: its file, the move it opens on, a few of its figures, and when it was written.</summary>
public sealed record SavedMove(string Path, int Move, int Money, int Popularity, int Course, DateTime Written);
