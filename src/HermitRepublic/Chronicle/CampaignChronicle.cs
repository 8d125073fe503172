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

    static CampaignChronicle() => ResetStatics();

    internal static void ResetStatics() => Records = [];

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
        FirstWords(RichTextParser.ToPlainText(device.EventText.Text), ResultWords));

    /// <summary>Adds the record of the move just ended and writes the chronicle; the message to show when it could not be written.</summary>
    public static LocalizedText? Append(ChronicleRecord record, string savePath)
    {
        Records.Add(record);
        try
        {
            ChronicleFile.Write(ChronicleFile.PathBeside(savePath), Records);
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle not written: " + ex);
            return new LocalizedText("Не удалось записать хронику: " + ex.Message, "The chronicle could not be written: " + ex.Message);
        }
    }

    /// <summary>
    /// After a save was loaded: the chronicle beside it, up to the last record written with that very
    /// save. A missing, damaged or foreign chronicle gives way to a new one from the loaded move,
    /// and the message says so.
    /// </summary>
    public static LocalizedText? Restore(string savePath)
    {
        Records = [];
        var path = ChronicleFile.PathBeside(savePath);
        var move = Staticdate.NumberMove.ToString(CultureInfo.InvariantCulture);
        var fresh = new LocalizedText(" Новая хроника начнётся с хода " + move + ".", " A new chronicle starts from move " + move + ".");
        if (!File.Exists(path))
        {
            return Told("Хроника этой игры не найдена.", "This game's chronicle was not found.", fresh);
        }

        string text;
        string hash;
        try
        {
            text = File.ReadAllText(path);
            hash = ChronicleFile.HashOf(File.ReadAllBytes(savePath));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Logs.Game("Chronicle not read: " + ex.Message);
            return Told("Хронику не удалось прочитать.", "The chronicle could not be read.", fresh);
        }

        var (records, badLine) = ChronicleFile.Parse(text);
        if (records is null)
        {
            AtomicFile.KeepCopy(path, ChronicleFile.DamagedSuffix);
            var line = badLine.ToString(CultureInfo.InvariantCulture);
            return Told($"Хроника повреждена (строка {line}).", $"The chronicle is damaged (line {line}).", fresh);
        }

        // A save that failed after its chronicle was written leaves records of later moves: they go.
        var last = records.FindLastIndex(r => r.SaveHash == hash);
        if (last < 0)
        {
            return Told("Хроника принадлежит другой сохранённой игре.", "The chronicle belongs to another saved game.", fresh);
        }

        Records = records[..(last + 1)];
        return null;
    }

    /// <summary>The first words of a text, with an ellipsis when there were more.</summary>
    public static string FirstWords(string text, int count)
    {
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return words.Length <= count ? string.Join(' ', words) : string.Join(' ', words[..count]) + "…";
    }

    private static int Shown(int value) => Math.Clamp(value, 0, StateChange.ClampedMaximum);

    private static LocalizedText Told(string russian, string english, LocalizedText fresh)
    {
        Logs.Game("Chronicle: " + english + fresh.English);
        return new LocalizedText(russian + fresh.Russian, english + fresh.English);
    }
}
