using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Testing;

/// <summary>
/// A screen object that fails on purpose, in its Start or in every Update: what a test or the
/// simulator adds to a scene to see that the game contains the fault and stays playable.
/// </summary>
public sealed class FaultyBehaviour(bool failInStart = false) : Behaviour
{
    /// <summary>How many times Update was called.</summary>
    public int Updates { get; private set; }

    public override void Start()
    {
        if (failInStart)
        {
            throw new InvalidOperationException("A screen object failed on purpose in Start.");
        }
    }

    public override void Update()
    {
        Updates++;
        throw new InvalidOperationException("A screen object failed on purpose in Update.");
    }
}
