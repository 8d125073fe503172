using HermitRepublic.Chronicle;
using HermitRepublic.Core;
using HermitRepublic.Report;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Frontend;

/// <summary>
/// The menu inside the campaign, opened by Esc, the gamepad's Start or its button on the main game screen: resume,
/// help, the chronicle, and quit to the main menu. Quitting, and closing the window, ask first
/// only when this move has spent something since the last save, and say what would be lost.
/// </summary>
public sealed class CampaignMenu : Behaviour
{
    public static readonly RectF OpenRect = new(1000, 20, 186, 64);
    public static readonly RectF PanelRect = new(420, 110, 440, 480);

    private readonly OurDevice _device;
    private readonly HelpWindow _help;
    private readonly ChronicleWindow _chronicle;

    /// <summary>Where Quit goes (the main menu, or out of the game when the window was closed) and what it says once it has asked.</summary>
    private Action _leave = () => { };
    private LocalizedText _anyway = CampaignMenuTexts.QuitAnyway;
    private bool _closing;

    /// <summary>Set once the menu has said what would be lost: the next Quit goes.</summary>
    private bool _asked;

    public CampaignMenu(OurDevice device, HelpWindow help, ChronicleWindow chronicle, Canvas game, string language)
    {
        _device = device;
        _help = help;
        _chronicle = chronicle;
        OpenButton = game.Add(Widgets.CaptionButton(CampaignMenuNames.Open, OpenRect, CampaignMenuTexts.Open.For(language) ?? "", size: Theme.LargeSize));
        OpenButton.Shortcuts.Add(Key.Escape);
        OpenButton.Shortcuts.Add(Key.Start);

        Canvas = new Canvas(CampaignMenuNames.Screen, new Camera(CampaignMenuNames.Camera, ScreenDepths.CampaignMenu));
        Canvas.Add(new Image("Shade", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = Theme.Ink.WithAlpha(200) });
        var panel = Canvas.Add(Widgets.Panel(CampaignMenuNames.Panel, PanelRect, Theme.Panel.WithAlpha(250)));
        panel.Add(Widgets.Text("Title", new RectF(24, 14, PanelRect.Width - 48, 44), CampaignMenuTexts.Title.For(language) ?? "", Theme.Heading.OneLine()));
        Note = panel.Add(Widgets.Text(CampaignMenuNames.Note, new RectF(24, 62, PanelRect.Width - 48, 84), "",
            Theme.Body.Sized(Theme.SmallSize).Middle()));
        var buttons = Grid.Column(40, 158, PanelRect.Width - 80, 64, 14);
        ResumeButton = panel.Add(Widgets.CaptionButton(CampaignMenuNames.Resume, buttons.Cell(0, 0), CampaignMenuTexts.Resume.For(language) ?? ""));
        ResumeButton.Shortcuts.Add(Key.Escape);
        HelpButton = panel.Add(Widgets.CaptionButton(CampaignMenuNames.Help, buttons.Cell(0, 1), CampaignMenuTexts.Help.For(language) ?? ""));
        ChronicleButton = panel.Add(Widgets.CaptionButton(CampaignMenuNames.Chronicle, buttons.Cell(0, 2), ChronicleTexts.ButtonCaption.For(language) ?? ""));
        QuitButton = panel.Add(Widgets.CaptionButton(CampaignMenuNames.Quit, buttons.Cell(0, 3), CampaignMenuTexts.Quit.For(language) ?? ""));
    }

    public Canvas Canvas { get; }

    public Button OpenButton { get; }

    public Label Note { get; }

    public Button ResumeButton { get; }

    public Button HelpButton { get; }

    public Button ChronicleButton { get; }

    public Button QuitButton { get; }

    public override void Start()
    {
        Canvas.SetShown(false);
        OpenButton.AddListener(Open);
        ResumeButton.AddListener(Close);
        HelpButton.AddListener(() => _help.Open(HelpTexts.Main));
        ChronicleButton.AddListener(() =>
        {
            Close();
            _chronicle.Open();
        });
        QuitButton.AddListener(Leave);
        App.HoldClose = HoldClose;
    }

    public void Open()
    {
        _asked = false;
        _closing = false;
        _leave = () => App.Scenes.LoadScene(MenuDevice.MenuScene);
        _anyway = CampaignMenuTexts.QuitAnyway;
        Note.Text = CampaignMenuTexts.Saved.For(Staticdate.Language) ?? "";
        Caption(QuitButton).Text = CampaignMenuTexts.Quit.For(Staticdate.Language) ?? "";
        Canvas.SetShown(true);
    }

    public void Close() => Canvas.SetShown(false);

    /// <summary>What this move has spent since the last save, as the player reads it; null when nothing.</summary>
    public string? Unsaved()
    {
        var points = OurDevice.PointsPerMove - Staticdate.PointDo;
        var money = (_device.MoveStart?[MoveFigure.Money] ?? Staticdate.Money) - Staticdate.Money;
        var language = Staticdate.Language;
        var pointsText = points > 0 ? CampaignMenuTexts.Points.Of(points).Format(language, PanelText.Number(points)) : null;
        var moneyText = money > 0 ? CampaignMenuTexts.Money.Format(language, PanelText.Number(money)) : null;
        var spent = (pointsText, moneyText) switch
        {
            (null, null) => null,
            ({ } p, { } m) => CampaignMenuTexts.Both.Format(language, p, m),
            _ => pointsText ?? moneyText,
        };
        if (spent is null)
        {
            return null;
        }

        var one = points == 1 && moneyText is null;
        return CampaignMenuTexts.Unsaved.Of(one ? 1 : 2).Format(language, spent);
    }

    /// <summary>Leaves at once with nothing to lose; else says what would be lost, and leaves on the next press.</summary>
    private void Leave()
    {
        if (_asked || Unsaved() is not { } lost)
        {
            Close();
            _leave();
            return;
        }

        _asked = true;
        Note.Text = RichText.Coloured(Theme.Warning, lost);
        Caption(QuitButton).Text = _anyway.For(Staticdate.Language) ?? "";
    }

    /// <summary>The window's close: at once with nothing to lose, else the menu asks first, and a second close goes.</summary>
    private bool HoldClose()
    {
        if (App.Scenes.Active?.Name != MenuDevice.GameScene || (_asked && _closing) || Unsaved() is null)
        {
            return false;
        }

        Open();
        _closing = true;
        _leave = App.Quit;
        _anyway = CampaignMenuTexts.CloseAnyway;
        Leave();
        return true;
    }

    private static Label Caption(Button button) => button.Child<Label>("Text");
}
