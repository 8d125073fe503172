using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Tests.WorldMap;

/// <summary>The world map as a player reaches it: move 7 on the democratic-socialist course, the map button, the list.</summary>
internal static class WorldMapPlay
{
    public const string ListPath = WorldMapNames.ListPath;
    public const string CreatePath = WorldMapNames.CreatePath;
    public const string WarButtonPath = WorldMapNames.WarPath;
    public const string ExitPath = WorldMapNames.ExitPath;

    /// <summary>A new campaign at move 7 on course 4 with the world map open; with the movement founded when asked.</summary>
    public static GameHarness OnTheMap(string language = "English", bool founded = true, int money = 5000)
    {
        var game = new GameHarness(language: language);
        game.StartNewGame();
        OurDevice.ChooseDevelop = Courses.DemocraticSocialist;
        Staticdate.NumberMove = 7;
        Staticdate.Money = money;
        game.Ui.Step();
        game.Click(WorldMapNames.DoorPath);
        if (founded)
        {
            game.Click(CreatePath);
            Staticdate.PointDo = 7;
        }

        return game;
    }

    public static string CardPath(int country) => WorldMapNames.CardPath(country);

    public static string ActionPath(int country, int action) => WorldMapNames.ActionPath(country, action);

    public static Button Action(this GameHarness game, int country, int action) => game.Find<Button>(ActionPath(country, action));

    public static ScrollView List(this GameHarness game) => game.Find<ScrollView>(ListPath);

    /// <summary>Scrolls the list with the wheel until the action is in view, then clicks it.</summary>
    public static void ClickAction(this GameHarness game, int country, int action)
    {
        var button = game.Action(country, action);
        for (var notches = 0; !game.Ui.IsPressable(button) && notches < 40; notches++)
        {
            var below = button.CanvasRect.Y > game.List().CanvasRect.Y;
            game.Ui.Scroll(game.List(), below ? -1 : 1);
        }

        game.Click(button);
    }

    public static string Influence(this GameHarness game, int country) => game.Read(CardPath(country) + "/" + WorldMapNames.Text);

    public static string? PlayingClip() => AudioScript.audioSource!.IsPlaying ? AudioScript.audioSource.Clip?.Path : null;

    /// <summary>
    /// Binds country after country by a military alliance, raising each one's influence with
    /// subsidies as a player would; the treasury and the points are topped up as needed.
    /// </summary>
    public static void WinCountries(this GameHarness game, int count)
    {
        for (var country = 0; country < count; country++)
        {
            for (var subsidies = 0; WorldMapScript.ListInfluenceCountry[country] < WorldMapScript.AllianceInfluence; subsidies++)
            {
                Assert.True(subsidies < 10, "the subsidies did not raise the influence");
                Staticdate.Money = Math.Max(Staticdate.Money, WorldMapScript.SubsidyPrice);
                game.ClickAction(country, 0);
            }

            Staticdate.PointDo = 7;
            game.ClickAction(country, 3);
            Assert.True(WorldMapScript.ListReform2[country]);
        }
    }
}
