using Tessaly.Desktop;

namespace Tessaly.Tests;

public class LaunchTests
{
    [Fact]
    public void OptionsComeInAnyOrderAndDefaultToTheUsersFolder()
    {
        Assert.Equal(
            new Options { Size = (800, 600), DataFolder = Path.GetFullPath("my saves"), Platform = DevicePlatform.IPhone },
            Options.Parse(["--platform", "iphone", "--data-dir", "my saves", "--size", "800x600"]));
        Assert.True(Path.IsPathRooted(Options.Parse([]).DataFolder));
    }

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
    public void TheProgramOpensItsWindowAndPausesWhileItIsAway()
    {
        using var display = new VirtualDisplay(1280, 720);
        using var game = new GameProcess(display);
        game.AwaitLog($"Showing {MainScene.Name}");
        display.DoToWindow("windowsize 700 600");
        display.DoToWindow("windowunmap");
        game.AwaitLog("Paused");
        display.DoToWindow("windowmap");
        game.AwaitLog("Resumed");
        Assert.DoesNotContain(game.Log, line => line.Contains("error:"));
    }
}
