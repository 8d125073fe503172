/*
 * Checks the three ministers' posts: what the portraits and cards show, what an appointment costs
 * and changes, and what the ministers do at the end of a move. Most tests start from OnMinisters,
 * which opens the council on its third tab, and then click a portrait before a candidate of that
 * post. Posts are numbered from 1 in the order KGB, premier, social, while arrays of posts are
 * indexed from 0. Some tests write the kinds straight into the SCMinistery statics, and those that
 * read the screen afterwards need a step first.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Council;

public sealed class MinisterTests
{
    /// <summary>
    /// The sitting kinds in the order of the posts, so post p is at index p - 1.
    /// </summary>
    private static int[] Kinds() => [SCMinistery.MinisterKGBInt, SCMinistery.PremierMinisterInt, SCMinistery.SocialMinisterInt];

    /// <summary>
    /// The caller owns the harness and has to dispose of it.
    /// </summary>
    private static GameHarness OnMinisters(string language = "Russian")
    {
        var game = Chamber.Open(language);
        game.ShowTab(3);
        return game;
    }

    [Fact]
    public void ANewCampaignShowsTheKgbManOfKindOneThePremierOfKindOneAndTheSocialMinisterOfKindTwo()
    {
        using var game = OnMinisters();

        Assert.Equal(["Sprites/MinisterKGB1", "Sprites/PremierMinister1", "Sprites/SocialMinister2"],
            Chamber.Portraits.Select(p => game.Find<Button>(p).Icon?.Path));
        Assert.Equal(["Министр КГБ", "Премьер-министр", "Соц. министр"], Chamber.Portraits.Select(p => game.Read(p + "/" + CouncilNames.PostTitle)));
    }

    [Theory]
    // candidate button k appoints kind k mod 3 + 1 to post k / 3 + 1
    [InlineData(0, 1, 1)]
    [InlineData(2, 1, 3)]
    [InlineData(3, 2, 1)]
    [InlineData(5, 2, 3)]
    [InlineData(6, 3, 1)]
    [InlineData(7, 3, 2)]
    [InlineData(8, 3, 3)]
    public void EachCandidateButtonAppointsItsKindToItsPostForOneActionPoint(int button, int post, int kind)
    {
        using var game = OnMinisters();
        // With kind 2 in every post, an appointment that went to the wrong post would show. Button
        // 7 appoints the kind already sitting, so that row mainly checks the point and the texts.
        SCMinistery.MinisterKGBInt = SCMinistery.PremierMinisterInt = SCMinistery.SocialMinisterInt = 2;
        var expected = Kinds();
        expected[post - 1] = kind;

        game.Click(Chamber.Portraits[post - 1]);
        game.Click(Chamber.Candidate(button));

        Assert.Equal(expected, Kinds());
        Assert.Equal(6, Staticdate.PointDo);
        Assert.Equal(100, Staticdate.Money);
        Assert.Equal(MinisterCandidate.Of(post, kind)!.Label.For(Languages.Russian), game.Read(CouncilNames.HolderPath(post)));
        // A portrait's path is the post's prefix followed by the kind, as in
        // "Sprites/PremierMinister" and 3.
        Assert.Equal(SCMinistery.PortraitPaths[post - 1] + kind, game.Find<Button>(Chamber.Portraits[post - 1]).Icon?.Path);
    }

    [Fact]
    public void WithOnePointTheSecondAppointmentChangesNothing()
    {
        using var game = OnMinisters();
        // Button 4 appoints premier 2 and uses up the only point. Button 5 would appoint premier
        // 3, but the kind stays 2 and the points stop at 0 without going negative.
        Staticdate.PointDo = 1;
        game.Click(Chamber.Portraits[1]);

        game.Click(Chamber.Candidate(4));
        game.Click(Chamber.Candidate(5));

        Assert.Equal(2, SCMinistery.PremierMinisterInt);
        Assert.Equal(0, Staticdate.PointDo);
    }

    [Fact]
    public void ReappointingTheSittingMinisterStillCostsThePoint()
    {
        using var game = OnMinisters();

        // No portrait is clicked first, because the candidates of the first post are on show when
        // the tab opens. Kind 1 already sits there, yet the points still go from 7 to 6.
        game.Click(Chamber.Candidate(0));

        Assert.Equal(1, SCMinistery.MinisterKGBInt);
        Assert.Equal(6, Staticdate.PointDo);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APortraitShowsOnlyTheCandidatesOfItsPost(int post)
    {
        using var game = OnMinisters();

        game.Click(Chamber.Portraits[post - 1]);

        // Goes through the cards of all the posts, so it checks both that the right ones can be
        // pressed and that the others cannot.
        for (var k = 0; k < MinisterCandidate.Cards.Count; k++)
        {
            Assert.Equal(MinisterCandidate.Cards[k].Post == post, game.Ui.IsPressable(game.Find<Button>(Chamber.Candidate(k))));
        }
    }

    [Theory]
    [InlineData("Russian", 1, 2, "Хитрый кукловод", "Доход: −2 за ход\nВ конце хода: влияние режима +2, лояльность КГБ +1")]
    [InlineData("English", 2, 3, "Supporter of democratization", "Income: −2 per move\nEach end of move: popularity −6, regime influence +1, KGB loyalty +1")]
    [InlineData("English", 3, 1, "Supporter of informatization", "Income: −2 per move\nEach end of move: nothing\nReforms cost 75 instead of 100")]
    [InlineData("Russian", 3, 3, "Налоговый гений", "Доход: +5 за ход\nВ конце хода: ничего")]
    public void EachCandidateCardSaysWhatTheMinisterCostsAndDoes(string language, int post, int kind, string label, string effects)
    {
        using var game = OnMinisters(language);
        var card = Chamber.Candidate(MinisterCandidate.CardIndex(post, kind));

        Assert.Equal(label, game.Read(card + "/" + CouncilNames.CandidateName));
        Assert.Equal(effects, game.Read(card + "/" + CouncilNames.CandidateEffect));
    }

    /// <summary>
    /// The third row can be added up by hand. Each of its ministers costs 2, which gives -6. The
    /// premier takes 6 popularity (50 to 44) and adds 1 influence (100 to 101), and loyalty gains 1
    /// from him and 2 from the KGB man (10 to 13). The last row has only kinds outside 1 to 3,
    /// which cost nothing and do nothing.
    /// </summary>
    [Theory]
    // kinds of the three posts, income of the ministers, then KGB loyalty, popularity and influence after their effects
    [InlineData(1, 1, 2, -10, 10, 52, 106)]
    [InlineData(2, 2, 3, -2, 11, 53, 102)]
    [InlineData(3, 3, 1, -6, 13, 44, 101)]
    [InlineData(0, 4, -1, 0, 10, 50, 100)]
    public void TheMinistersCostTheIncomeAndActAtTheEndOfTheMoveAsTheirCardsSay(int kgb, int premier, int social, int income, int loyality, int popularity, int influence)
    {
        using var game = new GameHarness();
        game.StartNewGame();
        (SCMinistery.MinisterKGBInt, SCMinistery.PremierMinisterInt, SCMinistery.SocialMinisterInt) = (kgb, premier, social);
        Staticdate.Popularity = 50;

        // Works out the ministers' share alone, without ending the move. The results are changes
        // and not new totals, so the check below adds them to the current figures.
        var ministers = EndOfMove.Ministers(EndOfMoveInputs.Current());

        Assert.Equal(income, ministers.Income);
        Assert.Equal((loyality, popularity, influence),
            (KGBMinistery.Loyality + ministers.Loyalty, Staticdate.Popularity + ministers.Popularity, Staticdate.Influence + ministers.Influence));
    }

    /// <summary>
    /// The kinds lie below and above the range 1 to 3 that the buttons can appoint.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-7)]
    public void AKindNoButtonAppointsShowsNoPortraitAndNoName(int kind)
    {
        using var game = OnMinisters();
        SCMinistery.PremierMinisterInt = kind;

        // The kind was written without a click, so the screen needs a frame to take it in.
        game.Ui.Step();

        Assert.Null(game.Find<Button>(Chamber.Portraits[1]).Icon);
        Assert.Equal("", game.Read(CouncilNames.HolderPath(2)));
        // None of the premier's cards may keep the appointed mark, including that of kind 1, who
        // held the post before.
        Assert.All(Enumerable.Range(1, MinisterCandidate.KindsOf(2)), kind => Assert.False(game.Find<Element>(Chamber.Candidate(MinisterCandidate.CardIndex(2, kind)) + "/" + CouncilNames.Appointed).Active));
    }
}
