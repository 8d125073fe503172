using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Ui.Tests.Assets;

public sealed class SpriteTests : IDisposable
{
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
    public void ABrokenPictureIsRefusedWhenItIsRead(bool deferred)
    {
        File.WriteAllText(_file, "<svg xmlns=\"http://www.w3.org/2000/svg\"><rect");

        if (deferred)
        {
            var sprite = Sprite.FromSvgFile("Sprites/Broken", _file, deferred: true);
            Assert.ThrowsAny<Exception>(() => sprite.Width);
        }
        else
        {
            Assert.ThrowsAny<Exception>(() => Sprite.FromSvgFile("Sprites/Broken", _file));
        }
    }

    public void Dispose() => File.Delete(_file);
}
