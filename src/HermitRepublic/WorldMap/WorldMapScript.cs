using System.Globalization;
using HermitRepublic.Core;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Frontend;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.WorldMap;

/// <summary>The world map: fifteen countries to win over, the movement of non-aligned countries and its war.</summary>
public sealed class WorldMapScript : Behaviour
{
    public const int CountryCount = 15;
    public const int ActionCount = 4;
    public const int PactInfluence = 51;
    public const int PactLapse = 49;
    public const int AllianceInfluence = 76;
    public const int AllianceLapse = 74;
    public const int MembersForWar = 9;
    public const int MovementPrice = 500;
    public const int SubsidyPrice = 100;
    public const int InfluenceGain = 10;

    /// <summary>What each end of move adds to the war's progress while the war goes on.</summary>
    public const int WarProgressPerMove = 3;
    public const string ExitTrigger = "ExitTrigger";
    public const string WarMusic = "MusicWarWorld";

    /// <summary>The colour of a treaty button while the treaty is in force.</summary>
    public static readonly Color TreatyInForce = new(255, 255, 0, 255);

    /// <summary>The colour of a treaty button while there is no treaty.</summary>
    public static readonly Color NoTreaty = new(255, 255, 255, 255);

    public static bool StartWar;
    public static bool MovementCreated;
    public static List<int> ListInfluenceCountry = [];
    public static List<bool> ListReform1 = [];
    public static List<bool> ListReform2 = [];
    public static List<Element> ListCountryButton = [];

    public Canvas WorldCanvas = null!;
    public Image WorldMapObject = null!;
    public Button WorldButton = null!;
    public Button ExitButtonWorldMap = null!;
    public Image ButtonCreateImage = null!;
    public Button CreateMovement = null!;
    public ScrollView WorldMapMovementScrollView = null!;
    public Element ContentObject = null!;
    public Image TemplateCountryButton = null!;
    public Button KillLeadersButton = null!;
    public Label KillLeadersText = null!;

    /// <summary>The member countries: those bound by a military alliance.</summary>
    public int CountriesInMovementCount;

    // The labels rewritten every frame, found once, and the figures they show, so that a label is
    // only given a new string when its figure changed.
    private readonly Label[] _influenceLabels = new Label[CountryCount];
    private readonly Label[] _actionCaptions = new Label[CountryCount * ActionCount];
    private readonly int[] _shownInfluence = new int[CountryCount];
    private string? _shownLanguage;
    private int _shownMembers;

    static WorldMapScript() => ResetStatics();

    internal static void ResetStatics()
    {
        StartWar = false;
        MovementCreated = false;
        ListInfluenceCountry = [];
        ListReform1 = [];
        ListReform2 = [];
        ListCountryButton = [];
    }

    public override void Start()
    {
        ListCountryButton.Clear();
        ListCountryButton.Add(TemplateCountryButton);
        for (var k = 1; k < CountryCount; k++)
        {
            var copy = TemplateCountryButton.CloneUnder(ContentObject, WorldMapNames.Card(k));
            copy.Rect = WorldMapLayout.CardRect(k);
            ListCountryButton.Add(copy);
        }

        // The flags, Flag1 to Flag15 for countries 0 to 14 (the game itself keeps no names):
        //   Central Asia:              0 Kazakhstan, 4 Uzbekistan, 7 Kyrgyzstan, 8 Tajikistan
        //   Iran and its neighbours:   5 Iran, 6 Iraq, 9 Syria, 10 Azerbaijan
        //   the Indian region:        11 India, 12 Bangladesh, 13 Sri Lanka, 14 Nepal
        //   other non-aligned:         1 Cuba, 2 Venezuela, 3 Indonesia
        for (var i = 0; i < ListCountryButton.Count; i++)
        {
            var card = ListCountryButton[i];
            card.Child<Image>(WorldMapNames.Flag).Sprite = Resources.LoadSprite("Sprites/Flags/Flag" + (i + 1).ToString(CultureInfo.InvariantCulture));
            _influenceLabels[i] = Widgets.Readable(card.Child<Label>(WorldMapNames.Text));
            var named = i;
            _influenceLabels[i].Spoken = () => WorldMapTexts.CountryNames[named].For(Staticdate.Language) + ": " + _influenceLabels[named].Text;
            for (var b = 0; b < ActionCount; b++)
            {
                var country = i;
                var action = b;
                var button = ActionButton(card, b);
                button.AddListener(() => ClickButton(country, action));
                button.Tooltip = () => WorldMapPanels.Action(this, country, action);
                button.Refuses = () => !Acts(country, action);
                _actionCaptions[(i * ActionCount) + b] = button.Child<Label>(WorldMapNames.Text);
            }

            // A new campaign starts with no influence and no treaty in any country.
            if (!OurDevice.LoadDB)
            {
                ListInfluenceCountry.Add(0);
                ListReform1.Add(false);
                ListReform2.Add(false);
            }

            // Treaties of a loaded game are shown in force from the start.
            WorldMapLayout.Tint(ActionButton(card, 2), ListReform1[i] ? TreatyInForce : NoTreaty);
            WorldMapLayout.Tint(ActionButton(card, 3), ListReform2[i] ? TreatyInForce : NoTreaty);
        }

        if (StartWar)
        {
            // A game loaded at war opens on the map already at war: the raid is not flown again.
            var animator = WorldMapObject.Animator!;
            animator.SetTrigger(ExitTrigger);
            animator.JumpToEnd(animator.CurrentClip!);
        }

        CreateMovement.AddListener(CreateMovementFunc);
        LanguageChange();
        WorldButton.AddListener(ShowWorldWindow);

        if (MovementCreated && OurDevice.LoadDB)
        {
            ButtonCreateImage.SetActive(false);
            WorldMapMovementScrollView.SetActive(true);
        }

        if (StartWar)
        {
            WorldMapMovementScrollView.SetActive(false);
        }

        ExitButtonWorldMap.AddListener(CloseWindowWorldMap);
        KillLeadersButton.AddListener(StartKillAnim);

        foreach (var member in ListReform2)
        {
            if (member)
            {
                CountriesInMovementCount++;
            }
        }

        KillLeadersButton.SetActive(false);
        WorldButton.SetActive(DoorOpen());
        WorldCanvas.SetShown(false);
    }

