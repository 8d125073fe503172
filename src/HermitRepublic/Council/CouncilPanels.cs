using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Council;

/// <summary>
/// The hover panels of the Supreme Council: what each level, reform, candidate and action of the
/// parliament costs, what it changes at once and at each end of move, and why a click would do
/// nothing. The figures come from the rules the clicks apply; the income and the popularity from
/// the end of move's own formulas, asked about a copy of their inputs as the click would leave them.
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
                var button = council.SocialObject.Find<Button>(Rows[p - 1] + "Image/" + Rows[p - 1] + "Button" + PanelText.Digits(n));
                button.Tooltip = () => Level(p, n);
                button.Refuses = () => SCMinistery.LevelRefusal() != ActionRefusal.None;
            }
        }

        for (var k = 0; k < SCMinistery.ReformCount; k++)
        {
            var reform = k;
            var path = SCMinistery.IsPoliticalReform(k)
                ? "PoliticReformImage/PoliticReformButton" + PanelText.Digits(k + 1)
                : "SocialImageReform/SociaIButtonReform" + PanelText.Digits(k - 4);
            var button = council.PoliticObject.Find<Button>(path);
            button.Tooltip = () => Reform(council, reform);
            button.Refuses = () => SCMinistery.ReformRefusal(reform) != ActionRefusal.None;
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
                var candidate = windows[p - 1].Child<Button>(Posts[p - 1] + "Button" + PanelText.Digits(k));
                candidate.Tooltip = () => Candidate(p, k);
                candidate.Refuses = () => SCMinistery.AppointmentRefusal() != ActionRefusal.None;
            }
        }

        council.ElectionButton.Tooltip = () => Election(council);
        council.CorruptionMemberButton.Tooltip = () => Bribe(council);
        council.CorruptionMemberButton.Refuses = () => SCMinistery.BribeRefusal() != ActionRefusal.None;
        council.KillMemberButton.Tooltip = () => Intimidation(council);
        council.KillMemberButton.Refuses = () => SCMinistery.IntimidationRefusal() != ActionRefusal.None;
    }

    /// <summary>The council's door on the main game screen: who sits in the chamber and which reforms it lets through.</summary>
    public static string? Door(SCMinistery council)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var (loyal, liberal, socialist) = council.PaintedSeats();
        t.Title(t.Pick("Верховный совет", "Supreme Council"));
        t.Line("Министры, социальная политика, реформы и парламент.", "Ministers, social policy, reforms and the parliament.");
        t.Line(t.Pick("В зале: ", "In the chamber: ") + Factions(t, loyal, liberal, socialist) + ".");
        t.Line(t.Pick("Политические реформы: ", "Political reforms: ") + Allowed(t, SCMinistery.AllowSocailReform)
            + t.Pick("; социальные: ", "; social: ") + Allowed(t, SCMinistery.AllowPoliticReform) + ".");
        t.Line(t.Pick("Принято реформ: ", "Reforms adopted: ") + PanelText.Number(OurDevice.AdoptedReforms()) + t.Pick(" из ", " of ")
            + PanelText.Number(SCMinistery.ReformCount) + ".");
        return t.ToString();
    }

    /// <summary>Level n of policy 1 medicine, 2 education, 3 subsidies.</summary>
    public static string? Level(int policy, int level)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var now = SCMinistery.Level(policy);
        t.Title(t.Pick(CouncilLayout.PolicyNames[policy - 1]) + t.Pick(": уровень ", ": level ") + PanelText.Number(level));
        t.Price(SCMinistery.LevelPrice, 1);
        if (now == level)
        {
            t.Warning(t.Pick("Уровень уже ", "The level is ") + PanelText.Number(level)
                + t.Pick(": клик возьмёт цену и ничего не изменит.", " already: a click takes the price and changes nothing."));
        }
        else
        {
            t.Heading("Сразу:", "At once:");
            t.Item(t.Pick("уровень: ", "level: ") + PanelText.Change(now, level));
            t.Heading("В конце каждого хода:", "At each end of move:");
            var (inputs, after) = (EndOfMoveInputs.Current(), EndOfMoveInputs.Current().WithLevel(policy, level));
            t.Item(t.Pick("доход: ", "income: ") + PanelText.SignedChange(EndOfMove.Income(inputs), EndOfMove.Income(after)));
            t.Item(t.Pick("популярность от социальной политики: ", "popularity from social policy: ")
                + PanelText.SignedChange(EndOfMove.SocialPopularity(inputs), EndOfMove.SocialPopularity(after)));
        }

        return t.Refused(Reasons(t, SCMinistery.LevelRefusal(), SCMinistery.LevelPrice)).ToString();
    }

    public static string? Reform(SCMinistery council, int reform)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var refusal = SCMinistery.ReformRefusal(reform);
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
            t.Line(t.Pick("Дешевле на ", "Cheaper by ") + PanelText.Number(SCMinistery.ReformPrice - SCMinistery.ReformPriceNow())
                + t.Pick(" при соц. министре «", " with the “") + t.Pick(MinisterCandidate.Of(3, 1)!.Label)
                + t.Pick("», но в казне должно быть ", "” as social minister, but the treasury must hold ") + PanelText.Number(SCMinistery.ReformPrice) + ".");
        }

        if (!refusal.HasFlag(ActionRefusal.AlreadyDone) && !refusal.HasFlag(ActionRefusal.Missing))
        {
            t.Heading("Сразу:", "At once:");
            t.Item(t.Pick("популярность: ", "popularity: ") + PanelText.Change(Staticdate.Popularity, Popularity(Staticdate.Popularity + SCMinistery.ReformPopularity)));
            t.Heading("В конце каждого хода, до конца кампании:", "At each end of move, for the rest of the campaign:");
            var inputs = EndOfMoveInputs.Current();
            var adopted = SCMinistery.BoolListChoose[reform] ? inputs : inputs with { AdoptedReforms = inputs.AdoptedReforms + 1 };
            t.Item(t.Pick("доход: ", "income: ") + PanelText.SignedChange(EndOfMove.Income(inputs), EndOfMove.Income(adopted)));
        }

        var reasons = Reasons(t, refusal, SCMinistery.ReformPrice);
        if (refusal.HasFlag(ActionRefusal.NoPermission))
        {
            var (_, liberal, socialist) = council.PaintedSeats();
            var votes = political ? SCMinistery.SocialMarkVotes(liberal, socialist) : SCMinistery.PoliticalMarkVotes(liberal, socialist);
            reasons.Add(t.Pick("нет отметки «", "no “") + mark + t.Pick("» (", "” mark (")
                + t.Pick(political ? "социалисты + ½ либералов = " : "либералы + ½ социалистов = ", political ? "socialists + ½ liberals = " : "liberals + ½ socialists = ")
                + PanelText.Number(votes) + t.Pick(", нужно больше ", ", more than ") + PanelText.Number(SCMinistery.MarkVotes) + t.Pick(")", " needed)"));
        }

        return t.Refused(reasons).ToString();
    }

    /// <summary>A post's portrait: the minister in office and what the post costs and gives.</summary>
    public static string? Portrait(int post)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var minister = MinisterCandidate.Of(post, SCMinistery.PostKind(post));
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
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var candidate = MinisterCandidate.Of(post, kind)!;
        var sitting = SCMinistery.PostKind(post);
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
            var inputs = EndOfMoveInputs.Current();
            t.Item(t.Pick("доход: ", "income: ") + PanelText.SignedChange(EndOfMove.Income(inputs), EndOfMove.Income(inputs.WithMinister(post, kind))));
            Effect(t, "популярность: ", "popularity: ", minister?.Popularity ?? 0, candidate.Popularity);
            Effect(t, "влияние режима: ", "regime influence: ", minister?.Influence ?? 0, candidate.Influence);
            Effect(t, "лояльность КГБ: ", "KGB loyalty: ", minister?.Loyality ?? 0, candidate.Loyality);
            if (candidate.Note is { } note)
            {
                t.Item(t.Pick(note));
            }
            else if (minister?.Note is not null)
            {
                t.Item(t.Pick("реформы снова по ", "reforms back at ") + PanelText.Number(SCMinistery.ReformPrice));
            }
        }

        return t.Refused(Reasons(t, SCMinistery.AppointmentRefusal(), 0)).ToString();
    }

    public static string? Election(SCMinistery council)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(t.Pick(SCMinistery.ElectionTitle));
        t.Price(SCMinistery.ElectionPrice, 1);
        if (Staticdate.Money < SCMinistery.ElectionPrice || Staticdate.PointDo < 1)
        {
            t.Warning(t.Pick("Выборы пройдут и в долг: деньги ", "The election is held even into debt: money ")
                + PanelText.Change(Staticdate.Money, Staticdate.Money - SCMinistery.ElectionPrice)
                + t.Pick(", очки действий ", ", action points ") + PanelText.Change(Staticdate.PointDo, Staticdate.PointDo - 1) + ".");
        }

        NextPicture(t, council, SCMinistery.LoyalityMembersParliament);
        return t.ToString();
    }

    public static string? Bribe(SCMinistery council)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        t.Title(t.Pick(SCMinistery.CorruptionTitle));
        t.Price(SCMinistery.BribePrice, 1);
        Pressure(t, council);
        return t.Refused(BribeReasons(t)).ToString();
    }

    public static string? Intimidation(SCMinistery council)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var loyalty = KGBMinistery.Loyality;
        t.Title(t.Pick(SCMinistery.IntimidationTitle));
        t.Price(0, 1);
        t.Line(t.Pick("И ещё: лояльность КГБ ", "Also: KGB loyalty ") + PanelText.Change(loyalty, loyalty - SCMinistery.IntimidationLoyaltyPrice)
            + t.Pick(", популярность ", ", popularity ")
            + PanelText.Change(Staticdate.Popularity, Popularity(Staticdate.Popularity - SCMinistery.IntimidationPopularity)) + ".");
        Pressure(t, council);
        return t.Refused(IntimidationReasons(t)).ToString();
    }

    /// <summary>Why a bribe would change nothing now.</summary>
    internal static List<string> BribeReasons(PanelText t) => Reasons(t, SCMinistery.BribeRefusal(), SCMinistery.BribePrice);

    /// <summary>Why an intimidation would change nothing now.</summary>
    internal static List<string> IntimidationReasons(PanelText t)
    {
        var reasons = Reasons(t, SCMinistery.IntimidationRefusal(), 0);
        if (SCMinistery.IntimidationRefusal().HasFlag(ActionRefusal.TooLittleLoyalty))
        {
            reasons.Add(t.Pick("лояльность КГБ ", "KGB loyalty is ") + PanelText.Number(KGBMinistery.Loyality)
                + t.Pick(", нужно не меньше ", ", at least ") + PanelText.Number(SCMinistery.IntimidationLoyality) + t.Pick("", " needed"));
        }

        return reasons;
    }

    /// <summary>
    /// The seats of the picture a click draws when the rules fix all of them (every seat loyal,
    /// or a course from move 6 on), the picture shown when it keeps the seats, or null when the
    /// open seats fall by lot.
    /// </summary>
    internal static (int Loyal, int Liberal, int Socialist)? FixedPicture(SCMinistery council, int loyal)
    {
        const int seats = SCMinistery.MemberParliamentConst;
        return SCMinistery.NextSeating() switch
        {
            Seating.Drawn when loyal < seats => null,
            Seating.Drawn => (seats, 0, 0),
            Seating.LiberalCourse => (0, SCMinistery.LiberalMembersParliament, seats - SCMinistery.LiberalMembersParliament),
            Seating.SocialistCourse => (0, seats - SCMinistery.SocialistMembersParliament, SCMinistery.SocialistMembersParliament),
            _ => council.PaintedSeats(),
        };
    }

    /// <summary>What a bribe and an intimidation both do: 5 more loyal seats for the picture drawn right after.</summary>
    private static void Pressure(PanelText t, SCMinistery council)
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
                + PanelText.Number(SCMinistery.LoyalSeats(Staticdate.Popularity)) + ").");
        }
    }

    /// <summary>The picture of the parliament that the click draws, from the loyal seats it starts with.</summary>
    private static void NextPicture(PanelText t, SCMinistery council, int loyal)
    {
        var shown = council.PaintedSeats();
        const int seats = SCMinistery.MemberParliamentConst;
        t.Heading("Сразу, новая картина парламента:", "At once, a new picture of the parliament:");
        if (FixedPicture(council, loyal) is { } next)
        {
            Factions(t, shown, next);
            return;
        }

        t.Item(t.Pick("лояльные места: ", "loyal seats: ") + PanelText.Change(shown.Loyal, Math.Max(0, loyal)));
        t.Item(t.Pick("остальные места (", "the other seats (") + PanelText.Number(seats - Math.Max(0, loyal))
            + t.Pick(") — по жребию между либералами и социалистами", ") fall by lot to liberals and socialists"));
        t.Item("отметки реформ — по новому составу", "the reform marks follow the new seats");
    }

    /// <summary>A picture whose seats the rules fix: what changes, and the two reform marks it sets.</summary>
    private static void Factions(PanelText t, (int Loyal, int Liberal, int Socialist) shown, (int Loyal, int Liberal, int Socialist) next)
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

    private static string Factions(PanelText t, int loyal, int liberal, int socialist) =>
        PanelText.Number(loyal) + t.Pick(" лояльных, ", " loyal, ") + PanelText.Number(liberal) + t.Pick(" либералов, ", " liberals, ")
        + PanelText.Number(socialist) + t.Pick(" социалистов", " socialists");

    private static void Effect(PanelText t, string russian, string english, int before, int after)
    {
        if (before != 0 || after != 0)
        {
            t.Item(t.Pick(russian, english) + PanelText.SignedChange(before, after));
        }
    }

    /// <summary>The reasons that the click would change nothing, in the player's words.</summary>
    private static List<string> Reasons(PanelText t, ActionRefusal refusal, int price)
    {
        var reasons = new List<string>();
        if (refusal.HasFlag(ActionRefusal.Missing))
        {
            reasons.Add(t.Pick("этой реформы нет в сохранённой игре", "this reform is missing from the saved game"));
        }

        if (refusal.HasFlag(ActionRefusal.AlreadyDone))
        {
            reasons.Add(t.Pick("уже принята", "adopted already"));
        }

        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            reasons.Add(t.NoPoints());
        }

        if (refusal.HasFlag(ActionRefusal.TooLittleMoney))
        {
            reasons.Add(t.TooLittleMoney(price));
        }

        return reasons;
    }

    private static string MarkName(PanelText t, bool political) =>
        t.Pick(political ? SCMinistery.SocialReformsTitle : SCMinistery.PoliticalReformsTitle).TrimEnd(':');

    private static string Name(PanelText t, MinisterCandidate? minister) =>
        minister is null ? t.Pick("пост пуст", "vacant") : t.Pick("«", "“") + t.Pick(minister.Label) + t.Pick("»", "”");

    private static string Allowed(PanelText t, bool allowed) => allowed ? t.Pick("можно", "open") : t.Pick("нельзя", "closed");

    private static string YesNo(PanelText t, bool yes) => yes ? t.Pick("да", "yes") : t.Pick("нет", "no");

    /// <summary>Popularity as the next frame holds it, within 0 to 100.</summary>
    private static int Popularity(int value) => Math.Clamp(value, 0, 100);
}
