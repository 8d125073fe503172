using System.Numerics;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests;

/// <summary>
/// Raw mouse input at design points, one frame per call, with no check of what lies there: what a
/// player's hand does. The harness window is 1280x720, so design units are window pixels.
/// </summary>
internal static class Pointer
{
    public static void MoveTo(Harness h, Vector2 at) => Send(h, new InputSnapshot { Mouse = at });

    public static void Press(Harness h, Vector2 at) => Send(h, new InputSnapshot { Mouse = at, LeftDown = true, LeftPressed = true });

    public static void DragTo(Harness h, Vector2 at) => Send(h, new InputSnapshot { Mouse = at, LeftDown = true });

    public static void Release(Harness h, Vector2 at) => Send(h, new InputSnapshot { Mouse = at, LeftReleased = true });

    public static void Click(Harness h, Vector2 at)
    {
        Press(h, at);
        Release(h, at);
    }

    private static void Send(Harness h, InputSnapshot input)
    {
        h.Backend.SetNextInput(input);
        h.Step();
    }
}
