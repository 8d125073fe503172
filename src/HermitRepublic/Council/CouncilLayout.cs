using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Text;

namespace HermitRepublic.Council;

/// <summary>
/// The Supreme Council screen, in the chamber: the three sub-windows (social policy, reforms,
/// ministers) on the left under their buttons, the parliament's hemicycle and its three actions
/// on the right. The canvas is "SCMCanvas"; the council finds its rows, reforms and seats under it
/// by name, so the names here are fixed.
/// </summary>
public static class CouncilLayout
{
    public static readonly RectF WindowRect = new(20, 86, 740, 510);
    public static readonly RectF ParliamentRect = new(780, 12, 480, 392);
    public static readonly RectF ActionsRect = new(780, 414, 480, 294);
    /// <summary>The treasury leaves room for the help's "?" at the end of its row.</summary>
    public static readonly RectF TreasuryRect = new(245, 610, 435, 70);
    public const float TabWidth = 240;
    public const float TabGap = 10;

    /// <summary>The hemicycle: four rows of 10, 13, 17 and 20 seats, spaced so that no two seats touch.</summary>
    public static readonly int[] SeatsPerRow = [10, 13, 17, 20];
    public static readonly float[] RowRadius = [100, 140, 180, 220];
    public const float SeatSize = 26;
    public const float HemicycleCentreX = 240;
    public const float HemicycleCentreY = 282;

    /// <summary>Ink on the gold and white level buttons.</summary>
    private static readonly TextStyle LevelNumber = new(24, Theme.Ink, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle);

    public static void Build(SCMinistery council, GameScreenLayout game, string language)
    {
        council.SCMButton = game.Canvas.Add(Widgets.IconButton("SCMButton", GameScreenLayout.CouncilButtonRect,
            Resources.LoadSprite("Sprites/IconCouncil"), CouncilTexts.Caption.For(language) ?? ""));

        council.CanvasSCM = new Canvas("SCMCanvas", new Camera("SCMCamera", ScreenDepths.Council));
        var c = council.CanvasSCM;
        c.Add(Widgets.Background(Resources.LoadSprite("Sprites/CouncilBackground")));

        council.SocailPoliticButton = c.Add(Tab("SocailPoliticButton", "SocailPoliticText", 0));
        council.SocailPoliticText = council.SocailPoliticButton.Child<Label>("SocailPoliticText");
        council.PoliticalReformButton = c.Add(Tab("PoliticalReformButton", "PoliticalReformText", 1));
        council.PoliticalReformText = council.PoliticalReformButton.Child<Label>("PoliticalReformText");
        council.MinisteryPoliticButton = c.Add(Tab("MinisteryPoliticButton", "MinisteryPoliticText", 2));
        council.MinisteryPoliticText = council.MinisteryPoliticButton.Child<Label>("MinisteryPoliticText");

        var window = c.Add(Widgets.Panel("ReformWindowImage", WindowRect));
        var inside = new RectF(0, 0, WindowRect.Width, WindowRect.Height);
        council.SocialObject = window.Add(new Element("SocialObject", inside));
        council.PoliticObject = window.Add(new Element("PoliticObject", inside));
        council.MinisteryObject = window.Add(new Element("MinisteryObject", inside));
        BuildSocial(council.SocialObject, language);
        BuildReforms(council, language);
        BuildMinisters(council, language);

        // The screen first opens on the social policy.
        council.PoliticObject.SetActive(false);
        council.MinisteryObject.SetActive(false);
        SCMinistery.MarkChosen([council.SocailPoliticButton, council.PoliticalReformButton, council.MinisteryPoliticButton], 1);

        BuildParliament(council, c, language);
        BuildActions(council, c, language);

        council.ExitReformWindowButton = c.Add(ExitButtons.Create("ExitReformWindowButton", language));

        var treasury = c.Add(Widgets.Panel("TreasuryPanel", TreasuryRect));
        council.TreasuryText = treasury.Add(Widgets.Text("TreasuryText", new RectF(16, 8, TreasuryRect.Width - 32, TreasuryRect.Height - 16), "",
            Widgets.Body(Theme.BodySize, valign: VerticalAlign.Middle, bold: true)));
        CouncilPanels.Attach(council);
    }

