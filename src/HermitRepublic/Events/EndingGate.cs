using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Assets;

namespace HermitRepublic.Events;

/// <summary>
/// Looks at the country when the event screen opens: the first ending whose condition holds takes
/// the screen instead of the move's event, and its one answer leads back to the main menu.
/// </summary>
internal static class EndingGate
{
    internal const int LastMove = 50;
    internal const int BankruptMoney = -101;
    internal const int WonWar = 100;
    internal const int RiotPopularity = 30;
    internal const int CoupLoyalty = 1;
    private const int DominatingInfluence = 100;

    public static readonly Ending DiplomaticDefeat = new("Sprites/DiplomaticDefeat", "red",
        EventTexts.DefeatVerdict, EventTexts.DiplomaticDefeatStory, EventTexts.WeTriedLabel);

    // The draw shows the third of the nine posters of an ordinary move.
    public static readonly Ending Draw = new("Sprites/Agitation3", "aqua",
        EventTexts.DrawVerdict, EventTexts.DrawStory, EventTexts.LoveStabilityLabel);

    public static readonly Ending Bankruptcy = new("Sprites/BankDefeat", "red",
        EventTexts.DefeatVerdict, EventTexts.BankruptcyStory, EventTexts.WeTriedLabel);

    public static readonly Ending WarVictory = new("Sprites/WarWin", "green",
        EventTexts.WinVerdict, EventTexts.WarVictoryStory, EventTexts.GloryToTheRepublicLabel);

    public static readonly Ending Riot = new("Sprites/Riot", "red",
        EventTexts.DefeatVerdict, EventTexts.RiotStory, EventTexts.WeTriedLabel);

    public static readonly Ending KgbCoup = new("Sprites/RiotKGB", "red",
        EventTexts.DefeatVerdict, EventTexts.KgbCoupStory, EventTexts.NewPresidentLabel);

    /// <summary>The ending the country has come to, or null while the campaign goes on.</summary>
    public static Ending? Reached()
    {
        if (Staticdate.NumberMove >= LastMove)
        {
            // After the last move a foreign power that dominates the country turns the draw into a defeat.
            return Staticdate.RussianInfluence >= DominatingInfluence
                || Staticdate.KoreanInfluence >= DominatingInfluence
                || Staticdate.ChineseInfluence >= DominatingInfluence
                ? DiplomaticDefeat
                : Draw;
        }

        if (Staticdate.Money <= BankruptMoney)
        {
            return Bankruptcy;
        }

        if (OurDevice.ProcentWinWar >= WonWar)
        {
            return WarVictory;
        }

        // Only the conservative course riots; the democratic socialists are never overthrown by the KGB.
        if (OurDevice.ChooseDevelop == Courses.Conservative && Staticdate.Popularity <= RiotPopularity)
        {
            return Riot;
        }

        if (OurDevice.ChooseDevelop == Courses.DemocraticSocialist || KGBMinistery.Loyality > CoupLoyalty)
        {
            return null;
        }

        return KgbCoup;
    }

    /// <summary>Shows the ending the country has come to; false when there is none and the move's event may follow.</summary>
    public static bool TakesScreen(OurDevice owner)
    {
        if (Reached() is not { } ending)
        {
            return false;
        }

        Show(owner, ending);
        return true;
    }

    private static void Show(OurDevice owner, Ending ending)
    {
        owner.ShownEnding = ending;
        EventScreen.ShowSecondOnly();
        owner.EventImage.Sprite = Resources.LoadSprite(ending.Picture);
        if (ending.EventText(Staticdate.Language) is { } text)
        {
            owner.EventText.Text = text;
            OurDevice.AnswerLabel(EventScreen.Button2).Text = ending.Label.For(Staticdate.Language)!;
        }

        // Leaving changes nothing and saves nothing: the save keeps the last end of move.
        EventScreen.Button2.AddListener(() => owner.App.Scenes.LoadScene(MenuDevice.MenuScene));
    }
}
