using HermitRepublic.Council;
using HermitRepublic.Events;
using HermitRepublic.Kgb;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.WorldMap;

namespace HermitRepublic.Core;

/// <summary>
/// The turn cycle and the country dashboard: the income of the coming end of move, the event of
/// the move, and the end of the move with its autosave.
/// </summary>
public sealed partial class OurDevice : Behaviour
{
    public static int ChooseLibDevelop;
    public static int ChooseDevelop;
    public static string? path;
    public static int RandomNumberOurDevice;
    public static int RandomNumberOurDevice100;
    public static int timeDo;
    public static int timeDoWar;
    public static int ProcentWinWar;
    public static int timeWorldMap;
    public static string[][] EventTextListRUS = EventTexts.TableRussian;
    public static string[][] EventTextListENG = EventTexts.TableEnglish;
    public static Canvas? EventCanvasStatic;
    public static Camera? EventCameraStatic;
    public static Button? EventButton1Static;
    public static Button? EventButton2Static;
    public static Button? EventButton3Static;
    public static bool LoadDB;

    public Canvas EventCanvas = null!;
    public Camera EventCamera = null!;
    public Label EventText = null!;
    public Image EventImage = null!;
    public Button EventButton1 = null!;
    public Button EventButton2 = null!;
    public Button EventButton3 = null!;
    public Canvas DeviceCanvas = null!;
    public Camera DeviceCamera = null!;
    public Canvas GameCanvas = null!;
    public Camera GameCamera = null!;
    public Button ChinFabBut1 = null!;
    public Button ChinFabBut2 = null!;
    public Button RusFabBut1 = null!;
    public Button RusFabBut2 = null!;
    public Button KorFabBut1 = null!;
    public Button KorFabBut2 = null!;
    public Button OurFabBut1 = null!;
    public Button OurFabBut2 = null!;
    public Button ExitOurDeviceBut = null!;
    public Button MovNextBut = null!;

    /// <summary>The income the next end of move adds; recomputed every frame.</summary>
    public int FabricMoney;

    static OurDevice() => ResetStatics();

    internal static void ResetStatics()
    {
        ChooseLibDevelop = 0;
        ChooseDevelop = 0;
        path = null;
        RandomNumberOurDevice = 0;
        RandomNumberOurDevice100 = 0;
        timeDo = 0;
        timeDoWar = 0;
        ProcentWinWar = 0;
        timeWorldMap = 0;
        EventCanvasStatic = null;
        EventCameraStatic = null;
        EventButton1Static = null;
        EventButton2Static = null;
        EventButton3Static = null;
        LoadDB = false;
    }

    public override void Start()
    {
        path = GamePaths.SaveFile;
        EventCanvasStatic = EventCanvas;
        EventCameraStatic = EventCamera;
        EventButton1Static = EventButton1;
        EventButton2Static = EventButton2;
        EventButton3Static = EventButton3;

        ChinFabBut1.AddListener(() => AddFactory(1));
        ChinFabBut2.AddListener(() => AddFactory(2));
        RusFabBut1.AddListener(() => AddFactory(3));
        RusFabBut2.AddListener(() => AddFactory(4));
        KorFabBut1.AddListener(() => AddFactory(5));
        KorFabBut2.AddListener(() => AddFactory(6));
        OurFabBut1.AddListener(() => AddFactory(7));
        OurFabBut2.AddListener(() => AddFactory(8));
        ExitOurDeviceBut.AddListener(ExitDevice);
        MovNextBut.AddListener(ShowEvent);

        EventCanvas.SetActive(false);
        EventCamera.SetActive(false);
        DeviceCanvas.SetActive(false);
        DeviceCamera.SetActive(false);
        GameCamera.SetActive(true);
        GameCanvas.SetActive(true);
    }

    public override void Update() => FabricMoney = Income();

    /// <summary>The income of the coming end of move, as the formula adds it up from the state.</summary>
    public static int Income() =>
        Staticdate.RussianFabric1 + Staticdate.RussianFabric2 + Staticdate.ChineseFabric1 + Staticdate.ChineseFabric2
        + Staticdate.KoreaFabric1 + Staticdate.KoreaFabric2
        + (2 * (Staticdate.OurFabric1 + AdoptedReforms()))
        - SCMinistery.MedecineInt - SCMinistery.EducationInt - SCMinistery.SubsidionInt
        + MinisteryInfluence(false);

