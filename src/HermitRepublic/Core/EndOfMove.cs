using HermitRepublic.Economy;

namespace HermitRepublic.Core;

/// <summary>
/// The formulas of the coming end of move, pure functions of their inputs: the income, the change
/// of popularity and the change of KGB loyalty. The end of move, the per-frame income and every
/// panel that tells what the end of move will do call these and nothing else.
/// </summary>
public static class EndOfMove
{
    /// <summary>
    /// The terms of the income, in the order of the formula: the factories (each kind yields what
    /// its row in <see cref="FactoryRule.Kinds"/> says: a foreign one 1, a tank factory 2, an IT
    /// company nothing), each adopted reform 2, each social-spending level costs 1, and each
    /// minister takes or brings his share.
    /// </summary>
    public static void IncomeTerms(in EndOfMoveInputs inputs, Span<EndOfMoveTerm> into)
    {
        into[0] = FactoryTerm(TermSource.ForeignFactories, inputs.ForeignFactories);
        into[1] = FactoryTerm(TermSource.TankFactories, inputs.TankFactories);
        into[2] = new EndOfMoveTerm(TermSource.AdoptedReforms, inputs.AdoptedReforms, inputs.AdoptedReforms * OurDevice.ReformYield);
        into[3] = new EndOfMoveTerm(TermSource.Medicine, inputs.Medicine, -inputs.Medicine);
        into[4] = new EndOfMoveTerm(TermSource.Education, inputs.Education, -inputs.Education);
        into[5] = new EndOfMoveTerm(TermSource.Subsidies, inputs.Subsidies, -inputs.Subsidies);
        into[6] = new EndOfMoveTerm(TermSource.KgbMinister, inputs.KgbMinister, OurDevice.MinisterOf(OurDevice.KgbPost, inputs.KgbMinister).Income);
        into[7] = new EndOfMoveTerm(TermSource.Premier, inputs.Premier, OurDevice.MinisterOf(OurDevice.PremierPost, inputs.Premier).Income);
        into[8] = new EndOfMoveTerm(TermSource.SocialMinister, inputs.SocialMinister, OurDevice.MinisterOf(OurDevice.SocialPost, inputs.SocialMinister).Income);
    }

    /// <summary>The factories of the kinds that pay into one line, each yielding what its kind's row says.</summary>
    private static EndOfMoveTerm FactoryTerm(TermSource source, int count) => new(source, count, count * FactoryRule.YieldIn(source));

    public static int Income(in EndOfMoveInputs inputs)
    {
        Span<EndOfMoveTerm> terms = stackalloc EndOfMoveTerm[OurDevice.IncomeTermCount];
        IncomeTerms(inputs, terms);
        return Sum(terms);
    }

    /// <summary>
    /// What the coming end of move adds to popularity before the state holds it in 0 to 100: the
    /// cost of the first seven moves, the three social-spending levels and the premier.
    /// </summary>
    public static void PopularityTerms(in EndOfMoveInputs inputs, Span<EndOfMoveTerm> into)
    {
        into[0] = new EndOfMoveTerm(TermSource.EarlyMoves, inputs.Move, inputs.Move <= OurDevice.LastEarlyMove ? OurDevice.EarlyMovePopularity : 0);
        into[1] = new EndOfMoveTerm(TermSource.Medicine, inputs.Medicine, inputs.Medicine);
        into[2] = new EndOfMoveTerm(TermSource.Education, inputs.Education, inputs.Education);
        into[3] = new EndOfMoveTerm(TermSource.Subsidies, inputs.Subsidies, inputs.Subsidies);
        into[4] = new EndOfMoveTerm(TermSource.Premier, inputs.Premier, OurDevice.MinisterOf(OurDevice.PremierPost, inputs.Premier).Popularity);
    }

    public static int PopularityChange(in EndOfMoveInputs inputs)
    {
        Span<EndOfMoveTerm> terms = stackalloc EndOfMoveTerm[OurDevice.PopularityTermCount];
        PopularityTerms(inputs, terms);
        return Sum(terms);
    }

    /// <summary>What the three spending levels alone add to popularity.</summary>
    public static int SocialPopularity(in EndOfMoveInputs inputs)
    {
        Span<EndOfMoveTerm> terms = stackalloc EndOfMoveTerm[OurDevice.PopularityTermCount];
        PopularityTerms(inputs, terms);
        var sum = 0;
        foreach (var term in terms)
        {
            if (term.Source is TermSource.Medicine or TermSource.Education or TermSource.Subsidies)
            {
                sum += term.Amount;
            }
        }

        return sum;
    }

    /// <summary>What the coming end of move does to KGB loyalty: it falls by one, and two kinds of minister win some back.</summary>
    public static int LoyaltyChange(in EndOfMoveInputs inputs) =>
        OurDevice.KgbLoyaltyPerMove + Ministers(inputs).Loyalty;

    /// <summary>What the three ministers together do: their share of the income and what each end of move adds.</summary>
    public static MinisterEffect Ministers(in EndOfMoveInputs inputs)
    {
        var (kgb, premier, social) = (OurDevice.MinisterOf(OurDevice.KgbPost, inputs.KgbMinister),
            OurDevice.MinisterOf(OurDevice.PremierPost, inputs.Premier), OurDevice.MinisterOf(OurDevice.SocialPost, inputs.SocialMinister));
        return new MinisterEffect(kgb.Income + premier.Income + social.Income, kgb.Influence + premier.Influence + social.Influence,
            kgb.Loyalty + premier.Loyalty + social.Loyalty, kgb.Popularity + premier.Popularity + social.Popularity);
    }

    private static int Sum(ReadOnlySpan<EndOfMoveTerm> terms)
    {
        var sum = 0;
        foreach (var term in terms)
        {
            sum += term.Amount;
        }

        return sum;
    }
}
