/*
 * Checks when an SVG sprite reads its file, at once or deferred until first needed, and what a
 * broken file yields.
 */
using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Ui.Tests.Assets;

public sealed class SpriteTests : IDisposable
{
    /// <summary>
    /// A fresh name for each test case keeps their files apart.
    /// </summary>
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"hermit-ui-test-{Guid.NewGuid():N}.svg");

    [Fact]
    public void ADeferredPictureIsReadWhenFirstMeasuredAndDrawsTheSame()
    {
        File.WriteAllText(_file, "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\"><rect width=\"10\" height=\"10\" fill=\"#c00\"/></svg>");
        var now = Sprite.FromSvgFile("Sprites/Test", _file);
        var deferred = Sprite.FromSvgFile("Sprites/Test", _file, deferred: true);

        Assert.Equal((20f, 10f), (deferred.Width, deferred.Height));
        Assert.Equal(now.Rasterize(40, 20).Rgba, deferred.Rasterize(40, 20).Rgba);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureCutMidElementIsBlankAndToldOnceWhenItIsRead(bool deferred)
    {
        File.WriteAllText(_file, "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 20 10\"><rect width=\"10\" hei");
        var told = new List<Exception>();

        var sprite = Sprite.FromSvgFile("Sprites/Broken", _file, deferred, told.Add);
        // Read at once, the fault is already told; deferred, it waits for the measuring below.
        Assert.Equal(deferred ? 0 : 1, told.Count);

        Assert.Equal((0f, 0f), (sprite.Width, sprite.Height));
        var image = sprite.Rasterize(40, 20);
        Assert.Equal((40, 20), (image.Width, image.Height));
        Assert.All(image.Rgba, b => Assert.Equal(0, b));
        // Drawing at another size must not report the same fault again.
        sprite.Rasterize(80, 40);
        Assert.Contains("\"Sprites/Broken\" cannot be read", Assert.Single(told).Message);
    }

    /// <summary>
    /// Deleting a file that does not exist is no error, so this holds for a test that wrote none.
    /// </summary>
    public void Dispose() => File.Delete(_file);
}