    /// <summary>Where seat k sits: the seats of all rows taken from the left end of the hemicycle to the right.</summary>
    public static IReadOnlyList<RectF> SeatRects()
    {
        var seats = new List<(double Angle, float Radius)>();
        for (var row = 0; row < SeatsPerRow.Length; row++)
        {
            var count = SeatsPerRow[row];
            for (var i = 0; i < count; i++)
            {
                seats.Add((Math.PI * (count - 1 - i) / (count - 1), RowRadius[row]));
            }
        }

        return seats.OrderByDescending(s => s.Angle).ThenBy(s => s.Radius)
            .Select(s => new RectF(
                HemicycleCentreX + (s.Radius * (float)Math.Cos(s.Angle)) - (SeatSize / 2),
                HemicycleCentreY - (s.Radius * (float)Math.Sin(s.Angle)) - (SeatSize / 2),
                SeatSize, SeatSize))
            .ToList();
    }

    private static Button Tab(string name, string labelName, int index) =>
        Widgets.CaptionButton(name, new RectF(WindowRect.X + (index * (TabWidth + TabGap)), 12, TabWidth, 64), labelName: labelName, size: 21);

    private static void BuildSocial(Element social, string language)
    {
        string[] rows = ["Medecine", "Education", "Subsidion"];
        for (var row = 0; row < rows.Length; row++)
        {
            var panel = social.Add(new Element(rows[row] + "Image", new RectF(16, 12 + (row * 128), 708, 120)));
            panel.Add(Widgets.Text("Title", new RectF(4, 2, 700, 34), CouncilTexts.PolicyNames[row].For(language) ?? "",
                new TextStyle(24, Theme.Gold, Bold: true, VAlign: VerticalAlign.Middle, MinFontSize: 14)));
            for (var n = 1; n <= SCMinistery.LevelButtonsPerRow; n++)
            {
                var button = panel.Add(new Button(rows[row] + "Button" + n, new RectF(4 + ((n - 1) * 100), 42, 92, 70)));
                var face = button.Add(new Image("Image", new RectF(6, 6, 80, 58)) { Color = SCMinistery.LevelWhite, CornerRadius = 6, RaycastTarget = false });
                face.Add(Widgets.Text("Text", new RectF(0, 0, 80, 58), PanelText.Digits(n), LevelNumber));
            }
        }

        social.Add(Widgets.Text("Note", new RectF(20, 400, 700, 96), CouncilTexts.LevelNote.Format(language, PanelText.Digits(SCMinistery.LevelPrice)) ?? "",
            Widgets.Body(19, valign: VerticalAlign.Middle)));
    }

