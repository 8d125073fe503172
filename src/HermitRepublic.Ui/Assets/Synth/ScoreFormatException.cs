namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A music score that cannot be played; the message names the line and the fault.</summary>
public sealed class ScoreFormatException : Exception
{
    public ScoreFormatException(int lineNumber, string problem)
        : base($"Line {lineNumber}: {problem}")
    {
        LineNumber = lineNumber;
        Problem = problem;
    }

    /// <summary>The 1-based line of the score where the fault was found.</summary>
    public int LineNumber { get; }

    /// <summary>What is wrong, without the line number.</summary>
    public string Problem { get; }
}
