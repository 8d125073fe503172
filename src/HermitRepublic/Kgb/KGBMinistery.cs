using HermitRepublic.Core;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Kgb;

/// <summary>
/// The KGB: its loyalty and the gifts that buy it, the two secret projects (the tracking system
/// and the rocket) with their platforms on the main game screen, the project window and the
/// tracking system's victory.
/// </summary>
public sealed class KGBMinistery : Behaviour
{
    /// <summary>A project is complete, and can be launched, after this many financed steps.</summary>
    public const int ProjectSteps = 5;

    public const int ProjectStepPrice = 250;

    /// <summary>On the democratic-socialist course the KGB is dissolved in this move.</summary>
    public const int DissolvedFromMove = 9;

    /// <summary>The gifts by their number 1 champagne, 2 lamb, 3 house.</summary>
    public static readonly Gift[] Gifts = [new(50, 2), new(100, 4), new(300, 10)];

    public const string RocketAnimation = "RocketMoveEndGameAnim";

    public static int Loyality;
    public static bool AllowProject;
    public static bool Finish;
    public static int SystemPatriotProgres;
    public static int SystemRocketProgres;
    public static int MercenariesMembers;

    public Canvas KGBCanvas = null!;
    public Button ExitButtonKGB = null!;
    public Button ProgressButtonSystemPatriots = null!;
    public Button ProgressButtonRocketSystem = null!;
    public Button ChampagneBut = null!;
    public Button LambBut = null!;
    public Button HouseBut = null!;
    public Label LoyalityText = null!;
    public Label TextPatriotSystem = null!;
    public Label TextRocketSystem = null!;

    /// <summary>The action points left, beside the loyalty line: every action of this screen spends one.</summary>
    public Label PointsText = null!;

    public Canvas CanvasGame = null!;
    public Button EnterKGBRoom = null!;
    public Button OilPlatformBut = null!;
    public Button RocketPlatformBut = null!;
    public PlatformView OilPlatform = null!;
    public PlatformView RocketPlatform = null!;
    public Animator animRocket = null!;

    public Canvas CanvasProject = null!;
    public Image ImageBackgroundProject = null!;
    public Button ButProjectOver = null!;
    public Label TexProjectOver = null!;
    public Button ButProjectNext = null!;
    public Label TexProjectNext = null!;

    /// <summary>The project whose window was last opened: 1 the rocket, 2 the tracking system; 0 before any.</summary>
    public int ProjectShown;

    public Canvas WinCanvas = null!;
    public Image ImageWinWindow = null!;
    public Label TextImageWinWindow = null!;

    static KGBMinistery() => ResetStatics();

    internal static void ResetStatics()
    {
        Loyality = 10;
        AllowProject = false;
        Finish = false;
        SystemPatriotProgres = 0;
        SystemRocketProgres = 0;
        MercenariesMembers = 0;
    }

    /// <summary>Reads the project progress a loaded save restored, so the save must be read before this start.</summary>
    public override void Start()
    {
        OilPlatformBut.SetActive(false);
        RocketPlatformBut.SetActive(false);

        EnterKGBRoom.AddListener(FuncEnterKGBRoom);
        ExitButtonKGB.AddListener(FuncExitKGBRoom);
        ProgressButtonSystemPatriots.AddListener(() => AddProgressProjectFunc(1));
        ProgressButtonRocketSystem.AddListener(() => AddProgressProjectFunc(2));
        ChampagneBut.AddListener(() => UpLoyality(1));
        LambBut.AddListener(() => UpLoyality(2));
        HouseBut.AddListener(() => UpLoyality(3));
        ButProjectNext.AddListener(OverProjectCanvas);
        KGBCanvas.SetShown(false);
        CanvasProject.SetShown(false);

        if (SystemPatriotProgres >= ProjectSteps)
        {
            Finish = true;
            OilPlatformBut.AddListener(() => ShowProjectOverBuild(2));
        }

        if (SystemPatriotProgres >= 1)
        {
            OilPlatformBut.SetActive(true);
        }

        if (SystemRocketProgres >= ProjectSteps)
        {
            Finish = true;
            RocketPlatformBut.AddListener(() => ShowProjectOverBuild(1));
        }

        if (SystemRocketProgres >= 1)
        {
            RocketPlatformBut.SetActive(true);
        }

        UpdateDate();
        CloseDoorWhenDissolved();
        ShowPlatforms();
    }

