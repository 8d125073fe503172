using SkiaSharp;
using Topten.RichTextKit;

namespace HermitRepublic.Ui.Text;

/// <summary>Gives RichTextKit the game's two typefaces instead of asking the system by family name.</summary>
internal sealed class TextFontMapper : FontMapper
{
    public static readonly TextFontMapper Instance = new();

    private TextFontMapper()
    {
    }

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        style.FontWeight >= (int)SKFontStyleWeight.SemiBold ? TextEngine.BoldTypeface : TextEngine.RegularTypeface;
}
