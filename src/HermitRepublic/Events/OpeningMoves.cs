/*
 * Gives the buttons of moves 0 to 6 their answers and applies the chosen answer's effects to the
 * shared static state. Bind runs once per button, picks the move by Staticdate.NumberMove and asks
 * that move's method for the action belonging to the button number. The actions do their work only
 * when the answer is given, whereas the checks that hide a button run during binding. The moves
 * build on each other through that state: move 0 sets the course and the ministers, move 1 reads
 * the KGB minister, and moves 2, 3 and 5 read the course.
 */
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>
/// The seven opening moves. Their texts are the move's row of the event table, except the
/// development plans of move 5; moves 0, 3 and 5 choose the course of the whole campaign.
/// </summary>
internal static class OpeningMoves
{
    /// <summary>Reforms 0 to 4 are the political ones that the development plans may start.</summary>
    private const int PoliticalReforms = 5;

    /// <summary>
    /// Handles a single button, so one move needs a call for each of the numbers 1 to 3; the text,
    /// label and hiding calls simply repeat with the same outcome. For any other number the move
    /// methods return null, and that null is handed on to AddAnswer.
    /// </summary>
    public static void Bind(EventResult result, Button button, int numberButton)
    {
        // There is no default branch: a move number outside 0 to 6 leaves the button and the
        // screen as they were.
        switch (Staticdate.NumberMove)
        {
            case 0:
                EventScreen.AddAnswer(button, WorldCrisis(result, numberButton));
                break;
            case 1:
                EventScreen.AddAnswer(button, EconomicReport(result, numberButton));

                // Under the liberal government's KGB minister (kind 3) its funding is not up for a cut.
                if (SCMinistery.MinisterKGBInt == 3)
                {
                    EventScreen.HideThird();
                }

                break;
            case 2:
                EventScreen.AddAnswer(button, Oppositionists(result, numberButton));

                // Only the liberals allow political competition.
                if (OurDevice.ChooseDevelop != Courses.Liberal)
                {
                    EventScreen.HideThird();
                }

                break;
            case 3:
                EventScreen.AddAnswer(button, ForeignInfluence(result, numberButton));

                // The hard-liners do not open up to anyone.
                if (OurDevice.ChooseDevelop == Courses.HardLine)
                {
                    EventScreen.HideFirst();
                }

                break;
            // The guarded case has to stand before the plain case 5, which takes every other
            // course. Liberals choose an ally here and keep the texts already on the screen, while
            // the others get the development plans with texts of their own.
            case 5 when OurDevice.ChooseDevelop == Courses.Liberal:
                EventScreen.AddAnswer(button, Ally(result, numberButton));
                break;
            case 5:
                EventScreen.SetEventText(result.Owner, EventTexts.DevelopmentPlansEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.IndustrialisationLabel, EventTexts.BalancedReformsLabel, EventTexts.MilitaryCompaniesLabel);
                EventScreen.AddAnswer(button, DevelopmentPlans(result, numberButton));

                // Balancing the budget with reforms is a plan of the democratic socialists only.
                if (OurDevice.ChooseDevelop != Courses.DemocraticSocialist)
                {
                    EventScreen.HideSecond();
                }

                break;
            case 4 or 6:
                // The anniversary and constitution day: every answer is a cheer and nothing more.
                EventScreen.AddAnswer(button, EventScreen.Silent(result, numberButton));
                break;
        }
    }

    /// <summary>
    /// Sets the course and the government together, because later moves test them separately: move
    /// 1 looks at the KGB minister's kind, moves 2, 3 and 5 at the course.
    /// </summary>
    private static Action? WorldCrisis(EventResult result, int numberButton) => numberButton switch
    {
        1 => () =>
        {
            OurDevice.ChooseDevelop = Courses.Liberal;
            // The arguments are KGB, premier, social, all plain integers, so a swapped pair would
            // still compile. The kinds need not match within one government: the conservative
            // answer appoints 1, 1, 2.
            AppointGovernment(3, 3, 3);
            result.Say(EventTexts.MoveZeroLiberalResult);
        },
        2 => () =>
        {
            OurDevice.ChooseDevelop = Courses.Conservative;
            AppointGovernment(1, 1, 2);
            result.Say(EventTexts.EverythingWentOnResult);
        },
        3 => () =>
        {
            OurDevice.ChooseDevelop = Courses.HardLine;
            AppointGovernment(2, 2, 1);
            result.Say(EventTexts.MoveZeroRepressionResult);
        },
        _ => null,
    };

    /// <summary>The answer to the crisis appoints a whole government at once: the kinds of its three ministers.</summary>
    private static void AppointGovernment(int kgb, int premier, int social)
    {
        SCMinistery.MinisterKGBInt = kgb;
        SCMinistery.PremierMinisterInt = premier;
        SCMinistery.SocialMinisterInt = social;
    }

    /// <summary>
    /// Answers 1 and 3 both bring in 50 and differ in who pays: 10 popularity or 2 KGB loyalty.
    /// Lost loyalty matters later, since the recurring KGB warning tests for a loyalty of 3 or
    /// less.
    /// </summary>
    private static Action? EconomicReport(EventResult result, int numberButton) => numberButton switch
    {
        1 => () =>
        {
            Staticdate.Money += 50;
            Staticdate.Popularity -= 10;
            result.Say(EventTexts.MoveOneSocialCutResult);
        },
        2 => () =>
        {
            Staticdate.Money -= 25;
            result.Say(EventTexts.EverythingWentOnResult);
        },
        3 => () =>
        {
            Staticdate.Money += 50;
            KGBMinistery.Loyality -= 2;
            result.Say(EventTexts.MoveOneKgbCutResult);
        },
        _ => null,
    };

