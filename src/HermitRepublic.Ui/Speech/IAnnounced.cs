using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Ui.Speech;

/// <summary>
/// What a screen says when it comes in front, or when what it shows is new (an event's result): its
/// title and its main text, rich text allowed. Either may be empty.
/// </summary>
public interface IAnnounced
{
    string Title { get; }

    string MainText { get; }
}

/// <summary>An announcement made of two functions, asked each time speech looks at the screen.</summary>
public sealed class Announcement(Func<string?> title, Func<string?>? mainText = null) : IAnnounced
{
    public string Title => title() ?? "";

    public string MainText => mainText?.Invoke() ?? "";

    /// <summary>A screen that says what its labels show: the title's, then the others' in turn (a hidden one says nothing).</summary>
    public static Announcement Of(Label title, params Element[] main) =>
        new(() => title.ActiveInHierarchy ? title.Text : null, () => SpeechText.Join(main.Select(SpeechText.Of)));
}
