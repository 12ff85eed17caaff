/*
 * Checks how the game is launched, first through Options.Parse alone and then by running it as a
 * separate process. GameProcess starts the game on a VirtualDisplay or on none, and the tests
 * follow it through its log, exit code, error text and save folder. Tests that need an untouched
 * save start from Settled, wait for the main scene, and then use HasCopy to tell whether the
 * record has been written again. Handing one game's folder to the next shows what carries over
 * between runs.
 */
using System.Diagnostics;
using Tessaly.Desktop;

namespace Tessaly.Tests;

public class LaunchTests
{
    [Fact]
    public void OptionsComeInAnyOrderAndDefaultToTheUsersFolder()
    {
        // A relative data folder is expected back as a full path, resolved against the current
        // directory.
        Assert.Equal(
            new Options { Size = (800, 600), DataFolder = Path.GetFullPath("my saves"), Platform = DevicePlatform.IPhone },
            Options.Parse(["--platform", "iphone", "--data-dir", "my saves", "--size", "800x600"]));
        Assert.True(Path.IsPathRooted(Options.Parse([]).DataFolder));
        Assert.True(Options.Parse(["--size", "800x600", "-h"]).Help);
    }

    /// <summary>
    /// Each message must name what helps the player: the option, the bad value or the accepted
    /// range. A width too large for an int gets the upper limit as its answer, a platform given by
    /// number is refused, and an option's name is not taken as the value of the one before it.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 0x0", "640x360")]
    [InlineData("--size 99999999999x720", "8192x8192")]
    [InlineData("--platform 1", "android")]
    [InlineData("--data-dir --size 800x600", "--data-dir")]
    public void ABadOptionIsExplained(string commandLine, string mentioned) =>
        Assert.Contains(mentioned, Assert.Throws<LaunchException>(() => Options.Parse(commandLine.Split(' '))).Message);

    [LinuxFact]
    public void WithNoDisplayTheGameEndsWithOneLine()
    {
        using var game = new GameProcess(display: null);
        var (code, errors) = game.AwaitExit();
        Assert.NotEqual(0, code);
        Assert.Equal("tessaly: there is no display to open a window on\n", errors);
    }

    [LinuxFact]
    public void TheProgramOpensItsWindowAndPausesAndSavesWhileItIsAway()
    {
        using var display = new VirtualDisplay(1280, 720);
        using var game = new GameProcess(display, Settled());
        game.AwaitLog($"Showing {MainScene.Name}");
        // The copy must be absent beforehand, or finding it after the pause would prove nothing.
        Assert.False(HasCopy(game));
        display.DoToWindow("windowsize 700 600");
        display.DoToWindow("windowunmap");
        game.AwaitLog("Paused");
        // Polled, since the copy may reach the disk after "Paused" reaches the log.
        Assert.True(SpinWait.SpinUntil(() => HasCopy(game), TimeSpan.FromSeconds(10)));
        display.DoToWindow("windowmap");
        game.AwaitLog("Resumed");
        Assert.DoesNotContain(game.Log, line => line.Contains("error:"));
    }

    /// <param name="signal">Null for a click on the window's close button.</param>
    [LinuxTheory]
    [InlineData(null)]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void AQuitRequestKeepsWhatWasNotWrittenYetAndEndsTheGame(string? signal)
    {
        using var display = new VirtualDisplay(1280, 720);
        using var game = new GameProcess(display, Settled());
        game.AwaitLog($"Showing {MainScene.Name}");
        Assert.False(HasCopy(game));
        if (signal is null) display.CloseWindow();
        else Process.Start("kill", [$"-{signal}", $"{game.Process.Id}"]).WaitForExit();
        // A signal must lead to the same orderly end as the close button: code 0 and no error
        // text.
        Assert.Equal((0, ""), game.AwaitExit());
        Assert.True(HasCopy(game));
    }

