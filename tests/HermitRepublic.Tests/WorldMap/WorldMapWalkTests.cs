using HermitRepublic.Core;
using HermitRepublic.Events;
using HermitRepublic.Frontend;
using HermitRepublic.Tests.Events;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.WorldMap;

/// <summary>
/// The world map walked as a player walks it. <see cref="APlayerFoundsTheMovementWinsNineCountriesAndStartsTheWar"/>
/// names the screens and buttons it presses by their literal paths on purpose, as the player sees
/// them; the other tests reach elements through <see cref="WorldMapNames"/>.
/// </summary>
public sealed class WorldMapWalkTests
{
    [Theory]
    [InlineData("Russian", "Влияние на страну ", "Число стран участниц ")]
    [InlineData("English", "Influence on country ", "Members countries organisation ")]
    public void APlayerFoundsTheMovementWinsNineCountriesAndStartsTheWar(string language, string influence, string members)
    {
        using var game = WorldMapPlay.OnTheMap(language, founded: false, money: 1400);
        Staticdate.OurFabric1 = 1;
        var ordinary = WorldMapPlay.PlayingClip();
        Assert.True(game.Find<Canvas>("WorldCanvas").IsShown);
        Assert.False(game.Find<Canvas>("GameCanvas").IsShown);
        Assert.False(game.List().ActiveInHierarchy);

        game.Click("WorldCanvas/ButtonCreateImage/CreateMovement");
        Assert.True(game.List().ActiveInHierarchy);
        Assert.Equal((900, 6, 1), (Staticdate.Money, Staticdate.PointDo, OurDevice.timeWorldMap));

        // One country, worked on as the points allow: a transfer, subsidies, then the treaties.
        game.ClickAction(12, 1);
        for (var i = 0; i < 5; i++)
        {
            game.ClickAction(12, 0);
        }

        Assert.Equal(influence + "60/100", game.Influence(12));
        Assert.Equal((0, 400, 0), (Staticdate.OurFabric1, Staticdate.Money, Staticdate.PointDo));
        game.ClickAction(12, 2);
        Assert.False(WorldMapScript.ListReform1[12]);

        Staticdate.PointDo = 7;
        game.ClickAction(12, 2);
        Assert.True(WorldMapScript.ListReform1[12]);
        Assert.Equal(members + "0/15", game.Read("WorldCanvas/KillLeadersButton/KillLeadersText"));

        Staticdate.Money = 10000;
        game.WinCountries(9);
        Assert.Equal(members + "9/15", game.Read("WorldCanvas/KillLeadersButton/KillLeadersText"));

        game.Click("WorldCanvas/KillLeadersButton");
        Assert.True(WorldMapScript.StartWar);
        Assert.False(game.List().ActiveInHierarchy);
        Assert.Equal("Music/MusicWarWorld", WorldMapPlay.PlayingClip());
        Assert.Equal("....", game.Read("WorldCanvas/KillLeadersButton/KillLeadersText"));

        // The raid: the aircraft come in over the darkening map and are cleared once they have gone.
        var air = game.Find<Image>("WorldCanvas/air2");
        game.Ui.Wait(2.5);
        Assert.Equal(ClearAirObject.Seen, air.Color);
        game.Ui.Wait(5);
        Assert.Equal(ClearAirObject.Gone, air.Color);
        Assert.NotEqual(Ui.Drawing.Color.White, game.Find<Image>("WorldCanvas/WorldMapObject").Color);

        game.Ui.PressKey(Key.Escape);
        Assert.True(game.Find<Canvas>("GameCanvas").IsShown);
        Assert.Equal("Music/Music" + AudioScript.NumberMusic, WorldMapPlay.PlayingClip());
        Assert.NotNull(ordinary);

        game.Click("GameCanvas/WorldButton");
        Assert.Equal("Music/MusicWarWorld", WorldMapPlay.PlayingClip());
        Assert.False(game.List().ActiveInHierarchy);
    }

    [Fact]
    public void TheWarChainFollowsTheMovementToTheWarVictory()
    {
        using var game = WorldMapPlay.OnTheMap(founded: false, money: 10000);
        game.Click(WorldMapPlay.CreatePath);
        Staticdate.PointDo = 7;
        game.WinCountries(9);
        game.Click(WorldMapPlay.WarButtonPath);
        game.Click(WorldMapPlay.ExitPath);

        var events = new List<string>();
        while (game.Scene() == "Game Scene" && Staticdate.NumberMove <= 50)
        {
            events.Add(PlayMove(game));
        }

        // Region choice, then each stage after a quiet move; the Indian region was chosen.
        var region = events.IndexOf(EventTexts.RegionChoiceEvent.For(Languages.English)!);
        Assert.InRange(region, 0, events.Count);
        string[] quiet = ["Nothing happened today"];
        string[] chain = [.. quiet, EventTexts.SecurityHolesEvent.For(Languages.English)!, .. quiet, EventTexts.StrategicInitiativeEvent.For(Languages.English)!, .. quiet, EventTexts.OccupiedSettlementsEvent.For(Languages.English)!];
        Assert.Equal(chain, events.Skip(region + 1).Take(chain.Length));
        Assert.Equal((80, 15), (WorldMapScript.ListInfluenceCountry[0], WorldMapScript.ListInfluenceCountry[12]));
        Assert.All(events.Skip(region + chain.Length + 1).SkipLast(1), e => Assert.Equal(quiet[0], e));
        Assert.StartsWith("Win ", events[^1]);
        Assert.Equal("Menu Scene", game.Scene());
    }

    /// <summary>
    /// One move with a modest treasury and no chance event drawn: opens the event, answers it (the
    /// Indian region at the region choice, else the first answer; a quiet move and an ending have
    /// only the second) and ends the move; returns the event's text.
    /// </summary>
    private static string PlayMove(GameHarness game)
    {
        Staticdate.Money = 400;
        EventPlay.NextDraws(coin: 0, draw100: 0, 0, 0);
        game.OpenEvent();
        var text = game.EventText();
        var answer = text == EventTexts.RegionChoiceEvent.For(Languages.English)! ? 2 : 1;
        game.Choose(game.Answer(answer).Active ? answer : 2);
        while (game.EventScreenShown())
        {
            game.Choose(2);
        }

        return text;
    }
}
