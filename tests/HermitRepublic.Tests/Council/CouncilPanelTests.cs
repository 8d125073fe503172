/*
 * Checks that what a council button's hover panel promises is what the click then does. Each test
 * opens the council through Chamber, writes the row's figures into the game's static state, hovers
 * the button and parses the panel with PanelLines, then clicks and compares the state with the
 * parsed figures. The panel has to be read before the click, because the click changes the figures
 * it was built from. The last column of each row says whether the click is expected to act. When
 * it is not, the panel must say so and the state must stay as it was.
 */
using System.Text.RegularExpressions;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Council;

/// <summary>Every panel of the council promises what its click then does.</summary>
public sealed partial class CouncilPanelTests
{
    /// <summary>
    /// The rows sit on both sides of the limits: 10 money is enough and 9 is not, and 500 money
    /// does not help with 0 points.
    /// </summary>
    [Theory]
    // language, policy, level, money, points, acts
    [InlineData("Russian", 1, 3, 120, 3, true)]
    [InlineData("English", 2, 1, 10, 1, true)]
    [InlineData("Russian", 3, 5, 9, 5, false)]
    [InlineData("English", 1, 6, 500, 0, false)]
    public void ALevelPanelGivesThePriceAndTheIncomeTheClickLeaves(string language, int policy, int level, int money, int points, bool acts)
    {
        // The row's figures are written after the campaign has started, so they are the ones in
        // force when the panel is built.
        using var game = Chamber.Open(language);
        (Staticdate.Money, Staticdate.PointDo) = (money, points);
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(Chamber.Level(policy, level))));

        game.Click(Chamber.Level(policy, level));
        game.Ui.Step();

        Assert.Equal((SCMinistery.LevelPrice, 1), panel.Price);
        Assert.Equal(!acts, panel.Refused);
        if (acts)
        {
            Assert.Equal((money - panel.Price.Money, points - panel.Price.Points, level), (Staticdate.Money, Staticdate.PointDo, SCMinistery.Level(policy)));
            // The income the panel foretold is compared with one worked out afresh from the state
            // the click left.
            Assert.Equal(panel.After(Pick(language, "• доход", "• income")), OurDevice.Income());
        }
        else
        {
            // A refused click leaves the policy at LevelButtonsPerRow, the level it has had since
            // the campaign began.
            Assert.Equal((money, points, SCMinistery.LevelButtonsPerRow), (Staticdate.Money, Staticdate.PointDo, SCMinistery.Level(policy)));
        }
    }

    /// <summary>
    /// With 20 liberals and 21 socialists the political reforms 0 and 2 pass, while the social
    /// reform 5 is refused in spite of 1000 money and 3 points. The rows therefore cover the seats
    /// as well as the price.
    /// </summary>
    [Theory]
    // language, reform, money, points, social minister, liberals, socialists, acts
    [InlineData("Russian", 0, 100, 1, 2, 20, 21, true)]
    [InlineData("English", 2, 1000, 3, 1, 20, 21, true)]
    [InlineData("Russian", 7, 99, 3, 1, 41, 0, false)]
    [InlineData("English", 5, 1000, 3, 2, 20, 21, false)]
    [InlineData("Russian", 9, 1000, 0, 2, 41, 0, false)]
    public void AReformPanelGivesThePricePopularityAndIncomeTheAdoptionBrings(string language, int reform, int money, int points, int minister, int liberals, int socialists, bool acts)
    {
        using var game = Chamber.Open(language);
        game.ShowTab(2);
        (SCMinistery.LiberalMembersParliament, SCMinistery.SocialistMembersParliament) = (liberals, socialists);
        // The seats were written straight into the statics, with no election to follow them up, so
        // AllowReform is called by hand to bring the permitted reforms into line before the panel
        // is read.
        Chamber.Council.AllowReform();
        (Staticdate.Money, Staticdate.PointDo, Staticdate.Popularity, SCMinistery.SocialMinisterInt) = (money, points, 40, minister);
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(Chamber.Reform(reform))));

        game.Click(Chamber.Reform(reform));
        game.Ui.Step();

        Assert.Equal(!acts, panel.Refused);
        Assert.Equal(acts, SCMinistery.BoolListChoose[reform]);
        if (acts)
        {
            // The price is taken from the panel and not from a constant, since it can depend on
            // the social minister set in the row.
            Assert.Equal((money - panel.Price.Money, points - panel.Price.Points), (Staticdate.Money, Staticdate.PointDo));
            Assert.Equal(panel.After(Pick(language, "• популярность", "• popularity")), Staticdate.Popularity);
            Assert.Equal(panel.After(Pick(language, "• доход", "• income")), OurDevice.Income());
        }
        else
        {
            Assert.Equal((money, points, 40), (Staticdate.Money, Staticdate.PointDo, Staticdate.Popularity));
        }
    }

    /// <summary>
    /// Every row asks for a kind other than the one a new campaign starts with (1, 1 and 2 for the
    /// three posts), so an appointment that did not happen cannot pass for one that did.
    /// </summary>
    [Theory]
    // language, post, kind, points, acts
    [InlineData("Russian", 2, 2, 1, true)]
    [InlineData("English", 3, 3, 7, true)]
    [InlineData("Russian", 1, 3, 0, false)]
    public void ACandidatePanelGivesTheIncomeTheAppointmentLeaves(string language, int post, int kind, int points, bool acts)
    {
        using var game = Chamber.Open(language);
        game.ShowTab(3);
        // The portrait has to be clicked first, as only the candidates of the chosen post can be
        // pressed.
        game.Click(Chamber.Portraits[post - 1]);
        // Kept from before the click, to be the expected kind when the appointment is refused.
        var sitting = SCMinistery.PostKind(post);
        Staticdate.PointDo = points;
        var candidate = game.Find<Button>(Chamber.Candidate(MinisterCandidate.CardIndex(post, kind)));
        var panel = new PanelLines(game.Ui.Hover(candidate));

        game.Click(candidate);
        game.Ui.Step();

        Assert.Equal((0, 1), panel.Price);
        Assert.Equal(!acts, panel.Refused);
        Assert.Equal(acts ? kind : sitting, SCMinistery.PostKind(post));
        Assert.Equal(acts ? points - 1 : points, Staticdate.PointDo);
        if (acts)
        {
            Assert.Equal(panel.After(Pick(language, "• доход", "• income")), OurDevice.Income());
        }
    }

    /// <summary>
    /// The pairs of rows mark the limits: a bribe passes with 200 money and fails with 199, and
    /// intimidation passes at KGB loyalty 5 and fails at 4. The first row holds its election with
    /// no action points at all.
    /// </summary>
    [Theory]
    // language, action, money, points, KGB loyalty, move, course, popularity, acts
    [InlineData("Russian", "election", 30, 0, 10, 2, 0, 40, true)]
    [InlineData("English", "bribe", 200, 1, 10, 2, 0, 40, true)]
    [InlineData("Russian", "bribe", 199, 3, 10, 2, 0, 40, false)]
    [InlineData("English", "intimidation", 0, 2, 5, 3, 0, 50, true)]
    [InlineData("Russian", "intimidation", 0, 2, 4, 3, 0, 50, false)]
    [InlineData("English", "bribe", 500, 2, 10, 7, 1, 40, true)]
    [InlineData("Russian", "election", 500, 2, 10, 7, 3, 40, true)]
    [InlineData("English", "election", 500, 2, 10, 7, 4, 40, true)]
    public void AParliamentPanelGivesThePriceAndTheSeatsOfThePictureTheClickDraws(
        string language, string action, int money, int points, int loyalty, int move, int course, int popularity, bool acts)
    {
        using var game = Chamber.Open(language);
        (Staticdate.NumberMove, OurDevice.ChooseDevelop, Staticdate.Popularity, KGBMinistery.Loyality) = (move, course, popularity, loyalty);
        // The screen takes in the new move and course here, before the money and points are set
        // and the painted seats are read.
        game.Ui.Step();
        (Staticdate.Money, Staticdate.PointDo) = (money, points);
        var path = action switch { "election" => Chamber.Election, "bribe" => Chamber.Bribe, _ => Chamber.Intimidation };
        // The picture before the click, which a refused action must leave standing.
        var shown = game.Seats();
        var panel = new PanelLines(game.Ui.Hover(game.Find<Button>(path)));
        var promised = PromisedSeats(panel, language);

        game.Click(path);

        Assert.Equal(!acts, panel.Refused);
        Assert.Equal(acts ? (money - panel.Price.Money, points - panel.Price.Points) : (money, points), (Staticdate.Money, Staticdate.PointDo));
        var (loyal, liberal, socialist) = game.Seats();
        // Liberals and socialists are added together because their split may be drawn by lot. Only
        // the loyal seats and the total of the others can be promised.
        Assert.Equal(acts ? promised : (shown.Loyal, shown.Liberal + shown.Socialist), (loyal, liberal + socialist));
        if (action == "intimidation")
        {
            // The first arrow of the line gives the KGB loyalty after the click and the second the
            // popularity.
            var figures = panel.Arrows(Pick(language, "И ещё", "Also"));
            Assert.Equal(acts ? (figures[0], figures[1]) : (loyalty, popularity), (KGBMinistery.Loyality, Staticdate.Popularity));
        }
    }

    /// <summary>The loyal seats and the open ones of the new picture, as the panel names them; the open ones split by lot where it says so.</summary>
    private static (int Loyal, int Open) PromisedSeats(PanelLines panel, string language)
    {
        // A panel that knows the outcome names all three factions on one line. If no line has that
        // form, the figure after the loyal seats label is used instead.
        var fixedLine = panel.Lines.Select(l => Factions().Match(l)).FirstOrDefault(m => m.Success);
        if (fixedLine is not null)
        {
            var loyal = PanelLines.Number(fixedLine.Groups["loyal"].Value);
            return (loyal, SCMinistery.MemberParliamentConst - loyal);
        }

        var drawn = panel.After(Pick(language, "• лояльные места", "• loyal seats"));
        return (drawn, SCMinistery.MemberParliamentConst - drawn);
    }

    private static string Pick(string language, string russian, string english) => language == "Russian" ? russian : english;

    /// <summary>
    /// Matches a line such as "0 loyal, 40 liberals, 20 socialists" in either language. The regex
    /// generator supplies the body, so both the method and the class must be partial.
    /// </summary>
    [GeneratedRegex(@"(?<loyal>\d+) (лояльных|loyal), (?<liberal>\d+) (либералов|liberals), (?<socialist>\d+) (социалистов|socialists)")]
    private static partial Regex Factions();
}