    public override void Update()
    {
        UpdateDate();
        CloseDoorWhenDissolved();
        ShowPlatforms();
    }

    /// <summary>On the democratic-socialist course the KGB is dissolved from move 9 on: its door closes for good.</summary>
    private void CloseDoorWhenDissolved()
    {
        if (OurDevice.ChooseDevelop == Courses.DemocraticSocialist && Staticdate.NumberMove >= DissolvedFromMove)
        {
            EnterKGBRoom.SetActive(false);
        }
    }

    public void FuncEnterKGBRoom()
    {
        KGBCanvas.SetShown(true);
        CanvasGame.SetShown(false);
    }

    public void FuncExitKGBRoom()
    {
        KGBCanvas.SetShown(false);
        CanvasGame.SetShown(true);
    }

    /// <summary>Loyalty is shown against ten but never held to it: 12 reads 12/10, a negative keeps its minus sign.</summary>
    public void UpdateDate()
    {
        var language = Staticdate.Language;
        if (KgbTexts.LoyaltyAndMoney.Format(language, PanelText.Digits(Loyality), PanelText.Digits(Staticdate.Money)) is not { } loyalty)
        {
            return;
        }

        LoyalityText.Text = loyalty;
        TextPatriotSystem.Text = KgbTexts.ProjectProgress.Format(language, PanelText.Digits(SystemPatriotProgres), PanelText.Digits(ProjectSteps))!;
        TextRocketSystem.Text = KgbTexts.ProjectProgress.Format(language, PanelText.Digits(SystemRocketProgres), PanelText.Digits(ProjectSteps))!;
        PointsText.Text = KgbTexts.PointsLeft.Format(language, PanelText.Digits(Staticdate.PointDo))!;
    }

    /// <summary>Gift 1 to 3. The action point goes even when the treasury cannot pay for the gift.</summary>
    public void UpLoyality(int Number)
    {
        var refusal = GiftRefusal(Number);
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            return;
        }

        if (refusal == ActionRefusal.None)
        {
            var gift = Gifts[Number - 1];
            Staticdate.Money -= gift.Price;
            Loyality += gift.Loyalty;
            UpdateDate();
        }

