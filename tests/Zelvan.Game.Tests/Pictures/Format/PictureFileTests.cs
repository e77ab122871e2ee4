/*
 * Pins down the general reading and writing of picture files through `SVGData`, `SVGNode` and
 * `SVGSerialize`. Texts of numbers are read leniently, with 0 for what can't be read, while a
 * wrong structure throws a `FormatException`. Reading also derives values, such as the place of a
 * fragment's number, and writing brings the result into one canonical form. Test files are written
 * with single quotes, which `Json` turns into double ones.
 */
namespace Zelvan.Game.Tests;

public class PictureFileTests
{
    /// <summary>
    /// A square of side 3 cut into two triangles of area 4.5 each. The seventh index forms no
    /// triangle.
    /// </summary>
    private const string Mesh = "'mesh':{'vert':['0:0','3:0','0:3','3:3'],'trs':[0,1,2,1,3,2,0]}";

    private static JsonObject Json(string text) => JsonObject.FromJson(text.Replace('\'', '"'))!;

    [Fact]
    public void NoDataIsAnEmptyPictureButMissingKeysAreZero()
    {
        // Without data the defaults apply, but once there is an object, an absent key counts as 0
        // and not as its default.
        SVGData empty = new(null), partial = new(Json("{'w':640}"));
        Assert.Equal((1024, 1024, 100), (empty.width, empty.height, empty.ppu));
        Assert.Equal((640, 0, 0), (partial.width, partial.height, partial.ppu));
    }

    /// <summary>
    /// A comma works as a decimal point, so "1,5:2" is 1.5 and 2. Parts after the third are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("1,5:2", 1.5f, 2, 0)]
    [InlineData("abc: -2e1 ", 0, -20, 0)]
    [InlineData("1:2:3:4:5", 1, 2, 3)]
    [InlineData("NaN:1", 0, 1, 0)]
    [InlineData(null, 0, 0, 0)]
    public void VectorsReadLeniently(string? text, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), SVGSerialize.LoadVector(text));

    [Fact]
    public void RectanglesListTheirEdgesAndBadIndicesAreZero()
    {
        Assert.Equal(new Rect(1, 0, 1, 0), SVGSerialize.LoadRect("1:2"));
        // The text lists left, right, top and bottom: 1:3 gives x 1 and width 2, and 10:15 gives y
        // 10 and height 5.
        Assert.Equal(new Rect(1, 10, 2, 5), SVGSerialize.LoadRect("1:3:10:15"));
        // A fraction, a null and a number too large for an int become 0, while the text "7" is
        // still read.
        Assert.Equal([4, 7, 0, 0, 0], SVGSerialize.LoadIntArray([4L, "7", 1.5, null, 1L << 40]));
    }

    /// <summary>
    /// Both triangles have area 4.5, and the tie goes to the last, (3,0), (3,3), (0,3), whose
    /// centre is (2,2). A stored size of 4 is below 4.5 and is replaced along with its place; 4.6
    /// is above it, so the stored 9:9 stays.
    /// </summary>
    [Theory]
    [InlineData("4", 4.5f, 2)]
    [InlineData("4.6", 4.6f, 9)]
    public void TheNumberGoesToTheLastLargestTriangleUnlessItsSizeIsLarger(string ts, float size, float place)
    {
        var node = new SVGNode(Json($"{{{Mesh},'ts':'{ts}','tp':'9:9'}}"));
        // 90000 is the square's area of 9 times 10000.
        Assert.Equal((90000f, size, new Vector3(place, place, 0)), (node.square, node.textSize, node.textPlace));
    }

    [Fact]
    public void FlatFragmentsJoinMatchingColoursAndEmptyColoursAreDropped()
    {
        // The empty blue is dropped. #FF0000 joins the existing red, whereas #FE0000, one step
        // away, gets a colour of its own with the picture's black line.
        var picture = new SVGData(Json($$"""
            {'o':'#000000','colors':[{'color':'#0000FF','nodes':[]},
              {'color':'#FF0000','o':'#FFFFFF','nodes':[{{{Mesh}}}]}],
             'nodes':[{'color':'#FE0000',{{Mesh}}},{'color':'#FF0000','noise':0,{{Mesh}}}]}
            """));

        Assert.Equal([2, 1], picture.colors.Select(color => color.nodes.Count));
        Assert.Equal([Color.White, Color.Black], picture.colors.Select(color => color.LineColor));
        var joined = picture.colors[0].nodes[1];
        // "noise" marks the fragment as TRASH even though its value is 0.
        Assert.Equal((1, SVGNode.NodeState.TRASH), (joined.Id, joined.state));
    }

    /// <summary>
    /// The last case has sound types, but its index 1 points past the single vertex.
    /// </summary>
    [Theory]
    [InlineData("{'colors':[1]}")]
    [InlineData("{'nodes':['x']}")]
    [InlineData("{'colors':[{'b':'#FFFFFF'}]}")]
    [InlineData("{'colors':[{'b':{'colors':'#FFFFFF'}}]}")]
    [InlineData("{'nodes':[{'contour':{'vert':[1]}}]}")]
    [InlineData("{'nodes':[{'mesh':{'vert':['0:0'],'trs':[0,0,1]}}]}")]
    public void AMisshapenFileIsRefused(string text) => Assert.Throws<FormatException>(() => new SVGData(Json(text)));

    [Fact]
    public void WritingGivesTheCanonicalFormWithoutDeletedFragments()
    {
        var picture = new SVGData(Json($$"""
            {'w':8,'h':6,'p':2,'b':'#10203080','o':'#abcdef','colors':[
              {'color':'#ff8000','t':'silk','b':{'style':'peas','colors':['?']},
               'nodes':[{'point':'1,5:2:3','noise':0,'rect':'1:2:3:4',{{Mesh}}}]},
              {'color':'#00ff00','nodes':[{{{Mesh}}}]}]}
            """));
        // This is the second colour's one fragment, so the colour disappears from the output with
        // it.
        picture.colors[1].nodes[0].state = SVGNode.NodeState.DEL;

        // Derived and normalised parts show here: alpha is dropped, hex digits are upper case, the
        // unreadable colour "?" is white, and "noise" is written as 1.
        string expected = Json($$"""
            {'w':8,'h':6,'p':2,'b':'#102030','o':'#ABCDEF','colors':[
              {'color':'#FF8000','t':'silk','b':{'colors':['#FFFFFF'],'style':'PEAS'},'nodes':[
                {'point':'1.5:2','contour':{'vert':null},{{Mesh}},'ts':'4.5','tp':'2:2','rect':'1:2:3:4','noise':1}]}]}
            """).ToJson();
        Assert.Equal(expected, picture.Serialize().ToJson());
        // The canonical form must reproduce itself, or repeated saving would keep changing a file.
        Assert.Equal(expected, new SVGData(Json(expected)).Serialize().ToJson());
    }
}
