using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Council;

/// <summary>
/// The parliament of 60 seats: loyal members, liberals and socialists. Before move 6 the loyal share
/// follows popularity and the rest fall to chance; from move 6 on the course decides.
/// </summary>
public sealed partial class SCMinistery
{
    public const int ElectionPrice = 50;
    public const int BribePrice = 200;
    public const int SeatsGained = 5;
    public const int IntimidationLoyality = 5;
    public const int IntimidationPopularity = 10;

    /// <summary>The KGB loyalty an intimidation uses up.</summary>
    public const int IntimidationLoyaltyPrice = 1;

    public static readonly Color LoyalSeat = new(255, 0, 0, 255);
    public static readonly Color LiberalSeat = new(255, 255, 0, 255);
    public static readonly Color SocialistSeat = new(128, 0, 128, 255);

    public readonly List<Image> MembersImageParliament = [];
    public Button ElectionButton = null!;
    public Button CorruptionMemberButton = null!;
    public Button KillMemberButton = null!;
    public Label ElectionText = null!;
    public Label CorruptionMemberText = null!;
    public Label KillMemberText = null!;

    /// <summary>Beside each action: what a press costs and does in the state it would be pressed in.</summary>
    public Label ElectionCostText = null!;
    public Label CorruptionMemberCostText = null!;
    public Label KillMemberCostText = null!;

    /// <summary>The seats of each faction in the picture now shown, beside its colour.</summary>
    public Label LoyalCountText = null!;
    public Label LiberalCountText = null!;
    public Label SocialistCountText = null!;

    /// <summary>Set once the calendar election of the current period has run; not saved.</summary>
    public bool Election;

    /// <summary>The seats the phase and the course fix; runs every frame.</summary>
    public void PopularityElectionMembersParliament() =>
        (LoyalityMembersParliament, LiberalMembersParliament, SocialistMembersParliament) = SeatsFixed(Staticdate.NumberMove, OurDevice.ChooseDevelop,
            Staticdate.Popularity, (LoyalityMembersParliament, LiberalMembersParliament, SocialistMembersParliament));

    /// <summary>
    /// The seats of each faction once the phase and the course have fixed theirs: before move 6 and on
    /// the conservative course the loyal seats follow popularity, the hard line holds all 60, the
    /// liberal and the democratic-socialist courses hold 40 of their own; the rest stay as they are.
    /// </summary>
    public static (int Loyal, int Liberal, int Socialist) SeatsFixed(int move, int course, int popularity, (int Loyal, int Liberal, int Socialist) seats)
    {
        if (move < 6)
        {
            return seats with { Loyal = LoyalSeats(popularity) };
        }

        return course switch
        {
            Courses.Liberal => seats with { Liberal = 40 },
            Courses.Conservative => seats with { Loyal = LoyalSeats(popularity) },
            Courses.HardLine => seats with { Loyal = MemberParliamentConst },
            Courses.DemocraticSocialist => seats with { Socialist = 40 },
            _ => seats,
        };
    }

    /// <summary>A new picture of the parliament; the player's own election costs 50 money and an action point, even into debt.</summary>
    public void MembersParliament(bool ElectionOur)
    {
        if (ElectionOur)
        {
            Staticdate.Money -= ElectionPrice;
            Staticdate.PointDo -= 1;
        }

        var seating = NextSeating();
        if (seating == Seating.Drawn)
        {
            LiberalMembersParliament = 0;
            SocialistMembersParliament = 0;
            var loyal = LoyalityMembersParliament;
            for (var seat = 0; seat < MemberParliamentConst; seat++)
            {
                if (seat < loyal)
                {
                    PaintSeat(seat, LoyalSeat);
                }
                else if (GameRandom.Rules.Range(0, 2) == 0)
                {
                    LiberalMembersParliament += 1;
                    PaintSeat(seat, LiberalSeat);
                }
                else
                {
                    SocialistMembersParliament += 1;
                    PaintSeat(seat, SocialistSeat);
                }
            }
        }
        else if (seating == Seating.LiberalCourse)
        {
            SocialistMembersParliament = MemberParliamentConst - LiberalMembersParliament;
            LoyalityMembersParliament = 0;
            PaintSplit(LiberalMembersParliament, LiberalSeat, SocialistSeat);
        }
        else if (seating == Seating.SocialistCourse)
        {
            LiberalMembersParliament = MemberParliamentConst - SocialistMembersParliament;
            LoyalityMembersParliament = 0;
            PaintSplit(SocialistMembersParliament, SocialistSeat, LiberalSeat);
        }

        WriteSeatCounts();
        AllowReform();
    }

    /// <summary>Bribe: 200 money and an action point for 5 more loyal seats, then a new picture.</summary>
    public void CorruptMembers()
    {
        if (BribeRefusal() != ActionRefusal.None)
        {
            return;
        }

        Staticdate.PointDo -= 1;
        LoyalityMembersParliament = LoyalSeatsAfterPressure();
        Staticdate.Money -= BribePrice;
        MembersParliament(false);
    }

