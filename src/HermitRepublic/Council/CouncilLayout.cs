/*
 * Builds the council screen's element tree and stores it in the fields and lists of an
 * SCMinistery, which is the only state the steps share. Build puts the door button on the game
 * screen's canvas, opens a separate canvas for the council, makes the empty sub-windows and then
 * has one private method fill each area. Static grids and rectangles give the positions, measured
 * from the parent element. Labels made with an empty text are left for other code to write, while
 * tooltips and refusals are lambdas that look at the state when they are called. SeatRects works
 * out the hemicycle from constants alone.
 */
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
/// on the right. The elements take their names from <see cref="CouncilNames"/> and their hover
/// panels where they are made; the council's lists of rows, reforms, candidates and seats are filled here.
/// </summary>
public static class CouncilLayout
{
    /// <summary>
    /// The left column runs from y 86 to 596 and the treasury starts at 610. On the right the
    /// parliament ends at 12 + 392 = 404 and the actions start at 414, so a change of height here
    /// has to be carried on to the rectangle below.
    /// </summary>
    public static readonly RectF WindowRect = new(20, 86, 740, 510);
    public static readonly RectF ParliamentRect = new(780, 12, 480, 392);
    public static readonly RectF ActionsRect = new(780, 414, 480, 294);
    /// <summary>The treasury leaves room for the help's "?" at the end of its row.</summary>
    public static readonly RectF TreasuryRect = new(245, 610, 435, 70);
    /// <summary>
    /// Three tabs and two gaps make 3 * 240 + 2 * 10 = 740, exactly the width of WindowRect, so the
    /// tabs line up with both edges of the window under them. Change the three numbers together.
    /// </summary>
    public const float TabWidth = 240;
    public const float TabGap = 10;

    /// <summary>The hemicycle: four rows of 10, 13, 17 and 20 seats, spaced so that no two seats touch.</summary>
    public static readonly int[] SeatsPerRow = [10, 13, 17, 20];
    /// <summary>
    /// Runs parallel to SeatsPerRow: entry n is the radius of row n, so both arrays need the same
    /// length. Neighbours stand about radius * pi / (seats - 1) apart, roughly 34.9 in the first
    /// row and 36.4 in the last, which leaves room for a seat of 26.
    /// </summary>
    public static readonly float[] RowRadius = [100, 140, 180, 220];
    public const float SeatSize = 26;
    public const float HemicycleCentreX = 240;
    /// <summary>
    /// Measured inside ParliamentRect. The top seat begins at 282 - 220 - 13 = 49, under the title
    /// that ends at 42, and the lowest seats end at 282 + 13 = 295, just above the legend at 297.
    /// The outer row spans x 7 to 473 of the panel's 480.
    /// </summary>
    public const float HemicycleCentreY = 282;

    // The rows of the screen: where the first cell stands and how far apart the cells are.
    private static readonly Grid Tabs = Grid.Row(WindowRect.X, 12, TabWidth, 64, TabGap);
    /// <summary>
    /// Three rows with a step of 128 start at 12, 140 and 268 and end at 388, which leaves the note
    /// at 400 free.
    /// </summary>
    private static readonly Grid PolicyRows = Grid.Column(16, 12, 708, 120, 8);
    /// <summary>
    /// The step is 92 + 8 = 100, so a row 708 wide has room for seven buttons: the seventh ends at
    /// 4 + 600 + 92 = 696.
    /// </summary>
    private static readonly Grid LevelButtons = Grid.Row(4, 42, 92, 70, 8);
    /// <summary>
    /// Five buttons with a step of 58 end at 40 + 4 * 58 + 52 = 324, inside the group's height of
    /// 330; a sixth would run over the cost line below.
    /// </summary>
    private static readonly Grid ReformButtons = Grid.Column(0, 40, 350, 52, 6);
    private static readonly Grid Portraits = Grid.Row(16, 12, 228, 196, 12);

    /// <summary>A candidate window's cards share its width, 708 between its margins, however many kinds the post has.</summary>
    private static Grid CandidateCards(int kinds) => Grid.Row(16, 0, (708 - (12 * (kinds - 1))) / (float)kinds, 248, 12);

    /// <summary>A faction of the legend: its swatch, and its count beside it.</summary>
    private static readonly Grid LegendCells = Grid.Row(12, 297, 150, 34, 2);