    public override void Update()
    {
        var position = WorldMapMovementScrollView.ContentPosition;
        if (position.Y < -3)
        {
            WorldMapMovementScrollView.ContentPosition = position with { Y = 0 };
        }
        else if (position.Y > 2000)
        {
            WorldMapMovementScrollView.ContentPosition = position with { Y = 2000 };
        }

        for (var i = 0; i < ListCountryButton.Count; i++)
        {
            if (ListInfluenceCountry[i] <= PactLapse && ListReform1[i])
            {
                ListReform1[i] = false;
                WorldMapLayout.Tint(ActionButton(ListCountryButton[i], 2), NoTreaty);
            }

            if (ListInfluenceCountry[i] <= AllianceLapse && ListReform2[i])
            {
                ListReform2[i] = false;
                WorldMapLayout.Tint(ActionButton(ListCountryButton[i], 3), NoTreaty);
                CountriesInMovementCount--;
            }
        }

        if (CountriesInMovementCount >= MembersForWar && !StartWar)
        {
            KillLeadersButton.SetActive(true);
        }

        WorldButton.SetActive(DoorOpen());
        LanguageChange();
    }

    /// <summary>The world map opens to the democratic-socialist course from move 7 on.</summary>
    private static bool DoorOpen() => Staticdate.NumberMove >= 7 && OurDevice.ChooseDevelop == Courses.DemocraticSocialist;

    /// <summary>Keeps each influence within 0 to 100 and rewrites every label of the map.</summary>
    public void LanguageChange()
    {
        // Held in range before the labels are written, so a subsidy at 95 never shows "105/100".
        for (var i = 0; i < ListInfluenceCountry.Count; i++)
        {
            ListInfluenceCountry[i] = Math.Clamp(ListInfluenceCountry[i], 0, 100);
        }

        var language = Staticdate.Language;
        if (!TextCatalog.Current.Speaks(language))
        {
            return;
        }

        if (_shownLanguage != language)
        {
            _shownLanguage = language;
            Array.Fill(_shownInfluence, int.MinValue);
            _shownMembers = int.MinValue;
        }

        CreateMovement.Child<Label>(WorldMapNames.Text).Text = WorldMapTexts.CreateMovement.For(language)!;
        for (var i = 0; i < ListCountryButton.Count; i++)
        {
            for (var b = 0; b < ActionCount; b++)
            {
                _actionCaptions[(i * ActionCount) + b].Text = WorldMapTexts.ActionLabels[b].For(language)!;
            }

            if (_shownInfluence[i] != ListInfluenceCountry[i])
            {
                _shownInfluence[i] = ListInfluenceCountry[i];
                _influenceLabels[i].Text = WorldMapTexts.CardInfluence.Format(language, PanelText.Digits(ListInfluenceCountry[i]))!;
            }
        }

        if (StartWar)
        {
            KillLeadersText.Text = "....";
        }
        else if (_shownMembers != CountriesInMovementCount)
        {
            _shownMembers = CountriesInMovementCount;
            KillLeadersText.Text = WorldMapTexts.Members.Format(language, PanelText.Digits(CountriesInMovementCount))!;
        }
    }

    public void ShowWorldWindow()
    {
        if (StartWar)
        {
            AudioScript.BattleMusicLoad(WarMusic);
        }

        SCMinistery.CanvasGameStatic!.SetShown(false);
        WorldCanvas.SetShown(true);
    }

