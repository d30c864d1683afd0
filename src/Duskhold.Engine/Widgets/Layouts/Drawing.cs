/*
 * Cuts sprites out of one SVG file as small documents that stand by themselves. Whole and Symbol
 * choose an element; Cut works out its size, gathers through Needs what it refers to, and writes
 * that into a new document's defs beside the element's own content. The file is parsed on first
 * use and the tree is kept for later cuts. Ids are looked up in this drawing before its theme, and
 * the problems checked for here are thrown as a ContentException with a path and line.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Duskhold.Engine.Widgets;

/// <summary>An SVG file. Each sprite cut from it takes along what it refers to, from the file or from the theme.</summary>
sealed class Drawing
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly Regex Reference = new(@"url\(#([^)]+)\)");

    readonly ContentFile file;
    readonly Drawing? theme;
    readonly Lazy<XElement> root;

    public Drawing(ContentFile file, Drawing? theme) => (this.file, this.theme, root) = (file, theme, new(Parse));

    public Sprite Whole() => Cut(file.Name, root.Value);

    public Sprite Symbol(string name) => Cut(name, Find(name)!);

    XElement Parse()
    {
        try
        {
            // Without SetLineInfo, LineOf would give 0 and errors could not point to their line.
            return XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(file.Path, error.LineNumber, error.Message);
        }
    }

    XElement? Find(string id) =>
        root.Value.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == id) ?? theme?.Find(id);

    Sprite Cut(string name, XElement source)
    {
        // An element without a viewBox takes the root's. Width and height count only as a pair;
        // otherwise a box of 0 0 48 32 gives a size of 48 by 32.
        var frame = Value(source, "viewBox") ?? Value(root.Value, "viewBox");
        var size =
            Value(source, "width") is { } width && Value(source, "height") is { } height
                ? new Vector2(width.Float, height.Float)
            : frame?.As<Vector4>() is { } box ? new(box.Z, box.W)
            : throw Error(source, "a viewBox is missing");
        // Nodes and attributes that already have a parent are copied when added here, so the
        // parsed tree stays whole for the next cut.
        var document = new XElement(
            Svg + "svg",
            new XAttribute("width", size.X),
            new XAttribute("height", size.Y),
            new XAttribute("viewBox", frame?.Text ?? FormattableString.Invariant($"0 0 {size.X} {size.Y}")),
            new XElement(Svg + "defs", Needs(source)),
            AsGroup(source)
        );
        return new()
        {
            Name = name,
            Size = size,
            Svg = source.HasElements ? document.ToString(SaveOptions.DisableFormatting) : null,
            Border = Value(source, "data-border")?.As<Vector4>() ?? default,
            Caption = Value(source, "data-caption")?.Text,
            Detail = DetailOf(source),
        };
    }

    float DetailOf(XElement source)
    {
        float share = Value(source, "data-detail")?.Float ?? 1;
        if (share is not (> 0 and <= 1))
            throw Error(source, "data-detail is a share of the shown size, above 0 and at most 1");
        if (share < 1 && Value(source, "data-border") is not null)
            throw Error(source, "a sprite cut into slices is made at its own size, whatever its data-detail");
        return share;
    }

    List<XElement> Needs(XElement source)
    {
        List<XElement> found = [source];
        // The list grows while it is walked, so what a needed element refers to is found as well.
        // An element already held, alone or inside another, is not added again, which also ends
        // cycles.
        for (int i = 0; i < found.Count; i++)
        {
            foreach (var attribute in found[i].DescendantsAndSelf().Attributes())
            {
                // An href of #glow and a fill of url(#glow) both give glow. Without a match the
                // group is empty and the attribute is skipped.
                string id =
                    attribute.Name.LocalName == "href"
                        ? attribute.Value.TrimStart('#')
                        : Reference.Match(attribute.Value).Groups[1].Value;
                if (id == "")
                    continue;
                var needed = Find(id) ?? throw Error(attribute.Parent!, $"nothing has the id '{id}'");
                if (!needed.AncestorsAndSelf().Any(found.Contains))
                    found.Add(needed);
            }
        }
        // The source itself is skipped, as Cut adds it after the defs.
        return [.. found.Skip(1).Select(element => element.Name.LocalName == "symbol" ? AsGroup(element) : element)];
    }

    /// <summary>A symbol that another one uses is drawn in that one's coordinates.</summary>
    static XElement AsGroup(XElement element) =>
        new(
            Svg + "g",
            element
                .Attributes()
                .Where(attribute => attribute.Name.LocalName is not ("viewBox" or "width" or "height" or "xmlns")),
            element.Nodes()
        );

    Yaml? Value(XElement element, string name) =>
        element.Attribute(name) is { } attribute ? new(file.Path, LineOf(element), attribute.Value) : null;

    ContentException Error(XElement element, string problem) => new(file.Path, LineOf(element), problem);

    static int LineOf(IXmlLineInfo element) => element.LineNumber;
}