    /// <summary>The parliament's actions, one under the other, each with its line to the right.</summary>
    private static readonly Grid ActionButtons = Grid.Column(12, 12, 236, 82, 10);

    /// <summary>Ink on the gold and white level buttons.</summary>
    private static readonly TextStyle LevelNumber = Theme.Caption.Sized(Theme.SubheadSize).Coloured(Theme.Ink);

    /// <summary>
    /// Call it once for a council: the lists of levels, reforms, candidates and seats are only
    /// appended to, so a second call would leave the old elements at their front and shift the
    /// indexes. The game's canvas must exist already, because the door is added to it. Texts taken
    /// from the language argument are fixed here.
    /// </summary>
    public static void Build(SCMinistery council, GameScreenLayout game, string language)
    {
        council.SCMButton = game.Canvas.Add(Widgets.IconButton(CouncilNames.Door, GameScreenLayout.CouncilButtonRect,
            Resources.LoadSprite("Sprites/IconCouncil"), CouncilTexts.Caption.For(language) ?? ""));
        council.SCMButton.Tooltip = () => CouncilPanels.Door(council);

        council.CanvasSCM = new Canvas(CouncilNames.Canvas, new Camera(CouncilNames.Camera, ScreenDepths.Council));
        var c = council.CanvasSCM;
        c.Add(Widgets.Background(Resources.LoadSprite("Sprites/CouncilBackground")));

        (council.SocailPoliticButton, council.SocailPoliticText) = Tab(c, 0);
        (council.PoliticalReformButton, council.PoliticalReformText) = Tab(c, 1);
        (council.MinisteryPoliticButton, council.MinisteryPoliticText) = Tab(c, 2);

        var window = c.Add(Widgets.Panel(CouncilNames.Window, WindowRect));
        // The sub-windows lie on top of each other in the same rectangle, with their origin at the
        // window's corner, so just one of them should be active at a time.
        var inside = new RectF(0, 0, WindowRect.Width, WindowRect.Height);
        // The three fields have to be set before the Build calls below, which read them back from
        // the council as the parents of what they add.
        council.SocialObject = window.Add(new Element(CouncilNames.SocialPolicy, inside));
        council.PoliticObject = window.Add(new Element(CouncilNames.Reforms, inside));
        council.MinisteryObject = window.Add(new Element(CouncilNames.Ministers, inside));
        BuildSocial(council, language);
        BuildReforms(council, language);
        BuildMinisters(council, language);

        // The screen first opens on the social policy.
        council.PoliticObject.SetActive(false);
        council.MinisteryObject.SetActive(false);
        // The 1 stands for the first tab, whose window is the one left active above; to open on
        // another tab, change the SetActive calls and this number together.
        SCMinistery.MarkChosen([council.SocailPoliticButton, council.PoliticalReformButton, council.MinisteryPoliticButton], 1);

        BuildParliament(council, c, language);
        BuildActions(council, c);

        council.ExitReformWindowButton = c.Add(ExitButtons.Create(CouncilNames.Exit, language));

        var treasury = c.Add(Widgets.Panel(CouncilNames.TreasuryPanel, TreasuryRect));
        council.TreasuryText = treasury.Add(Widgets.Text(CouncilNames.Treasury, new RectF(16, 8, TreasuryRect.Width - 32, TreasuryRect.Height - 16), "",
            Theme.Body.Middle().Strong()));
        Widgets.Readable(council.TreasuryText);
    }

    /// <summary>Where seat k sits: the seats of all rows taken from the left end of the hemicycle to the right.</summary>
    public static IReadOnlyList<RectF> SeatRects()
    {
        // The angle goes from pi at the left end of a row to 0 at its right end, with equal steps
        // between. A row needs at least two seats, since the step divides by count - 1.
        var seats = new List<(double Angle, float Radius)>();
        for (var row = 0; row < SeatsPerRow.Length; row++)
        {
            var count = SeatsPerRow[row];
            for (var i = 0; i < count; i++)
            {
                seats.Add((Math.PI * (count - 1 - i) / (count - 1), RowRadius[row]));
            }
        }

        // Sorting by angle mixes the rows, so consecutive numbers sweep across the chamber instead
        // of filling one row after another. At equal angles the inner row comes first: the last
        // four seats, 56 to 59, are the right ends of the rows at angle 0. Seat 59 has radius 220,
        // so its corner is at 240 + 220 - 13 = 447 and 282 - 13 = 269. The sine is subtracted
        // because y grows downwards.
        return seats.OrderByDescending(s => s.Angle).ThenBy(s => s.Radius)
            .Select(s => new RectF(
                HemicycleCentreX + (s.Radius * (float)Math.Cos(s.Angle)) - (SeatSize / 2),
                HemicycleCentreY - (s.Radius * (float)Math.Sin(s.Angle)) - (SeatSize / 2),
                SeatSize, SeatSize))
            .ToList();
    }

