/*
 * Checks that a picture can drop its pixel buffer and paint it again when the pixels are next
 * read, and that one built from bare bytes, with nothing to repaint from, keeps its buffer.
 */
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Tests.Drawing;

public sealed class PixelImageTests : IDisposable
{
    /// <summary>
    /// The unique name keeps cases from sharing a file. Dispose may delete it even where no test
    /// wrote it, as File.Delete ignores a missing file.
    /// </summary>
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"hermit-ui-test-{Guid.NewGuid():N}.svg");

    [Theory]
    [InlineData("sprite")]
    [InlineData("text")]
    public void APictureThatLetsGoOfItsPixelsPaintsTheSameBytesAgain(string source)
    {
        File.WriteAllText(_file, "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\"><circle cx=\"6\" cy=\"5\" r=\"4\" fill=\"#c00\"/></svg>");
        var image = source == "sprite"
            ? Sprite.FromSvgFile("Sprites/Test", _file).Rasterize(43, 21)
            : TextLayout.Create("Казна <b>пуста</b>", new TextStyle(20, Color.White), 200, 40).Paint(1.5f);
        // A copy, so the later comparison does not depend on a buffer the picture may reuse.
        var painted = image.Rgba.ToArray();

        image.ReleasePixels();
        Assert.False(image.HoldsPixels);

        // Reading Rgba is what triggers the repainting, so HoldsPixels has to be checked for false
        // before this line and for true after it.
        Assert.Equal(painted, image.Rgba);
        Assert.True(image.HoldsPixels);
    }

    [Fact]
    public void APictureThatCannotBePaintedAgainKeepsItsPixels()
    {
        var rgba = new byte[2 * 2 * 4];
        var image = new PixelImage(2, 2, rgba);

        image.ReleasePixels();

        Assert.Same(rgba, image.Rgba);
    }

    public void Dispose() => File.Delete(_file);
}