    /// <summary>Intimidation: an action point, one point of KGB loyalty and 10 popularity for 5 more loyal seats.</summary>
    public void KillMembers()
    {
        if (IntimidationRefusal() != ActionRefusal.None)
        {
            return;
        }

        Staticdate.PointDo -= 1;
        LoyalityMembersParliament = LoyalSeatsAfterPressure();
        KGBMinistery.Loyality -= IntimidationLoyaltyPrice;
        Staticdate.Popularity -= IntimidationPopularity;
        MembersParliament(false);
    }

    /// <summary>Written while the council is shown, after the frame's seat rule, so a line never tells of a state already gone.</summary>
    private void WriteSideLines()
    {
        if (!CanvasSCM.IsShown)
        {
            return;
        }

        ElectionCostText.Text = ParliamentSideLines.Election(this) ?? ElectionCostText.Text;
        CorruptionMemberCostText.Text = ParliamentSideLines.Bribe(this) ?? CorruptionMemberCostText.Text;
        KillMemberCostText.Text = ParliamentSideLines.Intimidation(this) ?? KillMemberCostText.Text;
    }

    /// <summary>A bribe takes 200 money and an action point.</summary>
    public static ActionRefusal BribeRefusal() =>
        (Staticdate.Money < BribePrice ? ActionRefusal.TooLittleMoney : ActionRefusal.None)
        | (Staticdate.PointDo < 1 ? ActionRefusal.NoActionPoints : ActionRefusal.None);

    /// <summary>An intimidation takes an action point, and a KGB loyal enough to carry it out.</summary>
    public static ActionRefusal IntimidationRefusal() =>
        (Staticdate.PointDo < 1 ? ActionRefusal.NoActionPoints : ActionRefusal.None)
        | (KGBMinistery.Loyality < IntimidationLoyality ? ActionRefusal.TooLittleLoyalty : ActionRefusal.None);

    /// <summary>The loyal seats a bribe or an intimidation leaves for the picture drawn right after it: 5 more, at most 60.</summary>
    public static int LoyalSeatsAfterPressure() => Math.Min(LoyalityMembersParliament + SeatsGained, MemberParliamentConst);

    /// <summary>How the next picture of the parliament is made: before move 6, and on the conservative and hard-line courses, the open seats are drawn.</summary>
    public static Seating NextSeating() => (Staticdate.NumberMove, OurDevice.ChooseDevelop) switch
    {
        ( < 6, _) or (_, Courses.Conservative or Courses.HardLine) => Seating.Drawn,
        (_, Courses.Liberal) => Seating.LiberalCourse,
        (_, Courses.DemocraticSocialist) => Seating.SocialistCourse,
        _ => Seating.Kept,
    };

    /// <summary>The seats of each faction in the picture now shown, counted from their colours.</summary>
    public (int Loyal, int Liberal, int Socialist) PaintedSeats()
    {
        int red = 0, yellow = 0, purple = 0;
        foreach (var seat in MembersImageParliament)
        {
            if (seat.Color == LoyalSeat)
            {
                red++;
            }
            else if (seat.Color == LiberalSeat)
            {
                yellow++;
            }
            else if (seat.Color == SocialistSeat)
            {
                purple++;
            }
        }

        return (red, yellow, purple);
    }

    /// <summary>The loyal seats popularity P gives: three fifths of it, within 0 to 60.</summary>
    public static int LoyalSeats(int popularity) => (int)Math.Clamp(Math.Floor(3.0 * popularity / 5), 0, MemberParliamentConst);

    /// <summary>The parliament is drawn anew once in move 4 and once in move 9, at no cost.</summary>
    private void CalendarElections()
    {
        var move = Staticdate.NumberMove;
        if (move == 4 && !Election)
        {
            Election = true;
            PopularityElectionMembersParliament();
            MembersParliament(false);
        }

        if (move >= 5 && move <= 8 && Election)
        {
            Election = false;
        }

        if (move == 9 && !Election)
        {
            Election = true;
            PopularityElectionMembersParliament();
            MembersParliament(false);
        }
    }

    private void PaintSplit(int first, Color firstColor, Color restColor)
    {
        for (var seat = 0; seat < MemberParliamentConst; seat++)
        {
            PaintSeat(seat, seat < first ? firstColor : restColor);
        }
    }

    private void PaintSeat(int seat, Color color)
    {
        if (seat < MembersImageParliament.Count)
        {
            MembersImageParliament[seat].Color = color;
        }
    }

    /// <summary>Counted from the seats as painted, so the legend always matches the picture.</summary>
    private void WriteSeatCounts()
    {
        var language = Staticdate.Language;
        var (red, yellow, purple) = PaintedSeats();
        LoyalCountText.Text = CouncilTexts.LoyalCount.Format(language, PanelText.Digits(red)) ?? LoyalCountText.Text;
        LiberalCountText.Text = CouncilTexts.LiberalCount.Format(language, PanelText.Digits(yellow)) ?? LiberalCountText.Text;
        SocialistCountText.Text = CouncilTexts.SocialistCount.Format(language, PanelText.Digits(purple)) ?? SocialistCountText.Text;
    }
}