    private static (Button Button, Label Label) Tab(Canvas canvas, int index)
    {
        var (name, labelName) = CouncilNames.Tabs[index];
        var button = canvas.Add(Widgets.CaptionButton(name, Tabs.Cell(index), labelName: labelName, size: Theme.TabSize));
        // The label is found again by the name just given to CaptionButton, so both calls must use
        // the same string.
        return (button, button.Child<Label>(labelName));
    }

    private static void BuildSocial(SCMinistery council, string language)
    {
        var social = council.SocialObject;
        // The order has to match the policy names in CouncilTexts and CouncilNames, since policy -
        // 1 indexes all of them.
        List<Button>[] rows = [council.MedecineImageList, council.EducationImageList, council.SubsidionImageList];
        for (var policy = 1; policy <= rows.Length; policy++)
        {
            var panel = social.Add(new Element(CouncilNames.PolicyRow(policy), PolicyRows.Cell(0, policy - 1)));
            panel.Add(Widgets.Text(CouncilNames.Title, new RectF(4, 2, 700, 34), CouncilTexts.PolicyNames[policy - 1].For(language) ?? "",
                Theme.Section.Sized(Theme.SubheadSize)));
            for (var level = 1; level <= SCMinistery.LevelButtonsPerRow; level++)
            {
                // A for loop has one variable for all its turns, so lambdas that captured policy
                // and level would all see the values after the loop ended. The copies give each
                // button its own pair.
                var (p, n) = (policy, level);
                var button = panel.Add(new Button(CouncilNames.LevelButton(policy, level), LevelButtons.Cell(level - 1))
                {
                    Tooltip = () => CouncilPanels.Level(p, n),
                    Refuses = () => SCMinistery.LevelRefusal() != ActionRefusal.None,
                    Spoken = () => CouncilTexts.PolicyLevel.Format(Staticdate.Language, CouncilTexts.PolicyNames[p - 1].For(Staticdate.Language) ?? "", PanelText.Digits(n)),
                });
                // The face leaves a margin of 6 on each side of the 92 by 70 button, hence 80 by
                // 58. It is no raycast target, so the pointer is left to the button that carries
                // the tooltip.
                var face = button.Add(new Image(CouncilNames.LevelFace, new RectF(6, 6, 80, 58)) { Color = SCMinistery.LevelWhite, CornerRadius = 6, RaycastTarget = false });
                face.Add(Widgets.Text(CouncilNames.LevelNumber, new RectF(0, 0, 80, 58), PanelText.Digits(level), LevelNumber));
                rows[policy - 1].Add(button);
            }
        }

        social.Add(Widgets.Text(CouncilNames.Note, new RectF(20, 400, 700, 96), CouncilTexts.LevelNote.Format(language, PanelText.Digits(SCMinistery.LevelPrice)) ?? "",
            Theme.Body.Sized(Theme.MediumSize).Middle()));
    }

