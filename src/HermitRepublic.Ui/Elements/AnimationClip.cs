namespace HermitRepublic.Ui.Elements;

/// <summary>A named animation: tracks of key frames and timed events.</summary>
public sealed class AnimationClip(string name, float length, IEnumerable<AnimationTrack> tracks, IEnumerable<AnimationEvent>? events = null)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public IReadOnlyList<AnimationTrack> Tracks { get; } = tracks.ToArray();

    public IReadOnlyList<AnimationEvent> Events { get; } = (events ?? []).OrderBy(e => e.Time).ToArray();
}