    internal static int AdoptedReforms()
    {
        var count = 0;
        foreach (var adopted in SCMinistery.BoolListChoose)
        {
            if (adopted)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// With false, the ministers' share of the income; with true, their effects at the end of a
    /// move (KGB, then premier, then social minister), returning 0.
    /// </summary>
    public static int MinisteryInfluence(bool Number) =>
        Minister(MinisterCandidate.Of(1, SCMinistery.MinisterKGBInt), Number)
        + Minister(MinisterCandidate.Of(2, SCMinistery.PremierMinisterInt), Number)
        + Minister(MinisterCandidate.Of(3, SCMinistery.SocialMinisterInt), Number);

    /// <summary>One post's share; a kind no button appoints (an edited save) neither costs nor gives anything.</summary>
    private static int Minister(MinisterCandidate? minister, bool applyEffects)
    {
        if (minister is null)
        {
            return 0;
        }

        if (!applyEffects)
        {
            return minister.Income;
        }

        Staticdate.Influence += minister.Influence;
        Staticdate.Popularity += minister.Popularity;
        KGBMinistery.Loyality += minister.Loyality;
        return 0;
    }

    /// <summary>One end of move of an influence: it grows by itself from 25, faster above 75.</summary>
    public static int GetInfluence(int CountryInfluence) =>
        CountryInfluence < 25 ? CountryInfluence
        : CountryInfluence > 75 ? CountryInfluence + 2
        : CountryInfluence + 1;

    /// <summary>The next-move button: a poster, the move's texts, two draws, and the three answers bound.</summary>
    public void ShowEvent()
    {
        var r = GameRandom.Rules.Range(1, 10);
        EventImage.Sprite = Resources.LoadSprite("Sprites/Agitation" + r);

        var table = Staticdate.Language == "Russian" ? EventTextListRUS
            : Staticdate.Language == "English" ? EventTextListENG
            : null;
        if (table is not null && Staticdate.NumberMove >= 0 && Staticdate.NumberMove < table.Length)
        {
            var row = table[Staticdate.NumberMove];
            EventText.Text = "<b>" + row[3] + "</b>";
            AnswerLabel(EventButton1Static!).Text = "<b>" + row[0] + "</b>";
            AnswerLabel(EventButton2Static!).Text = "<b>" + row[1] + "</b>";
            AnswerLabel(EventButton3Static!).Text = "<b>" + row[2] + "</b>";
        }

        RandomNumberOurDevice = GameRandom.Rules.Range(0, 2);
        RandomNumberOurDevice100 = GameRandom.Rules.Range(0, 100);

        BindEventButton(EventButton1Static!, 1);
        BindEventButton(EventButton2Static!, 2);
        BindEventButton(EventButton3Static!, 3);

        EventCanvas.SetActive(true);
        EventCamera.SetActive(true);
        DeviceCanvas.SetActive(false);
        DeviceCamera.SetActive(false);
    }

    /// <summary>The label of an answer button, its child "Text".</summary>
    public static Label AnswerLabel(Button button) => button.Child<Label>("Text");

    /// <summary>Binds one answer of the current move: the endings first, then the move's own event.</summary>
    public void BindEventButton(Button button, int NumberButton) => EventBinding.Bind(this, button, NumberButton);

    /// <summary>The end of the move, in its fixed order, ending with the autosave.</summary>
    public void OverResultWindow()
    {
        if (Staticdate.NumberMove <= 6)
        {
            Staticdate.Popularity -= 25;
        }

        Staticdate.Popularity += SCMinistery.MedecineInt + SCMinistery.EducationInt + SCMinistery.SubsidionInt;
        if (timeDo >= 1)
        {
            timeDo++;
            if (timeDo == 4)
            {
                timeDo = 0;
            }
        }

        if (WorldMapScript.StartWar)
        {
            ProcentWinWar += 3;
        }

        EventButton1Static!.RemoveAllListeners();
        EventButton2Static!.RemoveAllListeners();
        EventButton3Static!.RemoveAllListeners();
        KGBMinistery.Loyality -= 1;
        Staticdate.Money += FabricMoney;
        Staticdate.NumberMove += 1;
        Staticdate.PointDo = 7;
        Staticdate.ChineseInfluence = GetInfluence(Staticdate.ChineseInfluence);
        Staticdate.RussianInfluence = GetInfluence(Staticdate.RussianInfluence);
        Staticdate.KoreanInfluence = GetInfluence(Staticdate.KoreanInfluence);
        MinisteryInfluence(true);
        Autosave();

        EventCanvasStatic!.SetActive(false);
        EventCameraStatic!.SetActive(false);
        SCMinistery.CanvasGameStatic!.SetActive(true);
        SCMinistery.CameraGameStatic!.SetActive(true);
        EventButton1Static.SetActive(true);
        EventButton3Static.SetActive(true);
        EventText.Text = "";
    }

    /// <summary>A failed save keeps the previous file whole; the move still ends and the player is told why.</summary>
    private void Autosave()
    {
        try
        {
            UpdateDataDB(1);
        }
        catch (SaveFileException ex)
        {
            Logs.Game("Save failed: " + ex);
            var text = new LocalizedText("Не удалось сохранить игру: ", "The game could not be saved: ").For(Staticdate.Language) ?? "";
            App.Notice.Show(text + ex.Reason);
        }
    }

    /// <summary>1 writes the save file, 2 reads it; other numbers do nothing.</summary>
    public void UpdateDataDB(int Number)
    {
        switch (Number)
        {
            case 1:
                SaveFile.Write(path!);
                break;
            case 2:
                SaveFile.Load(path!).Tell(App.Notice);
                break;
        }
    }
}