        Staticdate.PointDo -= 1;
    }

    /// <summary>
    /// What keeps gift Number from being bought now. Without an action point the click does nothing;
    /// with one, every other obstacle still lets it take the point.
    /// </summary>
    public static ActionRefusal GiftRefusal(int Number)
    {
        var refusal = Staticdate.PointDo <= 0 ? ActionRefusal.NoActionPoints : ActionRefusal.None;
        if (Number is < 1 or > 3)
        {
            return refusal | ActionRefusal.Missing;
        }

        return Staticdate.Money < Gifts[Number - 1].Price ? refusal | ActionRefusal.TooLittleMoney : refusal;
    }

    /// <summary>
    /// What keeps a step of project Number from being bought now: the money, a finished project,
    /// the KGB's report, the conservative course. Without an action point the click does nothing;
    /// with one, every other obstacle still lets it take the point.
    /// </summary>
    public static ActionRefusal StepRefusal(int Number)
    {
        var refusal = Staticdate.PointDo <= 0 ? ActionRefusal.NoActionPoints : ActionRefusal.None;
        if (Staticdate.Money < ProjectStepPrice)
        {
            refusal |= ActionRefusal.TooLittleMoney;
        }

        if (Finish)
        {
            refusal |= ActionRefusal.ProjectFinished;
        }

        if (!AllowProject)
        {
            refusal |= ActionRefusal.NoReport;
        }

        // The projects are financed on the conservative course only.
        if (OurDevice.ChooseDevelop != Courses.Conservative)
        {
            refusal |= ActionRefusal.Course;
        }

        return Number is 1 or 2 ? refusal : refusal | ActionRefusal.Missing;
    }

    /// <summary>The steps of project 1 (the tracking system) or 2 (the rocket).</summary>
    public static ref int Progress(int Number)
    {
        switch (Number)
        {
            case 1:
                return ref SystemPatriotProgres;
            case 2:
                return ref SystemRocketProgres;
            default:
                throw new ArgumentOutOfRangeException(nameof(Number), Number, "A project is 1 or 2.");
        }
    }

    /// <summary>
    /// One step of project 1 (the tracking system) or 2 (the rocket), on the conservative course
    /// once the KGB has reported. A refused step still spends the action point.
    /// </summary>
    public void AddProgressProjectFunc(int Number)
    {
        var refusal = StepRefusal(Number);
        if (refusal.HasFlag(ActionRefusal.NoActionPoints))
        {
            return;
        }

        if (refusal == ActionRefusal.None)
        {
            Staticdate.Money -= ProjectStepPrice;
            ref var progress = ref Progress(Number);
            progress += 1;
            UpdateDate();

            var platform = Number == 1 ? OilPlatformBut : RocketPlatformBut;
            if (progress >= ProjectSteps)
            {
                // The finished project is the only one: the other keeps its steps and stays unfinished.
                Finish = true;
                var window = Number == 1 ? 2 : 1;
                platform.AddListener(() => ShowProjectOverBuild(window));
            }

            if (progress >= 1)
            {
                platform.SetActive(true);
            }
        }

        Staticdate.PointDo -= 1;
    }

    /// <summary>
    /// The project window of project 1 (the rocket) or 2 (the tracking system). The launch button is
    /// bound afresh at every opening, so however often the window was opened, one launch runs.
    /// </summary>
    public void ShowProjectOverBuild(int Number)
    {
        if (Number is 1 or 2)
        {
            ProjectShown = Number;
            ButProjectOver.RemoveAllListeners();
            ButProjectOver.AddListener(() => Apocalypsis(Number));
            ImageBackgroundProject.Sprite = Resources.LoadSprite(Number == 1 ? "Sprites/RocketPlatform" : "Sprites/OilPlatform");
            var language = Staticdate.Language;
            if (KgbTexts.ContinueGame.For(language) is { } next)
            {
                TexProjectOver.Text = (Number == 1 ? KgbTexts.LaunchRocket : KgbTexts.LaunchTracking).For(language)!;
                TexProjectNext.Text = next;
                TextImageWinWindow.Text = KgbTexts.YouWin.For(language)!;
            }
        }

        CanvasProject.SetShown(true);
        CanvasGame.SetShown(false);
    }

    public void OverProjectCanvas()
    {
        CanvasProject.SetShown(false);
        CanvasGame.SetShown(true);
    }

    /// <summary>
    /// The launch of project 1 (the rocket) or 2 (the tracking system): a victory outside the event
    /// chain, which neither saves nor ends the move. The rocket first flies off the main game
    /// screen; its animation opens the win window when it has left.
    /// </summary>
    public void Apocalypsis(int Number)
    {
        switch (Number)
        {
            case 2:
                ImageWinWindow.Sprite = Resources.LoadSprite("Sprites/TrackingWinBackground");
                ShowWinWindow();
                break;
            case 1:
                OverProjectCanvas();
                ImageWinWindow.Sprite = Resources.LoadSprite("Sprites/Sputnik");
                animRocket.Play(RocketAnimation);
                break;
        }
    }

    public void ShowWinWindow()
    {
        WinCanvas.SetShown(true);
        CanvasProject.SetShown(false);
    }

    private void ShowPlatforms()
    {
        OilPlatform.Show(SystemPatriotProgres);
        RocketPlatform.Show(SystemRocketProgres);
    }

}
