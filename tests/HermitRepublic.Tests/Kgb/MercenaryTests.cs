/*
 * Follows mercenaries from hiring through a war to its result, and the choice of countries for the
 * three zones. A battle test sets force and money, clicks a zone, seeds the roll with NextRollIs
 * and then lets BattleLayout.Length seconds of frames pass, because the outcome is settled during
 * the battle and not by the click. Seeding comes after the click so that the wanted roll is still
 * the next draw. The results land in the static money and mercenary fields and in the labels.
 */
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Tests.Kgb;

public sealed class MercenaryTests
{
    /// <summary>
    /// A hire adds 100 mercenaries to the 0 of a new campaign. When it fails, nothing is lost: with
    /// 199 money the 7 points remain.
    /// </summary>
    [Theory]
    // money, points, hired
    [InlineData(199, 7, false)]
    [InlineData(200, 1, true)]
    [InlineData(5000, 0, false)]
    public void HiringTakesTwoHundredMoneyAndAnActionPoint(int money, int points, bool hired)
    {
        using var game = KgbGame.InTheRoom();
        Staticdate.Money = money;
        Staticdate.PointDo = points;

        game.Click(KgbGame.Hire);

        Assert.Equal(hired ? (money - 200, points - 1, 100) : (money, points, 0), (Staticdate.Money, Staticdate.PointDo, KGBMinistery.MercenariesMembers));
        Assert.Equal("Число наёмников: " + KGBMinistery.MercenariesMembers, game.Read(KgbGame.Count));
    }

