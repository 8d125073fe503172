using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Ui.Speech;

/// <summary>
/// Self-voicing, off until the player turns it on (nothing of a voice is loaded before): at the end
/// of each frame it says the screen in front when it or what it announces is new, then the ringed
/// element's caption when the ring has moved, its hover panel once the ring has rested there a
/// moment, and after a press the figures that the press changed, with their new values. A key or a
/// click cuts short whatever is being said, and each new ring stop or screen cuts short the last.
/// </summary>
public sealed class Speaker
{
    /// <summary>How long the ring rests on an element before its hover panel is read.</summary>
    public const double PanelPause = 0.8;

    /// <summary>Frames after a press in which a changed figure counts as changed by it (its label may be written a frame late).</summary>
    private const int PressFrames = 2;

    private readonly Dictionary<Element, string> _figures = [];
    private readonly Dictionary<Element, string> _figuresNow = [];
    private ISpeech? _voice;
    private bool _failed;
    private Canvas? _announcedScreen;
    private string? _announcedText;
    private Element? _ringed;
    private double _ringedAt;
    private bool _panelSaid;
    private int _pressFramesLeft;
    private string? _lastSaid;

    /// <summary>Opens a voice, or gives the reason there is none; the system's own service unless a test gives another.</summary>
    public Func<(ISpeech? Voice, string? Trouble)> OpenVoice { get; set; } =
        static () => (SystemSpeech.Open(out var trouble), trouble);

    /// <summary>The language of the voice, as a code such as "ru" or "en"; the game's language.</summary>
    public Func<string> Language { get; set; } = static () => "en";

    /// <summary>The words speech says of itself, in the game's language.</summary>
    public Func<SpeechWords>? Words { get; set; }

    /// <summary>Told once, in words for the player, when no voice could be had.</summary>
    public Action<string>? Trouble { get; set; }

    public bool IsOn { get; private set; }

    public void Toggle()
    {
        if (IsOn)
        {
            TurnOff();
        }
        else
        {
            TurnOn();
        }
    }

    /// <summary>Turns speech on; the first time it opens the voice. Without one it says why, once in the run.</summary>
    public void TurnOn()
    {
        if (IsOn || _failed)
        {
            return;
        }

        if (_voice is null)
        {
            var (voice, trouble) = OpenVoice();
            if (voice is null)
            {
                Fail(trouble);
                return;
            }

            _voice = voice;
        }

        IsOn = true;
        // The screen in front and the ring are said afresh, after the word that speech is on.
        _announcedScreen = null;
        _announcedText = null;
        _ringed = null;
        _figures.Clear();
        Say(Words?.Invoke().On, cut: true);
    }

    /// <summary>No voice, or none any more: said once, in words, and speech stays off for the run.</summary>
    private void Fail(string? trouble)
    {
        _failed = true;
        IsOn = false;
        _voice?.Dispose();
        _voice = null;
        var missing = Words?.Invoke().Missing ?? "{0}";
        Trouble?.Invoke(missing.Replace("{0}", trouble ?? "", StringComparison.Ordinal));
    }

    public void TurnOff()
    {
        if (!IsOn)
        {
            return;
        }

        Say(Words?.Invoke().Off, cut: true);
        IsOn = false;
    }

    /// <summary>A key or a click: what is being said stops.</summary>
    internal void Interrupt()
    {
        if (IsOn)
        {
            _voice!.Stop();
        }
    }

    /// <summary>
    /// A button was pressed: figures that change in this frame or the next are said; a press the
    /// rules refuse says so, and why (its hover panel).
    /// </summary>
    internal void Pressed(Button button, bool refused)
    {
        if (!IsOn)
        {
            return;
        }

        _pressFramesLeft = PressFrames;
        if (refused)
        {
            Say(SpeechText.Join([Words?.Invoke().Refused ?? "", SpeechText.Plain(button.Tooltip?.Invoke())]), cut: true);
        }
    }

    /// <summary>The end of a frame's work: says what is new on the screens.</summary>
    internal void Update(UiRoot root, double time)
    {
        if (!IsOn)
        {
            return;
        }

        if (_voice!.Failure is { } failure)
        {
            Fail(failure);
            return;
        }

        root.Focus.Refresh();
        var announced = Announce(root);
        Ring(root.Focus.Focused, time, cut: !announced);
        if (!_panelSaid && _ringed is not null && time - _ringedAt >= PanelPause)
        {
            _panelSaid = true;
            if (root.Tooltips.ShownText is { Length: > 0 } panel)
            {
                Say(SpeechText.Plain(panel), cut: false);
            }
        }

        Figures(root, sayChanges: _pressFramesLeft > 0 && !announced);
        _pressFramesLeft = Math.Max(0, _pressFramesLeft - 1);
    }

    /// <summary>What the ring says on an element: its own spoken text, or its labels, and "chosen" for the chosen one of a row.</summary>
    public string SpokenOf(Element element)
    {
        var text = SpeechText.Of(element);
        return element is Button { Selected: true } && Words?.Invoke().Chosen is { } chosen ? SpeechText.Join([text, chosen]) : text;
    }

    /// <summary>The front-most shown screen that announces itself, said when it or its words are new; true when it spoke.</summary>
    private bool Announce(UiRoot root)
    {
        var screen = root.Canvases.Where(c => c.IsShown && c.Announced is not null).MaxBy(c => c.Camera.Depth);
        var text = screen is null ? null : SpeechText.Join([SpeechText.Plain(screen.Announced!.Title), SpeechText.Plain(screen.Announced.MainText)]);
        if (ReferenceEquals(screen, _announcedScreen) && text == _announcedText)
        {
            return false;
        }

        _announcedScreen = screen;
        _announcedText = text;

        // A screen named as the button that opened it ("Economy") is not named twice running.
        if (string.IsNullOrEmpty(text) || text == _lastSaid)
        {
            return false;
        }

        Say(text, cut: true);
        _ringed = null;
        return true;
    }

    private void Ring(Element? focused, double time, bool cut)
    {
        if (ReferenceEquals(focused, _ringed))
        {
            return;
        }

        _ringed = focused;
        _ringedAt = time;
        _panelSaid = false;
        if (focused is not null)
        {
            Say(SpokenOf(focused), cut);
        }
    }

    /// <summary>
    /// The figures (the focusable texts that are not buttons) of the shown screens and the ringed
    /// element; those a press changed are said.
    /// </summary>
    private void Figures(UiRoot root, bool sayChanges)
    {
        _figuresNow.Clear();
        if (_ringed is not null)
        {
            _figuresNow[_ringed] = SpokenOf(_ringed);
        }

        foreach (var canvas in root.Canvases)
        {
            if (canvas.IsShown)
            {
                foreach (var e in canvas.Descendants())
                {
                    if (e.Focusable && e is not Button && e.ActiveInHierarchy)
                    {
                        _figuresNow[e] = SpokenOf(e);
                    }
                }
            }
        }

        if (sayChanges)
        {
            foreach (var (figure, text) in _figuresNow)
            {
                if (_figures.TryGetValue(figure, out var was) && was != text)
                {
                    Say(text, cut: false);
                }
            }
        }

        _figures.Clear();
        foreach (var (figure, text) in _figuresNow)
        {
            _figures[figure] = text;
        }
    }

    private void Say(string? text, bool cut)
    {
        if (_voice is null || string.IsNullOrWhiteSpace(text))
        {
            return;
        }

        if (cut)
        {
            _voice.Stop();
        }

        _voice.Speak(text, Language());
        _lastSaid = text;
    }
}
