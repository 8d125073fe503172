using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Council;

/// <summary>
/// The hover panels of the Supreme Council: what each level, reform, candidate and action of the
/// parliament costs, what it changes at once and at each end of move, and why a click would do
/// nothing. The figures come from the rules the clicks apply; the income from the turn cycle's own
/// formula, asked about the state the click would leave and put back at once.
/// </summary>
public static class CouncilPanels
{
    private static readonly string[] Rows = ["Medecine", "Education", "Subsidion"];
    private static readonly string[] Posts = ["MinisterKGB", "Premier", "SocailMinister"];

    public static void Attach(SCMinistery council)
    {
        council.SCMButton.Tooltip = () => Door(council);
        for (var policy = 1; policy <= Rows.Length; policy++)
        {
            for (var level = 1; level <= SCMinistery.LevelButtonsPerRow; level++)
            {
                var (p, n) = (policy, level);
                council.SocialObject.Find<Button>(Rows[p - 1] + "Image/" + Rows[p - 1] + "Button" + SCMinistery.Digits(n)).Tooltip = () => Level(p, n);
            }
        }

        for (var k = 0; k < SCMinistery.ReformCount; k++)
        {
            var reform = k;
            var path = SCMinistery.IsPoliticalReform(k)
                ? "PoliticReformImage/PoliticReformButton" + SCMinistery.Digits(k + 1)
                : "SocialImageReform/SociaIButtonReform" + SCMinistery.Digits(k - 4);
            council.PoliticObject.Find<Button>(path).Tooltip = () => Reform(reform);
        }

        Button[] portraits = [council.MinisterKGBButton, council.PremierButton, council.SocailMinisterButton];
        Element[] windows = [council.MinisterKGBObject, council.PremierObject, council.SocailMinisterObject];
        for (var post = 1; post <= MinisterCandidate.PostCount; post++)
        {
            var p = post;
            portraits[p - 1].Tooltip = () => Portrait(p);
            for (var kind = 1; kind <= MinisterCandidate.KindsPerPost; kind++)
            {
                var k = kind;
                windows[p - 1].Child<Button>(Posts[p - 1] + "Button" + SCMinistery.Digits(k)).Tooltip = () => Candidate(p, k);
            }
        }

        council.ElectionButton.Tooltip = () => Election(council);
        council.CorruptionMemberButton.Tooltip = () => Bribe(council);
        council.KillMemberButton.Tooltip = () => Intimidation(council);
    }

