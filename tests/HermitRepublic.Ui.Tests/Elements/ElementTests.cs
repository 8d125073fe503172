/*
 * Tests the element tree: looking elements up by name path, keeping sibling names unique, moving
 * elements between parents and cloning subtrees. The constructor builds one small tree, Root > A >
 * B > Text, and each test works on those fields. xUnit makes a new instance of the class per test
 * case, so a test may rename, remove or clone elements without upsetting the others.
 */
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Tests.Elements;

public class ElementTests
{
    private readonly Element _root = new("Root");
    private readonly Element _a;
    private readonly Button _b;
    private readonly Label _c;

    public ElementTests()
    {
        // Add returns the element it was given with its own type, which lets _b be a Button and _c
        // a Label without casts. The rects are relative to the parent, so the label starts at x 10
        // + 5 + 10 = 25 on the canvas.
        _a = _root.Add(new Element("A", new RectF(10, 20, 500, 400)));
        _b = _a.Add(new Button("B", new RectF(5, 5, 200, 60)));
        _c = _b.Add(new Label("Text", new RectF(10, 4, 180, 52), "Подпись"));
    }

    [Fact]
    public void FindWalksNamesAndChildLooksOnlyOneLevelDown()
    {
        Assert.Same(_c, _root.Find("A/B/Text"));
        Assert.Same(_b, _root.Find<Button>("A/B"));
        Assert.Same(_c, _b.Child<Label>("Text"));
        Assert.Null(_root.TryChild("B"));
        Assert.Contains("\"Root\" has no child named \"B\"", Assert.Throws<KeyNotFoundException>(() => _root.Child("B")).Message);
    }

    [Theory]
    [InlineData("A/X/Text")]
    [InlineData("A/B/Text/Deeper")]
    [InlineData("B")]
    [InlineData("")]
    [InlineData("A//B")]
    public void MissingPathIsNullForTryFindAndAnErrorNamingThePathForFind(string path)
    {
        // The same path goes through both lookups: TryFind answers null, while Find throws a
        // message holding the path, the element it started from and the wanted type. The cases
        // fail at a middle name, below a leaf, at a grandchild's bare name, and on empty names.
        Assert.Null(_root.TryFind(path));
        var error = Assert.Throws<KeyNotFoundException>(() => _root.Find<Button>(path));
        Assert.Contains($"\"{path}\"", error.Message);
        Assert.Contains("\"Root\"", error.Message);
        Assert.Contains(nameof(Button), error.Message);
    }

    [Fact]
    public void FindOfTheWrongKindNamesThePathAndTheKind()
    {
        var error = Assert.Throws<InvalidCastException>(() => _root.Find<Label>("A/B"));

        Assert.Contains("\"A/B\"", error.Message);
        Assert.Contains(nameof(Label), error.Message);
    }

    [Fact]
    public void SiblingNamesStayUnique()
    {
        var other = _a.Add(new Element("Other"));

        Assert.Throws<InvalidOperationException>(() => _a.Add(new Element("B")));
        Assert.Throws<InvalidOperationException>(() => other.Name = "B");
        Assert.Throws<InvalidOperationException>(() => _b.CloneUnder(_a));
        // The three refused calls must leave nothing behind: no half-added child, no changed name,
        // and the children still in the order they were added.
        Assert.Equal(["B", "Other"], _a.Children.Select(c => c.Name));

        other.Name = "Renamed";
        Assert.Same(other, _a.Find("Renamed"));
    }

    [Fact]
    public void AnElementCannotBePlacedUnderItselfOrTwice()
    {
        // Root is an ancestor of the label, so accepting this would close the tree into a loop.
        // The third call fails for another reason: the label already has a parent and must be
        // removed from it first.
        Assert.Throws<InvalidOperationException>(() => _c.Add(_root));
        Assert.Throws<InvalidOperationException>(() => _a.Add(_a));
        Assert.Throws<InvalidOperationException>(() => _root.Add(_c));
        Assert.Same(_b, _c.Parent);
    }

    [Fact]
    public void RemovedElementCanBePlacedElsewhere()
    {
        _b.RemoveFromParent();
        _root.Add(_b);

        Assert.Null(_a.TryChild("B"));
        Assert.Same(_c, _root.Find("B/Text"));
        // The label keeps its own rect and is placed from its new ancestors: 5 + 10 = 15 across
        // and 5 + 4 = 9 down, with A's offset of (10, 20) gone.
        Assert.Equal(new RectF(15, 9, 180, 52), _c.CanvasRect);
    }

    [Fact]
    public void CloneUnderCopiesTheSubtreeButNotTheClickHandlers()
    {
        var sprite = TestSprite();
        var style = new TextStyle(30, Color.White, Bold: true);
        // Values are set on the button, its label and its picture before cloning, so that a
        // property the clone forgets shows up as a difference below.
        _c.Style = style;
        _b.Icon = sprite;
        _b.IconRect = new RectF(2, 2, 20, 20);
        _b.Face = new Color(10, 20, 30);
        _b.Interactable = false;
        var picture = _b.Add(new Image("Picture", new RectF(0, 0, 30, 30), sprite) { Color = new Color(200, 0, 0), RaycastTarget = false });
        _b.Add(new Element("Hidden") { Active = false });
        _b.AddListener(() => { });

        var copy = (Button)_b.CloneUnder(_root, "Copy");

        Assert.Same(copy, _root.Find("Copy"));
        Assert.Same(_root, copy.Parent);
        Assert.Equal(_b.Rect, copy.Rect);
        Assert.Equal((_b.Face, _b.Icon, _b.IconRect, _b.Interactable), (copy.Face, copy.Icon, copy.IconRect, copy.Interactable));
        Assert.Equal(0, copy.ListenerCount);
        Assert.Equal(1, _b.ListenerCount);

        var text = copy.Child<Label>("Text");
        Assert.NotSame(_c, text);
        Assert.Equal(("Подпись", style, _c.Rect), (text.Text, text.Style, text.Rect));

        var pictureCopy = copy.Child<Image>("Picture");
        Assert.Equal((sprite, picture.Color, false), (pictureCopy.Sprite, pictureCopy.Color, pictureCopy.RaycastTarget));
        Assert.False(copy.Child("Hidden").Active);

        // Writing to the copy's label and reading the source's shows that the two don't share
        // their text.
        text.Text = "Другая";
        Assert.Equal("Подпись", _c.Text);
    }

    private static Sprite TestSprite()
    {
        // The GUID keeps test runs at the same moment from writing to one file. The finally block
        // deletes it even when loading throws, so the file is already gone when a test receives
        // the sprite.
        var file = Path.Combine(Path.GetTempPath(), $"hermit-ui-test-{Guid.NewGuid():N}.svg");
        File.WriteAllText(file, "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><rect width=\"10\" height=\"10\" fill=\"#c00\"/></svg>");
        try
        {
            return Sprite.FromSvgFile("Sprites/Test", file);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
