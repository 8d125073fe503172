using HermitRepublic.Core;
using HermitRepublic.Economy;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Events;

/// <summary>
/// The finales of the four courses: moves 7 and 8 on every course, and the world economic forum
/// of move 10 on the liberal course. Their texts are not in the event table; each event writes its own.
/// </summary>
internal static class CourseFinales
{
    // The partner the liberal revolution of move 8 chose: the forum of move 10 favours it.
    private const int RussianPartner = 5;
    private const int ChinesePartner = 6;
    private const int KoreanPartner = 7;

    // The liberal revolution hands the country to one partner: the clamp makes these 100 and 0.
    private const int TakeOver = 1000;

    public static void Bind(EventResult result, Button button, int numberButton)
    {
        switch (Staticdate.NumberMove)
        {
            case 7:
                MoveSeven(result, button, numberButton);
                break;
            case 8:
                MoveEight(result, button, numberButton);
                break;
            case 10:
                EconomicForum(result, button, numberButton);
                break;
        }
    }

    /// <summary>A course outside 1 to 4 matches no finale: the table's empty texts stay and no answer is bound.</summary>
    private static void MoveSeven(EventResult result, Button button, int numberButton)
    {
        switch (OurDevice.ChooseDevelop)
        {
            case Courses.Liberal:
                // The uprising leaves nothing to choose: the one button goes straight to an empty result.
                EventScreen.SetEventText(result.Owner, EventTexts.LiberalUprisingEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.NoLabel, EventTexts.WhatHaveWeDoneLabel, EventTexts.NoLabel);
                EventScreen.HideFirst();
                EventScreen.HideThird();
                break;
            case Courses.Conservative:
                EventScreen.SetEventText(result.Owner, EventTexts.FoundingDayEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.ThreeCheersLabel);
                EventScreen.AddAnswer(button, EventScreen.Silent(result, numberButton));
                break;
            case Courses.HardLine:
                EventScreen.SetEventText(result.Owner, EventTexts.RedTerrorEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.EliminateTargetOneLabel, EventTexts.EliminateTargetTwoLabel, EventTexts.EliminateTargetThreeLabel);
                EventScreen.AddAnswer(button, EventScreen.Silent(result, numberButton));
                break;
            case Courses.DemocraticSocialist:
                EventScreen.SetEventText(result.Owner, EventTexts.DemocraticSocialismEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.NoLabel, EventTexts.PeopleDecideLabel, EventTexts.NoLabel);
                EventScreen.AddAnswer(button, EventScreen.Silent(result, numberButton));
                EventScreen.HideFirst();
                EventScreen.HideThird();
                break;
        }
    }

    private static void MoveEight(EventResult result, Button button, int numberButton)
    {
        switch (OurDevice.ChooseDevelop)
        {
            case Courses.Liberal:
                EventScreen.SetEventText(result.Owner, EventTexts.LiberalRevolutionEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.RussianVoicesLabel, EventTexts.ChineseVoicesLabel, EventTexts.KoreanVoicesLabel);
                EventScreen.AddAnswer(button, LiberalRevolution(result, numberButton));
                break;
            case Courses.Conservative:
                EventScreen.SetEventText(result.Owner, EventTexts.KgbProjectsEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.TrackingSystemLabel, EventTexts.SatelliteRocketLabel, EventTexts.NoLabel);
                EventScreen.AddAnswer(button, KgbProjects(result, numberButton));
                EventScreen.HideThird();
                break;
            case Courses.HardLine:
                EventScreen.SetEventText(result.Owner, EventTexts.WorldRevolutionEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.GloryToWorkersLabel);
                EventScreen.AddAnswer(button, EventScreen.Silent(result, numberButton));
                break;
            case Courses.DemocraticSocialist:
                EventScreen.SetEventText(result.Owner, EventTexts.DecreeEvent);
                EventScreen.SetLabels(result.Owner, EventTexts.NewElectionsLabel, EventTexts.KgbDisbandmentLabel, EventTexts.TradeUnionsLabel);
                EventScreen.AddAnswer(button, EventScreen.Silent(result, numberButton));
                break;
        }
    }

