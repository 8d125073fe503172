using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// Rich text in a rectangle: wraps, shrinks to fit, aligns. Game code may rewrite a label every
/// frame; the layout and its picture are only redone when the text, the style, the size or the
/// window scale changed.
/// </summary>
public class Label : Element
{
    private string _text;
    private TextStyle _style;
    private TextLayout? _layout;
    private PixelImage? _picture;
    private float _pictureScale;

    public Label(string name, RectF rect = default, string text = "", TextStyle? style = null)
        : base(name, rect)
    {
        _text = text;
        _style = style ?? Theme.Body;
    }

    /// <summary>The rich text, tags included.</summary>
    public string Text
    {
        get => _text;
        set
        {
            if (_text != value)
            {
                _text = value;
                Changed();
            }
        }
    }

    public TextStyle Style
    {
        get => _style;
        set
        {
            if (_style != value)
            {
                _style = value;
                Changed();
            }
        }
    }

    /// <summary>What a player reads: the text without its tags.</summary>
    public string PlainText => RichTextParser.ToPlainText(_text);

    /// <summary>The layout at the label's current size (computed on demand, then kept).</summary>
    public TextLayout Layout
    {
        get
        {
            var r = Rect;
            if (_layout is null || _layoutWidth != r.Width || _layoutHeight != r.Height)
            {
                _layout = TextLayout.Create(_text, _style, r.Width, r.Height);
                _layoutWidth = r.Width;
                _layoutHeight = r.Height;
                _picture = null;
            }

            return _layout;
        }
    }

    private float _layoutWidth;
    private float _layoutHeight;

    private void Changed()
    {
        _layout = null;
        _picture = null;
        Invalidate();
    }

    protected override void OnDraw(DrawContext ctx)
    {
        if (_text.Length == 0)
        {
            return;
        }

        var layout = Layout;
        if (_picture is null || _pictureScale != ctx.Scale)
        {
            _picture = layout.Paint(ctx.Scale);
            _pictureScale = ctx.Scale;
        }

        var px = ctx.ToPixels(CanvasRect);
        ctx.Renderer.DrawImage(_picture, px with { Width = _picture.Width, Height = _picture.Height }, Color.White);
    }

    protected override Element CloneSelf() => new Label(Name, default, _text, _style);
}
