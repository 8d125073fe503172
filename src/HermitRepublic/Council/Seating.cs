namespace HermitRepublic.Council;

/// <summary>How the next picture of the parliament fills its 60 seats.</summary>
public enum Seating
{
    /// <summary>The loyal seats stay as counted; each other seat falls by lot to a liberal or a socialist.</summary>
    Drawn,

    /// <summary>From move 6 on the liberal course: the liberals as counted, socialists in the other seats.</summary>
    LiberalCourse,

    /// <summary>From move 6 on the democratic-socialist course: the socialists as counted, liberals in the other seats.</summary>
    SocialistCourse,

    /// <summary>Any other course from move 6 on: the seats stay as they are.</summary>
    Kept,
}
