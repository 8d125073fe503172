namespace HermitRepublic.Core;

/// <summary>Why an action would do nothing now; a click that is refused changes nothing.</summary>
[Flags]
public enum ActionRefusal
{
    None = 0,
    NoActionPoints = 1,
    TooLittleMoney = 2,

    /// <summary>Only the liberal course lets the partners in.</summary>
    Course = 4,
}
