using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Yardstick;

/// <summary>
/// What the game cannot do without: its text engine (a line laid out and painted with its fonts)
/// and its picture library (the menu's poster read and rasterized at the window's size), each used
/// once and drawn in every frame. Both are painted on two tasks while the window opens, as the game
/// prepares its menu, so the floor's first frame is the least the game's could be. The game's
/// memory and first frame are measured against this too.
/// </summary>
internal static class Floor
{
    public static Task<PixelImage[]> Paint(string resources)
    {
        Resources.Root = resources;
        return Task.WhenAll(
            Task.Run(() => Resources.LoadSprite("Sprites/MenuBackground").Rasterize(1280, 720)),
            Task.Run(() => TextLayout.Create("Республика «Отшельник» — <b>Hermit Republic</b>", new TextStyle(30, Ui.Drawing.Color.White), 900, 60).Paint(1)));
    }

    /// <summary>The painted pictures as textures: the poster, then the text drawn over it.</summary>
    public static Texture2D[] Upload(Task<PixelImage[]> painting) => [.. painting.Result.Select(Upload)];

    private static unsafe Texture2D Upload(PixelImage picture)
    {
        fixed (byte* pixels = picture.Rgba)
        {
            var image = new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Rl.LoadTextureFromImage(image);
        }
    }
}