    private static void BuildReforms(SCMinistery council, string language)
    {
        var reforms = council.PoliticObject;
        var marks = reforms.Add(new Element("AllowObject", new RectF(16, 10, 708, 60)));
        council.AllowPoliticalReformText = marks.Add(Widgets.Text("AllowPoliticalReformText", new RectF(0, 6, 282, 48), "", MarkTitle()));
        council.AllowPoliticalReformImage = marks.Add(Widgets.Picture("AllowPoliticalReformImage", new RectF(290, 4, 52, 52),
            Resources.LoadSprite(SCMinistery.NoReformPath), preserveAspect: true));
        council.AllowSocialReformText = marks.Add(Widgets.Text("AllowSocialReformText", new RectF(364, 6, 282, 48), "", MarkTitle()));
        council.AllowSocialReformImage = marks.Add(Widgets.Picture("AllowSocialReformImage", new RectF(654, 4, 52, 52),
            Resources.LoadSprite(SCMinistery.NoReformPath), preserveAspect: true));
        reforms.Add(Widgets.Text("MarksRule", new RectF(20, 72, 700, 42), CouncilTexts.MarksRule.For(language) ?? "",
            new TextStyle(16, Theme.Paper, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));

        ReformGroup(reforms, "PoliticReformImage", 16, "PoliticReformButton", "PoliticReformText", "PoliticReformImage", CouncilTexts.PoliticalGroupNote.For(language));
        ReformGroup(reforms, "SocialImageReform", 374, "SociaIButtonReform", "SociaITextReform", "SociaIImageReform", CouncilTexts.SocialGroupNote.For(language));

        reforms.Add(Widgets.Text("Cost", new RectF(20, 452, 700, 52), CouncilTexts.ReformCost.Format(language, PanelText.Digits(SCMinistery.ReformPrice),
                PanelText.Digits(SCMinistery.CheapReformPrice), PanelText.Digits(SCMinistery.ReformPopularity)) ?? "",
            new TextStyle(16, Theme.Cream, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));
    }

    private static TextStyle MarkTitle() =>
        new(20, Theme.Gold, Bold: true, HAlign: HorizontalAlign.Right, VAlign: VerticalAlign.Middle, Wrap: false, MinFontSize: 12);

    /// <summary>Five reforms under a line on which mark opens them; each button holds its label and its mark.</summary>
    private static void ReformGroup(Element reforms, string name, float x, string button, string label, string mark, string? note)
    {
        var group = reforms.Add(new Element(name, new RectF(x, 118, 350, 330)));
        group.Add(Widgets.Text("Note", new RectF(4, 0, 342, 36), note ?? "",
            new TextStyle(16, Theme.PaleGold, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));
        var faded = Color.White.WithAlpha(90);
        for (var n = 1; n <= 5; n++)
        {
            var b = group.Add(new Button(button + n, new RectF(0, 40 + ((n - 1) * 58), 350, 52)));
            b.Add(Widgets.Text(label + n, new RectF(12, 3, 280, 46), "",
                Widgets.Body(17, valign: VerticalAlign.Middle, bold: true)));
            var image = b.Add(Widgets.Picture(mark + n, new RectF(302, 5, 42, 42), Resources.LoadSprite(SCMinistery.NoReformPath), preserveAspect: true));
            image.Color = faded;
        }
    }

    private static void BuildMinisters(SCMinistery council, string language)
    {
        var ministers = council.MinisteryObject;
        string[] posts = ["MinisterKGB", "Premier", "SocailMinister"];
        var portraits = new Button[3];
        var holders = new Label[3];
        for (var post = 0; post < posts.Length; post++)
        {
            var b = ministers.Add(new Button(posts[post] + "Button", new RectF(16 + (post * 240), 12, 228, 196))
            {
                IconRect = new RectF(8, 8, 90, 120),
            });
            b.Add(Widgets.Text("Text", new RectF(106, 8, 114, 120), "",
                new TextStyle(20, Theme.Gold, Bold: true, VAlign: VerticalAlign.Middle, MinFontSize: 12)));
            holders[post] = b.Add(Widgets.Text(posts[post] + "HolderText", new RectF(8, 134, 212, 54), "",
                Widgets.Body(17, HorizontalAlign.Center, VerticalAlign.Middle)));
            portraits[post] = b;
        }

        council.MinisterKGBButton = portraits[0];
        council.PremierButton = portraits[1];
        council.SocailMinisterButton = portraits[2];
        council.MinisterKGBHolderText = holders[0];
        council.PremierHolderText = holders[1];
        council.SocailMinisterHolderText = holders[2];

        ministers.Add(Widgets.Text("Note", new RectF(20, 214, 700, 30), CouncilTexts.AppointmentNote.For(language) ?? "",
            new TextStyle(17, Theme.PaleGold, Bold: true, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));

        var windows = new Element[3];
        for (var post = 0; post < posts.Length; post++)
        {
            var window = ministers.Add(new Element(posts[post] + "Object", new RectF(0, 248, 740, 256)));
            for (var kind = 1; kind <= MinisterCandidate.KindsPerPost; kind++)
            {
                window.Add(CandidateButton(council, posts[post] + "Button" + kind, post + 1, kind, language));
            }

            windows[post] = window;
        }

        council.MinisterKGBObject = windows[0];
        council.PremierObject = windows[1];
        council.SocailMinisterObject = windows[2];

        // The candidates of the KGB post are the first shown.
        windows[1].SetActive(false);
        windows[2].SetActive(false);
        SCMinistery.MarkChosen(portraits, 1);
    }

    /// <summary>One candidate: the portrait, the name the council writes into "Text", and what the minister does.</summary>
    private static Button CandidateButton(SCMinistery council, string name, int post, int kind, string language)
    {
        var b = new Button(name, new RectF(16 + ((kind - 1) * 240), 0, 228, 248))
        {
            Icon = council.Portrait(post, kind),
            IconRect = new RectF(79, 6, 70, 93),
        };
        b.Add(Widgets.Picture("Appointed", new RectF(178, 6, 42, 42), Resources.LoadSprite(SCMinistery.YesReformPath), preserveAspect: true));
        b.Add(Widgets.Text("Text", new RectF(8, 102, 212, 50), "",
            Widgets.Body(18, HorizontalAlign.Center, VerticalAlign.Middle, bold: true)));
        b.Add(Widgets.Text("Effect", new RectF(8, 154, 212, 88), MinisterCandidate.Of(post, kind)!.Effects(language) ?? "",
            new TextStyle(15, Theme.Cream, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));
        return b;
    }

    private static void BuildParliament(SCMinistery council, Canvas canvas, string language)
    {
        var parliament = canvas.Add(Widgets.Panel("ParliamentBackgroundImage", ParliamentRect));
        parliament.Add(Widgets.Text("Title", new RectF(16, 8, 448, 34), CouncilTexts.ParliamentTitle.For(language) ?? "",
            new TextStyle(24, Theme.Gold, Bold: true, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle, MinFontSize: 14)));

        var seat = Resources.LoadSprite("Sprites/ParliamentSeat");
        var rects = SeatRects();
        for (var k = 0; k < rects.Count; k++)
        {
            var image = parliament.Add(Widgets.Picture("MemberParliamentImage (" + PanelText.Digits(k) + ")", rects[k], seat, preserveAspect: true));
            image.Color = SCMinistery.LoyalSeat;
        }

        council.LoyalCountText = Legend(parliament, "Loyal", 0, SCMinistery.LoyalSeat, seat);
        council.LiberalCountText = Legend(parliament, "Liberal", 1, SCMinistery.LiberalSeat, seat);
        council.SocialistCountText = Legend(parliament, "Socialist", 2, SCMinistery.SocialistSeat, seat);
        parliament.Add(Widgets.Text("CalendarNote", new RectF(16, 336, 448, 48), CouncilTexts.CalendarNote.For(language) ?? "",
            new TextStyle(15, Theme.Paper, HAlign: HorizontalAlign.Center, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));
    }

    /// <summary>A faction's colour beside its count of seats in the picture shown.</summary>
    private static Label Legend(Element parliament, string name, int index, Color color, Sprite seat)
    {
        var x = 12 + (index * 152);
        var swatch = parliament.Add(Widgets.Picture(name + "Swatch", new RectF(x, 302, 24, 24), seat, preserveAspect: true));
        swatch.Color = color;
        return parliament.Add(Widgets.Text(name + "CountText", new RectF(x + 28, 297, 122, 34), "",
            Widgets.Body(16, valign: VerticalAlign.Middle)));
    }

    private static void BuildActions(SCMinistery council, Canvas canvas, string language)
    {
        var actions = canvas.Add(Widgets.Panel("ParliamentActions", ActionsRect));
        (council.ElectionButton, council.ElectionText, council.ElectionCostText) = Action(actions, 0, "ElectionButton", "ElectionText");
        (council.CorruptionMemberButton, council.CorruptionMemberText, council.CorruptionMemberCostText) = Action(actions, 1, "CorruptionMemberButton", "CorruptionMemberText");
        (council.KillMemberButton, council.KillMemberText, council.KillMemberCostText) = Action(actions, 2, "KillMemberButton", "KillMemberText");
    }

    /// <summary>One action of the parliament: its button, and beside it what a press costs and does now (the council writes it).</summary>
    private static (Button Button, Label Caption, Label Cost) Action(Element panel, int index, string name, string labelName)
    {
        var y = 12 + (index * 92);
        var button = panel.Add(Widgets.CaptionButton(name, new RectF(12, y, 236, 82), labelName: labelName, size: 19));
        var cost = panel.Add(Widgets.Text(name + "Cost", new RectF(258, y, 210, 82), "",
            new TextStyle(15, Theme.Cream, VAlign: VerticalAlign.Middle, MinFontSize: Theme.MinTextSize)));
        return (button, button.Child<Label>(labelName), cost);
    }
}
