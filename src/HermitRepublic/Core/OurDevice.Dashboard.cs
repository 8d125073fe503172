using HermitRepublic.Economy;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Core;

/// <summary>The country dashboard: treasury, popularity, foreign influences, the news line and the factory kinds.</summary>
public sealed partial class OurDevice
{
    public const int ForeignFactoryPrice = 50;
    public const int OwnFactoryPrice = 100;
    public const int ForeignFactoryInfluence = 5;

    public Label TextMoney = null!;
    public Label TextPolitic = null!;
    public Label TextPoints = null!;
    public Label ChineseInfluationText = null!;
    public Label RussiaInfluationText = null!;
    public Label KoreaInfluationText = null!;
    public Label NewsText = null!;
    /// <summary>Each factory kind's count and build button, in the order of <see cref="FactoryRule.Kinds"/>.</summary>
    public Label[] FactoryCounts = [];
    public Button[] FactoryButtons = [];

    /// <summary>Bound by the layout to the main game screen's economy button.</summary>
    public void ShowDevice()
    {
        UpdateFabric();
        DeviceCanvas.SetShown(true);
        GameCanvas.SetShown(false);
    }

    public void ExitDevice()
    {
        DeviceCanvas.SetShown(false);
        GameCanvas.SetShown(true);
    }

    /// <summary>Writes every dashboard label from the state; with an unknown language it writes nothing.</summary>
    public void UpdateFabric()
    {
        var language = Staticdate.Language;
        if (!TextCatalog.Current.Speaks(language))
        {
            return;
        }

        var factories = FactoryRule.Total();

        // Only the Russian line carries the income; the English one shows money and factories. The
        // income is measured now, not taken from the last frame, so a factory just built counts.
        TextMoney.Text = EconomyTexts.Money.Format(language, PanelText.Digits(Staticdate.Money), PanelText.Digits(Income()), PanelText.Digits(factories))!;
        TextPolitic.Text = EconomyTexts.Popularity.Format(language, PanelText.Digits(Staticdate.Popularity))!;
        TextPoints.Text = EconomyTexts.ActionPoints.Format(language, PanelText.Digits(Staticdate.PointDo))!;

        for (var k = 0; k < FactoryRule.Kinds.Length; k++)
        {
            var kind = FactoryRule.Kinds[k];
            FactoryCounts[k].Text = kind.Prefix.For(language) + PanelText.Digits(kind.Field());
        }

        // A factory just built may have pushed an influence past 100; the next frame holds it there.
        Label[] influences = [ChineseInfluationText, RussiaInfluationText, KoreaInfluationText];
        for (var country = 1; country <= influences.Length; country++)
        {
            var now = StateChange.Held(StateChange.Field(StateChange.InfluenceOf(country)));
            influences[country - 1].Text = EconomyTexts.Influences[country - 1].Format(language, PanelText.Digits(now), PanelText.Digits(InfluenceByNextMove(now)))!;
        }

        // After the last move there is no news item left: the line keeps the last one.
        var news = Staticdate.NewsList(language);
        if (Staticdate.NumberMove >= 0 && Staticdate.NumberMove < news.Length)
        {
            NewsText.Text = RichText.Bold(news[Staticdate.NumberMove]);
        }
    }

    /// <summary>Builds one factory of a kind (from 1, in button order) when money, action points and the course allow; always redraws.</summary>
    public void AddFactory(int Number)
    {
        FactoryRule.For(Number)?.TryBuild();
        UpdateFabric();
    }

}
