/*
 * Parses an SVG sheet, indexes its elements by id and cuts one sprite from each top-level symbol,
 * or a single one from the whole file when it has none. Cut reads the measures at once but leaves
 * the document to a callback, so Document runs only if the drawing asks for it. Document then
 * follows references outward from the sprite, copying what they name from this sheet or the
 * palette. The parsed trees are only read: LINQ to XML clones nodes that already have a parent.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace TamHe.Engine.Graphics;

/// <summary>Cuts an SVG file into self-contained documents, one for each sprite.</summary>
sealed partial class SvgSheet
{
    static readonly XNamespace svg = "http://www.w3.org/2000/svg";
    static readonly string[] framing = ["id", "viewBox", "width", "height", "data-slice"];

    readonly XElement root;
    readonly SvgSheet? palette;
    readonly Dictionary<string, XElement> byId = [];

    public SvgSheet(string text, SvgSheet? palette)
    {
        this.palette = palette;
        root = XElement.Parse(text);
        // The first element in document order keeps a duplicated id. The root's own id is not
        // indexed.
        foreach (var element in root.Descendants())
            if (element.Attribute("id") is { } id) byId.TryAdd(id.Value, element);
    }

    public IEnumerable<Sprite> Sprites(string fileName)
    {
        var symbols = root.Elements(svg + "symbol").ToList();
        // Cutting is lazy, so a bad symbol throws only when the enumeration reaches it. A
        // top-level symbol must have an id.
        return symbols.Count == 0 ? [Cut(fileName, root)] : symbols.Select(symbol => Cut(symbol.Attribute("id")!.Value, symbol));
    }

    Sprite Cut(string name, XElement element)
    {
        if (Numbers(element.Attribute("viewBox") ?? root.Attribute("viewBox")) is not [var x, var y, var width, var height])
            throw new InvalidDataException($"The drawing \"{name}\" has no viewBox.");

        // "8" gives Insets(8, 8); a missing attribute or another count of numbers gives no insets.
        var slice = Numbers(element.Attribute("data-slice")) switch
        {
            [var all] => new Insets(all, all),
            [var horizontal, var vertical] => new Insets(horizontal, vertical),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => default,
        };
        var box = new Rect(x, y, width, height);
        var drawing = new Drawing(box, slice != default, () => Document(name, element, box));
        // The sprite's Y axis points up while the SVG's points down: y 10 with height 40 becomes
        // -50, so the box spans -50 to -10. The drawing keeps the SVG box.
        return new Sprite(name, box with { Y = -y - height }, slice, drawing);
    }

    // Only the definitions in use go in: parsing is most of the cost of a sprite.
    string Document(string name, XElement element, Rect box)
    {
        var body = new XElement(svg + "g", Styling(root), new XElement(Group(element)));
        // Ids already inside the body need no definition. Adding to this set as references are met
        // copies an id once and ends cycles.
        var known = body.Descendants().Select(e => e.Attribute("id")?.Value).ToHashSet();
        var definitions = new XElement(svg + "defs");
        var pending = new Queue<XElement>([body]);
        while (pending.TryDequeue(out var user))
            foreach (var id in References(user).Where(known.Add))
            {
                // A sprite may share its name with something in the palette without hiding it.
                var (own, shared) = (byId.GetValueOrDefault(id), palette?.byId.GetValueOrDefault(id));
                var found = (own?.Name == svg + "symbol" ? shared ?? own : own ?? shared)
                    ?? throw new InvalidDataException($"The drawing \"{name}\" refers to \"#{id}\", which is not defined.");
                var copy = found.Name == svg + "symbol" ? Group(found) : new XElement(found);
                // Group drops the id of a symbol, and references need it back.
                copy.SetAttributeValue("id", id);
                definitions.Add(copy);
                // A copy may refer to further definitions, such as a gradient, so it is searched
                // too.
                pending.Enqueue(copy);
            }

        // The view box is formatted invariantly because a decimal comma would read as a separator.
        return new XElement(svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{box.X} {box.Y} {box.Width} {box.Height}")),
            new XAttribute("width", box.Width), new XAttribute("height", box.Height),
            definitions, body).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// The root's styling is already on the outer group in Document, so it is not repeated here.
    /// </summary>
    XElement Group(XElement element) => new(svg + "g", element == root ? null : Styling(element), element.Elements());

    static IEnumerable<XAttribute> Styling(XElement element) =>
        element.Attributes().Where(a => !a.IsNamespaceDeclaration && !framing.Contains(a.Name.LocalName));

    /// <summary>
    /// Matches href with or without a prefix, and the first url(#glow) in other attributes, giving
    /// "glow". A failed match gives empty text, which is filtered out.
    /// </summary>
    static IEnumerable<string> References(XElement element) =>
        from attribute in element.DescendantsAndSelf().Attributes()
        let id = attribute.Name.LocalName == "href"
            ? attribute.Value.TrimStart('#')
            : Url().Match(attribute.Value).Groups[1].Value
        where id.Length > 0
        select id;

    static float[] Numbers(XAttribute? attribute) => attribute is null
        ? []
        : [.. attribute.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
