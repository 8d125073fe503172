using System.Numerics;
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Elements;

/// <summary>
/// A node of the screen tree: a name, a rectangle in its parent's design units (a 1280x720
/// canvas), an active flag and children.
/// </summary>
public partial class Element
{
    private readonly List<Element> _children = [];
    private string _name;
    private RectF _rect;
    private bool _active = true;
    private Vector2 _scale = Vector2.One;
    private float _rotation;
    private bool _focused;

    public Element(string name, RectF rect = default)
    {
        _name = name;
        _rect = rect;
    }

    /// <summary>Unique among its siblings, so that a path finds one element.</summary>
    public string Name
    {
        get => _name;
        set
        {
            if (Parent?.TryChild(value) is { } sibling && !ReferenceEquals(sibling, this))
            {
                throw new InvalidOperationException($"\"{Parent.Name}\" already has a child named \"{value}\".");
            }

            _name = value;
        }
    }

    public Element? Parent { get; private set; }

    public IReadOnlyList<Element> Children => _children;

    public RectF Rect
    {
        get => _rect;
        set
        {
            if (_rect != value)
            {
                _rect = value;
                Invalidate();
            }
        }
    }

    /// <summary>Inactive elements are neither drawn nor hit, and neither are their children.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Invalidate();
            }
        }
    }

    /// <summary>Drawing scale about the element's centre (animations use it).</summary>
    public Vector2 Scale
    {
        get => _scale;
        set
        {
            if (_scale != value)
            {
                _scale = value;
                Invalidate();
            }
        }
    }

    /// <summary>Drawing rotation in degrees about the element's centre (pictures only).</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            if (_rotation != value)
            {
                _rotation = value;
                Invalidate();
            }
        }
    }

    /// <summary>
    /// What a pointer resting on this element for a moment shows in a small panel (rich text); it
    /// is asked again every frame while shown, so its figures stay current. Null or "" shows none.
    /// </summary>
    public Func<string?>? Tooltip { get; set; }

    /// <summary>
    /// Whether the focus ring stops here: every button does; an element that only explains itself
    /// in a hover panel (an entry of a list) may, so that a keyboard player can read the panel too.
    /// </summary>
    public bool Focusable { get; set; }

    /// <summary>
    /// What speech says when the ring comes here (rich text allowed); when not set, or when it gives
    /// null, the texts of the labels inside, in tree order. A button whose caption is a sign ("?") says what it does.
    /// </summary>
    public Func<string?>? Spoken { get; set; }

    /// <summary>The focus ring shows on it.</summary>
    public bool IsFocused => _focused;

    internal void SetFocused(bool focused)
    {
        if (_focused != focused)
        {
            _focused = focused;
            Invalidate();
        }
    }

    /// <summary>The named clips this element plays, if it has any.</summary>
    public Animator? Animator { get; set; }

    public bool ActiveInHierarchy => _active && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool active) => Active = active;

    /// <summary>The screen this element belongs to, if it is placed on one.</summary>
    public Canvas? Canvas
    {
        get
        {
            var e = this;
            while (e.Parent is not null)
            {
                e = e.Parent;
            }

            return e as Canvas;
        }
    }

    /// <summary>The rectangle in canvas design units, with scroll offsets applied.</summary>
    public RectF CanvasRect
    {
        get
        {
            if (Parent is null)
            {
                return _rect;
            }

            var p = Parent.ChildOrigin();
            return _rect.Offset(p.X, p.Y);
        }
    }

    /// <summary>Where this element's children are placed from, in canvas units.</summary>
    protected Vector2 ChildOrigin() => ChildOriginAt(CanvasRect);

    /// <summary>Where the children are placed from when this element stands at canvasRect.</summary>
    protected virtual Vector2 ChildOriginAt(RectF canvasRect) => new(canvasRect.X, canvasRect.Y);

    public T Add<T>(T child)
        where T : Element
    {
        if (child.Parent is not null)
        {
            throw new InvalidOperationException($"\"{child.Name}\" already has a parent \"{child.Parent.Name}\".");
        }

        for (var e = this; e is not null; e = e.Parent)
        {
            if (ReferenceEquals(e, child))
            {
                throw new InvalidOperationException($"\"{child.Name}\" cannot be placed under itself.");
            }
        }

        if (TryChild(child.Name) is not null)
        {
            throw new InvalidOperationException($"\"{Name}\" already has a child named \"{child.Name}\".");
        }

        child.Parent = this;
        _children.Add(child);
        Invalidate();
        return child;
    }

    /// <summary>Takes the element out of the tree; it can be added elsewhere afterwards.</summary>
    public void RemoveFromParent()
    {
        if (Parent is null)
        {
            return;
        }

        Invalidate();
        Parent._children.Remove(this);
        Parent = null;
    }

    public Element? TryChild(string name)
    {
        foreach (var c in _children)
        {
            if (c.Name == name)
            {
                return c;
            }
        }

        return null;
    }

    public Element Child(string name) =>
        TryChild(name) ?? throw new KeyNotFoundException($"\"{Name}\" has no child named \"{name}\".");

    public T Child<T>(string name)
        where T : Element =>
        Child(name) as T ?? throw new InvalidCastException($"Child \"{name}\" of \"{Name}\" is not a {typeof(T).Name}.");

    /// <summary>Walks child names separated by '/'; null when a step is missing.</summary>
    public Element? TryFind(string path)
    {
        var e = this;
        foreach (var part in path.Split('/'))
        {
            e = e.TryChild(part);
            if (e is null)
            {
                return null;
            }
        }

        return e;
    }

    public Element Find(string path) =>
        TryFind(path) ?? throw new KeyNotFoundException($"No element at \"{path}\" under \"{Name}\".");

    public T Find<T>(string path)
        where T : Element =>
        (TryFind(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\" under \"{Name}\"."))
            as T ?? throw new InvalidCastException($"\"{path}\" under \"{Name}\" is not a {typeof(T).Name}.");

    /// <summary>
    /// A deep copy of this element and its children, placed under parent. Click handlers and
    /// animations are not copied: code binds its own to the copy.
    /// </summary>
    public Element CloneUnder(Element parent, string? name = null)
    {
        var copy = CloneTree();
        if (name is not null)
        {
            copy.Name = name;
        }

        parent.Add(copy);
        return copy;
    }

    private Element CloneTree()
    {
        var copy = CloneSelf();
        copy._rect = _rect;
        copy._active = _active;
        copy._scale = _scale;
        copy._rotation = _rotation;
        copy.Focusable = Focusable;
        copy.Spoken = Spoken;
        foreach (var c in _children)
        {
            var cc = c.CloneTree();
            cc.Parent = copy;
            copy._children.Add(cc);
        }

        return copy;
    }

    /// <summary>A copy of this element's own settings, without children.</summary>
    protected virtual Element CloneSelf() => new(Name);

    /// <summary>Asks for a redraw of the screen this element is on.</summary>
    protected void Invalidate() => Canvas?.RequestRedraw();

    /// <summary>Every element of the subtree, this one first.</summary>
    public IEnumerable<Element> Descendants()
    {
        yield return this;
        foreach (var c in _children)
        {
            foreach (var d in c.Descendants())
            {
                yield return d;
            }
        }
    }

    public override string ToString() => $"{GetType().Name} \"{Name}\"";
}
