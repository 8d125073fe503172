using HermitRepublic.Ui.Platform.Raylib;

namespace HermitRepublic.Ui.Tests.Platform.Raylib;

public sealed class WindowSizesTests
{
    /// <summary>The room a desktop leaves (its panels and a title bar taken off), and the window that opens in it.</summary>
    [Theory]
    [InlineData(1920, 1040, 1280, 720, 960, 540)]
    [InlineData(1280, 760, 1280, 720, 960, 540)]
    [InlineData(1366, 728, 1280, 720, 960, 540)]
    [InlineData(1024, 560, 995, 560, 960, 540)]
    [InlineData(800, 480, 800, 450, 800, 450)]
    [InlineData(480, 800, 480, 270, 480, 270)]
    public void TheWindowNeverOpensLargerThanTheRoomAndMayBeMadeAsSmallAsItIs(int roomWidth, int roomHeight, int width, int height, int minimumWidth, int minimumHeight) =>
        Assert.Equal(new WindowSizes(width, height, minimumWidth, minimumHeight), WindowSizes.For(roomWidth, roomHeight));
}
