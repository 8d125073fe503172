namespace HermitRepublic.ScreenTour;

/// <summary>
/// One screen or window of the tour: a name fit for a file, a line on what it shows, and the way a
/// player gets there from the menu. A stop that catches an animation in its course does not settle.
/// </summary>
public sealed record TourStop(string Name, string Title, Action<TourGame> Reach, bool Settles = true)
{
    public override string ToString() => Name;
}
