using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Services;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Chronicle;

/// <summary>
/// The chronicle of the campaign being played: a record at every end of move, kept in memory and
/// written whole beside the save, and read back with the save it belongs to. Its troubles are told
/// to the player and never stop a save or a load.
/// </summary>
public static class CampaignChronicle
{
    /// <summary>How many words of a result the chronicle keeps.</summary>
    public const int ResultWords = 12;

    public static List<ChronicleRecord> Records = [];

    /// <summary>The record of the move that has just ended, built from the state the end of move left.</summary>
    public static ChronicleRecord RecordOf(OurDevice device) => new(
        ChronicleFile.HashOfState(),
        Staticdate.NumberMove - 1,
        Staticdate.Money,
        device.FabricMoney,
        Shown(Staticdate.Popularity),
        Shown(Staticdate.ChineseInfluence),
        Shown(Staticdate.RussianInfluence),
        Shown(Staticdate.KoreanInfluence),
        KGBMinistery.Loyality,
        SCMinistery.LoyalityMembersParliament,
        SCMinistery.LiberalMembersParliament,
        SCMinistery.SocialistMembersParliament,
        OurDevice.ChooseDevelop,
        RichTextParser.ToPlainText(device.AnsweredEvent),
        RichTextParser.ToPlainText(device.ChosenAnswer),
        FirstWords(RichTextParser.ToPlainText(device.EventText.Text), ResultWords),
        device.ShownReport?.Encode() ?? "",
        Plain(device.AnsweredEventTexts) ?? Empty,
        Plain(device.ChosenAnswerTexts) ?? Empty,
        Plain(device.ResultSaid, ResultWords) ?? Empty);

    private static readonly LocalizedText Empty = LocalizedText.Same("");

    /// <summary>A text of the event screen in every language without its tags (and only its first words, given a count).</summary>
    private static LocalizedText? Plain(LocalizedText? text, int words = int.MaxValue) =>
        text?.Each(language => FirstWords(RichTextParser.ToPlainText(text.For(language) ?? ""), words));

    /// <summary>
    /// Why the records begin later than the campaign, for the chronicle window to say: set when a
    /// loaded save found no chronicle of its own beside it, null otherwise.
    /// </summary>
    public static LocalizedText? StartNote;

    /// <summary>
    /// Whether the file beside the save holds these very records (read from it, or written by
    /// them); until then it may hold another campaign's, which the first write keeps aside.
    /// </summary>
    private static bool _ownsFile;

    static CampaignChronicle() => ResetStatics();

    internal static void ResetStatics()
    {
        Records = [];
        StartNote = null;
        _ownsFile = false;
    }

    /// <summary>
    /// Adds the record of the move just ended and writes the chronicle; false, logged, when it
    /// could not be written. The end of move writes it before the save, so whatever instant a kill
    /// falls on, the chronicle left holds every record up to the save left, at most one more.
    /// </summary>
    public static bool Append(ChronicleRecord record, string savePath)
    {
        Records.Add(record);
        var path = ChronicleFile.PathBeside(savePath);
        try
        {
            var kind = DataFile.KindOf(path);
            if (kind is not (FileKind.File or FileKind.Missing))
            {
                Logs.Game($"Chronicle: {ChronicleFile.FileName} is {NotAFileException.Describe(kind)}; it is set aside.");
                AsideSeries.Move(path, ChronicleFile.DamagedSuffix);
            }
            else if (kind == FileKind.File && !_ownsFile)
            {
                Logs.Game("Chronicle: a new chronicle begins; the one beside the save is kept aside.");
                AsideSeries.Move(path, ChronicleFile.EarlierSuffix);
            }

            ChronicleFile.Write(path, Records);
            _ownsFile = true;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle not written: " + ex.Message);
            return false;
        }
    }

