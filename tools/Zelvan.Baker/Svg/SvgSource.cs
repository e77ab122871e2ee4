/*
 * Parses an SVG file, refuses what should not be drawn, and records the rest as a picture. The
 * constructor does all the work in a fixed order: parse, check references, count shapes, set the
 * size, draw. The checks run on the same element tree that is later handed to the renderer as
 * text, with entities already expanded. Each refusal is a BakeException, and Dispose releases the
 * drawing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Zelvan.Baker;

/// <summary>An SVG file, checked to stand alone and drawn at one unit per unit of its view box.</summary>
internal sealed partial class SvgSource : IDisposable
{
    // Far beyond what a drawing program writes, and far below what would overflow the stack or take minutes.
    private const int DeepestNesting = 100;
    private const int MostShapes = 3_000;

    private readonly XElement root;

    /// <summary>
    /// These switches are static in the Svg library, so they apply to the whole process; they are
    /// set before the first instance is built.
    /// </summary>
    static SvgSource()
    {
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
    }

    public SvgSource(byte[] bytes)
    {
        root = Parse(bytes);
        RefuseOutsideReferences();
        RefuseTooMuchWork();
        SizeToViewBox();
        Picture = Drawing.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new BakeException("the drawing is empty");
        if (Picture.CullRect is not { Width: > 0, Height: > 0 })
        {
            throw new BakeException("the drawing has no size: give it a viewBox");
        }
    }

    public SKSvg Drawing { get; } = new();

    public SKPicture Picture { get; }

    /// <summary>The words of an attribute of the root element; none when it is absent.</summary>
    public string[] Words(string attribute) =>
        root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The four numbers of an attribute of the root element; null when it is absent.</summary>
    public float[]? FourNumbers(string attribute)
    {
        // A word that is no number becomes NaN instead of being dropped, so "0 0 24 x" fails the
        // finite test. The invariant culture keeps the decimal point the same on every machine.
        float[] numbers = [.. Words(attribute).Select(word =>
            float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length switch
        {
            0 => null,
            4 when numbers.All(float.IsFinite) => numbers,
            _ => throw new BakeException($"{attribute} must be four numbers"),
        };
    }

    public void Dispose() => Drawing.Dispose();

    private static XElement Parse(byte[] bytes)
    {
        // Drawing programs declare entities of their own; without a resolver, none can come from outside.
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Parse,
            XmlResolver = null,
            MaxCharactersFromEntities = 1_000_000,
            IgnoreProcessingInstructions = true,
        };
        try
        {
            // Depth is checked in a streaming pass before any tree is built, since later steps
            // recurse through the elements. A reader only moves forward, hence the second one over
            // the same bytes.
            RefuseDeepNesting(XmlReader.Create(new MemoryStream(bytes), settings));
            using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
            var root = XDocument.Load(reader).Root!;
            return root.Name.LocalName == "svg" ? root : throw new BakeException("not an SVG file");
        }
        catch (XmlException error)
        {
            throw new BakeException($"not an SVG file: {error.Message}");
        }
    }

    private void RefuseOutsideReferences()
    {
        foreach (var element in root.DescendantsAndSelf())
        {
            string name = element.Name.LocalName;
            if (name == "image")
            {
                throw new BakeException("it holds an image: only shapes can be baked");
            }

            // Comparing local names covers both href and xlink:href. An <a> is exempt because its
            // link is a place to go, not something to draw.
            bool linksOut = name != "a" && element.Attributes().Any(attribute =>
                attribute.Name.LocalName == "href" && !attribute.Value.StartsWith('#'));
            var styles = element.Attributes().Select(attribute => attribute.Value)
                .Append(name == "style" ? element.Value : "");
            if (linksOut || styles.Any(OutsideStyle().IsMatch))
            {
                throw new BakeException($"<{name}> refers to something outside the file");
            }
        }
    }

    private static void RefuseDeepNesting(XmlReader reader)
    {
        using (reader)
        {
            while (reader.Read())
            {
                // The root has depth 0, and text counts as one level below its element.
                if (reader.Depth > DeepestNesting)
                {
                    throw new BakeException($"its elements nest deeper than {DeepestNesting}");
                }
            }
        }
    }

    // Every <use> draws its target again, so a short chain of them can ask for more shapes than there are atoms.
    private void RefuseTooMuchWork()
    {
        var targets = root.DescendantsAndSelf()
            .Where(element => element.Attribute("id") is not null)
            .GroupBy(element => element.Attribute("id")!.Value)
            .ToDictionary(group => group.Key, group => group.First());
        Dictionary<XElement, double> counted = [];
        HashSet<XElement> open = [];

        // Counts the shapes in an element, adding the target's count for each <use>: a group of 3
        // paths in <defs>, used twice, gives 3 + 3 + 3 = 9. Results are remembered, so a target
        // shared by many uses is walked once. The total is a double because chained uses multiply,
        // and an integer could overflow.
        double Shapes(XElement element)
        {
            if (counted.TryGetValue(element, out double known))
            {
                return known;
            }

            // References can chain far deeper than the XML nests, so the recursion needs its own
            // limit; the open set holds exactly the elements now being counted.
            if (open.Count > 2 * DeepestNesting)
            {
                throw new BakeException($"its elements and their <use> references nest deeper than {2 * DeepestNesting}");
            }

            // Meeting an element that is still open means its count depends on itself, as when a
            // <use> points at its own parent.
            if (!open.Add(element))
            {
                throw new BakeException($"<{element.Name.LocalName}> draws itself through a <use>");
            }

            double shapes = (IsShape(element) ? 1 : 0) + element.Elements().Sum(Shapes);
            if (element.Name.LocalName == "use" && Target(element) is { } target)
            {
                shapes += Shapes(target);
            }

            open.Remove(element);
            return counted[element] = shapes;
        }

        // A reference that does not start with "#", or names an unknown id, yields null and adds
        // nothing.
        XElement? Target(XElement use) => use.Attributes()
            .FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value is ['#', .. var id]
            ? targets.GetValueOrDefault(id)
            : null;

        if (Shapes(root) > MostShapes)
        {
            throw new BakeException($"it draws more than {MostShapes} shapes");
        }
    }

    private static bool IsShape(XElement element) =>
        element.Name.LocalName is "path" or "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon";

    private void SizeToViewBox()
    {
        // Replacing the file's own width and height makes one unit of output equal one unit of the
        // view box: "0 0 24 24" gives 24 by 24, even if the file says 100%. Without a viewBox they
        // stay as written.
        if (FourNumbers("viewBox") is [_, _, var width, var height])
        {
            root.SetAttributeValue("width", width);
            root.SetAttributeValue("height", height);
        }
    }

    /// <summary>
    /// The atomic group stops the pattern from giving back a quote or space to satisfy [^#]. So
    /// url('#a') passes, while url('b.svg#a') is refused. The middle branch catches an at-rule
    /// whose name contains a backslash escape.
    /// </summary>
    [GeneratedRegex("""@import|@\w*\\|url\((?>[\s'"]*)[^#]""", RegexOptions.IgnoreCase)]
    private static partial Regex OutsideStyle();
}
