using System.Diagnostics;

namespace Tessaly.Tools;

/// <summary>Kills a process that does nothing but save, and starts the game on what it left.</summary>
public static class Kills
{
    /// <summary>The command that runs <see cref="KeepSaving"/>.</summary>
    public const string Victim = "keep-saving";

    /// <exception cref="StuckException">A record that had been written was lost.</exception>
    public static void Run(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("tessaly-");
        try
        {
            var written = KillWhileSaving(folder.FullName, TimeSpan.FromMilliseconds(20 * new Random(seed).NextDouble()));
            using var player = new Player(new HeadlessHost(new FileStore(folder.FullName))).AtMainPanel();
            if (player.Record.coin < written || player.Main._dM.SaveCondition != SaveCondition.Sound)
                throw new StuckException($"{written} coins had been saved, but the game found {player.Record.coin} ({player.Main._dM.SaveCondition}).");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Saves one coin more each time, and prints the count once it is on the disk.</summary>
    public static int KeepSaving(string folder)
    {
        var (store, record) = (new FileStore(folder), Records.Before(1));
        for (record.coin++; store.Save(DataManager.SaveKey, DataManager.TextOf(record)); record.coin++) Console.WriteLine(record.coin);
        return 1;
    }

    /// <returns>The last count of coins that it said was saved.</returns>
    static int KillWhileSaving(string folder, TimeSpan after)
    {
        using var victim = Process.Start(new ProcessStartInfo("dotnet", [typeof(Kills).Assembly.Location, Victim, folder]) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new StuckException("Nothing was saved.");
        Thread.Sleep(after);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
    }
}