    /// <summary>
    /// After a save was loaded (the save itself, or a copy of it from the history): the chronicle
    /// beside the save, up to the last record written with that very save, or else the newest
    /// chronicle kept aside that holds it. A chronicle with a damaged line keeps its records up to
    /// that line and is kept aside whole; what is not a file is set aside. With no record of the
    /// save found, a new chronicle begins from the loaded move, and StartNote says why.
    /// </summary>
    public static void Restore(string loadedSave, string savePath)
    {
        Records = [];
        StartNote = null;
        _ownsFile = false;
        var path = ChronicleFile.PathBeside(savePath);
        string hash;
        try
        {
            hash = ChronicleFile.HashOf(DataFile.ReadStart(loadedSave, SaveFile.MostBytes));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle not read: " + ex.Message);
            Begins(ChronicleTexts.Unreadable);
            return;
        }

        var kind = DataFile.KindOf(path);
        if (kind == FileKind.Missing)
        {
            if (!FromEarlier(path, hash))
            {
                Begins(ChronicleTexts.NotFound);
            }

            return;
        }

        if (kind != FileKind.File)
        {
            Logs.Game($"Chronicle: {ChronicleFile.FileName} is {NotAFileException.Describe(kind)}; it is set aside.");
            AtomicFile.SetAside(path, ChronicleFile.DamagedSuffix);
            Begins(ChronicleTexts.Unreadable);
            return;
        }

        string text;
        try
        {
            text = ChronicleFile.Read(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle not read: " + ex.Message);
            AtomicFile.SetAside(path, ChronicleFile.DamagedSuffix);
            Begins(ChronicleTexts.Unreadable);
            return;
        }

        var (records, badLine) = ChronicleFile.Parse(text);
        var last = records.FindLastIndex(r => r.SaveHash == hash);
        if (badLine != 0)
        {
            // The whole file goes aside as it is, and the next end of move writes the sound records anew.
            AtomicFile.SetAside(path, ChronicleFile.DamagedSuffix);
            if (last < 0)
            {
                Begins(ChronicleTexts.Damaged, badLine);
                return;
            }

            Logs.Game($"Chronicle: line {badLine} is damaged; the {last + 1} records before it are kept, and the file is kept aside.");
        }
        else if (last < 0)
        {
            if (!FromEarlier(path, hash))
            {
                Begins(ChronicleTexts.Foreign);
            }

            return;
        }

        // A kill after the chronicle was written and before its save leaves a record of the next move: it goes.
        Records = records[..(last + 1)];
        _ownsFile = badLine == 0;
    }

    /// <summary>The records up to the save from the newest chronicle kept aside that holds it; false when none does.</summary>
    private static bool FromEarlier(string path, string hash)
    {
        try
        {
            foreach (var earlier in AsideSeries.Newest(path, ChronicleFile.EarlierSuffix))
            {
                var (records, _) = ChronicleFile.Parse(ChronicleFile.Read(earlier));
                var last = records.FindLastIndex(r => r.SaveHash == hash);
                if (last >= 0)
                {
                    Records = records[..(last + 1)];
                    return true;
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle: the chronicles kept aside could not be read: " + ex.Message);
        }

        return false;
    }

    /// <summary>The first words of a text, with an ellipsis when there were more.</summary>
    public static string FirstWords(string text, int count)
    {
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return words.Length <= count ? string.Join(' ', words) : string.Join(' ', words[..count]) + "…";
    }

    private static int Shown(int value) => Math.Clamp(value, 0, StateChange.ClampedMaximum);

    /// <summary>The note of a chronicle that begins at the loaded move: {0} is the move, {1} the damaged line.</summary>
    private static void Begins(LocalizedText why, int line = 0)
    {
        string Fill(string text) => string.Format(CultureInfo.InvariantCulture, text, Staticdate.NumberMove, line);
        StartNote = why.Each(language => why.For(language) is { } text ? Fill(text) : null);
        Logs.Game("Chronicle: " + StartNote.For(Languages.Fallback));
    }
}
