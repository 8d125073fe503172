/*
 * Drives the menu whose elements MenuScene builds and assigns before this behaviour starts. Start
 * puts the captions in the current language and connects the buttons; starting and loading then
 * both lead to the game scene, with static flags carrying the choice across the scene change.
 */
using HermitRepublic.Core;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>The main menu: the language, a new campaign once per run, the saved campaign any number of times.</summary>
public sealed class MenuDevice : Behaviour
{
    public const string MenuScene = "Menu Scene";
    public const string GameScene = "Game Scene";

    /// <summary>
    /// Set before the game scene is loaded for a saved campaign; static, so it outlives the menu
    /// object.
    /// </summary>
    public static bool load;
    /// <summary>
    /// True once a campaign has been started or loaded in this run; from then on the start button
    /// refuses.
    /// </summary>
    public static bool StartGame;

    public Button StartButton = null!;
    public Label StartText = null!;
    public Button LoadButton = null!;
    public Label LoadText = null!;
    public Button ExitButtuon = null!;
    public Label ExitText = null!;
    /// <summary>The buttons ChangeOnRussian, ChangeOnEnglish…: one for every language the game has texts for.</summary>
    public readonly List<(string Language, Button Button)> LanguageButtons = [];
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
        // Captions are built empty, so they are filled here before any press.
        ChangeLanguage(Staticdate.Language);
        foreach (var (language, button) in LanguageButtons)
        {
            button.AddListener(() => ChangeLanguage(language));
        }

        StartButton.AddListener(() => LoadLevel(1));
        LoadButton.AddListener(() => LoadLevel(2));
    }

    public void ChangeLanguage(string Language)
    {
        Staticdate.Language = Language;
        // A language without texts is still stored as the current one, but the captions and the
        // marked button stay as they were.
        if (FrontendTexts.Start.For(Language) is not { } start)
        {
            return;
        }

        // Also replaces a refusal left on the start button by an earlier press.
        StartText.Text = start;
        LoadText.Text = FrontendTexts.Load.For(Language)!;
        ExitText.Text = FrontendTexts.Exit.For(Language)!;
        TitleText.Text = FrontendTexts.Title.For(Language)!;
        SubtitleText.Text = FrontendTexts.Subtitle.For(Language)!;
        MusicOffText.Text = FrontendTexts.MusicOff.For(Language)!;
        foreach (var (language, button) in LanguageButtons)
        {
            button.Selected = language == Language;
        }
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
            else if (FrontendTexts.StartRefused.For(Staticdate.Language) is { } refused)
            {
                // The refusal takes the place of the button's own caption, and no scene is loaded.
                StartText.Text = refused;
            }
        }

        // Reached after a refused start too, so that press also calls for music.
        AudioScript.LoadMusic();
    }

    /// <summary>"Load game" for a save of the history: the same checked load, of that file, and a new tune as for any load.</summary>
    public static void LoadSave(SceneManager scenes, string file)
    {
        // Must be set before the scene is loaded, as it names the file to open.
        OurDevice.LoadFrom = file;
        OpenSaved(scenes);
        AudioScript.LoadMusic();
    }

    private static void OpenSaved(SceneManager scenes)
    {
        load = true;
        // Loading counts as the run's start, so a new campaign is refused afterwards.
        StartGame = true;
        scenes.LoadScene(GameScene);
    }
}