    private static void BuildReforms(SCMinistery council, string language)
    {
        var reforms = council.PoliticObject;
        var marks = reforms.Add(new Element(CouncilNames.Marks, new RectF(16, 10, 708, 60)));
        // Each title is right-aligned so that it ends beside its mark: 282 against 290 here, and
        // 364 + 282 = 646 against 654 for the social pair.
        council.AllowPoliticalReformText = marks.Add(Widgets.Text(CouncilNames.PoliticalMarkTitle, new RectF(0, 6, 282, 48), "", MarkTitle()));
        council.AllowPoliticalReformImage = marks.Add(Widgets.Picture(CouncilNames.PoliticalMark, new RectF(290, 4, 52, 52),
            Resources.LoadSprite(SCMinistery.NoReformPath), preserveAspect: true));
        council.AllowSocialReformText = marks.Add(Widgets.Text(CouncilNames.SocialMarkTitle, new RectF(364, 6, 282, 48), "", MarkTitle()));
        council.AllowSocialReformImage = marks.Add(Widgets.Picture(CouncilNames.SocialMark, new RectF(654, 4, 52, 52),
            Resources.LoadSprite(SCMinistery.NoReformPath), preserveAspect: true));
        reforms.Add(Widgets.Text(CouncilNames.MarksRule, new RectF(20, 72, 700, 42), CouncilTexts.MarksRule.For(language) ?? "",
            Theme.Note));

        // The political group must come first. Both calls append to the same three lists, and only
        // this order makes a reform's number its index there, with the social reforms after the
        // political ones.
        ReformGroup(council, true, 16, CouncilTexts.PoliticalGroupNote.For(language));
        ReformGroup(council, false, 374, CouncilTexts.SocialGroupNote.For(language));

        reforms.Add(Widgets.Text(CouncilNames.ReformCost, new RectF(20, 452, 700, 52), CouncilTexts.ReformCost.Format(language, PanelText.Digits(SCMinistery.ReformPrice),
                PanelText.Digits(SCMinistery.CheapReformPrice), PanelText.Digits(SCMinistery.ReformPopularity)) ?? "",
            Theme.Body.Sized(Theme.NoteSize).Middle()));
    }

    private static TextStyle MarkTitle() =>
        Theme.Section.Sized(Theme.LargeSize).Aligned(HorizontalAlign.Right, VerticalAlign.Middle).OneLine().ShrinksTo(Theme.MarkSize);

    /// <summary>Five reforms under a line on which mark opens them; each button holds its label and its mark.</summary>
    private static void ReformGroup(SCMinistery council, bool political, float x, string? note)
    {
        var group = council.PoliticObject.Add(new Element(CouncilNames.ReformGroup(political), new RectF(x, 118, 350, 330)));
        group.Add(Widgets.Text(CouncilNames.Note, new RectF(4, 0, 342, 36), note ?? "",
            Theme.Hint.Sized(Theme.NoteSize)));
        var faded = Color.White.WithAlpha(90);
        // Each group takes half of the reforms: with ten, the political ones are 0 to 4 and the
        // social ones start at 5. CouncilNames numbers the social buttons by subtracting a fixed
        // 4, so another count needs a change there too.
        var first = political ? 0 : SCMinistery.ReformCount / 2;
        for (var n = 0; n < SCMinistery.ReformCount / 2; n++)
        {
            // Declared inside the loop, so each button's lambdas keep their own reform number; n
            // itself is shared by all turns.
            var reform = first + n;
            var b = group.Add(new Button(CouncilNames.ReformButton(reform), ReformButtons.Cell(0, n))
            {
                Tooltip = () => CouncilPanels.Reform(council, reform),
                Refuses = () => SCMinistery.ReformRefusal(reform) != ActionRefusal.None,
            });
            var label = b.Add(Widgets.Text(CouncilNames.ReformLabel(reform), new RectF(12, 3, 280, 46), "",
                Theme.Body.Sized(Theme.SmallSize).Middle().Strong()));
            var image = b.Add(Widgets.Picture(CouncilNames.ReformMark(reform), new RectF(302, 5, 42, 42), Resources.LoadSprite(SCMinistery.NoReformPath), preserveAspect: true));
            image.Color = faded;
            council.ListReforms.Add(b);
            council.TextListReforms.Add(label);
            council.ImageListReform.Add(image);
        }
    }

