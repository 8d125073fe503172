using HermitRepublic.Core;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Frontend;

/// <summary>
/// The help of the game scene: one window over every screen that shows a screen's page, and the
/// "?" on each screen that opens it. F1 presses the "?" of the screen in front; while a page is
/// open, its close button is in front and takes Esc and F1, so they close the page and nothing
/// else.
/// </summary>
public sealed class HelpWindow
{
    public static readonly RectF PanelRect = new(140, 36, 1000, 648);

    /// <summary>Where each screen's "?" sits, clear of everything else on that screen.</summary>
    public static readonly RectF MainButtonRect = new(1196, 20, 64, 64);
    public static readonly RectF DashboardButtonRect = new(912, 613, 64, 64);
    public static readonly RectF CountriesButtonRect = new(1196, 20, 64, 64);
    public static readonly RectF EventButtonRect = new(30, 30, 64, 64);
    public static readonly RectF CouncilButtonRect = new(692, 613, 64, 64);
    public static readonly RectF KgbButtonRect = new(1186, 613, 64, 64);
    public static readonly RectF WorldMapButtonRect = new(250, 613, 64, 64);

    public HelpWindow(string language)
    {
        Canvas = new Canvas(GameScreenNames.Help, new Camera(GameScreenNames.HelpCamera, ScreenDepths.Help));
        Canvas.Add(new Image("Shade", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = Theme.Ink.WithAlpha(215) });
        var panel = Canvas.Add(Widgets.Panel(GameScreenNames.HelpPanel, PanelRect, Theme.Panel.WithAlpha(250)));
        Title = panel.Add(Widgets.Text(GameScreenNames.HelpTitle, new RectF(28, 14, PanelRect.Width - 56, 48), "",
            Theme.Heading.OneLine()));
        Body = panel.Add(Widgets.Text("Body", new RectF(28, 70, PanelRect.Width - 56, 490), "",
            Theme.Body.Sized(Theme.MediumSize).ShrinksTo(13)));
        CloseButton = panel.Add(ExitButtons.Create(GameScreenNames.HelpClose, new RectF(PanelRect.Width - 248, 572, 220, 60), FrontendTexts.Close.For(language) ?? "", size: Theme.LargeSize));
        CloseButton.Shortcuts.Add(Key.F1);
        CloseButton.AddListener(Close);
        Canvas.Announced = Announcement.Of(Title, Body);
        Hide();
    }

    public Canvas Canvas { get; }

    public Label Title { get; }

    public Label Body { get; }

    public Button CloseButton { get; }

    /// <summary>The page now open, or null.</summary>
    public HelpPage? Shown { get; private set; }

    /// <summary>Puts a screen's "?" on it: a click, or F1 while the screen is in front, opens the page.</summary>
    public Button AddButton(Canvas screen, RectF rect, HelpPage page)
    {
        var button = screen.Add(Widgets.CaptionButton(GameScreenNames.HelpButton, rect, "?", size: Theme.SymbolSize));
        button.Shortcuts.Add(Key.F1);
        button.AddListener(() => Open(page));
        button.Tooltip = () => FrontendTexts.HelpButtonHint.For(Staticdate.Language);
        button.Spoken = button.Tooltip;
        // A screen that says nothing more of itself says the title of its help.
        screen.Announced ??= new Announcement(() => page.Title.For(Staticdate.Language));
        return button;
    }

    /// <summary>Opens a page in the current language; in any other language there is no text, and nothing opens.</summary>
    public void Open(HelpPage page)
    {
        var language = Staticdate.Language;
        if (page.Title.For(language) is not { } title)
        {
            return;
        }

        Title.Text = title;
        Body.Text = page.Body.For(language)!;
        Shown = page;
        Canvas.SetShown(true);
    }

    public void Close()
    {
        Shown = null;
        Hide();
    }

    private void Hide()
    {
        Canvas.SetShown(false);
    }
}
