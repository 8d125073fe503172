/*
 * Checks how the headless backend carries one queued snapshot over the polls that follow it, each
 * poll standing for one frame.
 */
using System.Numerics;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Platform.Headless;

namespace HermitRepublic.Ui.Tests.Platform.Headless;

public class HeadlessBackendTests
{
    [Fact]
    public void PointerAndHeldButtonStayUntilReleasedWhileKeysAndWheelLastOneFrame()
    {
        var backend = new HeadlessBackend();
        var at = new Vector2(300, 200);

        backend.SetNextInput(new InputSnapshot { Mouse = at, LeftDown = true, LeftPressed = true, Wheel = 1, KeysPressed = [Key.One] });
        var pressed = backend.PollInput();
        var held = backend.PollInput();
        // The copy still has LeftDown set, so the false in the last assertion shows that the
        // backend itself lets the button go once the release has been polled.
        backend.SetNextInput(held with { LeftReleased = true });
        backend.PollInput();
        var after = backend.PollInput();

        Assert.True(pressed.LeftPressed);
        Assert.Equal((at, true, false, 0f, 0), (held.Mouse, held.LeftDown, held.LeftPressed, held.Wheel, held.KeysPressed.Count));
        Assert.Equal((at, false), (after.Mouse, after.LeftDown));
    }
}
