/*
 * Tests the pieces around the desktop window without opening one: step pacing, the log file, the
 * choice of language and the filter for repeated button events. Time comes from a HandClock, so
 * pacing does not depend on the machine's speed. The log tests work in temporary folders of their
 * own, and the button test builds raw display events in unmanaged memory.
 */
using System.Runtime.InteropServices;
using SDL;
using Tessaly.Desktop;

namespace Tessaly.Tests;

public class DesktopTests
{
    [Fact]
    public void StepsKeepToTheWallClockButAStallIsNotReplayed()
    {
        var clock = new HandClock();
        var pacer = new Pacer(clock);
        // Moves the clock first and polls the pacer after, as one turn of a frame loop would.
        int StepsAfter(int milliseconds)
        {
            clock.Elapsed += TimeSpan.FromMilliseconds(milliseconds);
            return pacer.TakeSteps(60);
        }

        // 1427 polls of 7 ms span 9.989 s, or 599.34 steps at 60 a second. The expected 600 fits
        // with the one step that is due at once, as after Restart below.
        Assert.Equal(600, Enumerable.Range(0, 1427).Sum(_ => StepsAfter(7)));
        // Three seconds would be 180 steps. Only 5 are taken, and the next line shows that the
        // rest are dropped, not owed.
        Assert.Equal(5, StepsAfter(3000));
        Assert.Equal(0, StepsAfter(0));
        clock.Elapsed += TimeSpan.FromMinutes(1);
        // Restart forgets the minute that passed, so a single step is due instead of a burst of 5.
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
        // A length of 0 shows that nothing was written through the link, and a null LinkTarget
        // that a plain file has taken its place.
        Assert.Equal((0, null), (new FileInfo(outside).Length, log.LinkTarget));
        Assert.EndsWith(" a line", File.ReadAllText(log.FullName).TrimEnd());
        folder.Delete(recursive: true);
        File.Delete(outside);
    }

    /// <summary>
    /// The variant may hold a script or a region, after which a second part can follow "_" or "-".
    /// The script outweighs the region: Hant_CN is traditional and Hans-HK simplified.
    /// </summary>
    [Theory]
    [InlineData("pt", "BR", SystemLanguage.Portuguese)]
    [InlineData("zh", "HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", "Hant_CN", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", "Hans-HK", SystemLanguage.ChineseSimplified)]
    [InlineData("zh", null, SystemLanguage.Chinese)]
    [InlineData("de", "DE", SystemLanguage.Other)]
    public void ALocaleNamesALanguage(string language, string? variant, SystemLanguage expected) =>
        Assert.Equal(expected, Locales.LanguageOf(language, variant));

    // A press and a release delivered for the mouse and again for the pointer it drives, then the next click, in the same
    // millisecond as that release; the old core events; and events that the display did not announce.
    [Theory]
    [InlineData("down 100 mouse, down 100 pointer, up 112 mouse, up 112 pointer, down 112 mouse, up 124 mouse", "yes no yes no yes yes")]
    [InlineData("down 100 mouse, up 112 mouse, down 100 pointer, up 112 pointer", "yes yes no no")]
    [InlineData("down 100 mouse, down 100 other, down 100 core, down 100 core", "yes yes yes no")]
    [InlineData("down 100 mouse, down -, up 112 mouse, down 100 pointer", "yes yes yes no")]
    public void AButtonChangeDeliveredTwiceByTheDisplayCountsOnce(string deliveries, string passes)
    {
        var echoes = new ButtonEchoes();
        var raw = Marshal.AllocHGlobal(192);
        var details = Marshal.AllocHGlobal(192);
        try
        {
            // The query runs only when string.Join walks it, which happens inside the try while
            // both buffers exist. Walk it once: echoes remembers earlier deliveries, so a second
            // pass would give other answers.
            var taken = deliveries.Split(", ").Select(delivery =>
            {
                // "down -" has two words and falls to the second branch, which leaves the device
                // as "-" for an unannounced event.
                var (change, time, device) = delivery.Split(' ') is [var c, var t, var d] ? (c, t, d) : (delivery.Split(' ')[0], "-", "-");
                var down = change == "down";
                // The buffer is shared by the deliveries, so fields of the previous one must not
                // linger.
                Marshal.Copy(new byte[192], 0, raw, 192);
                if (device == "core")
                {
                    Marshal.WriteInt32(raw, 0, down ? 4 : 5);
                    Marshal.WriteInt64(raw, 56, long.Parse(time));
                    Marshal.WriteInt32(raw, 84, 1);
                }
                else if (device != "-")
                {
                    // The mouse reports its own changes; the pointer reports them on its behalf, naming the mouse as their source.
                    Marshal.WriteInt32(raw, 0, 35);
                    Marshal.WriteInt32(raw, 36, down ? 4 : 5);
                    Marshal.WriteIntPtr(raw, 48, details);
                    Marshal.WriteInt32(details, 36, down ? 4 : 5);
                    Marshal.WriteInt64(details, 40, long.Parse(time));
                    Marshal.WriteInt32(details, 48, device == "pointer" ? 2 : 4);
                    // Mouse and pointer share the source 4, which makes them echoes of each other.
                    // "other" differs from the mouse only here, and its press at the same time
                    // still counts.
                    Marshal.WriteInt32(details, 52, device == "other" ? 5 : 4);
                    Marshal.WriteInt32(details, 56, 1);
                }
                else Marshal.WriteInt32(raw, 0, 6);
                // The raw event has to be heard before Passes is asked, because the SDL event
                // below is given neither a time nor a device.
                echoes.Hear(raw);
                var happened = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) };
                happened.button.down = down;
                return echoes.Passes(happened) ? "yes" : "no";
            });
            Assert.Equal(passes, string.Join(' ', taken));
        }
        finally
        {
            Marshal.FreeHGlobal(raw);
            Marshal.FreeHGlobal(details);
        }
    }
}
