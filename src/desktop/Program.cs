namespace Tessaly.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        NativeHeap.ReturnLargeBlocks();
        try
        {
            using var host = new DesktopHost(Options.Parse(arguments), TimeProvider.System);
            return host.Run(TessalyGame.Start);
        }
        catch (LaunchException fault)
        {
            Console.Error.WriteLine($"tessaly: {fault.Message}");
            return 2;
        }
    }
}
