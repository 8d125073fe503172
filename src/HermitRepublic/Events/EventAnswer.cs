using HermitRepublic.Core;

namespace HermitRepublic.Events;

/// <summary>
/// One answer of a recurring event: its label, what it always does, and the result page it shows,
/// or, for an answer that stakes on a draw, what a win and a loss each do and say. No result
/// leaves the page empty. A hidden answer keeps its button out of sight but still has its handler.
/// </summary>
internal sealed record EventAnswer(LocalizedText Label, Action? Effect, LocalizedText? Result)
{
    public EventStake? Stake { get; init; }

    public bool Shown { get; init; } = true;

    /// <summary>Does what the answer does and writes its result.</summary>
    public void Give(EventResult result)
    {
        Effect?.Invoke();
        if ((Stake is null ? Result : Stake.Settle()) is { } said)
        {
            result.Say(said);
        }
        else
        {
            result.SayNothing();
        }
    }

    /// <summary>Every text a player can see of this answer, each with its part: the label, if shown, and each result it can say.</summary>
    public IEnumerable<(string Part, LocalizedText Text)> TextsShown()
    {
        if (Shown)
        {
            yield return ("label", Label);
        }

        foreach (var (part, said) in new[] { ("result", Result), ("win", Stake?.WinResult), ("loss", Stake?.LossResult) })
        {
            if (said is not null)
            {
                yield return (part, said);
            }
        }
    }
}

/// <summary>An answer's stake: the draw it wins on (made when the answer is clicked), and what a win and a loss do and say.</summary>
internal sealed record EventStake(Func<bool> Won, Action? WinEffect, LocalizedText WinResult, Action? LossEffect, LocalizedText LossResult)
{
    public LocalizedText Settle()
    {
        if (Won())
        {
            WinEffect?.Invoke();
            return WinResult;
        }

        LossEffect?.Invoke();
        return LossResult;
    }
}
