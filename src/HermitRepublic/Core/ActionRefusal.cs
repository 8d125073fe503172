namespace HermitRepublic.Core;

/// <summary>
/// Why an action would do nothing now. An action's click and its hover panel ask the same rule for
/// these, so the panel never promises what the click will not do.
/// </summary>
[Flags]
public enum ActionRefusal
{
    None = 0,
    NoActionPoints = 1 << 0,
    TooLittleMoney = 1 << 1,

    /// <summary>The development course does not allow it.</summary>
    Course = 1 << 2,

    /// <summary>Done already and done once only: an adopted reform, a treaty in force.</summary>
    AlreadyDone = 1 << 3,

    /// <summary>The parliament's mark that lets the reform through is not set.</summary>
    NoPermission = 1 << 4,

    /// <summary>KGB loyalty is too low for it.</summary>
    TooLittleLoyalty = 1 << 5,

    /// <summary>The KGB has not yet reported on the secret projects.</summary>
    NoReport = 1 << 6,

    /// <summary>A secret project is complete, which closes them both.</summary>
    ProjectFinished = 1 << 7,

    TooFewMercenaries = 1 << 8,

    /// <summary>No own factory left to move abroad.</summary>
    NoFactories = 1 << 9,

    TooLittleInfluence = 1 << 10,

    /// <summary>The thing to act on does not exist (a reform missing from a save cut short).</summary>
    Missing = 1 << 11,
}