    /// <summary>The council's door on the main game screen: who sits in the chamber and which reforms it lets through.</summary>
    public static string? Door(SCMinistery council)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var (loyal, liberal, socialist) = council.PaintedSeats();
        t.Title(t.Pick("Верховный совет", "Supreme Council"));
        t.Line("Министры, социальная политика, реформы и парламент.", "Ministers, social policy, reforms and the parliament.");
        t.Line(t.Pick("В зале: ", "In the chamber: ") + Factions(t, loyal, liberal, socialist) + ".");
        t.Line(t.Pick("Политические реформы: ", "Political reforms: ") + Allowed(t, SCMinistery.AllowSocailReform)
            + t.Pick("; социальные: ", "; social: ") + Allowed(t, SCMinistery.AllowPoliticReform) + ".");
        t.Line(t.Pick("Принято реформ: ", "Reforms adopted: ") + HoverText.Number(OurDevice.AdoptedReforms()) + t.Pick(" из ", " of ")
            + HoverText.Number(SCMinistery.ReformCount) + ".");
        return t.ToString();
    }

    /// <summary>Level n of policy 1 medicine, 2 education, 3 subsidies.</summary>
    public static string? Level(int policy, int level)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var now = SCMinistery.Level(policy);
        t.Title(t.Pick(CouncilLayout.PolicyNames[policy - 1]) + t.Pick(": уровень ", ": level ") + HoverText.Number(level));
        t.Price(SCMinistery.LevelPrice, 1);
        if (now == level)
        {
            t.Warning(t.Pick("Уровень уже ", "The level is ") + HoverText.Number(level)
                + t.Pick(": клик возьмёт цену и ничего не изменит.", " already: a click takes the price and changes nothing."));
        }
        else
        {
            var spending = SCMinistery.SocialSpending();
            var income = OurDevice.Income();
            var incomeAfter = IncomeWith(ref SCMinistery.Level(policy), level);
            t.Heading("Сразу:", "At once:");
            t.Item(t.Pick("уровень: ", "level: ") + HoverText.Change(now, level));
            t.Heading("В конце каждого хода:", "At each end of move:");
            t.Item(t.Pick("доход: ", "income: ") + SignedChange(income, incomeAfter));
            t.Item(t.Pick("популярность от социальной политики: ", "popularity from social policy: ") + SignedChange(spending, spending - now + level));
        }

        return t.Refused(Reasons(t, SCMinistery.LevelObstacles(), SCMinistery.LevelPrice)).ToString();
    }

    public static string? Reform(int reform)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var obstacles = SCMinistery.ReformObstacles(reform);
        var political = SCMinistery.IsPoliticalReform(reform);
        t.Title(t.Pick(SCMinistery.ReformLabels[reform]));
        var mark = MarkName(t, political);
        var open = political ? SCMinistery.AllowSocailReform : SCMinistery.AllowPoliticReform;
        t.Line(t.Pick(political ? "Политическая реформа: проходит по отметке «" : "Социальная реформа: проходит по отметке «",
                political ? "A political reform: it passes on the “" : "A social reform: it passes on the “")
            + mark + t.Pick("», сейчас ", "” mark, now ") + Allowed(t, open) + ".");
        t.Price(SCMinistery.ReformPriceNow(), 1);
        if (SCMinistery.ReformPriceNow() < SCMinistery.ReformPrice)
        {
            t.Line(t.Pick("Дешевле на ", "Cheaper by ") + HoverText.Number(SCMinistery.ReformPrice - SCMinistery.ReformPriceNow())
                + t.Pick(" при соц. министре «", " with the “") + t.Pick(MinisterCandidate.Of(3, 1)!.Label)
                + t.Pick("», но в казне должно быть ", "” as social minister, but the treasury must hold ") + HoverText.Number(SCMinistery.ReformPrice) + ".");
        }

        if (!obstacles.HasFlag(Obstacle.AlreadyDone) && !obstacles.HasFlag(Obstacle.Missing))
        {
            t.Heading("Сразу:", "At once:");
            t.Item(t.Pick("популярность: ", "popularity: ") + HoverText.Change(Staticdate.Popularity, Popularity(Staticdate.Popularity + SCMinistery.ReformPopularity)));
            t.Heading("В конце каждого хода, до конца кампании:", "At each end of move, for the rest of the campaign:");
            t.Item(t.Pick("доход: ", "income: ") + SignedChange(OurDevice.Income(), IncomeWithReform(reform)));
        }

        var reasons = Reasons(t, obstacles, SCMinistery.ReformPrice);
        if (obstacles.HasFlag(Obstacle.NoPermission))
        {
            var (_, liberal, socialist) = SCMinistery.gameObject!.PaintedSeats();
            var votes = political ? SCMinistery.SocialMarkVotes(liberal, socialist) : SCMinistery.PoliticalMarkVotes(liberal, socialist);
            reasons.Add(t.Pick("нет отметки «", "no “") + mark + t.Pick("» (", "” mark (")
                + t.Pick(political ? "социалисты + ½ либералов = " : "либералы + ½ социалистов = ", political ? "socialists + ½ liberals = " : "liberals + ½ socialists = ")
                + HoverText.Number(votes) + t.Pick(", нужно больше ", ", more than ") + HoverText.Number(SCMinistery.MarkVotes) + t.Pick(")", " needed)"));
        }

        return t.Refused(reasons).ToString();
    }

    /// <summary>A post's portrait: the minister in office and what the post costs and gives.</summary>
    public static string? Portrait(int post)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var minister = MinisterCandidate.Of(post, SCMinistery.KindIn(post));
        t.Title(t.Pick(SCMinistery.PostTitles[post - 1]) + ": " + Name(t, minister));
        if (minister?.Effects(Staticdate.Language) is { } effects)
        {
            t.Line(effects);
        }

        return t.Line("Нажмите, чтобы увидеть кандидатов на этот пост. Назначение стоит 1 очко действий.",
            "Click to see the candidates for this post. An appointment costs 1 action point.").ToString();
    }

    /// <summary>Candidate of a kind for a post, against the minister now in office.</summary>
    public static string? Candidate(int post, int kind)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var candidate = MinisterCandidate.Of(post, kind)!;
        var sitting = SCMinistery.KindIn(post);
        var minister = MinisterCandidate.Of(post, sitting);
        t.Title(t.Pick(SCMinistery.PostTitles[post - 1]) + ": " + Name(t, candidate));
        t.Price(0, 1);
        if (sitting == kind)
        {
            t.Warning("Уже на посту: назначение снова возьмёт очко действий и ничего не изменит.",
                "Already in office: appointing again takes the action point and changes nothing.");
        }
        else
        {
            t.Heading("Сразу:", "At once:");
            t.Item(t.Pick("сменит ", "replaces ") + Name(t, minister));
            t.Heading("В конце каждого хода:", "At each end of move:");
            t.Item(t.Pick("доход: ", "income: ") + SignedChange(OurDevice.Income(), IncomeWith(ref SCMinistery.KindIn(post), kind)));
            Effect(t, "популярность: ", "popularity: ", minister?.Popularity ?? 0, candidate.Popularity);
            Effect(t, "влияние режима: ", "regime influence: ", minister?.Influence ?? 0, candidate.Influence);
            Effect(t, "лояльность КГБ: ", "KGB loyalty: ", minister?.Loyality ?? 0, candidate.Loyality);
            if (candidate.Note is { } note)
            {
                t.Item(t.Pick(note));
            }
            else if (minister?.Note is not null)
            {
                t.Item(t.Pick("реформы снова по ", "reforms back at ") + HoverText.Number(SCMinistery.ReformPrice));
            }
        }

        return t.Refused(Reasons(t, SCMinistery.AppointmentObstacles(), 0)).ToString();
    }

    public static string? Election(SCMinistery council)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(t.Pick(SCMinistery.ElectionTitle));
        t.Price(SCMinistery.ElectionPrice, 1);
        if (Staticdate.Money < SCMinistery.ElectionPrice || Staticdate.PointDo < 1)
        {
            t.Warning(t.Pick("Выборы пройдут и в долг: деньги ", "The election is held even into debt: money ")
                + HoverText.Change(Staticdate.Money, Staticdate.Money - SCMinistery.ElectionPrice)
                + t.Pick(", очки действий ", ", action points ") + HoverText.Change(Staticdate.PointDo, Staticdate.PointDo - 1) + ".");
        }

        NextPicture(t, council, SCMinistery.LoyalityMembersParliament);
        return t.ToString();
    }

    public static string? Bribe(SCMinistery council)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(t.Pick(SCMinistery.CorruptionTitle));
        t.Price(SCMinistery.BribePrice, 1);
        Pressure(t, council);
        return t.Refused(Reasons(t, SCMinistery.BribeObstacles(), SCMinistery.BribePrice)).ToString();
    }

    public static string? Intimidation(SCMinistery council)
    {
        if (HoverText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var loyalty = KGBMinistery.Loyality;
        t.Title(t.Pick(SCMinistery.IntimidationTitle));
        t.Price(0, 1);
        t.Line(t.Pick("И ещё: лояльность КГБ ", "Also: KGB loyalty ") + HoverText.Change(loyalty, loyalty - SCMinistery.IntimidationLoyaltyPrice)
            + t.Pick(", популярность ", ", popularity ")
            + HoverText.Change(Staticdate.Popularity, Popularity(Staticdate.Popularity - SCMinistery.IntimidationPopularity)) + ".");
        Pressure(t, council);
        var reasons = Reasons(t, SCMinistery.IntimidationObstacles(), 0);
        if (SCMinistery.IntimidationObstacles().HasFlag(Obstacle.TooLittleLoyalty))
        {
            reasons.Add(t.Pick("лояльность КГБ ", "KGB loyalty is ") + HoverText.Number(loyalty)
                + t.Pick(", нужно не меньше ", ", at least ") + HoverText.Number(SCMinistery.IntimidationLoyality) + t.Pick("", " needed"));
        }

        return t.Refused(reasons).ToString();
    }

    /// <summary>What a bribe and an intimidation both do: 5 more loyal seats for the picture drawn right after.</summary>
    private static void Pressure(HoverText t, SCMinistery council)
    {
        var seating = SCMinistery.NextSeating();
        if (seating is Seating.LiberalCourse or Seating.SocialistCourse)
        {
            t.Warning("С хода 6 состав решает курс: в новой картине парламента лояльных мест не будет.",
                "From move 6 the course decides the seats: the new picture has no loyal seats.");
        }

        var after = SCMinistery.LoyalSeatsAfterPressure();
        NextPicture(t, council, after);
        if (seating == Seating.Drawn && after < SCMinistery.MemberParliamentConst)
        {
            t.Line(t.Pick("Прибавка держится до следующей картины: потом лояльных снова 3/5 популярности (сейчас ",
                    "The gain lasts until the next picture: then the loyal seats are 3/5 of popularity again (now ")
                + HoverText.Number(SCMinistery.LoyalSeats(Staticdate.Popularity)) + ").");
        }
    }

    /// <summary>The picture of the parliament that the click draws, from the loyal seats it starts with.</summary>
    private static void NextPicture(HoverText t, SCMinistery council, int loyal)
    {
        var (shownLoyal, shownLiberal, shownSocialist) = council.PaintedSeats();
        const int seats = SCMinistery.MemberParliamentConst;
        t.Heading("Сразу, новая картина парламента:", "At once, a new picture of the parliament:");
        switch (SCMinistery.NextSeating())
        {
            case Seating.Drawn when loyal < seats:
                t.Item(t.Pick("лояльные места: ", "loyal seats: ") + HoverText.Change(shownLoyal, Math.Max(0, loyal)));
                t.Item(t.Pick("остальные места (", "the other seats (") + HoverText.Number(seats - Math.Max(0, loyal))
                    + t.Pick(") — по жребию между либералами и социалистами", ") fall by lot to liberals and socialists"));
                t.Item("отметки реформ — по новому составу", "the reform marks follow the new seats");
                break;
            case Seating.Drawn:
                Factions(t, (shownLoyal, shownLiberal, shownSocialist), (seats, 0, 0));
                break;
            case Seating.LiberalCourse:
                var liberals = SCMinistery.LiberalMembersParliament;
                Factions(t, (shownLoyal, shownLiberal, shownSocialist), (0, liberals, seats - liberals));
                break;
            case Seating.SocialistCourse:
                var socialists = SCMinistery.SocialistMembersParliament;
                Factions(t, (shownLoyal, shownLiberal, shownSocialist), (0, seats - socialists, socialists));
                break;
            default:
                t.Warning("Состав зала не изменится.", "The seats stay as they are.");
                break;
        }
    }

    /// <summary>A picture whose seats the rules fix: what changes, and the two reform marks it sets.</summary>
    private static void Factions(HoverText t, (int Loyal, int Liberal, int Socialist) shown, (int Loyal, int Liberal, int Socialist) next)
    {
        if (shown == next)
        {
            t.Warning(t.Pick("Состав зала не изменится: ", "The seats stay as they are: ") + Factions(t, next.Loyal, next.Liberal, next.Socialist) + ".");
            return;
        }

        t.Item(Factions(t, next.Loyal, next.Liberal, next.Socialist));
        var political = SCMinistery.PoliticalMarkVotes(next.Liberal, next.Socialist) > SCMinistery.MarkVotes;
        var social = SCMinistery.SocialMarkVotes(next.Liberal, next.Socialist) > SCMinistery.MarkVotes;
        t.Item(t.Pick("отметки: «", "marks: “") + t.Pick(SCMinistery.PoliticalReformsTitle).TrimEnd(':') + t.Pick("» — ", "” ") + YesNo(t, political)
            + t.Pick(", «", ", “") + t.Pick(SCMinistery.SocialReformsTitle).TrimEnd(':') + t.Pick("» — ", "” ") + YesNo(t, social));
    }

    private static string Factions(HoverText t, int loyal, int liberal, int socialist) =>
        HoverText.Number(loyal) + t.Pick(" лояльных, ", " loyal, ") + HoverText.Number(liberal) + t.Pick(" либералов, ", " liberals, ")
        + HoverText.Number(socialist) + t.Pick(" социалистов", " socialists");

    private static void Effect(HoverText t, string russian, string english, int before, int after)
    {
        if (before != 0 || after != 0)
        {
            t.Item(t.Pick(russian, english) + SignedChange(before, after));
        }
    }

    /// <summary>The reasons that the click would change nothing, in the player's words.</summary>
    private static List<string> Reasons(HoverText t, Obstacle obstacles, int price)
    {
        var reasons = new List<string>();
        if (obstacles.HasFlag(Obstacle.Missing))
        {
            reasons.Add(t.Pick("этой реформы нет в сохранённой игре", "this reform is missing from the saved game"));
        }

        if (obstacles.HasFlag(Obstacle.AlreadyDone))
        {
            reasons.Add(t.Pick("уже принята", "adopted already"));
        }

        if (obstacles.HasFlag(Obstacle.NoActionPoints))
        {
            reasons.Add(t.NoPoints());
        }

        if (obstacles.HasFlag(Obstacle.TooLittleMoney))
        {
            reasons.Add(t.TooLittleMoney(price));
        }

        return reasons;
    }

    private static string MarkName(HoverText t, bool political) =>
        t.Pick(political ? SCMinistery.SocialReformsTitle : SCMinistery.PoliticalReformsTitle).TrimEnd(':');

    private static string Name(HoverText t, MinisterCandidate? minister) =>
        minister is null ? t.Pick("пост пуст", "vacant") : t.Pick("«", "“") + t.Pick(minister.Label) + t.Pick("»", "”");

    private static string Allowed(HoverText t, bool allowed) => allowed ? t.Pick("можно", "open") : t.Pick("нельзя", "closed");

    private static string YesNo(HoverText t, bool yes) => yes ? t.Pick("да", "yes") : t.Pick("нет", "no");

    private static string SignedChange(int before, int after) =>
        HoverText.Signed(before) + " → " + HoverText.Signed(after) + " (" + HoverText.Signed(after - before) + ")";

    /// <summary>Popularity as the next frame holds it, within 0 to 100.</summary>
    private static int Popularity(int value) => Math.Clamp(value, 0, 100);

    /// <summary>The income of the coming end of move with one figure changed, from the turn cycle's own formula.</summary>
    private static int IncomeWith(ref int field, int value)
    {
        var kept = field;
        field = value;
        try
        {
            return OurDevice.Income();
        }
        finally
        {
            field = kept;
        }
    }

    private static int IncomeWithReform(int reform)
    {
        var kept = SCMinistery.BoolListChoose[reform];
        SCMinistery.BoolListChoose[reform] = true;
        try
        {
            return OurDevice.Income();
        }
        finally
        {
            SCMinistery.BoolListChoose[reform] = kept;
        }
    }
}
