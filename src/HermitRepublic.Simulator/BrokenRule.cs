namespace HermitRepublic.Simulator;

/// <summary>Something a campaign saw that must not be: a broken invariant, a screen with no way on.</summary>
internal sealed class BrokenRule(string message) : Exception(message);
