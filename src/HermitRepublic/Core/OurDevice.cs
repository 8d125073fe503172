using HermitRepublic.Chronicle;
using HermitRepublic.Council;
using HermitRepublic.Economy;
using HermitRepublic.Events;
using HermitRepublic.Frontend;
using HermitRepublic.Kgb;
using HermitRepublic.Report;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Text;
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
    public static string[][] EventTextListRUS = EventTexts.Table(Languages.Russian) ?? [];
    public static string[][] EventTextListENG = EventTexts.Table(Languages.English) ?? [];

    /// <summary>The event table of a language: the two named tables, or any other language's from its texts; null for a language without texts.</summary>
    private static string[][]? EventTextList(string language) => language switch
    {
        Languages.Russian => EventTextListRUS,
        Languages.English => EventTextListENG,
        _ => EventTexts.Table(language),
    };
    public static Canvas? EventCanvasStatic;
    public static Button? EventButton1Static;
    public static Button? EventButton2Static;
    public static Button? EventButton3Static;
    public static bool LoadDB;

    /// <summary>The file the next load reads instead of the save (a save of the history); null for the save itself.</summary>
    public static string? LoadFrom;

    public Canvas EventCanvas = null!;
    public Label EventText = null!;
    public Image EventImage = null!;
    public Button EventButton1 = null!;
    public Button EventButton2 = null!;
    public Button EventButton3 = null!;
    public Canvas DeviceCanvas = null!;
    public Canvas GameCanvas = null!;
    public Button ExitOurDeviceBut = null!;
    public Button MovNextBut = null!;

    /// <summary>The move's report, shown over the poster with the answer's result.</summary>
    public Image ReportPanel = null!;
    public Label ReportLabel = null!;

    /// <summary>The main game screen's mark that the campaign is not being saved.</summary>
    public Image NotSavedMark = null!;

    /// <summary>The action points every move begins with.</summary>
    public const int PointsPerMove = 7;

    public const int ForeignFactoryYield = 1;
    public const int TankFactoryYield = 2;
    public const int ReformYield = 2;
    public const int IncomeTermCount = 9;
    public const int PopularityTermCount = 5;

    /// <summary>The end of each of the first seven moves, 0 to 6, costs 25 popularity.</summary>
    public const int LastEarlyMove = 6;
    public const int EarlyMovePopularity = -25;
    public const int KgbLoyaltyPerMove = -1;

    /// <summary>An influence grows by itself from 25 on, and faster above 75.</summary>
    public const int DriftStart = 25;
    public const int FastDriftAbove = 75;

    public const int KgbPost = 0;
    public const int PremierPost = 1;
    public const int SocialPost = 2;

    /// <summary>The income the next end of move adds; recomputed every frame.</summary>
    public int FabricMoney;

    /// <summary>The ending that took the event screen, while it shows one. Not saved.</summary>
    public Ending? ShownEnding;

    /// <summary>The event text and the label of the answer the player clicked in this move, for the chronicle. Not saved.</summary>
    public string AnsweredEvent = "";

    public string ChosenAnswer = "";

    /// <summary>
    /// The same in both languages, so the chronicle can show the move in either: the event text and
    /// the answers as the screen shows them now, and what the player answered. Not saved.
    /// </summary>
    public LocalizedText? EventShown;

    public readonly LocalizedText?[] AnswersShown = new LocalizedText?[3];

    public LocalizedText? AnsweredEventTexts;

    public LocalizedText? ChosenAnswerTexts;

    /// <summary>The result of the answer in both languages; null for an answer that tells nothing.</summary>
    public LocalizedText? ResultSaid;

    /// <summary>The figures when the move began and when its event opened, for the move's report. Not saved.</summary>
    public MoveFigures? MoveStart;

    public MoveFigures? EventStart;

    /// <summary>The report of the move whose result the event screen shows. Not saved.</summary>
    public MoveReport? ShownReport;

    /// <summary>
    /// A move where nothing happens, while its event shows: the event page already shows the move's
    /// report, and its one press shows the empty result and ends the move at once. Not saved.
    /// </summary>
    public bool QuietMoveShown;

    static OurDevice() => ResetStatics();

    internal static void ResetStatics()
    {
        ChooseLibDevelop = 0;
        ChooseDevelop = Courses.None;
        path = null;
        RandomNumberOurDevice = 0;
        RandomNumberOurDevice100 = 0;
        timeDo = 0;
        timeDoWar = 0;
        ProcentWinWar = 0;
        timeWorldMap = 0;
        EventCanvasStatic = null;
        EventButton1Static = null;
        EventButton2Static = null;
        EventButton3Static = null;
        LoadDB = false;
        LoadFrom = null;
    }

    public override void Start()
    {
        path = GamePaths.SaveFile;
        EventCanvasStatic = EventCanvas;
        EventButton1Static = EventButton1;
        EventButton2Static = EventButton2;
        EventButton3Static = EventButton3;

        foreach (var kind in FactoryRule.Kinds)
        {
            FactoryButtons[kind.Number - 1].AddListener(() => AddFactory(kind.Number));
        }

        ExitOurDeviceBut.AddListener(ExitDevice);
        MovNextBut.AddListener(ShowEvent);

        EventCanvas.SetShown(false);
        DeviceCanvas.SetShown(false);
        GameCanvas.SetShown(true);
        NotSavedMark.SetActive(SaveTrouble.NotSaving);
    }

    public override void Update()
    {
        FabricMoney = Income();

        // A new or loaded campaign begins its first move with the state its first frame finds.
        MoveStart ??= MoveFigures.Current();
    }

    /// <summary>The income of the coming end of move, as the state stands now.</summary>
    public static int Income() => EndOfMove.Income(EndOfMoveInputs.Current());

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

    /// <summary>The minister of a kind 1 to 3 in a post; any other kind does nothing at all.</summary>
    public static MinisterEffect MinisterOf(int post, int kind) =>
        MinisterCandidate.Of(post + 1, kind) is { } c ? new MinisterEffect(c.Income, c.Influence, c.Loyality, c.Popularity) : default;

    /// <summary>One end of move of an influence: it grows by itself from 25, faster above 75.</summary>
    public static int GetInfluence(int CountryInfluence) =>
        CountryInfluence < DriftStart ? CountryInfluence
        : CountryInfluence > FastDriftAbove ? CountryInfluence + 2
        : CountryInfluence + 1;

    /// <summary>Where the drift takes an influence by the next move, as a player reads it there: never past 100.</summary>
    public static int InfluenceByNextMove(int influence) => Math.Min(GetInfluence(influence), StateChange.ClampedMaximum);

    /// <summary>Moves until the drift alone takes an influence to 100; null when it does not grow by itself.</summary>
    public static int? MovesToTop(int influence)
    {
        var moves = 0;
        while (influence < StateChange.ClampedMaximum)
        {
            var next = GetInfluence(influence);
            if (next == influence)
            {
                return null;
            }

            influence = next;
            moves++;
        }

        return moves == 0 ? null : moves;
    }

    /// <summary>The next-move button: a poster, the move's texts, two draws, and the three answers bound.</summary>
    public void ShowEvent()
    {
        ShownEnding = null;
        QuietMoveShown = false;
        EventStart = MoveFigures.Current();
        AnsweredEvent = "";
        ChosenAnswer = "";
        var r = GameRandom.Rules.Range(1, 10);
        EventImage.Sprite = Resources.LoadSprite("Sprites/Agitation" + r);

        EventShown = null;
        Array.Clear(AnswersShown);
        ResultSaid = null;
        if (Staticdate.NumberMove is >= 0 and < EventTexts.MoveCount)
        {
            EventShown = EventTexts.Cell(Staticdate.NumberMove, 3);
            for (var k = 0; k < AnswersShown.Length; k++)
            {
                AnswersShown[k] = EventTexts.Cell(Staticdate.NumberMove, k);
            }
        }

        var table = EventTextList(Staticdate.Language);
        if (table is not null && Staticdate.NumberMove >= 0 && Staticdate.NumberMove < table.Length)
        {
            var row = table[Staticdate.NumberMove];
            EventText.Text = RichText.Bold(row[3]);
            AnswerLabel(EventButton1Static!).Text = RichText.Bold(row[0]);
            AnswerLabel(EventButton2Static!).Text = RichText.Bold(row[1]);
            AnswerLabel(EventButton3Static!).Text = RichText.Bold(row[2]);
        }

        RandomNumberOurDevice = GameRandom.Rules.Range(0, 2);
        RandomNumberOurDevice100 = GameRandom.Rules.Range(0, 100);

        BindEventButton(EventButton1Static!, 1);
        BindEventButton(EventButton2Static!, 2);
        BindEventButton(EventButton3Static!, 3);
        if (QuietMoveShown)
        {
            ShowReport();
        }

        EventCanvas.SetShown(true);
        DeviceCanvas.SetShown(false);
    }

    /// <summary>Answer 1 to 3's place, 0 to 2, among the three shared answer buttons.</summary>
    public static int AnswerIndex(Button button) =>
        ReferenceEquals(button, EventButton1Static) ? 0 : ReferenceEquals(button, EventButton2Static) ? 1 : 2;

    /// <summary>The label of an answer button.</summary>
    public static Label AnswerLabel(Button button) => button.Child<Label>(EventScreenNames.AnswerLabel);

    /// <summary>Keeps what the player saw and chose when an answer is clicked, before the answer changes the screen.</summary>
    public void NoteAnswer(Button button)
    {
        AnsweredEvent = EventText.Text;
        ChosenAnswer = AnswerLabel(button).Text;
        AnsweredEventTexts = EventShown;
        ChosenAnswerTexts = AnswersShown[AnswerIndex(button)];
    }

    /// <summary>With the answer's result: what the move did and what its end will do, in place of the poster.</summary>
    public void ShowReport()
    {
        var now = MoveFigures.Current();
        ShownReport = MoveReport.Tell(MoveStart ?? now, EventStart ?? now, now);
        ReportLabel.Text = Report.ReportText.Write(ShownReport, Staticdate.Language);
        ReportPanel.SetActive(true);
        EventImage.Parent!.SetActive(false);
    }

    /// <summary>Binds one answer of the current move: the endings first, then the move's own event.</summary>
    public void BindEventButton(Button button, int NumberButton) => EventBinding.Bind(this, button, NumberButton);

    /// <summary>The end of the move, in its fixed order, ending with the autosave.</summary>
    public void OverResultWindow()
    {
        var inputs = EndOfMoveInputs.Current();
        Staticdate.Popularity += EndOfMove.PopularityChange(inputs);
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
            ProcentWinWar += WorldMapScript.WarProgressPerMove;
        }

        EventButton1Static!.RemoveAllListeners();
        EventButton2Static!.RemoveAllListeners();
        EventButton3Static!.RemoveAllListeners();
        KGBMinistery.Loyality += EndOfMove.LoyaltyChange(inputs);
        Staticdate.Money += FabricMoney;
        Staticdate.NumberMove += 1;
        Staticdate.PointDo = PointsPerMove;
        Staticdate.ChineseInfluence = GetInfluence(Staticdate.ChineseInfluence);
        Staticdate.RussianInfluence = GetInfluence(Staticdate.RussianInfluence);
        Staticdate.KoreanInfluence = GetInfluence(Staticdate.KoreanInfluence);
        Staticdate.Influence += EndOfMove.Ministers(inputs).Influence;
        KeepMove();
        // The next move begins where the report left the country: its seats as the parliament's rule will set them.
        MoveStart = ShownReport?.After ?? MoveFigures.Current();
        ReportPanel.SetActive(false);
        EventImage.Parent!.SetActive(true);

        EventCanvasStatic!.SetShown(false);
        SCMinistery.CanvasGameStatic!.SetShown(true);
        EventButton1Static.SetActive(true);
        EventButton3Static.SetActive(true);
        EventText.Text = "";
    }

    /// <summary>
    /// The files of the move just ended, in the order that a kill at any instant leaves agreeing:
    /// the chronicle first, whose new record names the save about to be written, then the save,
    /// then its copy in the history. Whatever is left, the chronicle holds every record up to the
    /// save left, and at most the record of one move more, which the next load drops.
    /// </summary>
    internal void KeepMove()
    {
        WriteChronicle();
        Autosave();
    }

    /// <summary>
    /// A failed save keeps the previous file whole; the move still ends, the player is told once
    /// and the main game screen's mark shows it. A sound save is then kept in the history too.
    /// </summary>
    private void Autosave()
    {
        try
        {
            UpdateDataDB(1);
            SaveTrouble.Saved();
        }
        catch (SaveFileException ex)
        {
            Tell(SaveTrouble.SaveFailed(ex));
            return;
        }
        finally
        {
            NotSavedMark.SetActive(SaveTrouble.NotSaving);
        }

        try
        {
            SaveHistory.Keep(path!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Tell(SaveTrouble.HistoryFailed(ex));
        }
    }

    /// <summary>The chronicle gets the move just ended; its failure is told once, and the move ends all the same.</summary>
    private void WriteChronicle()
    {
        if (!CampaignChronicle.Append(CampaignChronicle.RecordOf(this), path!))
        {
            Tell(SaveTrouble.ChronicleFailed());
        }
    }

    private void Tell(LocalizedText? text)
    {
        if (text?.For(Staticdate.Language) is { } message)
        {
            App.Notice.Show(App.Notice.IsShown ? App.Notice.Text + "\n" + message : message);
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
                var source = LoadFrom ?? path!;
                LoadFrom = null;
                var outcome = SaveFile.Load(source);
                if (outcome.Status == LoadStatus.Loaded)
                {
                    CampaignChronicle.Restore(source, path!);
                }
                else if (SaveHistory.Newest() is { } earlier && outcome.Message?.For(Staticdate.Language) is { } told)
                {
                    App.Notice.Show(told, SaveTexts.LoadEarlier.Format(Staticdate.Language, PanelText.Digits(earlier.Move))!,
                        () => MenuDevice.LoadSave(App.Scenes, earlier.Path));
                }
                else
                {
                    outcome.Tell(App.Notice);
                }

                break;
        }
    }
}
