using HermitRepublic.Core;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Frontend;

/// <summary>Speech speaks the game's language and says its own words in it.</summary>
public static class GameSpeech
{
    public static void Attach(App app)
    {
        app.Root.Speech.Language = static () => Staticdate.Language == Languages.English ? "en" : "ru";
        app.Root.Speech.Words = static () =>
        {
            var language = Staticdate.Language == Languages.English ? Languages.English : Languages.Russian;
            return new SpeechWords(
                FrontendTexts.SpeechOn.For(language)!,
                FrontendTexts.SpeechOff.For(language)!,
                FrontendTexts.SpeechMissing.For(language)!,
                FrontendTexts.SpeechChosen.For(language)!,
                FrontendTexts.SpeechRefused.For(language)!);
        };
    }
}
