/*
 * Holds `PictureReader`, which reads a picture straight from UTF-8 bytes, to the results of the
 * general reading through `JsonObject` and `SVGData`. For a given file it must either produce the
 * same picture or return null, which leaves the file to the general reading. The tests compare
 * both on generated, handwritten and shipped files, then list inputs that have to be declined. The
 * last test compares the two number parsers on random texts.
 */
using System.Globalization;
using System.Text;
using CsCheck;
using Zelvan.TestKit;

namespace Zelvan.Game.Tests;

public class PictureReaderTests
{
    /// <summary>
    /// The null vertex is used by no triangle, but both readings have to accept it alike.
    /// </summary>
    private const string Mesh = "'mesh':{'vert':['0:0','3:0','0:3','3:3',null],'trs':[0,1,2,1,3,2]}";

    /// <summary>
    /// Covers both layouts, flat and grouped by colour, the second made by writing the first out
    /// again. The handwritten file adds unknown keys, odd number forms, an empty colour and a flat
    /// fragment that joins an existing one; the next begins with a byte order mark.
    /// </summary>
    public static TheoryData<string> Files => new()
    {
        GeneratedPicture.Json(30, colours: 4),
        new SVGData(JsonObject.FromJson(GeneratedPicture.Json(30, colours: 4))).Serialize().ToJson(),
        Quoted($$"""
            {'w':8,'h':6,'p':2,'b':'#10203080','o':'#abcdef','later':[1,{'x':null}],'colors':[
              {'color':'#ff8000','t':'silk','b':{'style':'10','colors':['?','#00FF00']},
               'nodes':[{'point':'1,5:2:3','noise':0,'color':7,'rect':'1:2:3:4',{{Mesh}}}]},
              {'nodes':[{'ts':'1E-05','tp':' 2:-0','contour':{'vert':null},{{Mesh}}}]},
              {'color':'#00ff00','nodes':[]}],
             'nodes':[{'color':'#FF8000',{{Mesh}}},{'color':'#123456','contour':{'vert':['1:2']},{{Mesh}}}]}
            """),
        "\uFEFF" + Quoted($$"""{'colors':[{'nodes':[{{{Mesh}}}]}]}"""),

        // Lists long enough to be read in shares, flat and by colour.
        GeneratedPicture.Json(1500, colours: 3),
        new SVGData(JsonObject.FromJson(GeneratedPicture.Json(1500, colours: 3))).Serialize().ToJson(),
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void APictureReadsAsTheGeneralReadingHasIt(string text)
    {
        var picture = PictureReader.TryRead(Encoding.UTF8.GetBytes(text));
        // The mark is removed for the general reading, while the reader under test gets it as
        // bytes and has to skip it itself.
        var general = new SVGData(JsonObject.FromJson(text.TrimStart('\uFEFF')));

        Assert.NotNull(picture);
        Assert.Equal(general.Serialize().ToJson(), picture.Serialize().ToJson());
        Assert.Equal((general.width, general.bgColor), (picture.width, picture.bgColor));
        // The written form doesn't show ids, exact areas or bounds, so these are compared
        // separately.
        Assert.Equal(Facts(general), Facts(picture));
        // Fragments must point back to the very colour object that holds them, not to an equal
        // one.
        Assert.All(picture.colors, colour => Assert.All(colour.nodes, node => Assert.Same(colour, node.svgColor)));
    }

    /// <summary>
    /// Sorted, because the file system gives no fixed order.
    /// </summary>
    public static TheoryData<string> Shipped =>
        [.. Directory.EnumerateFiles(Path.Join(Application.ContentFolder, "svg"), "*.json").Order()];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void AShippedPictureReadsAsTheGeneralReadingHasIt(string path)
    {
        var picture = PictureReader.TryRead(File.ReadAllBytes(path));

        Assert.NotNull(picture);
        Assert.Equal(new SVGData(JsonObject.FromJson(File.ReadAllText(path))).Serialize().ToJson(),
            picture.Serialize().ToJson());
    }

    /// <summary>
    /// Some of these are broken JSON, but others are valid and would be read by the general
    /// reading, such as the number 1e3, an escaped digit or a full-width one. In both cases the
    /// answer is null and not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("{'w':1} x")]
    [InlineData("{'w':1,}")]
    [InlineData("{'w':1,'w':2}")]
    [InlineData("{'w':'640'}")]
    [InlineData("{'w':1e3}")]
    [InlineData("{'b':null}")]
    [InlineData("{'colors':[1]}")]
    [InlineData("{'colors':[{'nodes':{}}]}")]
    [InlineData("{'nodes':[{'point':5," + Mesh + "}]}")]
    [InlineData("{'nodes':[{'point':'1:\\u0032'," + Mesh + "}]}")]
    [InlineData("{'nodes':[{'point':'1:２'," + Mesh + "}]}")]
    [InlineData("{'nodes':[{'contour':{'vert':[1]}," + Mesh + "}]}")]
    [InlineData("{'nodes':[{'mesh':{'vert':['0:0'],'trs':[0,0,1]}}]}")]
    [InlineData("{'nodes':[{'mesh':{'vert':['0:0','1:0','0:1'],'trs':[0,1,2.0]}}]}")]
    [InlineData("{'nodes':[{'mesh':{'vert':['0:0']}}]}")]
    public void WhatTheBakerDoesNotWriteIsLeftToTheGeneralReading(string text) =>
        Assert.Null(PictureReader.TryRead(Encoding.UTF8.GetBytes(Quoted(text))));

    /// <summary>
    /// The first and the last of 1300 fragments. One unusual entry at either end must void the
    /// whole picture, not just the part of the list it was read with.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1299)]
    public void AnUnusualFragmentInALongListLeavesThePictureToTheGeneralReading(int place)
    {
        var picture = JsonObject.FromJson(GeneratedPicture.Json(1300))!;
        // The point is a number where a text is expected.
        picture.Get<JsonArray>("nodes")![place] = JsonObject.FromJson(Quoted("{'point':5," + Mesh + "}"));

        Assert.Null(PictureReader.TryRead(Encoding.UTF8.GetBytes(picture.ToJson())));
    }

    [Fact]
    public void NumbersReadFromBytesAsFromText()
    {
        var written = Gen.Float.Where(float.IsFinite).Select(value => value.ToString("G7", CultureInfo.InvariantCulture));
        // Places a decimal point in up to eight digits. 42 with `point` 3 is padded to "0042" and
        // becomes "0.042"; with 0 nothing is inserted.
        var decimals = Gen.Select(Gen.Int[0, 99_999_999], Gen.Int[0, 12], Gen.Bool).Select((digits, point, negative) =>
        {
            var text = digits.ToString(CultureInfo.InvariantCulture).PadLeft(point + 1, '0');
            return (negative ? "-" : "") + text.Insert(text.Length - point, point > 0 ? "." : "");
        });
        // The third source strings together characters that occur in numbers, so it mostly yields
        // malformed texts, on which the two parsers must agree as well.
        Gen.OneOf(written, decimals, Gen.String[Gen.Char["0123456789.,-+eE "], 0, 12]).Sample(ReadsTheSame, iter: 20_000);

        static void ReadsTheSame(string text)
        {
            var (fromText, fromBytes) = (SVGSerialize.getFloat(text), SVGSerialize.ReadFloat(Encoding.ASCII.GetBytes(text)));
            // Comparing bits tells -0 from 0, which an ordinary comparison of floats treats as
            // equal.
            Assert.True(
                BitConverter.SingleToInt32Bits(fromText) == BitConverter.SingleToInt32Bits(fromBytes),
                $"{text}: {fromText} from text, {fromBytes} from bytes");
        }
    }

    private static string Quoted(string text) => text.Replace('\'', '"');

    /// <summary>
    /// Value tuples compare by content, so two lists are equal when the fragments agree in order
    /// and in each of these values.
    /// </summary>
    private static List<(int, float, SVGNode.NodeState, Vector3, Rect)> Facts(SVGData picture) =>
    [
        .. picture.colors.SelectMany(colour => colour.nodes).Select(node =>
            (node.Id, node.square, node.state, node.textPlace, node.UnclippedBounds)),
    ];
}
