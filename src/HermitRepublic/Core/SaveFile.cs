using System.Text;
using HermitRepublic.Council;
using HermitRepublic.Ui.Services;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Core;

/// <summary>
/// The one saved campaign, "DB.txt": written whole at the end of every move, read back when the
/// player loads the game. A save never leaves a broken file behind, and a broken file is never
/// half read in.
/// </summary>
public static class SaveFile
{
    /// <summary>The new text is written here first and then moved over the save in one step.</summary>
    public const string TempSuffix = AtomicFile.TempSuffix;

    /// <summary>A file that could not be read in is kept under this name beside the save.</summary>
    public const string DamagedSuffix = AtomicFile.DamagedSuffix;

    /// <summary>Far more than a save of 96 lines can take: a larger file is not a save, and is refused unread.</summary>
    public const int MostBytes = 64 * 1024;

    // The end of a move waits for the new save to reach the disk before it replaces the old one, so
    // a power cut right after a move finds one of the two whole. It costs well under a frame.
    internal const bool FlushToDisk = true;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Replaces the save with the state as it stands. Throws SaveFileException and keeps the old save when it cannot.</summary>
    public static void Write(string path) => Write(path, FlushToDisk);

    internal static void Write(string path, bool flushToDisk)
    {
        try
        {
            AtomicFile.Write(path, Utf8.GetBytes(SaveWriter.Format()), flushToDisk);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(ex.Message, ex);
        }
    }

    /// <summary>
    /// Reads the save into the state when all of it is sound; otherwise changes nothing but what a
    /// missing save changes, keeps a copy of a damaged file, and says so in the outcome.
    /// </summary>
    public static LoadOutcome Load(string path)
    {
        var next = NothingPlayedYet() ? SaveTexts.NewGame : SaveTexts.GameGoesOn;
        var kind = DataFile.KindOf(path);
        if (kind is not (FileKind.File or FileKind.Missing))
        {
            // Left there, a folder would make every save of the campaign fail, and a named pipe would never answer.
            Logs.Game($"The save file {Path.GetFileName(path)} is {NotAFileException.Describe(kind)}; it is set aside.");
            AtomicFile.SetAside(path, DamagedSuffix);
            ApplyNothing();
            return Unreadable(next);
        }

        if (kind == FileKind.Missing)
        {
            ApplyNothing();
            return new LoadOutcome(LoadStatus.NoFile, SaveTexts.NoSave.With(next));
        }

        List<string> lines;
        try
        {
            lines = ReadLines(path);
        }
        catch (FileTooLargeException ex)
        {
            Logs.Game("Save file refused unread: " + ex.Message + "; its start is kept aside.");
            AtomicFile.KeepCopy(path, DamagedSuffix, MostBytes);
            ApplyNothing();
            return Unreadable(next);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Save file could not be read: " + ex.Message);
            AtomicFile.SetAside(path, DamagedSuffix);
            ApplyNothing();
            return Unreadable(next);
        }

        var damage = lines.Count == SaveLayout.LineCount ? SaveReader.Check(lines) : null;
        if (lines.Count != SaveLayout.LineCount || damage is not null)
        {
            var outcome = Damaged(lines.Count, damage, next);
            Logs.Game("Save file damaged, nothing loaded: " + outcome.Message!.For(Languages.Fallback));
            // Copied now, before the next end of move writes a sound save over it.
            AtomicFile.KeepCopy(path, DamagedSuffix, MostBytes);
            ApplyNothing();
            return outcome;
        }

        EmptyLists();
        OurDevice.LoadDB = true;
        SaveReader.Apply(lines);
        return new LoadOutcome(LoadStatus.Loaded);
    }

    /// <summary>
    /// Up to one line more than a save has: enough to tell that a file is too long. Throws
    /// FileTooLargeException for a file far larger than a save, NotAFileException for what is not a file.
    /// </summary>
    internal static List<string> ReadLines(string path)
    {
        var lines = new List<string>(SaveLayout.LineCount + 1);
        using var reader = new StreamReader(DataFile.OpenRead(path, MostBytes), Utf8, detectEncodingFromByteOrderMarks: true);
        while (lines.Count <= SaveLayout.LineCount && reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return lines;
    }

    private static LoadOutcome Unreadable(LocalizedText next) => new(LoadStatus.Unreadable, SaveTexts.Unreadable.With(next));

    private static LoadOutcome Damaged(int count, (int Line, LocalizedText Problem)? damage, LocalizedText next)
    {
        if (damage is { } bad)
        {
            // The player opens the file in a text editor, which counts lines from 1.
            var shown = bad.Line + 1;
            return new LoadOutcome(LoadStatus.Damaged, SaveTexts.DamagedAt.With(Both(PanelText.Digits(shown)), bad.Problem, next));
        }

        var lines = PanelText.Digits(SaveLayout.LineCount);
        var size = count > SaveLayout.LineCount ? SaveTexts.TooLong.With(lines) : SaveTexts.TooShort.With(PanelText.Digits(count), lines);
        return new LoadOutcome(LoadStatus.Damaged, SaveTexts.Damaged.With(size, next));
    }

    /// <summary>A figure that reads the same in every language.</summary>
    private static LocalizedText Both(string text) => LocalizedText.Same(text);

    // The council fills the reforms when the game scene first starts without a save, so no save
    // read and no reforms yet means that no campaign has been played in this run.
    private static bool NothingPlayedYet() => !OurDevice.LoadDB && SCMinistery.BoolListChoose.Count == 0;

    // While no save has been read, the council and the world map fill these lists for a new
    // campaign when the game scene starts; once one has, nothing would fill them again, so they stay.
    private static void ApplyNothing()
    {
        if (!OurDevice.LoadDB)
        {
            EmptyLists();
        }
    }

    private static void EmptyLists()
    {
        WorldMapScript.ListInfluenceCountry.Clear();
        WorldMapScript.ListReform1.Clear();
        WorldMapScript.ListReform2.Clear();
        SCMinistery.BoolListChoose.Clear();
    }
}
