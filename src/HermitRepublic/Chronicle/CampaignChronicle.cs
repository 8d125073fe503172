using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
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

    private static readonly LocalizedText Empty = new("", "");

    /// <summary>A text of the event screen in both languages without its tags (and only its first words, given a count).</summary>
    private static LocalizedText? Plain(LocalizedText? text, int words = int.MaxValue) => text is null ? null : new LocalizedText(
        FirstWords(RichTextParser.ToPlainText(text.Russian), words), FirstWords(RichTextParser.ToPlainText(text.English), words));

    /// <summary>
    /// Why the records begin later than the campaign, for the chronicle window to say: set when a
    /// loaded save found no chronicle of its own beside it, null otherwise.
    /// </summary>
    public static LocalizedText? StartNote;

    static CampaignChronicle() => ResetStatics();

    internal static void ResetStatics()
    {
        Records = [];
        StartNote = null;
    }

    /// <summary>Adds the record of the move just ended and writes the chronicle; false, logged, when it could not be written.</summary>
    public static bool Append(ChronicleRecord record, string savePath)
    {
        Records.Add(record);
        try
        {
            ChronicleFile.Write(ChronicleFile.PathBeside(savePath), Records);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle not written: " + ex);
            return false;
        }
    }

    /// <summary>
    /// After a save was loaded (the save itself, or a copy of it from the history): the chronicle
    /// beside the save, up to the last record written with that very save. A missing, damaged or
    /// foreign chronicle gives way to a new one from the loaded move, and StartNote says why.
    /// </summary>
    public static void Restore(string loadedSave, string savePath)
    {
        Records = [];
        StartNote = null;
        var path = ChronicleFile.PathBeside(savePath);
        if (!File.Exists(path))
        {
            Begins(ChronicleTexts.NotFound);
            return;
        }

        string text;
        string hash;
        try
        {
            text = File.ReadAllText(path);
            hash = ChronicleFile.HashOf(File.ReadAllBytes(loadedSave));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle not read: " + ex.Message);
            Begins(ChronicleTexts.Unreadable);
            return;
        }

        var (records, badLine) = ChronicleFile.Parse(text);
        if (records is null)
        {
            AtomicFile.KeepCopy(path, ChronicleFile.DamagedSuffix);
            Begins(ChronicleTexts.Damaged, badLine);
            return;
        }

        // A save that failed after its chronicle was written leaves records of later moves: they go.
        var last = records.FindLastIndex(r => r.SaveHash == hash);
        if (last < 0)
        {
            Begins(ChronicleTexts.Foreign);
            return;
        }

        Records = records[..(last + 1)];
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
        StartNote = new LocalizedText(Fill(why.Russian), Fill(why.English));
        Logs.Game("Chronicle: " + StartNote.English);
    }
}
