namespace HermitRepublic.Ui.Scenes;

/// <summary>
/// A screen object of a scene: Start runs once when its scene starts, in the order the scene
/// lists its objects; Update runs every frame after input has been dispatched. One whose Start or
/// Update fails is reported and left out from then on; the others go on.
/// </summary>
public abstract class Behaviour
{
    /// <summary>The running game this object belongs to; set before Start.</summary>
    public App App { get; internal set; } = null!;

    /// <summary>Set once Start has run: an object kept across loads may be listed by its scene again.</summary>
    internal bool Started { get; set; }

    /// <summary>Set when its Start or Update failed: it has been reported and gets no more Updates.</summary>
    internal bool Faulted { get; set; }

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }
}
