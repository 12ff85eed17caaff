using Tessaly.Desktop;

namespace Tessaly.Tests;

public class DesktopTests
{
    [Fact]
    public void StepsKeepToTheWallClockButAStallIsNotReplayed()
    {
        var clock = new HandClock();
        var pacer = new Pacer(clock);
        int StepsAfter(int milliseconds)
        {
            clock.Elapsed += TimeSpan.FromMilliseconds(milliseconds);
            return pacer.TakeSteps(60);
        }

        Assert.Equal(600, Enumerable.Range(0, 1427).Sum(_ => StepsAfter(7)));
        Assert.Equal(5, StepsAfter(3000));
        Assert.Equal(0, StepsAfter(0));
        clock.Elapsed += TimeSpan.FromMinutes(1);
        pacer.Restart();
        Assert.Equal(1, StepsAfter(0));
    }

    [Fact]
    public void TheLogKeepsTheLatestLinesWithinItsLimit()
    {
        var folder = Directory.CreateTempSubdirectory("tessaly-");
        var log = new LogFile(folder.FullName, limitInBytes: 1000);
        for (var i = 0; i < 500; i++) log.Write($"line {i}");
        for (var i = 0; i < 500; i++) log.Write("the same fault");

        var files = folder.GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 1000, 2000);
        Assert.Contains(files, file => File.ReadAllText(file.FullName).Contains("line 499"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TheLogDoesNotFollowALinkPlantedAtItsName()
    {
        var folder = Directory.CreateTempSubdirectory("tessaly-");
        var outside = Path.GetTempFileName();
        File.CreateSymbolicLink(Path.Combine(folder.FullName, LogFile.Name), outside);
        new LogFile(folder.FullName).Write("a line");

        var log = new FileInfo(Path.Combine(folder.FullName, LogFile.Name));
        Assert.Equal((0, null), (new FileInfo(outside).Length, log.LinkTarget));
        Assert.EndsWith(" a line", File.ReadAllText(log.FullName).TrimEnd());
        folder.Delete(recursive: true);
        File.Delete(outside);
    }

    [Theory]
    [InlineData("pt", "BR", SystemLanguage.Portuguese)]
    [InlineData("zh", "HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", "Hant_CN", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", "Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", null, SystemLanguage.Chinese)]
    [InlineData("de", "DE", SystemLanguage.Other)]
    public void ALocaleNamesALanguage(string language, string? variant, SystemLanguage expected) =>
        Assert.Equal(expected, Locales.LanguageOf(language, variant));
}
