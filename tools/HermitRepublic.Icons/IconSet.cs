using System.Buffers.Binary;
using HermitRepublic.Ui.Assets;
using SkiaSharp;

namespace HermitRepublic.Icons;

/// <summary>The game's icon drawn at each size a platform asks for, and packed as that platform's icon file.</summary>
public sealed class IconSet(Sprite icon)
{
    public static readonly int[] PngSizes = [16, 32, 48, 64, 128, 256, 512];

    private static readonly int[] IcoSizes = [16, 32, 48, 64, 128, 256];

    /// <summary>The .icns types that hold a PNG of each size.</summary>
    private static readonly (string Type, int Size)[] IcnsTypes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public byte[] Png(int size)
    {
        var image = icon.Rasterize(size, size);
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = SKImage.FromPixelCopy(info, image.Rgba);
        using var png = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>An icon directory whose entries are PNGs (read by Windows Vista and later).</summary>
    public byte[] Ico()
    {
        var images = IcoSizes.Select(Png).ToArray();
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write((ushort)0);
        w.Write((ushort)1);
        w.Write((ushort)images.Length);
        var offset = 6 + (16 * images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            var side = IcoSizes[i] >= 256 ? 0 : IcoSizes[i]; // 0 stands for 256
            w.Write((byte)side);
            w.Write((byte)side);
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((ushort)1);
            w.Write((ushort)32);
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }

        foreach (var image in images)
        {
            w.Write(image);
        }

        return file.ToArray();
    }

    /// <summary>An Apple icon file: "icns", its length, then typed PNG entries, all lengths big-endian.</summary>
    public byte[] Icns()
    {
        var entries = IcnsTypes.Select(t => (t.Type, Png: Png(t.Size))).ToArray();
        var length = 8 + entries.Sum(e => 8 + e.Png.Length);
        var file = new byte[length];
        Header("icns", length, 0);
        var at = 8;
        foreach (var (type, png) in entries)
        {
            Header(type, 8 + png.Length, at);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;

        void Header(string type, int size, int start)
        {
            for (var i = 0; i < 4; i++)
            {
                file[start + i] = (byte)type[i];
            }

            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(start + 4), size);
        }
    }
}
