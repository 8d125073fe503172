namespace HermitRepublic.Simulator;

internal static class Program
{
    private static int Main(string[] args)
    {
        FreshState.Take();
        var (options, error) = Options.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine($"HermitRepublic.Simulator: {error}.");
            Console.Error.WriteLine(Options.Usage);
            return 2;
        }

        var output = Console.Out;
        return options.Mode switch
        {
            "campaigns" => CampaignRun.Run(options, output),
            "replay" => CampaignRun.Replay(options, output),
            "fuzz-saves" => FuzzRun.Run(options, output),
            _ => Help(output),
        };
    }

    private static int Help(TextWriter output)
    {
        output.WriteLine(Options.Usage);
        return 0;
    }
}