    private static void BuildMinisters(SCMinistery council, string language)
    {
        var ministers = council.MinisteryObject;
        var portraits = new Button[MinisterCandidate.PostCount];
        var holders = new Label[MinisterCandidate.PostCount];
        for (var post = 1; post <= MinisterCandidate.PostCount; post++)
        {
            // A copy for the tooltip, which would otherwise read the post number left when the
            // loop ended.
            var p = post;
            var b = ministers.Add(new Button(CouncilNames.Portrait(post), Portraits.Cell(post - 1))
            {
                IconRect = new RectF(8, 8, 90, 120),
                Tooltip = () => CouncilPanels.Portrait(p),
            });
            b.Add(Widgets.Text(CouncilNames.PostTitle, new RectF(106, 8, 114, 120), "",
                Theme.Section.Sized(Theme.LargeSize).ShrinksTo(Theme.MarkSize)));
            holders[post - 1] = b.Add(Widgets.Text(CouncilNames.Holder(post), new RectF(8, 134, 212, 54), "",
                Theme.Body.Sized(Theme.SmallSize).Centred()));
            portraits[post - 1] = b;
        }

        // Posts count from 1 and the arrays from 0, in the order KGB, premier, social minister
        // that CouncilNames uses for the element names.
        council.MinisterKGBButton = portraits[0];
        council.PremierButton = portraits[1];
        council.SocailMinisterButton = portraits[2];
        council.MinisterKGBHolderText = holders[0];
        council.PremierHolderText = holders[1];
        council.SocailMinisterHolderText = holders[2];

        ministers.Add(Widgets.Text(CouncilNames.Note, new RectF(20, 214, 700, 30), CouncilTexts.AppointmentNote.For(language) ?? "",
            Theme.Hint.Strong()));

        var windows = new Element[MinisterCandidate.PostCount];
        for (var post = 1; post <= MinisterCandidate.PostCount; post++)
        {
            var window = ministers.Add(new Element(CouncilNames.Candidates(post), new RectF(0, 248, 740, 256)));
            for (var kind = 1; kind <= MinisterCandidate.KindsOf(post); kind++)
            {
                // The list is flat, post by post and kind by kind, so a candidate's index is the
                // number of kinds of all earlier posts plus kind - 1. If the first post had four
                // kinds, the first candidate of the second would stand at 4.
                council.ListMinisters.Add(window.Add(CandidateButton(council, post, kind, language)));
            }

            windows[post - 1] = window;
        }

        council.MinisterKGBObject = windows[0];
        council.PremierObject = windows[1];
        council.SocailMinisterObject = windows[2];

        // The candidates of the KGB post are the first shown.
        windows[1].SetActive(false);
        windows[2].SetActive(false);
        // Marks the first portrait, to agree with the one candidate window left active.
        SCMinistery.MarkChosen(portraits, 1);
    }

    /// <summary>One candidate: the portrait, the name the council writes on the card, and what the minister does.</summary>
    private static Button CandidateButton(SCMinistery council, int post, int kind, string language)
    {
        // The width depends on the post: three kinds give (708 - 24) / 3 = 228 and four give (708
        // - 36) / 4 = 168. The portrait, the tick and the texts are therefore placed from
        // card.Width.
        var card = CandidateCards(MinisterCandidate.KindsOf(post)).Cell(kind - 1);
        // The portrait is fetched now, not on hover, so the council must be able to supply it
        // before Build runs. The lambdas need no copies here, because post and kind are parameters
        // and belong to this one call.
        var b = new Button(CouncilNames.Candidate(post, kind), card)
        {
            Icon = council.Portrait(post, kind),
            IconRect = new RectF((card.Width - 70) / 2, 6, 70, 93),
            Tooltip = () => CouncilPanels.Candidate(post, kind),
            Refuses = () => SCMinistery.AppointmentRefusal() != ActionRefusal.None,
        };
        b.Add(Widgets.Picture(CouncilNames.Appointed, new RectF(card.Width - 50, 6, 42, 42), Resources.LoadSprite(SCMinistery.YesReformPath), preserveAspect: true));
        b.Add(Widgets.Text(CouncilNames.CandidateName, new RectF(8, 102, card.Width - 16, 50), "",
            Theme.Body.Sized(Theme.CompactSize).Centred().Strong()));
        // A candidate must exist for every kind from 1 to KindsOf(post); a null from Of would
        // throw here and stop the build.
        b.Add(Widgets.Text(CouncilNames.CandidateEffect, new RectF(8, 154, card.Width - 16, 88), MinisterCandidate.Of(post, kind)!.Effects(language) ?? "",
            Theme.Body.Sized(Theme.FineSize).Middle()));
        return b;
    }

