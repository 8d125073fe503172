using HermitRepublic.Council;
using HermitRepublic.Economy;

namespace HermitRepublic.Core;

/// <summary>
/// What the formulas of the coming end of move read: the move, the factories that pay, the
/// adopted reforms, the three spending levels and the kind of minister in each post. A what-if
/// panel asks the formulas about a changed copy and leaves the state alone.
/// </summary>
public readonly record struct EndOfMoveInputs(
    int Move,
    int ForeignFactories,
    int TankFactories,
    int AdoptedReforms,
    int Medicine,
    int Education,
    int Subsidies,
    int KgbMinister,
    int Premier,
    int SocialMinister)
{
    /// <summary>The inputs as the state has them now.</summary>
    public static EndOfMoveInputs Current() => new(
        Staticdate.NumberMove,
        FactoryRule.CountIn(TermSource.ForeignFactories),
        FactoryRule.CountIn(TermSource.TankFactories),
        OurDevice.AdoptedReforms(),
        SCMinistery.MedecineInt,
        SCMinistery.EducationInt,
        SCMinistery.SubsidionInt,
        SCMinistery.MinisterKGBInt,
        SCMinistery.PremierMinisterInt,
        SCMinistery.SocialMinisterInt);

    /// <summary>The same with a spending level set: policy 1 medicine, 2 education, 3 subsidies.</summary>
    public EndOfMoveInputs WithLevel(int policy, int level) => policy switch
    {
        1 => this with { Medicine = level },
        2 => this with { Education = level },
        3 => this with { Subsidies = level },
        _ => this,
    };

    /// <summary>The same with a minister of a kind in a post: 1 the KGB, 2 the premier, 3 the social minister.</summary>
    public EndOfMoveInputs WithMinister(int post, int kind) => post switch
    {
        1 => this with { KgbMinister = kind },
        2 => this with { Premier = kind },
        3 => this with { SocialMinister = kind },
        _ => this,
    };
}
