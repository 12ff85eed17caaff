/*
 * Prepares a sheet's XML so that it stands alone. The constructor works in a fixed order: it reads
 * the file, collects ids and layers, takes the guides out of the tree, copies in what links name
 * in other files, and last turns class rules into style attributes. Borrow recurses through the
 * links and paints of each copy, with ids as the record of what is already there. Parsed library
 * files stay in a static cache that documents share. Text serialises the finished tree on first
 * use and keeps the result.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tessaly.Platform;

/// <summary>A sheet's XML, made whole: what it uses from another sheet of the art folder is copied into it.</summary>
sealed partial class SheetDocument
{
    /// <summary>
    /// Keyed by file name, then by id. The elements are shared, so Borrow changes a copy and leaves
    /// these alone.
    /// </summary>
    static readonly ConcurrentDictionary<string, Dictionary<string, XElement>> libraries = [];

    readonly XElement root, borrowed;
    readonly HashSet<string> ids = [];

    public SheetDocument(string path)
    {
        Path = path;
        root = Read(path);
        Size = new(Number(root, "width"), Number(root, "height"));
        foreach (var id in root.Descendants().Attributes("id"))
            if (!ids.Add(id.Value)) throw new InvalidDataException($"{path} uses the id '{id.Value}' twice.");
        // Listed before the guides leave the tree, so Layers still holds them while Text does not.
        Layers = [.. root.Elements().Where(element => element.Attribute("id") is not null && (IsGuide(element) || element.Name.LocalName == "g"))];
        // A layer with display="none" would draw nothing, and SheetCutter throws on an empty
        // drawing.
        foreach (var layer in Layers) layer.Attribute("display")?.Remove();
        root.Elements().Where(IsGuide).Remove();

        borrowed = new XElement(root.Name.Namespace + "defs");
        foreach (var link in Links(root))
        {
            // 'parts/hats.svg#brim' becomes '#hats--brim'. A value without exactly one '#' stays
            // as it is.
            if (link.Value.Split('#') is not [var file, var id]) continue;
            if (file != "") link.Value = "#" + Borrow(System.IO.Path.GetFileName(file), id);
            else if (!ids.Contains(id)) throw new MissingContentException($"'#{id}', used in {path}");
        }
        // Added before the styles are inlined, so that the copies get their classes' declarations
        // too.
        root.AddFirst(borrowed);
        InlineStyleSheet();
    }

    public string Path { get; }
    public Vector2 Size { get; }
    public IReadOnlyList<XElement> Layers { get; }
    public string Text => field ??= root.ToString(SaveOptions.DisableFormatting);

    public static bool IsGuide(XElement element) => (string?)element.Attribute("class") == "guide";

    public static float Number(XElement element, string name) => Numbers(element, name) is [var number] ? number : 0;

    public static float[] Numbers(XElement element, string name) =>
        [.. ((string?)element.Attribute(name) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    static XElement Read(string path)
    {
        // Sheets name the cast's file once, in an entity. With no resolver, nothing outside the file is fetched.
        using var reader = XmlReader.Create(Content.Packaged.Require(path), new() { DtdProcessing = DtdProcessing.Parse, IgnoreComments = true });
        return XDocument.Load(reader).Root!;
    }

    static List<XAttribute> Links(XElement within) =>
        [.. within.DescendantsAndSelf().Attributes().Where(attribute => attribute.Name.LocalName == "href")];

    /// <returns>The id of the copy.</returns>
    string Borrow(string file, string id)
    {
        var name = $"{System.IO.Path.GetFileNameWithoutExtension(file)}--{id}";
        // Registered before the copy is made, which ends circular references and lets later uses
        // share one copy.
        if (!ids.Add(name)) return name;
        var library = libraries.GetOrAdd(file, static file =>
            Read($"art/{file}").Descendants().Attributes("id").ToDictionary(attribute => attribute.Value, attribute => attribute.Parent!));
        var copy = new XElement(library.GetValueOrDefault(id) ?? throw new MissingContentException($"'{id}' of {file}, used in {Path}"));
        // Inner ids would repeat if two copies held the same element. A link to one borrows that
        // element separately.
        copy.Descendants().Attributes("id").Remove();
        copy.SetAttributeValue("id", name);
        foreach (var link in Links(copy)) link.Value = "#" + Borrow(file, link.Value.TrimStart('#'));
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
            attribute.Value = PaintLink().Replace(attribute.Value, match => $"url(#{Borrow(file, match.Groups[1].Value)})");
        borrowed.Add(copy);
        return name;
    }

    // The SVG reader matches each rule of a style sheet against every element, which is most of the time it takes to read a big
    // sheet. Ours hold only rules for one class each, so every element is given its classes' declarations instead, before its own.
    void InlineStyleSheet()
    {
        var sheets = root.Descendants(root.Name.Namespace + "style").ToArray();
        var rules = sheets.SelectMany(sheet => StyleRule().Matches(Comment().Replace(sheet.Value, "")))
            .Select(rule => (Class: rule.Groups[1].Value.Trim(), Declarations: rule.Groups[2].Value.Trim().TrimEnd(';'))).ToArray();
        // One selector beyond a plain class, such as '.a .b', leaves all the style sheets in place
        // for the SVG reader.
        if (rules.Any(rule => !ClassName().IsMatch(rule.Class))) return;
        foreach (var element in root.Descendants().Where(element => element.Attribute("class") is not null))
        {
            var classes = ((string)element.Attribute("class")!).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Sheet order, with the element's own style last, keeps later declarations winning:
            // .b{fill:red} .a{fill:blue} on class 'a b' gives 'fill:red;fill:blue'.
            var declarations = rules.Where(rule => classes.Contains(rule.Class[1..])).Select(rule => rule.Declarations)
                .Append((string?)element.Attribute("style") ?? "").Where(text => text != "");
            element.SetAttributeValue("style", string.Join(';', declarations) is var style && style != "" ? style : null);
        }
        foreach (var sheet in sheets) sheet.Remove();
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintLink();

    [GeneratedRegex(@"([^{}]+)\{([^{}]*)\}")]
    private static partial Regex StyleRule();

    [GeneratedRegex(@"^\.[\w-]+$")]
    private static partial Regex ClassName();

    /// <summary>
    /// Singleline lets a comment span line breaks; the lazy match stops at the first end mark.
    /// </summary>
    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
