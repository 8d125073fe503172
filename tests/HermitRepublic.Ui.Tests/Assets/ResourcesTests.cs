/*
 * Checks how fonts are found and refused when the resource folder is a temporary one holding a
 * single damaged font. Resources.Root is shared by the whole process, so the constructor remembers
 * it before changing it and Dispose puts it back.
 */
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Ui.Tests.Assets;

public sealed class ResourcesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("hermit-ui-resources-").FullName;
    private readonly string _shipped;

    public ResourcesTests()
    {
        // The game's fonts are read once, from the program's own folder, whatever folder is in force.
        TextEngine.LoadFonts();
        _shipped = Resources.Root;
        Directory.CreateDirectory(Path.Combine(_root, "Fonts"));
        File.WriteAllText(Path.Combine(_root, "Fonts", "Damaged.ttf"), "not a font");
        Resources.Root = _root;
    }

    /// <summary>
    /// Only the last path reaches the damaged file. The second would lead to the same file through
    /// "..", but is refused as not found.
    /// </summary>
    [Theory]
    [InlineData("Fonts/Absent", typeof(ResourceNotFoundException))]
    [InlineData("Fonts/../Fonts/Damaged", typeof(ResourceNotFoundException))]
    [InlineData("Sprites/Damaged", typeof(ResourceNotFoundException))]
    [InlineData("Fonts/Damaged", typeof(InvalidDataException))]
    public void AFontThatCannotBeReadIsAnErrorNamingIt(string path, Type error)
    {
        var ex = Assert.Throws(error, () => Resources.LoadTypeface(path));

        Assert.Contains(path, ex.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheFontsStayWhenTheResourceFolderMoves()
    {
        // An empty answer means that each letter has a glyph, although the folder now in force has
        // no usable font.
        Assert.Equal("", TextEngine.MissingCharacters("Республика"));
    }

    public void Dispose()
    {
        Resources.Root = _shipped;
        Directory.Delete(_root, true);
    }
}
