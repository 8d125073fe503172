using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Yardstick;

/// <summary>
/// The least a game on this window library does: a window of the game's size drawing one line of
/// text sixty times a second, with a tone streamed to the sound device as the game streams its music.
/// </summary>
internal static class EmptyWindow
{
    private const int Rate = 44100;
    private const int BufferFrames = 8192;

    /// <summary>With a resource folder, the window also shows the floor's picture and text (see <see cref="Floor"/>).</summary>
    public static unsafe int Run(string? floorResources)
    {
        var painting = floorResources is null ? null : Floor.Paint(floorResources);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Rl.InitWindow(1280, 720, "Yardstick");
        Rl.SetTargetFPS(60);
        Rl.InitAudioDevice();
        Rl.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Rl.LoadAudioStream(Rate, 16, 1);
        var tone = new short[BufferFrames];
        long written = 0;
        Rl.PlayAudioStream(stream);
        var floor = painting is null ? [] : Floor.Upload(painting);
        while (!Rl.WindowShouldClose())
        {
            while (Rl.IsAudioStreamProcessed(stream))
            {
                for (var i = 0; i < tone.Length; i++, written++)
                {
                    tone[i] = (short)(3000 * Math.Sin(2 * Math.PI * 220 * written / Rate));
                }

                fixed (short* data = tone)
                {
                    Rl.UpdateAudioStream(stream, data, tone.Length);
                }
            }

            Rl.BeginDrawing();
            Rl.ClearBackground(Color.DarkBlue);
            for (var i = 0; i < floor.Length; i++)
            {
                Rl.DrawTexture(floor[i], 0, 120 * i, Color.White);
            }

            Rl.DrawText("An empty window with one line of text", 40, 40, 30, Color.RayWhite);
            Rl.EndDrawing();
        }

        Rl.UnloadAudioStream(stream);
        Rl.CloseAudioDevice();
        Rl.CloseWindow();
        return 0;
    }
}