    private static Action? LiberalRevolution(EventResult result, int numberButton) => numberButton switch
    {
        1 => () =>
        {
            OurDevice.ChooseLibDevelop = RussianPartner;
            Staticdate.RussianInfluence += TakeOver;
            Staticdate.KoreanInfluence -= TakeOver;
            Staticdate.ChineseInfluence -= TakeOver;
            result.Say(EventTexts.RussianFriendshipResult);
        },
        2 => () =>
        {
            OurDevice.ChooseLibDevelop = ChinesePartner;
            Staticdate.RussianInfluence -= TakeOver;
            Staticdate.KoreanInfluence -= TakeOver;
            Staticdate.ChineseInfluence += TakeOver;
            result.Say(EventTexts.ChineseFriendshipResult);
        },
        3 => () =>
        {
            OurDevice.ChooseLibDevelop = KoreanPartner;
            Staticdate.RussianInfluence -= TakeOver;
            Staticdate.KoreanInfluence += TakeOver;
            Staticdate.ChineseInfluence -= TakeOver;
            result.Say(EventTexts.KoreanFriendshipResult);
        },
        _ => null,
    };

    /// <summary>
    /// The KGB's report opens the secret projects the moment it is read: binding the second answer
    /// already pays 150 for a step of the tracking system, so the first answer buys a second step
    /// and the second answer adds nothing. That payment can bankrupt the country before the third
    /// answer is bound, and then the bankruptcy takes the screen.
    /// </summary>
    private static Action? KgbProjects(EventResult result, int numberButton)
    {
        switch (numberButton)
        {
            case 1:
                return () =>
                {
                    KGBMinistery.SystemPatriotProgres += 1;
                    Staticdate.Money -= 150;
                    KGBMinistery.AllowProject = true;
                    result.SayNothing();
                };
            case 2:
                KGBMinistery.AllowProject = true;
                KGBMinistery.SystemPatriotProgres += 1;
                Staticdate.Money -= 150;
                return result.SayNothing;
            case 3:
                return result.SayNothing;
            default:
                return null;
        }
    }

    /// <summary>The clowns and the tax-free zones stake on the coin drawn when the event screen opened.</summary>
    private static void EconomicForum(EventResult result, Button button, int numberButton)
    {
        EventScreen.SetEventText(result.Owner, EventTexts.EconomicForumEvent);
        EventScreen.SetLabels(result.Owner, EventTexts.PrivatisationLabel, EventTexts.ClownsLabel, EventTexts.TaxFreeZonesLabel);
        EventScreen.AddAnswer(button, numberButton switch
        {
            1 => () =>
            {
                Staticdate.Money += 500;
                Staticdate.RussianInfluence += OurDevice.ChooseLibDevelop == RussianPartner ? 20 : 10;
                Staticdate.ChineseInfluence += OurDevice.ChooseLibDevelop == ChinesePartner ? 20 : 10;
                Staticdate.KoreanInfluence += OurDevice.ChooseLibDevelop == KoreanPartner ? 20 : 10;
                result.Say(EventTexts.ForumPrivatisationResult);
            },
            2 => () =>
            {
                if (OurDevice.RandomNumberOurDevice == 1)
                {
                    Staticdate.Popularity -= 20;
                    foreach (var kind in FactoryRule.Kinds)
                    {
                        if (kind.IsForeign)
                        {
                            kind.Field() = 0;
                        }
                    }

                    result.Say(EventTexts.ForumClownsFailureResult);
                }
                else
                {
                    Staticdate.Money += 1000;
                    result.Say(EventTexts.ForumClownsSuccessResult);
                }
            },
            3 => () =>
            {
                if (OurDevice.RandomNumberOurDevice == 0)
                {
                    Staticdate.Money += 500;
                    result.Say(EventTexts.ForumTaxZonesSuccessResult);
                }
                else
                {
                    result.Say(EventTexts.ForumTaxZonesFailureResult);
                }
            },
            _ => (Action?)null,
        });
    }
}