    /// <summary>
    /// With 99 mercenaries a war fails in each of the three zones for want of men; the last row has
    /// the 100 needed but no point.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 7)]
    [InlineData(1, 99, 7)]
    [InlineData(2, 99, 7)]
    [InlineData(2, 100, 0)]
    public void WithoutAHundredMercenariesOrAPointNoWarStarts(int zone, int mercenaries, int points)
    {
        using var game = KgbGame.InTheRoom();
        KGBMinistery.MercenariesMembers = mercenaries;
        Staticdate.PointDo = points;
        var music = AudioScript.audioSource!.Clip;

        game.Click(KgbGame.Zones[zone]);

        Assert.True(game.Find<Canvas>(KgbNames.Room).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Battle).IsShown);
        Assert.Equal((points, mercenaries, 0), (Staticdate.PointDo, KGBMinistery.MercenariesMembers, MercenariesScript.NumberWar));
        // The clip must be the same object as before the click, so a refused war may not even
        // restart the music with another tune.
        Assert.Same(music, AudioScript.audioSource.Clip);
    }

    /// <summary>
    /// A win costs 100, 200 or 300 men by zone, and a defeat costs the whole force. Larger forces
    /// win with lower rolls: roll 3 in zone 1 loses with 500 and wins with 600, and roll 4 in zone
    /// 2 loses with 1000 and wins with 1001. The losses of a win are not capped by the force, so
    /// 100 men in zone 3 end at 100 - 300 = -200.
    /// </summary>
    [Theory]
    // zone, mercenaries, drawn roll, won, mercenaries after
    [InlineData(1, 100, 3, false, 0)]
    [InlineData(1, 100, 4, true, 0)]
    [InlineData(1, 500, 3, false, 0)]
    [InlineData(1, 600, 3, true, 500)]
    [InlineData(2, 1000, 4, false, 0)]
    [InlineData(2, 1001, 4, true, 801)]
    [InlineData(2, 300, 10, true, 100)]
    [InlineData(3, 100, 8, true, -200)]
    [InlineData(3, 900, 6, false, 0)]
    [InlineData(3, 1001, 6, true, 701)]
    [InlineData(3, 5000, 5, false, 0)]
    public void TheBattleIsDecidedByTheRollTheZoneAndTheSizeOfTheForce(int zone, int mercenaries, int roll, bool won, int after)
    {
        using var game = KgbGame.InTheRoom();
        KGBMinistery.MercenariesMembers = mercenaries;
        Staticdate.Money = 40;
        game.Click(KgbGame.Zones[zone - 1]);
        KgbGame.NextRollIs(roll);

        KgbGame.Watch(game, BattleLayout.Length);

        var pay = new[] { 500, 750, 1000 }[zone - 1];
        Assert.Equal(won ? 40 + pay : 40, Staticdate.Money);
        Assert.Equal(after, KGBMinistery.MercenariesMembers);
        Assert.Equal(won ? "Ты победил (" + pay + ")" : "Ты проиграл", game.Read(KgbGame.BattleResult));
    }

    [Fact]
    public void AHighZoneWinWithAHundredLeavesMinusTwoHundredAndTheWarsWaitForThreeHires()
    {
        using var game = KgbGame.InTheRoom();
        KGBMinistery.MercenariesMembers = 100;
        // The treasury starts empty, so the pay of 1000 for this win is what covers the three
        // hires of 200 each.
        Staticdate.Money = 0;
        game.Click(KgbGame.Zones[2]);
        KgbGame.NextRollIs(9);
        KgbGame.Watch(game, BattleLayout.Length);
        game.Click(KgbGame.BackFromBattle);

        Assert.Equal("Число наёмников: -200", game.Read(KgbGame.Count));
        Staticdate.PointDo = 7;
        for (var hire = 0; hire < 3; hire++)
        {
            foreach (var zone in KgbGame.Zones)
            {
                game.Click(zone);
            }

            // Checked after the three zones were clicked and before the next hire: with -200, -100
            // and then 0 men no war starts, and the clicks cost no points. Just the hires so far
            // have taken one each.
            Assert.Equal(7 - hire, Staticdate.PointDo);
            game.Click(KgbGame.Hire);
        }

        Assert.Equal(100, KGBMinistery.MercenariesMembers);
        game.Click(KgbGame.Zones[0]);
        Assert.True(game.Find<Canvas>(KgbNames.Battle).IsShown);
    }

    /// <summary>
    /// Each round loads the game scene from the menu, reads the three names, lets ten frames pass
    /// and reads them again. The names must also match the table entries for the drawn regions.
    /// </summary>
    [Fact]
    public void TheZonesGetNewCountriesAtEverySceneStartAndKeepThemWithinIt()
    {
        using var game = new GameHarness(language: "English");
        var drawn = new HashSet<string>();
        for (var start = 0; start < 12; start++)
        {
            game.Click(MenuNames.LoadPath);
            game.Ui.Step();

            // There is no save: the game says so, and the campaign goes on from where it stood.
            game.Click(game.Ui.App.Notice.OkButton);
            game.Click(KgbGame.Door);
            var names = string.Join("/", KgbGame.ZoneNames.Select(game.Read));
            game.Ui.Step(10);
            Assert.Equal(names, string.Join("/", KgbGame.ZoneNames.Select(game.Read)));
            Assert.Equal(names, string.Join("/", MercenariesScript.RegionsWarEng[0, MercenariesScript.Region1],
                MercenariesScript.RegionsWarEng[1, MercenariesScript.Region2], MercenariesScript.RegionsWarEng[2, MercenariesScript.Region3]));
            drawn.Add(names);
            game.Ui.App.Scenes.LoadScene(MenuDevice.MenuScene);
            game.Ui.Step();
        }

        // The same three countries may come up twice in a row, so the test asks for more than one
        // combination in twelve starts and not for a change at each start.
        Assert.True(drawn.Count > 1);
    }

    /// <summary>A player's battle: hire, send them to war with the battle music, watch the tanks, read the result and go back.</summary>
    [Theory]
    [InlineData("Russian", 8, "Ты победил (1000)", "Вернуться в КГБ")]
    [InlineData("English", 0, "You defeat", "Back to the KGB")]
    public void ABattlePlaysWithItsMusicAndTheRoomComesBackWithOrdinaryMusic(string language, int roll, string result, string back)
    {
        using var game = KgbGame.InTheRoom(language);
        Staticdate.Money = 1000;
        game.Click(KgbGame.Hire);
        game.Click(KgbGame.Hire);
        game.Click(KgbGame.Hire);
        var ordinary = AudioScript.NumberMusic;

        game.Click(KgbGame.Zones[2]);
        KgbGame.NextRollIs(roll);

        Assert.True(game.Find<Canvas>(KgbNames.Battle).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Room).IsShown);
        Assert.Equal("Music/MusicBattle", AudioScript.audioSource!.Clip?.Path);
        Assert.Equal(3, MercenariesScript.NumberWar);
        // Of the 7 points, three went on the hires and one on the war.
        Assert.Equal(3, Staticdate.PointDo);
        // The battle is sampled twice: after 1.5 seconds the result is still blank and the way
        // back is shut, and after a further 1.6 both must be there.
        KgbGame.Watch(game, 1.5);
        Assert.Equal("", game.Read(KgbGame.BattleResult));
        Assert.False(game.Ui.IsPressable(game.Find<Button>(KgbGame.BackFromBattle)));

        KgbGame.Watch(game, 1.6);

        Assert.Equal(result, game.Read(KgbGame.BattleResult));
        Assert.Equal(back, game.Read(KgbGame.BackFromBattle + "/" + Widgets.CaptionName));
        game.Click(KgbGame.BackFromBattle);

        Assert.True(game.Find<Canvas>(KgbNames.Room).IsShown);
        Assert.False(game.Find<Canvas>(KgbNames.Battle).IsShown);
        // The old result is cleared on leaving, so the next battle does not open with it.
        Assert.Equal("", game.Read(KgbGame.BattleResult));
        Assert.Equal("Music/Music" + AudioScript.NumberMusic, AudioScript.audioSource.Clip?.Path);
        // The room comes back with a different ordinary tune from the one that played before the
        // battle.
        Assert.NotEqual(ordinary, AudioScript.NumberMusic);
        Assert.True(AudioScript.audioSource.IsPlaying);
    }
}
