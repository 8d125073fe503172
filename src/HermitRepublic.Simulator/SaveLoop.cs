using System.Security.Cryptography;
using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Simulator;

/// <summary>
/// --save-loop DIR: a game on the main game screen that ends move after move, through the end of
/// move's own files (the chronicle, the save and its copy in the history), until it is killed.
/// Before each end of move it notes in a journal what that save will hold, so whoever kills it can
/// tell what the files may hold afterwards: the last save begun, or the one before it, whole —
/// never a mix of two, never a stump — and a chronicle with a record of every move up to it.
/// </summary>
internal static class SaveLoop
{
    public const string JournalName = "journal.txt";
    public const string Ready = "saving";

    public static int Run(string dir, TextWriter output)
    {
        Directory.CreateDirectory(dir);
        var game = new GameSession(dir, seed: 1);
        game.Click(MenuNames.StartPath);
        var device = game.App.Scenes.Active!.Behaviours.OfType<OurDevice>().Single();
        using var journal = new StreamWriter(Path.Combine(dir, JournalName), append: true);
        for (var i = 0; ; i++)
        {
            // Consecutive saves differ from their first line to their last, so a mix of two shows.
            Staticdate.Money = i;
            Staticdate.Influence = -i;
            Staticdate.NumberMove = i + 1;
            KGBMinistery.Loyality = i % 1000;
            for (var k = 0; k < WorldMapScript.ListInfluenceCountry.Count; k++)
            {
                WorldMapScript.ListInfluenceCountry[k] = (i + k) % 101;
            }

            OurDevice.timeDoWar = i;
            journal.WriteLine(Hash(SaveText.Write(SaveText.SplitLines(SaveWriter.Format()))));
            journal.Flush();
            device.KeepMove();
            if (i == 0)
            {
                output.WriteLine(Ready);
                output.Flush();
            }
        }
    }

    public static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
