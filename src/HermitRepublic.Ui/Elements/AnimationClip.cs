namespace HermitRepublic.Ui.Elements;

/// <summary>A named animation: tracks of key frames and timed events.</summary>
public sealed class AnimationClip(string name, float length, IEnumerable<AnimationTrack> tracks, IEnumerable<AnimationEvent>? events = null)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public IReadOnlyList<AnimationTrack> Tracks { get; } = tracks.ToArray();

    public IReadOnlyList<AnimationEvent> Events { get; } = InTimeOrder(name, length, events ?? []);

    private static AnimationEvent[] InTimeOrder(string name, float length, IEnumerable<AnimationEvent> events)
    {
        var ordered = events.OrderBy(e => e.Time).ToArray();
        foreach (var e in ordered)
        {
            if (e.Time < 0 || e.Time > length)
            {
                // The clip stops at its length, so such a call into the game would silently never happen.
                throw new ArgumentOutOfRangeException(nameof(events), $"The clip \"{name}\" is {length} s long; its event at {e.Time} s would never fire.");
            }
        }

        return ordered;
    }
}
