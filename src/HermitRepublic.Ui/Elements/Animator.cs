namespace HermitRepublic.Ui.Elements;

/// <summary>
/// Plays named clips by the frame clock and reacts to named triggers. The events of a clip fire
/// once each, in time order, as the clip's time passes them; a clip holds its last frame when done.
/// </summary>
public sealed class Animator
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly Dictionary<string, string> _triggers = [];
    private AnimationClip? _current;
    private float _time;
    private int _nextEvent;

    public string? CurrentClip => _current?.Name;

    public bool IsPlaying { get; private set; }

    public float Time => _time;

    public void AddClip(AnimationClip clip) => _clips[clip.Name] = clip;

    /// <summary>Makes the trigger start the clip.</summary>
    public void AddTrigger(string trigger, string clipName) => _triggers[trigger] = clipName;

    public void Play(string clipName)
    {
        _current = Clip(clipName);
        _time = 0;
        _nextEvent = 0;
        IsPlaying = true;
        Apply();
        FireDueEvents();
    }

    public void SetTrigger(string trigger)
    {
        if (!_triggers.TryGetValue(trigger, out var clip))
        {
            throw new KeyNotFoundException($"No animation trigger named \"{trigger}\".");
        }

        Play(clip);
    }

    /// <summary>Shows the clip's last frame at once, without firing its events.</summary>
    public void JumpToEnd(string clipName)
    {
        _current = Clip(clipName);
        _time = _current.Length;
        _nextEvent = _current.Events.Count;
        IsPlaying = false;
        Apply();
    }

    private AnimationClip Clip(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No animation named \"{name}\".");

    internal void Advance(float dt)
    {
        if (!IsPlaying || _current is null)
        {
            return;
        }

        _time = MathF.Min(_time + dt, _current.Length);
        Apply();
        FireDueEvents();
        if (_time >= _current.Length)
        {
            IsPlaying = false;
        }
    }

    private void Apply()
    {
        var tracks = _current!.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            tracks[i].Apply(_time);
        }
    }

    private void FireDueEvents()
    {
        var clip = _current!;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
        {
            var e = clip.Events[_nextEvent++];
            e.Action();
            if (!ReferenceEquals(_current, clip))
            {
                return;
            }
        }
    }
}
