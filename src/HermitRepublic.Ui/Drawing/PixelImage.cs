namespace HermitRepublic.Ui.Drawing;

/// <summary>
/// A picture rasterized on the CPU (a sprite at its drawn size, or a label's text) as premultiplied
/// RGBA bytes, row by row. A renderer uploads it once and keeps the texture while the image lives.
/// </summary>
public sealed class PixelImage
{
    private static long _nextId;

    private readonly Func<byte[]>? _repaint;
    private byte[]? _rgba;

    public PixelImage(int width, int height, byte[] rgba)
        : this(width, height, rgba, null)
    {
    }

    /// <summary>A picture that can be painted again, the same to the byte: its pixels may be let go while a renderer holds a copy.</summary>
    public PixelImage(int width, int height, byte[] rgba, Func<byte[]>? repaint)
    {
        Width = width;
        Height = height;
        _rgba = Checked(rgba);
        _repaint = repaint;
        Id = Interlocked.Increment(ref _nextId);
    }

    /// <summary>Unique for the life of the process; renderers key their textures by it.</summary>
    public long Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels, painted again if they were let go.</summary>
    public byte[] Rgba => _rgba ??= Checked(_repaint!());

    /// <summary>Whether the pixels are in memory now.</summary>
    public bool HoldsPixels => _rgba is not null;

    /// <summary>
    /// Lets the pixels go if they can be painted again: a renderer that has the picture as a
    /// texture calls it, so a picture is not held twice (a full-window one is 3.7 MB).
    /// </summary>
    public void ReleasePixels()
    {
        if (_repaint is not null)
        {
            _rgba = null;
        }
    }

    private byte[] Checked(byte[] rgba) => rgba.Length == Width * Height * 4
        ? rgba
        : throw new ArgumentException("Pixel buffer does not match the size.", nameof(rgba));
}
