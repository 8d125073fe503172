namespace HermitRepublic.Ui.Elements;

/// <summary>
/// What looks at a canvas. A screen is drawn while both its canvas and its camera are active;
/// screens are drawn in order of their camera's depth.
/// </summary>
public sealed class Camera(string name, int depth = 0)
{
    private bool _active = true;

    public string Name { get; } = name;

    public int Depth { get; } = depth;

    internal Canvas? Canvas { get; set; }

    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Canvas?.RequestRedraw();
            }
        }
    }

    public void SetActive(bool active) => Active = active;
}
