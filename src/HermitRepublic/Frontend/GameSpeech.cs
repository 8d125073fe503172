using HermitRepublic.Core;
using HermitRepublic.Localization;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Speech;

namespace HermitRepublic.Frontend;

/// <summary>Speech speaks the game's language and says its own words in it.</summary>
public static class GameSpeech
{
    public static void Attach(App app)
    {
        app.Root.Speech.Language = static () => Spoken()?.Code ?? "";
        app.Root.Speech.Words = static () =>
        {
            var language = Spoken()?.Name ?? Staticdate.Language;
            return new SpeechWords(
                FrontendTexts.SpeechOn.For(language) ?? "",
                FrontendTexts.SpeechOff.For(language) ?? "",
                FrontendTexts.SpeechMissing.For(language) ?? "",
                FrontendTexts.SpeechChosen.For(language) ?? "",
                FrontendTexts.SpeechRefused.For(language) ?? "");
        };
    }

    /// <summary>The language being played, or the fallback language for one without texts.</summary>
    private static LanguageFile? Spoken() =>
        TextCatalog.Current.Language(Staticdate.Language) ?? TextCatalog.Current.Language(Languages.Fallback);
}
