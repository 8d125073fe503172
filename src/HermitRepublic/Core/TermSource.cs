namespace HermitRepublic.Core;

/// <summary>Where one term of what the end of a move adds comes from.</summary>
public enum TermSource
{
    ForeignFactories,
    TankFactories,
    AdoptedReforms,
    Medicine,
    Education,
    Subsidies,
    KgbMinister,
    Premier,
    SocialMinister,

    /// <summary>The first seven moves of the regime, 0 to 6, each cost popularity.</summary>
    EarlyMoves,
}
