using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>The main menu: the language, a new campaign once per run, the saved campaign any number of times.</summary>
public sealed class MenuDevice : Behaviour
{
    public const string MenuScene = "Menu Scene";
    public const string GameScene = "Game Scene";

    private static readonly LocalizedText StartLabel = new("Начало новой игры", "Start new game");
    private static readonly LocalizedText LoadLabel = new("Загрузить игру", "Load game");
    private static readonly LocalizedText ExitLabel = new("Выйти", "Exit");
    private static readonly LocalizedText Refused = new("Перезайдите в игру", "Re-enter the game");
    private static readonly LocalizedText Title = new("Республика-отшельник", "Hermit Republic");
    private static readonly LocalizedText Subtitle = new("50 ходов. 7 очков действий. Один вождь.", "50 moves. 7 action points. One leader.");
    private static readonly LocalizedText MusicOff = new("Без музыки (M)", "Music off (M)");

    public static bool load;
    public static bool StartGame;

    public Button StartButton = null!;
    public Label StartText = null!;
    public Button LoadButton = null!;
    public Label LoadText = null!;
    public Button ExitButtuon = null!;
    public Label ExitText = null!;
    public Button ChangeOnEnglish = null!;
    public Button ChangeOnRussian = null!;
    public Label TitleText = null!;
    public Label SubtitleText = null!;
    public Image MusicOffMark = null!;
    public Label MusicOffText = null!;

    static MenuDevice() => ResetStatics();

    internal static void ResetStatics()
    {
        load = false;
        StartGame = false;
    }

    public override void Start()
    {
        ChangeLanguage(Staticdate.Language);
        ChangeOnEnglish.AddListener(() => ChangeLanguage(Languages.English));
        ChangeOnRussian.AddListener(() => ChangeLanguage(Languages.Russian));
        StartButton.AddListener(() => LoadLevel(1));
        LoadButton.AddListener(() => LoadLevel(2));
    }

    public void ChangeLanguage(string Language)
    {
        Staticdate.Language = Language;
        if (StartLabel.For(Language) is not { } start)
        {
            return;
        }

        StartText.Text = start;
        LoadText.Text = LoadLabel.For(Language)!;
        ExitText.Text = ExitLabel.For(Language)!;
        TitleText.Text = Title.For(Language)!;
        SubtitleText.Text = Subtitle.For(Language)!;
        MusicOffText.Text = MusicOff.For(Language)!;
        ChangeOnRussian.Selected = Language == Languages.Russian;
        ChangeOnEnglish.Selected = Language == Languages.English;
    }

    public override void Update() => MusicOffMark.SetActive(App.Audio.Muted);

    public void LoadLevel(int Number)
    {
        if (Number == 2)
        {
            OpenSaved(App.Scenes);
        }
        else if (Number == 1)
        {
            if (!StartGame)
            {
                StartGame = true;
                App.Scenes.LoadScene(GameScene);
            }
            else if (Refused.For(Staticdate.Language) is { } refused)
            {
                StartText.Text = refused;
            }
        }

        AudioScript.LoadMusic();
    }

    /// <summary>"Load game" for a save of the history: the same checked load, of that file, and a new tune as for any load.</summary>
    public static void LoadSave(SceneManager scenes, string file)
    {
        OurDevice.LoadFrom = file;
        OpenSaved(scenes);
        AudioScript.LoadMusic();
    }

    private static void OpenSaved(SceneManager scenes)
    {
        load = true;
        StartGame = true;
        scenes.LoadScene(GameScene);
    }
}
