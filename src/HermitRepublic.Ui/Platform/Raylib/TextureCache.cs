using System.Runtime.InteropServices;
using HermitRepublic.Ui.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// GPU textures of the pictures drawn lately, keyed by picture id. With software OpenGL a texture
/// lives in the process's own memory, so the cache keeps at most a budget of them: past it, the
/// pictures drawn longest ago are let go (and painted again should they be shown again), never one
/// drawn in the frame just ended.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>
    /// About a dozen full-window pictures: every screen of a move and the main screen stay, a
    /// campaign's worth of screens and replaced label pictures do not.
    /// </summary>
    private const long BudgetBytes = 48L * 1024 * 1024;

    private readonly Dictionary<long, (Texture2D Texture, int LastDrawnFrame)> _entries = [];
    private readonly List<(int LastDrawnFrame, long Id)> _byAge = [];
    private long _bytes;
    private int _frame;
    private bool _letGoOfUndrawn;

    public Texture2D Get(PixelImage image)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, image.Id, out var exists);
        if (!exists)
        {
            entry.Texture = Upload(image);
            _bytes += Bytes(entry.Texture);
        }

        entry.LastDrawnFrame = _frame;
        return entry.Texture;
    }

    /// <summary>
    /// After a scene change: the next frame's end unloads every texture that frame did not draw,
    /// so an old scene's pictures do not stay until the budget is reached (on the menu after a
    /// campaign, tens of megabytes).
    /// </summary>
    public void LetGoOfUndrawnAfterNextFrame() => _letGoOfUndrawn = true;

    /// <summary>Counts a drawn frame and, over the budget (or after a scene change), unloads the textures drawn longest ago.</summary>
    public void EndFrame()
    {
        var budget = _letGoOfUndrawn ? 0 : BudgetBytes;
        _letGoOfUndrawn = false;
        if (_bytes > budget)
        {
            foreach (var (id, entry) in _entries)
            {
                if (entry.LastDrawnFrame < _frame)
                {
                    _byAge.Add((entry.LastDrawnFrame, id));
                }
            }

            _byAge.Sort();
            foreach (var (_, id) in _byAge)
            {
                if (_bytes <= budget)
                {
                    break;
                }

                _entries.Remove(id, out var entry);
                _bytes -= Bytes(entry.Texture);
                Rl.UnloadTexture(entry.Texture);
            }

            _byAge.Clear();
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Rl.UnloadTexture(entry.Texture);
        }

        _entries.Clear();
        _bytes = 0;
    }

    private static long Bytes(Texture2D texture) => 4L * texture.Width * texture.Height;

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
