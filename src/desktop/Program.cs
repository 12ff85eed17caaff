namespace Tessaly.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }
            using var host = new DesktopHost(options, TimeProvider.System);
            return host.Run(TessalyGame.Start);
        }
        catch (LaunchException fault)
        {
            Console.Error.WriteLine($"tessaly: {fault.Message}");
            if (fault.Alert) Window.AlertWithoutWindow($"{char.ToUpperInvariant(fault.Message[0])}{fault.Message[1..]}.");
            return fault.ExitCode;
        }
    }
}
