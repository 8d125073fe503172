using HermitRepublic.Ui.Elements;

namespace HermitRepublic.Ui.Scenes;

/// <summary>What a scene is made of: its screens and its objects in their start order.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public List<Canvas> Canvases { get; } = [];

    public List<Behaviour> Behaviours { get; } = [];

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        Behaviours.Add(behaviour);
        return behaviour;
    }

    public Canvas Add(Canvas canvas)
    {
        Canvases.Add(canvas);
        return canvas;
    }
}
