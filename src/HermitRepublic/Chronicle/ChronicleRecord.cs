using HermitRepublic.Core;

namespace HermitRepublic.Chronicle;

/// <summary>
/// One move of the campaign as the chronicle keeps it: the figures as they stand after the end of
/// the move (popularity and influences as a player reads them, in 0 to 100), the event shown, the
/// answer chosen and the first words of its result, the move's report (MoveReport.Encode; empty in
/// a chronicle written before the game kept reports), the event, answer and result in both
/// languages (null in a chronicle written before), and the hash of the save written with it.
/// </summary>
public sealed record ChronicleRecord(
    string SaveHash,
    int Move,
    int Money,
    int Income,
    int Popularity,
    int ChineseInfluence,
    int RussianInfluence,
    int KoreanInfluence,
    int KgbLoyalty,
    int LoyalSeats,
    int LiberalSeats,
    int SocialistSeats,
    int Course,
    string Event,
    string Answer,
    string Result,
    string Report = "",
    LocalizedText? EventTexts = null,
    LocalizedText? AnswerTexts = null,
    LocalizedText? ResultTexts = null)
{
    /// <summary>The event in the language, where the record has it so; else as it was written.</summary>
    public string EventIn(string language) => In(EventTexts, language, Event);

    public string AnswerIn(string language) => In(AnswerTexts, language, Answer);

    public string ResultIn(string language) => In(ResultTexts, language, Result);

    private static string In(LocalizedText? texts, string language, string written) =>
        (texts?.For(language) ?? texts?.For(Languages.Fallback)) is { Length: > 0 } text ? text : written;
}
