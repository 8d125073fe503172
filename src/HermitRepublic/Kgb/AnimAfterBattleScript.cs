using HermitRepublic.Core;
using HermitRepublic.Frontend;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Kgb;

/// <summary>The end of a mercenaries' battle: its result, drawn when the tanks have fought, and the way back to the KGB.</summary>
public sealed class AnimAfterBattleScript : Behaviour
{
    /// <summary>501 mercenaries and more add 1 to the roll, 1001 and more add 2.</summary>
    public const int FirstBonusForce = 501;
    public const int SecondBonusForce = 1001;

    public Canvas KGBCanvas = null!;
    public Canvas BattleCanvas = null!;
    public Label BattleTextResult = null!;

    /// <summary>The treasury at the moment the result is drawn; the victory text shows the gain over it.</summary>
    public int MoneyBalance;

    /// <summary>Called by the battle animation when the tanks have fought.</summary>
    public void ResultCount()
    {
        MoneyBalance = Staticdate.Money;
        var roll = GameRandom.Rules.Range(0, WarZone.RollCount) + RollBonus(KGBMinistery.MercenariesMembers);

        if (MercenariesScript.NumberWar is < 1 or > 3)
        {
            return;
        }

        var zone = MercenariesScript.Zones[MercenariesScript.NumberWar - 1];
        if (roll < zone.LowestWinningRoll)
        {
            // A lost war costs the whole force, however large, and nothing else.
            KGBMinistery.MercenariesMembers = 0;
            UpdateLanguageResultBattleDefeat();
        }
        else
        {
            Staticdate.Money += zone.Money;
            KGBMinistery.MercenariesMembers -= zone.Lost;
            UpdateLanguageResultBattleWin();
        }
    }

    /// <summary>What a force of this size adds to the roll: 1 from 501 mercenaries, 2 from 1001.</summary>
    public static int RollBonus(int force) => force >= SecondBonusForce ? 2 : force >= FirstBonusForce ? 1 : 0;

    public void UpdateLanguageResultBattleWin()
    {
        if (KgbTexts.BattleWon.Format(Staticdate.Language, PanelText.Digits(Staticdate.Money - MoneyBalance)) is { } text)
        {
            BattleTextResult.Text = text;
        }
    }

    public void UpdateLanguageResultBattleDefeat()
    {
        if (KgbTexts.BattleLost.For(Staticdate.Language) is { } text)
        {
            BattleTextResult.Text = text;
        }
    }

    /// <summary>Back to the KGB room, and from the battle music back to an ordinary tune.</summary>
    public void OverBattleWindow()
    {
        AudioScript.LoadMusic();
        BattleTextResult.Text = "";
        BattleCanvas.SetShown(false);
        KGBCanvas.SetShown(true);
    }
}
