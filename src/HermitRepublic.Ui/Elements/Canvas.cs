using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Ui.Elements;

/// <summary>The root of one screen: a full design-size rectangle seen through its camera.</summary>
public sealed class Canvas : Element
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 720;

    public Canvas(string name, Camera camera)
        : base(name, new RectF(0, 0, DesignWidth, DesignHeight))
    {
        Camera = camera;
        camera.Canvas = this;
    }

    public Camera Camera { get; }

    /// <summary>Set while the canvas is part of the running tree.</summary>
    internal UiRoot? Root { get; set; }

    /// <summary>What speech says when this screen comes in front, or when what it says changes; none when null.</summary>
    public IAnnounced? Announced { get; set; }

    public bool IsShown => Active && Camera.Active;

    /// <summary>Where the ring starts on this screen when nothing there takes Enter and nothing was ringed: its main action.</summary>
    public Element? MainAction { get; set; }

    /// <summary>Shows or hides the whole screen: the canvas and its camera together.</summary>
    public void SetShown(bool shown)
    {
        Active = shown;
        Camera.Active = shown;
    }

    internal void RequestRedraw() => Root?.Invalidate();

    protected override Element CloneSelf() =>
        throw new NotSupportedException("A whole screen is not copied; build another one.");
}
