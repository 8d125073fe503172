using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Yardstick;

/// <summary>
/// What the game cannot do without: its text engine (a line laid out and painted with its fonts)
/// and its picture library (the menu's poster read and rasterized at the window's size), each used
/// once and drawn in every frame. The game's memory is measured against this too.
/// </summary>
internal static class Floor
{
    public static Texture2D[] Prepare(string resources)
    {
        Resources.Root = resources;
        TextEngine.WarmUp();
        var text = TextLayout.Create("Республика «Отшельник» — <b>Hermit Republic</b>", new TextStyle(30, Ui.Drawing.Color.White), 900, 60);
        return [Upload(Resources.LoadSprite("Sprites/MenuBackground").Rasterize(1280, 720)), Upload(text.Paint(1))];
    }

    private static unsafe Texture2D Upload(PixelImage picture)
    {
        fixed (byte* pixels = picture.Rgba)
        {
            var image = new Image { Data = pixels, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Rl.LoadTextureFromImage(image);
        }
    }
}
