using HermitRepublic.Core;
using HermitRepublic.Kgb;

namespace HermitRepublic.Council;

/// <summary>
/// The hover panels of the Supreme Council: what each level, reform, candidate and action of the
/// parliament costs, what it changes at once and at each end of move, and why a click would do
/// nothing. The figures come from the rules the clicks apply; the income and the popularity from
/// the end of move's own formulas, asked about a copy of their inputs as the click would leave them.
/// </summary>
public static class CouncilPanels
{
    /// <summary>The council's door on the main game screen: who sits in the chamber and which reforms it lets through.</summary>
    public static string? Door(SCMinistery council)
    {
        if (PanelText.For(Staticdate.Language) is not { } t)
        {
            return null;
        }

        var (loyal, liberal, socialist) = council.PaintedSeats();
        t.Title(t.Pick(CouncilTexts.Caption));
        t.Line(CouncilTexts.DoorSummary);
        t.Line(CouncilTexts.InChamber, Factions(t, loyal, liberal, socialist));
        t.Line(CouncilTexts.ReformsOpen, Allowed(t, SCMinistery.AllowSocailReform), Allowed(t, SCMinistery.AllowPoliticReform));
        t.Line(CouncilTexts.ReformsAdopted, PanelText.Number(OurDevice.AdoptedReforms()), PanelText.Number(SCMinistery.ReformCount));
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
        t.Title(CouncilTexts.LevelTitle, t.Pick(CouncilTexts.PolicyNames[policy - 1]), PanelText.Number(level));
        t.Price(SCMinistery.LevelPrice, 1);
        if (now == level)
        {
            t.Warning(CouncilTexts.LevelAlready, PanelText.Number(level));
        }
        else
        {
            t.Heading(PanelTexts.AtOnce);
            t.Item(CouncilTexts.LevelItem, PanelText.Change(now, level));
            t.Heading(PanelTexts.AtEachEndOfMove);
            var (inputs, after) = (EndOfMoveInputs.Current(), EndOfMoveInputs.Current().WithLevel(policy, level));
            t.Item(PanelTexts.IncomeItem, PanelText.SignedChange(EndOfMove.Income(inputs), EndOfMove.Income(after)));
            t.Item(CouncilTexts.SocialPopularityItem, PanelText.SignedChange(EndOfMove.SocialPopularity(inputs), EndOfMove.SocialPopularity(after)));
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
        t.Title(t.Pick(CouncilTexts.ReformLabels[reform]));
        // The groups are crossed: a political reform passes on the social mark, a social one on the political.
        var mark = MarkName(t, political ? CouncilTexts.SocialReformsTitle : CouncilTexts.PoliticalReformsTitle);
        var open = political ? SCMinistery.AllowSocailReform : SCMinistery.AllowPoliticReform;
        t.Line(political ? CouncilTexts.PoliticalReformMark : CouncilTexts.SocialReformMark, mark, Allowed(t, open));
        t.Price(SCMinistery.ReformPriceNow(), 1);
        if (SCMinistery.ReformPriceNow() < SCMinistery.ReformPrice)
        {
            t.Line(CouncilTexts.CheaperReform, PanelText.Number(SCMinistery.ReformPrice - SCMinistery.ReformPriceNow()),
                t.Pick(MinisterCandidate.Of(3, 1)!.Label), PanelText.Number(SCMinistery.ReformPrice));
        }

        if (!refusal.HasFlag(ActionRefusal.AlreadyDone) && !refusal.HasFlag(ActionRefusal.Missing))
        {
            t.Heading(PanelTexts.AtOnce);
            t.Item(PanelTexts.PopularityItem, PanelText.Change(Staticdate.Popularity, StateChange.Held(Staticdate.Popularity + SCMinistery.ReformPopularity)));
            t.Heading(CouncilTexts.ForTheRestOfTheCampaign);
            var inputs = EndOfMoveInputs.Current();
            var adopted = SCMinistery.BoolListChoose[reform] ? inputs : inputs with { AdoptedReforms = inputs.AdoptedReforms + 1 };
            t.Item(PanelTexts.IncomeItem, PanelText.SignedChange(EndOfMove.Income(inputs), EndOfMove.Income(adopted)));
        }

        var reasons = Reasons(t, refusal, SCMinistery.ReformPrice);
        if (refusal.HasFlag(ActionRefusal.NoPermission))
        {
            var (_, liberal, socialist) = council.PaintedSeats();
            var votes = political ? SCMinistery.SocialMarkVotes(liberal, socialist) : SCMinistery.PoliticalMarkVotes(liberal, socialist);
            reasons.Add(t.Say(political ? CouncilTexts.NoSocialMark : CouncilTexts.NoPoliticalMark, mark, PanelText.Number(votes), PanelText.Number(SCMinistery.MarkVotes)));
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
        t.Title(CouncilTexts.PostHolder, t.Pick(CouncilTexts.PostTitles[post - 1]), Name(t, minister));
        if (minister?.Effects(Staticdate.Language) is { } effects)
        {
            t.Line(effects);
        }

        return t.Line(CouncilTexts.PortraitHint).ToString();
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
        t.Title(CouncilTexts.PostHolder, t.Pick(CouncilTexts.PostTitles[post - 1]), Name(t, candidate));
        t.Price(0, 1);
        if (sitting == kind)
        {
            t.Warning(CouncilTexts.InOfficeAlready);
        }
        else
        {
            t.Heading(PanelTexts.AtOnce);
            t.Item(CouncilTexts.Replaces, Name(t, minister));
            t.Heading(PanelTexts.AtEachEndOfMove);
            var inputs = EndOfMoveInputs.Current();
            t.Item(PanelTexts.IncomeItem, PanelText.SignedChange(EndOfMove.Income(inputs), EndOfMove.Income(inputs.WithMinister(post, kind))));
            Effect(t, PanelTexts.PopularityItem, minister?.Popularity ?? 0, candidate.Popularity);
            Effect(t, CouncilTexts.RegimeInfluenceItem, minister?.Influence ?? 0, candidate.Influence);
            Effect(t, PanelTexts.KgbLoyaltyItem, minister?.Loyality ?? 0, candidate.Loyality);
            if (candidate.Note is { } note)
            {
                t.Item(t.Pick(note));
            }
            else if (minister?.Note is not null)
            {
                t.Item(CouncilTexts.ReformsBackAt, PanelText.Number(SCMinistery.ReformPrice));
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

        t.Title(t.Pick(CouncilTexts.ElectionTitle));
        t.Price(SCMinistery.ElectionPrice, 1);
        if (Staticdate.Money < SCMinistery.ElectionPrice || Staticdate.PointDo < 1)
        {
            t.Warning(CouncilTexts.ElectionIntoDebt, PanelText.Change(Staticdate.Money, Staticdate.Money - SCMinistery.ElectionPrice),
                PanelText.Change(Staticdate.PointDo, Staticdate.PointDo - 1));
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

        t.Title(t.Pick(CouncilTexts.CorruptionTitle));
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
        t.Title(t.Pick(CouncilTexts.IntimidationTitle));
        t.Price(0, 1);
        t.Line(CouncilTexts.IntimidationAlso, PanelText.Change(loyalty, loyalty - SCMinistery.IntimidationLoyaltyPrice),
            PanelText.Change(Staticdate.Popularity, StateChange.Held(Staticdate.Popularity - SCMinistery.IntimidationPopularity)));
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
            reasons.Add(t.Say(CouncilTexts.TooLittleLoyalty, PanelText.Number(KGBMinistery.Loyality), PanelText.Number(SCMinistery.IntimidationLoyality)));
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
            t.Warning(CouncilTexts.CourseDecidesSeats);
        }

        var after = SCMinistery.LoyalSeatsAfterPressure();
        NextPicture(t, council, after);
        if (seating == Seating.Drawn && after < SCMinistery.MemberParliamentConst)
        {
            t.Line(CouncilTexts.GainLasts, PanelText.Number(SCMinistery.LoyalSeats(Staticdate.Popularity)));
        }
    }

    /// <summary>The picture of the parliament that the click draws, from the loyal seats it starts with.</summary>
    private static void NextPicture(PanelText t, SCMinistery council, int loyal)
    {
        var shown = council.PaintedSeats();
        const int seats = SCMinistery.MemberParliamentConst;
        t.Heading(CouncilTexts.NewPictureAtOnce);
        if (FixedPicture(council, loyal) is { } next)
        {
            Factions(t, shown, next);
            return;
        }

        t.Item(CouncilTexts.LoyalSeatsItem, PanelText.Change(shown.Loyal, Math.Max(0, loyal)));
        t.Item(CouncilTexts.OtherSeatsByLot, PanelText.Number(seats - Math.Max(0, loyal)));
        t.Item(CouncilTexts.MarksFollowSeats);
    }

    /// <summary>A picture whose seats the rules fix: what changes, and the two reform marks it sets.</summary>
    private static void Factions(PanelText t, (int Loyal, int Liberal, int Socialist) shown, (int Loyal, int Liberal, int Socialist) next)
    {
        if (shown == next)
        {
            t.Warning(CouncilTexts.SeatsStay, Factions(t, next.Loyal, next.Liberal, next.Socialist));
            return;
        }

        t.Item(Factions(t, next.Loyal, next.Liberal, next.Socialist));
        var political = SCMinistery.PoliticalMarkVotes(next.Liberal, next.Socialist) > SCMinistery.MarkVotes;
        var social = SCMinistery.SocialMarkVotes(next.Liberal, next.Socialist) > SCMinistery.MarkVotes;
        t.Item(CouncilTexts.MarksOfSeats, MarkName(t, CouncilTexts.PoliticalReformsTitle), YesNo(t, political),
            MarkName(t, CouncilTexts.SocialReformsTitle), YesNo(t, social));
    }

    private static string Factions(PanelText t, int loyal, int liberal, int socialist) =>
        t.Say(CouncilTexts.Seats, PanelText.Number(loyal), PanelText.Number(liberal), PanelText.Number(socialist));

    private static void Effect(PanelText t, LocalizedText item, int before, int after)
    {
        if (before != 0 || after != 0)
        {
            t.Item(item, PanelText.SignedChange(before, after));
        }
    }

    /// <summary>The reasons that the click would change nothing, in the player's words.</summary>
    private static List<string> Reasons(PanelText t, ActionRefusal refusal, int price)
    {
        var reasons = new List<string>();
        if (refusal.HasFlag(ActionRefusal.Missing))
        {
            reasons.Add(t.Pick(CouncilTexts.ReformMissing));
        }

        if (refusal.HasFlag(ActionRefusal.AlreadyDone))
        {
            reasons.Add(t.Pick(CouncilTexts.ReformAdoptedAlready));
        }

        reasons.AddRange(t.Reasons(refusal, price));
        return reasons;
    }

    /// <summary>A mark's name is the title beside it without the colon.</summary>
    private static string MarkName(PanelText t, LocalizedText markTitle) => t.Pick(markTitle).TrimEnd(':');

    private static string Name(PanelText t, MinisterCandidate? minister) =>
        minister is null ? t.Pick(CouncilTexts.VacantPost) : t.Say(CouncilTexts.MinisterName, t.Pick(minister.Label));

    private static string Allowed(PanelText t, bool allowed) => t.Pick(allowed ? CouncilTexts.Open : CouncilTexts.Closed);

    private static string YesNo(PanelText t, bool yes) => t.Pick(yes ? CouncilTexts.Yes : CouncilTexts.No);
}
