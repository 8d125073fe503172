using HermitRepublic.Core;
using HermitRepublic.Ui.Assets;
using HermitRepublic.Ui.Assets.Synth;
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Frontend;

/// <summary>
/// A short sound for every press, made by the game's own synthesizer from the scores in
/// Resources/Cues: a press, a refused press, a build or a purchase (the press spent money), the end
/// of a move and an ending. One object for the whole run, like the music; at most one sound a
/// frame, the strongest of what the frame's presses did. The scores are rendered on a worker when
/// the game starts; a press before they are ready is silent rather than late. M silences them
/// with the music, N alone.
/// </summary>
public sealed class InterfaceSounds : Behaviour
{
    public enum Cue
    {
        Press,
        Refused,
        Purchase,
        EndOfMove,
        Ending,
    }

    /// <summary>The one object of the run, once the menu has made it; null before.</summary>
    public static InterfaceSounds? Instance;

    private readonly AudioClip?[] _clips = new AudioClip?[Enum.GetValues<Cue>().Length];
    private Cue? _pressed;
    private int _money;
    private int _move;
    private bool _ending;

    static InterfaceSounds() => ResetStatics();

    internal static void ResetStatics() => Instance = null;

    /// <summary>Whether every cue has been rendered (a damaged score never is).</summary>
    public bool Ready => _clips.All(c => Volatile.Read(ref c) is not null);

    /// <summary>The samples of a cue once rendered, else null.</summary>
    public short[]? Samples(Cue cue) => Volatile.Read(ref _clips[(int)cue])?.Samples;

    /// <summary>The score of a cue, as its file holds it.</summary>
    public static string ScorePath(Cue cue) => Path.Combine(Resources.Root, "Cues", cue + ".score");

    public override void Start()
    {
        Instance = this;
        App.Scenes.DontDestroyOnLoad(this);
        App.Root.Pressed += (_, refused) => _pressed = refused ? Cue.Refused : _pressed ?? Cue.Press;
        Task.Run(RenderAll);
    }

    public override void Update()
    {
        var ending = EndingShown();
        if (_pressed is { } pressed)
        {
            _pressed = null;
            var cue = Staticdate.NumberMove > _move ? Cue.EndOfMove
                : ending && !_ending ? Cue.Ending
                : pressed == Cue.Press && Staticdate.Money < _money ? Cue.Purchase
                : pressed;
            if (Volatile.Read(ref _clips[(int)cue]) is { } clip)
            {
                App.Cues.Play(clip);
            }
        }

        (_money, _move, _ending) = (Staticdate.Money, Staticdate.NumberMove, ending);
    }

    /// <summary>Whether an ending holds the event screen now.</summary>
    private bool EndingShown() =>
        App.Scenes.Active?.Name == MenuDevice.GameScene && App.Scenes.Active.Behaviours.OfType<OurDevice>().FirstOrDefault()?.ShownEnding is not null;

    private void RenderAll()
    {
        foreach (var cue in Enum.GetValues<Cue>())
        {
            try
            {
                var samples = ScoreSynthesizer.Render(File.ReadAllText(ScorePath(cue)));
                Volatile.Write(ref _clips[(int)cue], new AudioClip("Cues/" + cue, samples, ScoreSynthesizer.SampleRate, ScoreSynthesizer.Channels));
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ScoreFormatException)
            {
                // Without it that press is silent; the game says why once in its log.
                Logs.Game("Interface sound " + cue + " not made: " + ex.Message);
            }
        }
    }
}