    /// <summary>Back to the main game screen, always with a new ordinary track, war music or not.</summary>
    public void CloseWindowWorldMap()
    {
        AudioScript.LoadMusic();
        WorldCanvas.SetShown(false);
        SCMinistery.CanvasGameStatic!.SetShown(true);
    }

    public void CreateMovementFunc()
    {
        if (CreateRefusal() != ActionRefusal.None)
        {
            return;
        }

        MovementCreated = true;
        OurDevice.timeWorldMap = 1;
        Staticdate.PointDo -= 1;
        Staticdate.Money -= MovementPrice;
        ButtonCreateImage.SetActive(false);
        WorldMapMovementScrollView.SetActive(true);
    }

    /// <summary>
    /// Action 0 subsidies, 1 production transfer, 2 economic pact, 3 military alliance, on one
    /// country. Subsidies and the transfer work also with no action point left, and then cost none;
    /// with a point left, every action spends it, whether or not it had an effect.
    /// </summary>
    public void ClickButton(int NumberObject, int NumberButton)
    {
        var i = NumberObject;
        var refusal = Refusal(i, NumberButton);
        if (NumberButton == 1 && !refusal.HasFlag(ActionRefusal.NoFactories))
        {
            // A tank factory goes first; an IT company only when there is none.
            FactoryRule.MovedAbroadNext().Field() -= 1;

            ListInfluenceCountry[i] += InfluenceGain;
        }

        if (NumberButton == 0 && !refusal.HasFlag(ActionRefusal.TooLittleMoney))
        {
            ListInfluenceCountry[i] += InfluenceGain;
            Staticdate.Money -= SubsidyPrice;
        }

        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            return;
        }

        if (NumberButton == 3 && refusal == ActionRefusal.None)
        {
            ListReform2[i] = true;
            WorldMapLayout.Tint(ActionButton(ListCountryButton[i], 3), TreatyInForce);
            CountriesInMovementCount++;
        }

        if (NumberButton == 2 && refusal == ActionRefusal.None)
        {
            ListReform1[i] = true;
            WorldMapLayout.Tint(ActionButton(ListCountryButton[i], 2), TreatyInForce);
        }

        Staticdate.PointDo -= 1;
    }

    /// <summary>Founding the movement takes 500 money and an action point.</summary>
    public static ActionRefusal CreateRefusal() =>
        (Staticdate.Money < MovementPrice ? ActionRefusal.TooLittleMoney : ActionRefusal.None)
        | (Staticdate.PointDo < 1 ? ActionRefusal.NoActionPoints : ActionRefusal.None);

    /// <summary>
    /// What keeps action NumberButton on country NumberObject from its effect now. Subsidies and a
    /// transfer act without action points too, and then take none; a treaty does nothing at all
    /// without one. With a point left, every action takes it, refused or not.
    /// </summary>
    public static ActionRefusal Refusal(int NumberObject, int NumberButton)
    {
        var refusal = Staticdate.PointDo <= 0 ? ActionRefusal.NoActionPoints : ActionRefusal.None;
        switch (NumberButton)
        {
            case 0:
                return Staticdate.Money < SubsidyPrice ? refusal | ActionRefusal.TooLittleMoney : refusal;
            case 1:
                return FactoryRule.AnyToMoveAbroad() ? refusal : refusal | ActionRefusal.NoFactories;
            case 2:
                return refusal | Treaty(ListInfluenceCountry[NumberObject], PactInfluence, ListReform1[NumberObject]);
            case 3:
                return refusal | Treaty(ListInfluenceCountry[NumberObject], AllianceInfluence, ListReform2[NumberObject]);
            default:
                return refusal | ActionRefusal.Missing;
        }
    }

    /// <summary>Whether a press of the action has its effect now: subsidies and a transfer need no point for it.</summary>
    public static bool Acts(int country, int action)
    {
        var refusal = Refusal(country, action);
        return action < 2 ? (refusal & ~ActionRefusal.NoActionPoints) == ActionRefusal.None : refusal == ActionRefusal.None;
    }

    private static ActionRefusal Treaty(int influence, int needed, bool inForce) =>
        (influence < needed ? ActionRefusal.TooLittleInfluence : ActionRefusal.None) | (inForce ? ActionRefusal.AlreadyDone : ActionRefusal.None);

    /// <summary>The war against the great powers: the list goes, the war music plays, the map turns to war.</summary>
    public void StartKillAnim()
    {
        StartWar = true;
        WorldMapMovementScrollView.SetActive(false);
        AudioScript.BattleMusicLoad(WarMusic);
        WorldMapObject.Animator!.SetTrigger(ExitTrigger);
    }

    public static Button ActionButton(Element card, int action) => card.Child<Button>(WorldMapNames.Actions[action]);

}
