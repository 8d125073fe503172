using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Ui.Scenes;

/// <summary>
/// Builds scenes by name. A load asked for during a frame happens at the end of that frame: the
/// new scene is built whole, then the old scene's screens and objects go (all but the persistent
/// objects) and the new scene's objects start in order. A scene that fails to build is reported
/// and the old one stays, so the player always has a working screen.
/// </summary>
public sealed class SceneManager(App app)
{
    private readonly Dictionary<string, Func<Scene>> _builders = [];
    private readonly List<Behaviour> _persistent = [];
    private string? _pending;

    public Scene? Active { get; private set; }

    public IReadOnlyList<Behaviour> Persistent => _persistent;

    public void Register(string name, Func<Scene> build) => _builders[name] = build;

    public void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new KeyNotFoundException($"No scene named \"{name}\".");
        }

        _pending = name;
    }

    /// <summary>Keeps an object alive across scene loads.</summary>
    public void DontDestroyOnLoad(Behaviour behaviour)
    {
        if (!_persistent.Contains(behaviour))
        {
            _persistent.Add(behaviour);
        }
    }

    /// <summary>Fills the list of the objects that get Update this frame: the persistent ones, then the scene's.</summary>
    internal void CollectRunning(List<Behaviour> into)
    {
        into.Clear();
        into.AddRange(_persistent);
        if (Active is null)
        {
            return;
        }

        foreach (var b in Active.Behaviours)
        {
            if (!_persistent.Contains(b))
            {
                into.Add(b);
            }
        }

        into.RemoveAll(static b => b.Faulted);
    }

    internal bool HasPending => _pending is not null;

    internal void ApplyPending(UiRoot root)
    {
        var name = _pending;
        _pending = null;
        if (name is null)
        {
            return;
        }

        Scene scene;
        try
        {
            scene = _builders[name]();
        }
        catch (Exception ex) when (!app.RethrowFaults && Active is not null)
        {
            // Nothing of the old scene has been taken down yet: it goes on, under the notice.
            app.Report(ex);
            return;
        }

        if (Active is not null)
        {
            foreach (var canvas in Active.Canvases)
            {
                root.Remove(canvas);
            }
        }

        Active = scene;
        foreach (var canvas in scene.Canvases)
        {
            root.Add(canvas);
        }

        foreach (var b in scene.Behaviours)
        {
            b.App = app;
        }

        foreach (var b in scene.Behaviours)
        {
            if (!b.Started)
            {
                b.Started = true;
                app.RunGuarded(b, b.Start);
            }
        }
    }
}
