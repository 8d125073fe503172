using HermitRepublic.Icons;
using HermitRepublic.Ui.Assets;

// Draws the game's icon from its SVG into what each platform asks for: PNGs for Linux desktops,
// an .ico for the Windows executable and an .icns for the macOS bundle.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: HermitRepublic.Icons RESOURCE-FOLDER OUTDIR");
    return 2;
}

Resources.Root = args[0];
var icons = new IconSet(Resources.LoadSprite(HermitRepublic.Program.Icon));
var outDir = Directory.CreateDirectory(args[1]).FullName;
foreach (var size in IconSet.PngSizes)
{
    File.WriteAllBytes(Path.Combine(outDir, $"HermitRepublic-{size}.png"), icons.Png(size));
}

File.WriteAllBytes(Path.Combine(outDir, "HermitRepublic.ico"), icons.Ico());
File.WriteAllBytes(Path.Combine(outDir, "HermitRepublic.icns"), icons.Icns());
return 0;
