using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Scenes;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Ui.Tests;

/// <summary>Builds small screens and starts a headless harness on a scene made of them.</summary>
internal static class Screens
{
    public static Canvas New(string name, int depth = 0) => new(name, new Camera(name + "Camera", depth));

    /// <summary>A full-screen panel that stops the pointer, as a screen's background does.</summary>
    public static Image Cover() => new("Cover", new RectF(0, 0, Canvas.DesignWidth, Canvas.DesignHeight)) { Color = Color.Black };

    public static Harness Run(params Canvas[] canvases) => Run(canvases, []);

    public static Harness Run(Canvas[] canvases, Behaviour[] behaviours, Harness? on = null)
    {
        var harness = on ?? new Harness();
        harness.App.Scenes.Register("Test", () =>
        {
            var scene = new Scene("Test");
            foreach (var c in canvases)
            {
                scene.Add(c);
            }

            foreach (var b in behaviours)
            {
                scene.Add(b);
            }

            return scene;
        });
        harness.App.Start("Test");
        harness.Step();
        return harness;
    }
}
