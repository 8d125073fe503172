using System.Globalization;
using System.Text;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Economy;

/// <summary>The partner countries China, Russia and South Korea, and the move label of the main game screen.</summary>
public sealed partial class CountriesDevice : Behaviour
{
    /// <summary>The flag of each partner, by country number 1 China, 2 Russia, 3 South Korea.</summary>
    public static readonly string[] FlagPaths = ["Sprites/ChineseFlag", "Sprites/RussianFlag", "Sprites/SouthKoreaFlag"];

    public static int NumberCountryChoose;

    public Canvas CountriesCanvas = null!;
    public Canvas GameCanvas = null!;
    public Button ChineseBut = null!;
    public Button RussianBut = null!;
    public Button KoreaBut = null!;
    public Button ExitBut = null!;
    public Label TextDate = null!;
    public Image ImageBackground = null!;
    public Sprite? SpriteBackground;
    public Label MoneyText = null!;
    public Label InfluenceText = null!;
    public Label BuildText = null!;

    /// <summary>Money, action points and the three influences, which the deals spend and move.</summary>
    public Label FiguresText = null!;

    /// <summary>Under each deal: what a press does now with the chosen partner.</summary>
    public Label LoanEffectText = null!;
    public Label EmbassyEffectText = null!;
    public Label FactoriesEffectText = null!;

    private (int Money, int Points, int China, int Russia, int Korea, int Chosen, int Course, string Language)? _shownFigures;

    /// <summary>The turn cycle, whose save file this object reads when the menu asked to load.</summary>
    public OurDevice Device = null!;

    static CountriesDevice() => ResetStatics();

    internal static void ResetStatics() => NumberCountryChoose = 0;

    /// <summary>
    /// The saved game is read here, first thing, so the council and the world map, which start
    /// after this object, already see what was loaded.
    /// </summary>
    public override void Start()
    {
        if (MenuDevice.load)
        {
            Device.UpdateDataDB(2);
        }

        CountriesCanvas.SetShown(false);
        GameCanvas.SetShown(true);

        ChineseBut.AddListener(() => ShowCountriesDevice(1));
        RussianBut.AddListener(() => ShowCountriesDevice(2));
        KoreaBut.AddListener(() => ShowCountriesDevice(3));
        ExitBut.AddListener(ExitCountriesDevice);

        WriteMoveLabel();
    }

    /// <summary>The partners only deal with a liberal republic, and only from the fifth move on.</summary>
    public override void Update()
    {
        WriteMoveLabel();
        WriteFigures();
        var open = OurDevice.ChooseDevelop == Courses.Liberal && Staticdate.NumberMove > 3;
        ChineseBut.SetActive(open);
        RussianBut.SetActive(open);
        KoreaBut.SetActive(open);
    }

    public void ShowCountriesDevice(int Number)
    {
        var language = Staticdate.Language;
        if (EconomyTexts.LoanCaption.For(language) is { } loan)
        {
            MoneyText.Text = loan;
            InfluenceText.Text = EconomyTexts.EmbassyCaption.For(language)!;
            BuildText.Text = EconomyTexts.FactoriesCaption.For(language)!;
        }

        NumberCountryChoose = Number;
        CountriesCanvas.SetShown(true);
        GameCanvas.SetShown(false);

        if (Number is >= 1 and <= 3)
        {
            Logs.Diagnostic(Number.ToString(CultureInfo.InvariantCulture));
            SpriteBackground = Resources.LoadSprite(FlagPaths[Number - 1]);
            ImageBackground.Sprite = SpriteBackground;
        }
    }

    public void ExitCountriesDevice()
    {
        CountriesCanvas.SetShown(false);
        GameCanvas.SetShown(true);
    }

    /// <summary>Rewritten only when a figure changed; the chosen partner's line is bold.</summary>
    private void WriteFigures()
    {
        var language = Staticdate.Language;
        var shown = (Staticdate.Money, Staticdate.PointDo, Staticdate.ChineseInfluence, Staticdate.RussianInfluence, Staticdate.KoreanInfluence,
            NumberCountryChoose, OurDevice.ChooseDevelop, language);
        if (shown == _shownFigures || EconomyTexts.PartnerFigures.For(language) is not { } treasury)
        {
            return;
        }

        _shownFigures = shown;
        var text = new StringBuilder(LocalizedText.Fill(treasury, PanelText.Digits(Staticdate.Money), PanelText.Digits(Staticdate.PointDo)));
        for (var country = 1; country <= EconomyTexts.CountryNames.Length; country++)
        {
            var now = StateChange.Held(StateChange.Field(StateChange.InfluenceOf(country)));
            var next = OurDevice.InfluenceByNextMove(now);
            var line = EconomyTexts.CountryNames[country - 1].For(language) + ": " + PanelText.Digits(now) + " → " + PanelText.Digits(next);
            text.Append('\n').Append(country == NumberCountryChoose ? RichText.Bold(line) : line);
        }

        FiguresText.Text = text.ToString();
        LoanEffectText.Text = EconomyPanels.DealLine(DealRule.Loan) ?? "";
        EmbassyEffectText.Text = EconomyPanels.DealLine(DealRule.Embassy) ?? "";
        FactoriesEffectText.Text = EconomyPanels.DealLine(DealRule.Factories) ?? "";
    }

    /// <summary>The move counts from 0, as it is stored, so the first move reads 0/50.</summary>
    private void WriteMoveLabel()
    {
        TextDate.Text = EconomyTexts.MoveLabel.Format(Staticdate.Language, PanelText.Digits(Staticdate.NumberMove), PanelText.Digits(Staticdate.PointDo))
            ?? TextDate.Text;
    }
}