    private static Action? Oppositionists(EventResult result, int numberButton) => numberButton switch
    {
        1 => () =>
        {
            Staticdate.Popularity -= 10;
            result.Say(EventTexts.MoveTwoOppositionRemovedResult);
        },
        2 => () =>
        {
            Staticdate.Popularity -= 15;
            result.Say(EventTexts.EverythingWentOnResult);
        },
        3 => () =>
        {
            Staticdate.Popularity -= 20;
            result.Say(EventTexts.MoveTwoCompetitionResult);
        },
        _ => null,
    };

    /// <summary>
    /// The new course depends on the old one, and move 5 then branches on it. Answer 2 turns
    /// Liberal into DemocraticSocialist and the other courses into Conservative, so even a
    /// hard-liner softens.
    /// </summary>
    private static Action? ForeignInfluence(EventResult result, int numberButton) => numberButton switch
    {
        1 => () =>
        {
            OurDevice.ChooseDevelop = Courses.Liberal;
            Staticdate.ChineseFabric1 += 1;
            Staticdate.RussianFabric1 += 1;
            Staticdate.KoreaFabric1 += 1;
            Staticdate.ChineseInfluence += 5;
            Staticdate.RussianInfluence += 5;
            Staticdate.KoreanInfluence += 5;
            result.Say(EventTexts.MoveThreeOpeningResult);
        },
        2 => () =>
        {
            // Liberals who close the country again become democratic socialists.
            OurDevice.ChooseDevelop = OurDevice.ChooseDevelop == Courses.Liberal ? Courses.DemocraticSocialist : Courses.Conservative;
            result.Say(EventTexts.MoveThreeIsolationResult);
        },
        3 => () =>
        {
            Staticdate.Popularity += 10;
            // Moves one step towards the hard line: Liberal becomes Conservative, Conservative
            // becomes HardLine, and HardLine stays as it is.
            OurDevice.ChooseDevelop = OurDevice.ChooseDevelop == Courses.Liberal ? Courses.Conservative : Courses.HardLine;
            result.Say(EventTexts.MoveThreeCrushResult);
        },
        _ => null,
    };

    /// <summary>
    /// Each ally follows one pattern: 4 factories and 25 influence for the chosen country, minus 10
    /// influence for the other two. It adds to move 3: after opening up there (+5 each), choosing
    /// Russia makes +30 for Russia and -5 for China and Korea.
    /// </summary>
    private static Action? Ally(EventResult result, int numberButton) => numberButton switch
    {
        1 => () =>
        {
            Staticdate.RussianFabric1 += 4;
            Staticdate.RussianInfluence += 25;
            Staticdate.KoreanInfluence -= 10;
            Staticdate.ChineseInfluence -= 10;
            result.Say(EventTexts.MoveFiveRussiaResult);
        },
        2 => () =>
        {
            Staticdate.ChineseFabric1 += 4;
            Staticdate.ChineseInfluence += 25;
            Staticdate.KoreanInfluence -= 10;
            Staticdate.RussianInfluence -= 10;
            result.Say(EventTexts.MoveFiveChinaResult);
        },
        3 => () =>
        {
            Staticdate.KoreaFabric1 += 4;
            Staticdate.KoreanInfluence += 25;
            Staticdate.RussianInfluence -= 10;
            Staticdate.ChineseInfluence -= 10;
            result.Say(EventTexts.MoveFiveKoreaResult);
        },
        _ => null,
    };

    private static Action? DevelopmentPlans(EventResult result, int numberButton) => numberButton switch
    {
        1 => () =>
        {
            Staticdate.OurFabric1 += 5;
            LeaveDemocraticSocialism();
            result.Say(EventTexts.MoveFiveIndustrialisationResult);
        },
        2 => () =>
        {
            Staticdate.Money += 50;
            // Answer 2 is the one plan that leaves the course alone, so democratic socialists
            // remain so. The 50 is paid even when no political reform is left to adopt.
            AdoptNextPoliticalReform();
            result.Say(EventTexts.MoveFiveReformsResult);
        },
        3 => () =>
        {
            KGBMinistery.MercenariesMembers += 200;
            LeaveDemocraticSocialism();
            result.Say(EventTexts.MoveFiveMilitaryCompaniesResult);
        },
        _ => null,
    };

    /// <summary>Factories or mercenaries instead of reforms turn the democratic socialists conservative.</summary>
    private static void LeaveDemocraticSocialism()
    {
        // The test keeps Conservative and HardLine unchanged, as both can also pick these plans.
        if (OurDevice.ChooseDevelop == Courses.DemocraticSocialist)
        {
            OurDevice.ChooseDevelop = Courses.Conservative;
        }
    }

    /// <summary>
    /// Adopts at most one reform, the lowest-numbered one not yet in force. With reforms 0 and 1
    /// adopted, the loop skips them, sets reform 2 and returns. If all five are in force, nothing
    /// changes.
    /// </summary>
    private static void AdoptNextPoliticalReform()
    {
        var reforms = SCMinistery.BoolListChoose;
        // The second bound guards against a list shorter than five; entries from index 5 on are
        // left untouched.
        for (var k = 0; k < PoliticalReforms && k < reforms.Count; k++)
        {
            if (!reforms[k])
            {
                reforms[k] = true;
                return;
            }
        }
    }
}
