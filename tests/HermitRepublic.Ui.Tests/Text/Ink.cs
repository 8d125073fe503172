/*
 * Finds the smallest rectangle around the pixels whose alpha is above zero, so that layout tests
 * can measure where text was really painted. A picture or band of rows without such a pixel fails
 * the calling test.
 */
using HermitRepublic.Ui.Drawing;

namespace HermitRepublic.Ui.Tests.Text;

/// <summary>Where a painted picture has any visible pixel.</summary>
internal static class Ink
{
    public static RectF Bounds(PixelImage image) => Bounds(image, 0, image.Height);

    public static RectF Bounds(PixelImage image, int fromRow, int toRow)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = fromRow; y < Math.Min(toRow, image.Height); y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Pixels take four bytes with alpha last: at width 10, the pixel x 2, y 1 has its
                // alpha at (10 + 2) * 4 + 3 = 51.
                if (image.Rgba[(((y * image.Width) + x) * 4) + 3] > 0)
                {
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
            }
        }

        Assert.True(maxX >= 0, "nothing was painted");
        // Both extremes are inclusive, hence the + 1: a single pixel gives a 1 by 1 rectangle.
        return new RectF(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }
}