    private static void BuildParliament(SCMinistery council, Canvas canvas, string language)
    {
        var parliament = canvas.Add(Widgets.Panel(CouncilNames.Parliament, ParliamentRect));
        parliament.Add(Widgets.Text(CouncilNames.ParliamentTitle, new RectF(16, 8, 448, 34), CouncilTexts.ParliamentTitle.For(language) ?? "",
            Theme.Section.Sized(Theme.SubheadSize).Centred()));

        var seat = Resources.LoadSprite("Sprites/ParliamentSeat");
        var rects = SeatRects();
        for (var k = 0; k < rects.Count; k++)
        {
            // k is both the number in the seat's name and its index in MembersImageParliament, so
            // seats found by path and by index agree. All begin in the loyal colour.
            var image = parliament.Add(Widgets.Picture(CouncilNames.Seat(k), rects[k], seat, preserveAspect: true));
            image.Color = SCMinistery.LoyalSeat;
            council.MembersImageParliament.Add(image);
        }

        council.LoyalCountText = Legend(parliament, 0, SCMinistery.LoyalSeat, seat);
        council.LiberalCountText = Legend(parliament, 1, SCMinistery.LiberalSeat, seat);
        council.SocialistCountText = Legend(parliament, 2, SCMinistery.SocialistSeat, seat);
        parliament.Add(Widgets.Text(CouncilNames.CalendarNote, new RectF(16, 336, 448, 48), CouncilTexts.CalendarNote.For(language) ?? "",
            Theme.Note.Sized(Theme.FineSize).Centred()));
    }

    /// <summary>A faction's colour beside its count of seats in the picture shown.</summary>
    private static Label Legend(Element parliament, int faction, Color color, Sprite seat)
    {
        // The swatch of 24 is centred in the cell's height, 297 + (34 - 24) / 2 = 302, and the
        // count takes what is left of the width: 28 + 122 = 150.
        var cell = LegendCells.Cell(faction);
        var swatch = parliament.Add(Widgets.Picture(CouncilNames.Swatch(faction), new RectF(cell.X, 302, 24, 24), seat, preserveAspect: true));
        swatch.Color = color;
        return parliament.Add(Widgets.Readable(Widgets.Text(CouncilNames.SeatCount(faction), new RectF(cell.X + 28, cell.Y, 122, 34), "",
            Theme.Body.Sized(Theme.NoteSize).Middle())));
    }

    private static void BuildActions(SCMinistery council, Canvas canvas)
    {
        var actions = canvas.Add(Widgets.Panel(CouncilNames.ParliamentActions, ActionsRect));
        (council.ElectionButton, council.ElectionText, council.ElectionCostText) = Action(actions, 0);
        council.ElectionButton.Tooltip = () => CouncilPanels.Election(council);
        (council.CorruptionMemberButton, council.CorruptionMemberText, council.CorruptionMemberCostText) = Action(actions, 1);
        // Bribe and intimidation ask for their refusal at each call, so the answer follows the
        // state of that moment and not the one at build time.
        council.CorruptionMemberButton.Tooltip = () => CouncilPanels.Bribe(council);
        council.CorruptionMemberButton.Refuses = () => SCMinistery.BribeRefusal() != ActionRefusal.None;
        (council.KillMemberButton, council.KillMemberText, council.KillMemberCostText) = Action(actions, 2);
        council.KillMemberButton.Tooltip = () => CouncilPanels.Intimidation(council);
        council.KillMemberButton.Refuses = () => SCMinistery.IntimidationRefusal() != ActionRefusal.None;
    }

    /// <summary>One action of the parliament: its button, and beside it what a press costs and does now (the council writes it).</summary>
    private static (Button Button, Label Caption, Label Cost) Action(Element panel, int index)
    {
        var (name, labelName) = CouncilNames.Actions[index];
        var cell = ActionButtons.Cell(0, index);
        var button = panel.Add(Widgets.CaptionButton(name, cell, labelName: labelName, size: Theme.MediumSize));
        // The text starts 10 after the button, 12 + 236 + 10 = 258, and ends at 468, which keeps
        // the panel's margin of 12. It shares the button's y and height so that the two stay
        // level.
        var cost = panel.Add(Widgets.Text(CouncilNames.ActionCost(index), new RectF(258, cell.Y, 210, 82), "",
            Theme.Body.Sized(Theme.FineSize).Middle()));
        return (button, button.Child<Label>(labelName), cost);
    }
}
