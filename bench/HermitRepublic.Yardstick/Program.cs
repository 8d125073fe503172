namespace HermitRepublic.Yardstick;

internal static class Program
{
    /// <summary>
    /// "window" opens the empty window the game is measured against; "floor RESOURCES" the same
    /// window with the game's text and picture libraries loaded and used; "first-frame SECONDS COMMAND..."
    /// starts a command and prints how long after its start the screen first showed what it settles on.
    /// </summary>
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "window")
        {
            return EmptyWindow.Run(null);
        }

        if (args.Length > 1 && args[0] == "floor")
        {
            return EmptyWindow.Run(args[1]);
        }

        if (args.Length > 2 && args[0] == "first-frame")
        {
            return FirstFrameWatch.Run(double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), args[2], args[3..]);
        }

        Console.Error.WriteLine("usage: window | floor RESOURCES | first-frame SECONDS COMMAND [ARGS...]");
        return 2;
    }
}
