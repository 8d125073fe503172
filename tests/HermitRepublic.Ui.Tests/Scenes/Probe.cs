/*
 * Writes its name into a list that several probes can share, so a test can read the order of
 * starts and updates across objects.
 */
using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Tests.Scenes;

/// <summary>A screen object that writes down when it starts and updates.</summary>
internal sealed class Probe(string name, List<string> log, Action<Probe>? onUpdate = null) : Behaviour
{
    public string Name { get; } = name;

    public bool Persistent { get; init; }

    public override void Start()
    {
        Assert.NotNull(App);
        log.Add(Name + ".Start");
        if (Persistent)
        {
            App.Scenes.DontDestroyOnLoad(this);
        }
    }

    public override void Update()
    {
        log.Add(Name + ".Update");
        // Called after the entry is written, so whatever the callback logs follows this probe's
        // own line.
        onUpdate?.Invoke(this);
    }
}