    [LinuxFact]
    public void ASecondGameOnTheSameSavesSaysSoInOneLineAndLeavesThemAlone()
    {
        using var display = new VirtualDisplay(1280, 720);
        using var first = new GameProcess(display, Settled());
        first.AwaitLog($"Showing {MainScene.Name}");
        var before = Listing(first.Folder);

        // This game has no display either, yet it must complain about the saves, so the folder has
        // to be checked before a display is sought.
        using var second = new GameProcess(display: null, folder: first.Folder);
        Assert.Equal((1, $"tessaly: another Tessaly is already running with the saves in {first.Folder.FullName}\n"), second.AwaitExit());
        // The first game may still be logging; the second must add no line of its own.
        Assert.Equal(before, Listing(first.Folder));
        Assert.Single(first.Log, line => line.Contains(" Started at "));

        // Kill gives the first game no chance to tidy up. The third must start all the same, so
        // the claim on the folder may not outlive its process.
        first.Process.Kill();
        first.AwaitExit();
        using var third = new GameProcess(display, folder: first.Folder);
        // Both runs log to the same folder, and the first has already left one such line; the
        // second line is the third game's.
        Assert.True(SpinWait.SpinUntil(() => third.Log.Count(line => line.EndsWith($" Showing {MainScene.Name}")) == 2, TimeSpan.FromMinutes(1)));
    }

    [LinuxFact]
    public void TheGameIsPlayedFullScreenAndRemembersTheWindowThatThePlayerChose()
    {
        using var display = new VirtualDisplay(1280, 720);
        using var first = new GameProcess(display, Settled(), options: []);
        first.AwaitLog($"Showing {MainScene.Name}");
        display.DoToWindow("windowfocus --sync key F11");
        first.AwaitLog("In a window");
        // With no signal named, kill sends TERM, which lets the game save its window mode before
        // it ends.
        Process.Start("kill", [$"{first.Process.Id}"]).WaitForExit();
        first.AwaitExit();

        using var second = new GameProcess(display, folder: first.Folder, options: []);
        Assert.True(SpinWait.SpinUntil(() => second.Log.Count(line => line.EndsWith($" Showing {MainScene.Name}")) == 2, TimeSpan.FromMinutes(1)));
        display.DoToWindow("windowfocus --sync key alt+Return");
        second.AwaitLog("Full screen");
        // One line for each start, oldest first: full screen to begin with, then in a window, as
        // the player left it.
        Assert.Equal([" full screen on ", " in a window on "], second.Log.Where(line => line.Contains(" Started at ")).Select(Mode));

        static string Mode(string line) => line.Contains(" full screen on ") ? " full screen on " : " in a window on ";
    }

    [LinuxFact]
    public void APhoneIsNeverWindowed()
    {
        using var display = new VirtualDisplay(1280, 720);
        using var phone = new GameProcess(display, Settled(), options: ["--platform", "android"]);
        phone.AwaitLog($"Showing {MainScene.Name}");
        // There is no log line to wait for when a key is ignored, so the pause gives the key time
        // to arrive.
        display.DoToWindow("windowfocus --sync key F11 sleep 0.5");
        Process.Start("kill", [$"{phone.Process.Id}"]).WaitForExit();
        phone.AwaitExit();
        Assert.Contains(" full screen on ", phone.Log[0]);
        // Cutting at the first space drops the leading stamp, so the rest of the line is compared
        // whole.
        Assert.DoesNotContain("In a window", phone.Log.Select(line => line.Split(' ', 2)[1]));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpShowsTheUsageAndEnds(string asked)
    {
        using var game = new GameProcess(display: null, options: [asked]);
        Assert.Equal(0, game.AwaitExit().Code);
        // Help must end before anything is stored, the log included. It needs no display, so this
        // test is not limited to Linux.
        Assert.Empty(game.Folder.GetFiles());
    }

    /// <summary>
    /// Two equal listings mean that no file came, went, changed size or was written anew. The names
    /// are sorted because GetFiles promises no order.
    /// </summary>
    static string Listing(DirectoryInfo folder) =>
        string.Join('\n', folder.GetFiles().Where(file => file.Name != "tessaly.log").OrderBy(file => file.Name).Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}"));

    // Its daily reset done, a record is not written again until the player changes something, or the game is put away.
    static PlayerData Settled() => new() { tut_did_flag = true, tut_did_flag2 = true, saved_date = DateText.Of(DateTime.Now) };

    // The last good copy appears with the second write of a record.
    static bool HasCopy(GameProcess game) => File.Exists(Path.Combine(game.Folder.FullName, "PlayerData.last-good.json"));
}
