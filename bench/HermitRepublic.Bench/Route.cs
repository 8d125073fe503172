using HermitRepublic.Ui.Scenes;

namespace HermitRepublic.Bench;

/// <summary>
/// How the frame bench reaches a screen: the state set first, then the buttons pressed in order;
/// Keep runs before every frame and tells whether that frame is one to measure.
/// </summary>
internal sealed record Route(string[] Presses, Action? Prepare = null, Func<App, bool>? Keep = null);
