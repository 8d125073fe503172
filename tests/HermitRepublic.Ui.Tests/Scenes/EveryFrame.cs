using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Ui.Tests.Scenes;

/// <summary>A screen object that runs a piece of game code in every Update.</summary>
internal sealed class EveryFrame(Action update) : Behaviour
{
    public override void Update() => update();
}
