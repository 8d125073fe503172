namespace HermitRepublic.Ui.Drawing;

/// <summary>
/// A picture rasterized on the CPU (a sprite at its drawn size, or a label's text) as premultiplied
/// RGBA bytes, row by row. A renderer uploads it once and keeps the texture while the image lives.
/// </summary>
public sealed class PixelImage
{
    private static long _nextId;

    public PixelImage(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
        }

        Width = width;
        Height = height;
        Rgba = rgba;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Unique for the life of the process; renderers key their textures by it.</summary>
    public long Id { get; }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }
}
