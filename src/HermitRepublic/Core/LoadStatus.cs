namespace HermitRepublic.Core;

/// <summary>How a load of the save file went.</summary>
public enum LoadStatus
{
    /// <summary>Every saved field was read in.</summary>
    Loaded,

    /// <summary>There was no save file; nothing was read.</summary>
    NoFile,

    /// <summary>The file was there but not a whole save; nothing was read, and a copy was kept.</summary>
    Damaged,

    /// <summary>The file was there but could not be opened or read; nothing was read.</summary>
    Unreadable,
}
