/*
 * Checks the cuts that Sheet.Read keeps in a folder so that it need not read the SVG again, and
 * how classes in an SVG's style element colour its shapes. Reading with cuts set to null gives the
 * sheet straight from its art, the yardstick for the others. To tell whether a cut was used or
 * written anew, the tests set its file time far back and look whether it has moved. AssertAlike
 * compares two sheets by their measures and by what they paint.
 */
namespace Tessaly.Tests;

/// <summary>The art as the game reads it: from its SVG, or from the cuts a start before kept.</summary>
public sealed class SheetTests : IDisposable
{
    static readonly DateTime LongAgo = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with an empty
    /// folder of its own.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tessaly-sheets-");

    string Cuts => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("cases/Case20/scene.svg")]
    [InlineData("art/interface.svg")]
    public void A_kept_cut_is_the_sheet_as_its_art_gives_it(string path)
    {
        var fresh = Sheet.Read(path, cuts: null);
        Sheet.Read(path, Cuts);
        var file = Assert.Single(folder.GetFiles());
        // Any later write would replace this time, so finding it unchanged proves that the file
        // was left alone.
        file.LastWriteTimeUtc = LongAgo;

        AssertAlike(fresh, Sheet.Read(path, Cuts));
        // FileInfo remembers the time it last saw, so without this the check would not look at the
        // disk.
        file.Refresh();
        Assert.Equal(LongAgo, file.LastWriteTimeUtc);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("scrambled")]
    [InlineData("empty")]
    [InlineData("of another sheet")]
    public void A_damaged_or_stale_cut_is_cut_again(string damage)
    {
        const string path = "art/play.svg";
        Sheet.Read(path, Cuts);
        var file = Assert.Single(folder.GetFiles()).FullName;
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "cut short":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "scrambled":
                // Leaves the first 100 bytes as they were, so a check of the file's beginning
                // alone would not notice the damage. The file must be at least 200 bytes long for
                // the range to fit.
                Array.Fill(bytes, (byte)0x5a, 100, bytes.Length / 2);
                File.WriteAllBytes(file, bytes);
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            default:
                Sheet.Read("art/menu.svg", Cuts);
                // A sound cut of the wrong sheet under this sheet's file name. Single holds
                // because the folder now has just the two cuts.
                File.Copy(folder.GetFiles().Single(other => other.FullName != file).FullName, file, overwrite: true);
                break;
        }
        File.SetLastWriteTimeUtc(file, LongAgo);

        AssertAlike(Sheet.Read(path, cuts: null), Sheet.Read(path, Cuts));
        // The new time shows that the damaged file was replaced, and not merely passed over.
        Assert.NotEqual(LongAgo, File.GetLastWriteTimeUtc(file));
        File.SetLastWriteTimeUtc(file, LongAgo);
        Sheet.Read(path, Cuts);
        // The replacement is good: the next read takes it as it is and does not write again.
        Assert.Equal(LongAgo, File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void Cuts_that_ship_with_the_game_are_read_as_they_stand_and_only_a_stale_one_is_cut_again()
    {
        const string path = "cases/Case20/scene.svg";
        var (shipped, own) = (folder.CreateSubdirectory("shipped"), folder.CreateSubdirectory("own"));
        Sheet.Read(path, shipped.FullName);
        var cut = Assert.Single(shipped.GetFiles());
        cut.LastWriteTimeUtc = LongAgo;

        AssertAlike(Sheet.Read(path, cuts: null), Sheet.Read(path, own.FullName, shipped.FullName));
        // The shipped cut served, so nothing was written to the player's own folder.
        Assert.Empty(own.GetFiles());

        // As when the art has changed since the game was built.
        Sheet.Read("art/menu.svg", folder.FullName);
        // A cut's file is named after the sheet's path with the slash as a dash, so art/menu.svg
        // becomes art-menu.svg.cut.
        File.Copy(Path.Combine(folder.FullName, "art-menu.svg.cut"), cut.FullName, overwrite: true);
        cut.LastWriteTimeUtc = LongAgo;
        AssertAlike(Sheet.Read(path, cuts: null), Sheet.Read(path, own.FullName, shipped.FullName));
        // The stale shipped cut is answered with a new one in the own folder, while the shipped
        // file keeps its old time.
        Assert.Single(own.GetFiles());
        cut.Refresh();
        Assert.Equal(LongAgo, cut.LastWriteTimeUtc);
    }

    [Theory]
    [InlineData("by-class", 0xff0000)]
    [InlineData("later-rule-wins", 0x0000ff)]
    [InlineData("later-rule-wins-whatever-the-order", 0x0000ff)]
    [InlineData("over-its-attribute", 0xff0000)]
    [InlineData("under-its-own-style", 0x00ff00)]
    [InlineData("inherited", 0x0000ff)]
    public void Classes_colour_as_a_style_sheet_would(string id, int colour)
    {
        var art = Path.Combine(Cuts, "styled.svg");
        // Each group sets one source of colour against another: the later rule wins over the order
        // of names in the class attribute, a rule wins over a fill attribute, and a style
        // attribute wins over a rule.
        File.WriteAllText(art, """
            <svg xmlns="http://www.w3.org/2000/svg" width="60" height="10">
              <defs><style>
                /* red, then blue */
                .red { fill: #ff0000 }
                .blue { fill: #0000ff; stroke: none }
              </style></defs>
              <g id="by-class"><rect class="red" width="10" height="10"/></g>
              <g id="later-rule-wins"><rect class="red blue" x="10" width="10" height="10"/></g>
              <g id="later-rule-wins-whatever-the-order"><rect class="blue red" x="20" width="10" height="10"/></g>
              <g id="over-its-attribute"><rect class="red" fill="#00ff00" x="30" width="10" height="10"/></g>
              <g id="under-its-own-style"><rect class="red" style="fill: #00ff00" x="40" width="10" height="10"/></g>
              <g id="inherited" class="blue"><rect x="50" width="10" height="10"/></g>
            </svg>
            """);
        using var screen = new Screen(8, 8);
        screen.Fill(Sheet.Read(art, cuts: null)[id]);

        // The pixel in row 4, column 4 of the 8 by 8 screen: four whole strides down, then four
        // pixels of four bytes each.
        var centre = screen.Pixels.Slice(4 * screen.Stride + 4 * 4, 4).ToArray();
        // Pixels are stored as blue, green, red, alpha, so 0xff0000 is expected as 0, 0, 255, 255.
        Assert.Equal([(byte)colour, (byte)(colour >> 8), (byte)(colour >> 16), 255], centre);
    }

    // The same layers, and the same picture once each is painted where the sheet has it.
    static void AssertAlike(Sheet expected, Sheet actual)
    {
        Assert.Equal(expected.Size, actual.Size);
        Assert.Equal(expected.Layers.Select(Measures), actual.Layers.Select(Measures));
        Assert.True(Painted(expected).SequenceEqual(Painted(actual)), "The two paint differently.");

        // The measures are tuples, which compare by value, so two layers match when each part
        // does, including the null parts of a layer without a sprite.
        static object Measures(Sheet.Layer layer) =>
            (layer.Id, layer.Order, layer.Box, layer.Sprite?.Name, layer.Sprite?.Box, layer.Sprite?.Pivot, layer.Sprite?.Hit, layer.Sprite?.Slice);
    }

    /// <summary>
    /// Rebuilds the sheet as a scene on a host of its own and returns the picture. Layers without a
    /// sprite are left out.
    /// </summary>
    static byte[] Painted(Sheet sheet)
    {
        using var host = new HeadlessHost();
        foreach (var layer in sheet.Layers.Where(layer => layer.Sprite is not null))
        {
            var node = host.Stage.Root.Add(new Node(layer.Id) { Place = sheet.ToWorld(layer.Sprite!.Pivot) });
            // A lower Z is nearer the viewer, so a higher order is painted over a lower one: order
            // 50 gives -0.5.
            node.LocalPosition = node.LocalPosition with { Z = -layer.Order / 100f };
            node.Add(new SpriteView(layer.Sprite));
        }
        host.Paint();
        // Copied out, since the host and its screen are disposed on return.
        return host.Screen.Pixels.ToArray();
    }
}
