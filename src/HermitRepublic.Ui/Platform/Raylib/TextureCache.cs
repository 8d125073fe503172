using System.Runtime.InteropServices;
using HermitRepublic.Ui.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>GPU textures of the pictures drawn lately, keyed by picture id.</summary>
internal sealed class TextureCache : IDisposable
{
    // Label pictures are replaced whenever their text or size changes, so a texture that has not been
    // drawn for a few seconds of drawn frames belongs to a picture that is gone, or rarely shown.
    private const int KeepFrames = 300;
    private const int SweepEveryFrames = 60;

    private readonly Dictionary<long, (Texture2D Texture, int LastDrawnFrame)> _entries = [];
    private readonly List<long> _expired = [];
    private int _frame;

    public Texture2D Get(PixelImage image)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, image.Id, out var exists);
        if (!exists)
        {
            entry.Texture = Upload(image);
        }

        entry.LastDrawnFrame = _frame;
        return entry.Texture;
    }

    /// <summary>Counts a drawn frame and now and then unloads the textures that were not drawn lately.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % SweepEveryFrames != 0)
        {
            return;
        }

        foreach (var (id, entry) in _entries)
        {
            if (_frame - entry.LastDrawnFrame > KeepFrames)
            {
                _expired.Add(id);
            }
        }

        foreach (var id in _expired)
        {
            _entries.Remove(id, out var entry);
            Rl.UnloadTexture(entry.Texture);
        }

        _expired.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Rl.UnloadTexture(entry.Texture);
        }

        _entries.Clear();
    }

    private static unsafe Texture2D Upload(PixelImage image)
    {
        Texture2D texture;
        fixed (byte* pixels = image.Rgba)
        {
            var cpu = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(cpu);
            Rl.SetTextureFilter(texture, TextureFilter.Bilinear);

            // raylib repeats textures by default; with bilinear filtering a stretched label would then
            // pick up a faint line of its bottom edge along its top.
            Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        }

        // The texture is the copy that is drawn; should it be unloaded, the picture is painted again.
        image.ReleasePixels();
        return texture;
    }
}
