/*
 * Times one step of a user interface that is already built and running. Setup creates the element
 * tree once and steps it 120 frames, so first-frame work stays out of the figures; IdleFrame then
 * steps the same harness and changes nothing itself.
 */
using BenchmarkDotNet.Attributes;
using HermitRepublic.Ui.Drawing;
using HermitRepublic.Ui.Elements;
using HermitRepublic.Ui.Platform;
using HermitRepublic.Ui.Testing;

namespace HermitRepublic.Bench;

/// <summary>One idle frame over a full screen of a few hundred elements: time and bytes allocated.</summary>
[MemoryDiagnoser]
public class IdleFrameBench
{
    private Harness _ui = null!;

    [GlobalSetup]
    public void Setup()
    {
        _ui = new Harness();
        var canvas = new Canvas("Screen", new Camera("Camera"));
        Button? under = null;
        for (var p = 0; p < 8; p++)
        {
            var panel = canvas.Add(Widgets.Panel("Panel" + p, new RectF(p * 150, 0, 140, 700)));
            panel.Animator = new Animator();
            for (var i = 0; i < 8; i++)
            {
                under = panel.Add(Widgets.CaptionButton("Button" + i, new RectF(5, i * 80, 130, 70), "Кнопка"));
                panel.Add(new Image("Mark" + i, new RectF(5, (i * 80) + 70, 10, 10)) { Animator = new Animator() });
            }
        }

        _ui.App.Root.Add(canvas);
        // The loops leave the last button added in under, Button7 of Panel7, so the pointer rests
        // on a button during the run.
        _ui.Backend.SetNextInput(new InputSnapshot { Mouse = under!.CanvasRect.Center });
        _ui.Step(120);
    }

    [Benchmark]
    public void IdleFrame() => _ui.Step();
}
