/*
 * Runs the app's speech on a headless harness, with a recording voice in place of the system's,
 * and compares what was said with exact lists. The constructor builds one screen with two buttons
 * and a money label, and Start runs it, attaches the voice and turns speech on with F2. The money
 * field links the parts: the Build button lowers it, Writer copies it into the label in every
 * Update, and the speaker says the changed label.
 */
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Speech;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests.Speech;

/// <summary>Self-voicing at its seam: what would be said, in order, and what cuts it short.</summary>
public sealed class SpeakerTests
{
    private static readonly SpeechWords Words = new("on", "off", "no voice: {0}", "chosen", "refused");

    private readonly RecordingSpeech _voice = new();
    private readonly Canvas _screen = Screens.New("Screen");
    private readonly Label _money;
    private int _money100 = 100;

    public SpeakerTests()
    {
        // The tags and the line break are there to be cleaned: the tests expect "Treasury. Spend
        // it. wisely", with the tags gone and the break turned into a stop.
        _screen.Announced = new Announcement(() => "<b>Treasury</b>", () => "Spend it\nwisely");
        var build = _screen.Add(Widgets.CaptionButton("Build", new RectF(100, 100, 200, 60), "Build <color=red>factory</color>"));
        build.Tooltip = () => "Costs 10";
        build.AddListener(() => _money100 -= 10);
        var broke = _screen.Add(Widgets.CaptionButton("Broke", new RectF(400, 100, 200, 60), "Bribe"));
        broke.Tooltip = () => "Too little money";
        broke.Refuses = () => true;
        // Tab reaches the three elements in the order they are added: Build, Broke, then this
        // label, which Writer fills.
        _money = _screen.Add(Widgets.Readable(Widgets.Text("Money", new RectF(100, 300, 300, 40), "")));
    }

    private Harness Start(bool speechOn = true)
    {
        // The harness exists only after this call, so the voice and the words are set afterwards,
        // yet before F2, which opens the voice.
        var ui = Screens.Run([_screen], [new Writer(this)]);
        _voice.Attach(ui.App.Root.Speech);
        ui.App.Root.Speech.Words = () => Words;
        if (speechOn)
        {
            ui.PressKey(Key.F2);
        }

        return ui;
    }

    [Fact]
    public void TheScreenThenTheRingThenItsPanelThenTheChangedFigureAreSaidWithoutTags()
    {
        var ui = Start();
        ui.PressKey(Key.Tab);
        ui.Wait(Speaker.PanelPause + 0.1);
        ui.PressKey(Key.Enter);
        ui.Step();
        // The panel's "Costs 10" follows the button's name with no cut between them, while the new
        // figure, 100 - 10 = 90, cuts in.
        Assert.Equal(
            ["en: on", "■", "en: Treasury. Spend it. wisely", "■", "en: Build factory", "en: Costs 10", "■", "en: Money: 90"],
            _voice.Transcript);
    }

    [Fact]
    public void EveryRingMoveCutsTheLastShortAndAPanelWaitsForTheRingToRest()
    {
        var ui = Start();
        _voice.Clear();
        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Tab);
        // Half the pause is too short for a panel, so neither "Costs 10" nor "Too little money"
        // may appear in the list.
        ui.Wait(Speaker.PanelPause / 2);
        Assert.Equal(["en: Build factory", "■", "en: Bribe", "■", "en: Money: 100"], _voice.Transcript);
    }

    [Fact]
    public void ARefusedPressSaysSoAndWhy()
    {
        var ui = Start();
        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Tab);
        // Drops what the two Tabs said, so that only the answer to Enter is compared.
        _voice.Clear();
        ui.PressKey(Key.Enter);
        Assert.Equal(["refused. Too little money"], _voice.Said);
    }

    [Fact]
    public void OffNothingIsSaidAndNoVoiceIsOpened()
    {
        var opened = 0;
        var ui = Start(speechOn: false);
        // The condition is true at every call; it is there to count the openings while handing
        // over the voice.
        ui.App.Root.Speech.OpenVoice = () => (++opened > 0 ? _voice : null, null);
        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Enter);
        ui.Wait(1);
        Assert.Equal(0, opened);
        Assert.Empty(_voice.Transcript);

        ui.PressKey(Key.F2);
        ui.PressKey(Key.F2);
        ui.PressKey(Key.Tab);
        // Cuts are skipped to find the last words. They are "off", which shows that the Tab after
        // it said nothing.
        Assert.Equal("en: off", _voice.Transcript.Last(l => l != RecordingSpeech.Cut));
        Assert.Equal(1, opened);
    }

    [Fact]
    public void AMissingVoiceIsToldOnceInWordsAndPlayGoesOn()
    {
        var ui = Start(speechOn: false);
        var logged = new List<string>();
        ui.App.Log = logged.Add;
        ui.App.Root.Speech.OpenVoice = () => (null, "libspeechd.so.2 is not installed");
        ui.PressKey(Key.F2);
        Assert.Equal("no voice: libspeechd.so.2 is not installed", ui.App.Notice.Text);
        // Enter closes the notice, then F2 tries the missing voice again: no new notice and no
        // second log line may come of it.
        ui.PressKey(Key.Enter);
        ui.PressKey(Key.F2);
        Assert.False(ui.App.Notice.IsShown);
        Assert.Equal(["no voice: libspeechd.so.2 is not installed"], logged);
        Assert.False(ui.App.Root.Speech.IsOn);

        ui.PressKey(Key.Tab);
        ui.PressKey(Key.Enter);
        Assert.Equal(90, _money100);
    }

    [Fact]
    public void AVoiceThatStopsAnsweringIsToldOnceAndSpeechGoesOff()
    {
        var ui = Start();
        // The voice fails only after it has spoken, unlike one that cannot be opened, and the step
        // gives the speaker a frame to find out.
        _voice.Failure = "the speech service does not answer";
        ui.Step();
        ui.PressKey(Key.Enter);
        ui.PressKey(Key.F2);
        ui.PressKey(Key.Tab);
        // The notice keeps its text after Enter has closed it, so the message can still be read
        // here.
        Assert.Equal("no voice: the speech service does not answer", ui.App.Notice.Text);
        Assert.False(ui.App.Notice.IsShown);
        Assert.False(ui.App.Root.Speech.IsOn);
        Assert.Equal(["on", "Treasury. Spend it. wisely"], _voice.Said);
    }

    /// <summary>The figure's label, written every frame as a screen's object writes its labels.</summary>
    private sealed class Writer(SpeakerTests test) : Ui.Scenes.Behaviour
    {
        /// <summary>
        /// The text is set again even when the figure is the same; the expected lists hold no
        /// repeats, so only a change is spoken.
        /// </summary>
        public override void Update() => test._money.Text = "Money: " + test._money100;
    }
}
