using System.Security.Cryptography;
using HermitRepublic.Core;
using HermitRepublic.Kgb;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Simulator;

/// <summary>
/// --save-loop DIR: a game on the main game screen that saves, through the game's own save, over
/// and over until it is killed. Before each save it notes in a journal what that save will hold,
/// so whoever kills it can tell what the file may hold afterwards: the last save begun, or the one
/// before it, whole — never a mix of two, never a stump.
/// </summary>
internal static class SaveLoop
{
    public const string JournalName = "journal.txt";
    public const string Ready = "saving";

    public static int Run(string dir, TextWriter output)
    {
        Directory.CreateDirectory(dir);
        var game = new GameSession(dir, seed: 1);
        game.Click("MenuCanvas/StartButton");
        using var journal = new StreamWriter(Path.Combine(dir, JournalName), append: true);
        for (var i = 0; ; i++)
        {
            // Consecutive saves differ from their first line to their last, so a mix of two shows.
            Staticdate.Money = i;
            Staticdate.Influence = -i;
            KGBMinistery.Loyality = i % 1000;
            for (var k = 0; k < WorldMapScript.ListInfluenceCountry.Count; k++)
            {
                WorldMapScript.ListInfluenceCountry[k] = (i + k) % 101;
            }

            OurDevice.timeDoWar = i;
            journal.WriteLine(Hash(SaveText.Write(SaveText.SplitLines(SaveWriter.Format()))));
            journal.Flush();
            SaveFile.Write(game.SavePath);
            if (i == 0)
            {
                output.WriteLine(Ready);
                output.Flush();
            }
        }
    }

    public static string Hash(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
