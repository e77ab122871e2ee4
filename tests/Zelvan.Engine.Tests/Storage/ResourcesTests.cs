/*
 * Checks how YAML files become typed assets, tables and texts. The constructor points
 * Application.ContentFolder into the test's own data folder, Write fills it, and Resources reads
 * it back. The nested Easel and Brush classes are the targets: a tag such as !Easel picks the
 * class and each key names one of its public fields. Mistakes must surface as a DataException that
 * starts with file and line.
 */
namespace Zelvan.Engine.Tests;

public sealed class ResourcesTests : IDisposable
{
    private readonly TestApp app = new();

    /// <summary>
    /// Field initializers run before the constructor's body, so app and its folder exist by now.
    /// </summary>
    public ResourcesTests() => Application.ContentFolder = Path.Combine(app.DataFolder, "content");

    /// <summary>
    /// The values are separate bits, so the list [Matt, Framed] can be read as 1 | 2 = 3.
    /// </summary>
    [Flags]
    public enum Finish
    {
        Matt = 1,
        Framed = 2,
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Fields_of_every_kind_are_read_whatever_the_culture()
    {
        // Russian writes the decimal sign as a comma, so a parser that followed the current
        // culture would stumble over 1.5.
        using var culture = new CultureScope("ru-RU");
        // The lamp field is a Camera, so the template it names has to carry one.
        Templates.Register("lamp", () => new SceneObject("Lamp").Add<Camera>().SceneObject);
        // The tools cover three ways to give a list item: a tag that picks a subclass, an untagged
        // map that becomes the list's own type, and an alias that repeats an anchored item.
        Write("data/easels/big.yaml", """
            !Easel
            height: 1.5
            tint: "#ff0000"
            corner: [1, 2.5]
            finish: [Matt, Framed]
            prices: {small: 3}
            formula: 2 * L
            icons: [ok, 77]
            lamp: lamp
            tools:
              - !WideBrush {width: 4}
              - &plain {label: plain}
              - *plain
            """);

        var easel = Resources.Load<Easel>("easels/big")!;

        Assert.Equal(
            ("big", 1.5f, new Color(1, 0, 0), new Vector2(1, 2.5f)),
            (easel.Name, easel.height, easel.tint, easel.corner));
        Assert.Equal(Finish.Matt | Finish.Framed, easel.finish);
        Assert.Equal(3, easel.prices["small"]);
        Assert.Equal(6, easel.formula!.EvaluateToInt(new Expression.Arg("L", 3)));
        Assert.Equal([Icons.ok, new Icons(77)], easel.icons);
        // The field points into the template itself, not into a copy of it.
        Assert.Same(Templates.Get("lamp"), easel.lamp!.SceneObject);
        Assert.Equal(4, Assert.IsType<WideBrush>(easel.tools[0]).width);
        Assert.Equal("plain", easel.tools[2].label);
        // OnEnabled copied the height, so 1.5 here proves that the fields were filled before it
        // ran; earlier it would have copied 0.
        Assert.Equal(1.5f, easel.HeightWhenEnabled);
    }

    [Fact]
    public void Assets_are_read_once_and_may_refer_to_each_other_in_a_circle()
    {
        Write("data/left.yaml", "!Easel {neighbour: right}");
        Write("data/room/right.yaml", "!Easel {neighbour: left}");

        // Here "room" is a folder, and the asset inside it is found. Its neighbour is then named
        // without a folder.
        var right = (Easel)Resources.Find(typeof(Easel), "room")!;

        // Going right, left, right must end at the same object, so an asset has to be known before
        // its own references are followed.
        Assert.Same(right, right.neighbour!.neighbour);
        Assert.Equal([right.neighbour, right], Resources.LoadAll<Easel>());
        // Asking for a missing asset gives null, while a reference to one inside a file is an
        // error, as the cases below show.
        Assert.Null(Resources.Load<Easel>("missing"));
    }

    /// <summary>
    /// In the unquoted tint, YAML takes " #" as the start of a comment, so no value is left. The
    /// second "prices" clashes with the one that the test writes above each line.
    /// </summary>
    [Theory]
    [InlineData("hieght: 2", "Easel has no field 'hieght'")]
    [InlineData("height: tall", "tall")]
    [InlineData("height: 1,5", "1,5")]
    [InlineData("height:", "expected a Single")]
    [InlineData("tint: #ff0000", "expected a Color")]
    [InlineData("corner: [1, 2, 3]", "list of this length")]
    [InlineData("finish: Glossy", "Glossy")]
    [InlineData("neighbour: nobody", "no Easel named 'nobody'")]
    [InlineData("lamp: nothing", "no Camera named 'nothing'")]
    [InlineData("picture: icons/none", "no Sprite named 'icons/none'")]
    [InlineData("maker: Carpenter", "no class named 'Carpenter'")]
    [InlineData("tools: [!Easel {}]", "no kind of Brush named 'Easel'")]
    [InlineData("tools: [{label: a, colour: b}]", "no field 'colour'")]
    [InlineData("prices: {}", "given twice")]
    [InlineData("tools: ]", "")]
    public void A_mistake_is_reported_with_its_file_and_line(string line, string problem)
    {
        Write("data/bad.yaml", $"!Easel\nprices: {{}}\n{line}\n");

        // The second attempt must fail like the first: a half-read asset may not stay behind and
        // be handed out.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Throws<DataException>(() => Resources.Load<Easel>("bad"));
            Assert.StartsWith("data/bad.yaml:3: ", error.Message);
            Assert.Contains(problem, error.Message);
        }
    }

    [Fact]
    public void Preparing_parses_its_folders_and_only_the_tags_of_the_rest()
    {
        Write("data/room/left.yaml", "!Easel {height: 2}");
        Write("data/shed/broken.yaml", "!Easel\nheight: [1\n");

        // The list in shed/broken.yaml is never closed, yet this passes, since outside "room" just
        // the tag is looked at. The mistake shows when that asset is loaded.
        Resources.Prepare("room");
        Assert.Equal(2, Resources.Load<Easel>("room/left")!.height);
        var late = Assert.Throws<DataException>(() => Resources.Load<Easel>("shed/broken"));
        Assert.StartsWith("data/shed/broken.yaml:", late.Message);

        Write("data/room/right.yaml", "!Easel\ntools: ]\n");
        var early = Assert.Throws<DataException>(() => Resources.Prepare("room"));
        Assert.StartsWith("data/room/right.yaml:2:", early.Message);
    }

    [Fact]
    public void A_table_merges_its_folder_and_refuses_a_key_twice()
    {
        Write("words/a.yaml", "yes: Yes");
        Write("words/b.yaml", "# nothing yet");
        Write("words/c.yaml", "no: No");
        Assert.Equal(new Dictionary<string, string> { ["yes"] = "Yes", ["no"] = "No" }, Resources.LoadTable("words"));
        Assert.True(Resources.HasTable("words"));
        Assert.False(Resources.HasTable("sayings"));

        // Now b.yaml repeats a key of a.yaml. The error names the later file, and the changed text
        // is seen although the table was loaded before.
        Write("words/b.yaml", "yes: Aye");
        Assert.StartsWith("words/b.yaml:1:", Assert.Throws<DataException>(() => Resources.LoadTable("words")).Message);
    }

    [Fact]
    public void Texts_come_only_from_the_content_folder()
    {
        var secret = Path.Combine(app.DataFolder, "secret.txt");
        File.WriteAllText(secret, "secret");
        Write("svg/cat.json", "{}");

        Assert.Equal("{}", Resources.LoadText("svg/cat.json"));
        // The second path climbs from content/svg to the data folder, where secret.txt does exist;
        // the third is absolute, and Path.Combine would let it replace the content folder. Both
        // must look like a missing file.
        Assert.All(["svg/dog.json", "svg/../../secret.txt", secret], path => Assert.Null(Resources.LoadText(path)));
    }

    /// <summary>
    /// Takes a path relative to the content folder; the tests make no folders themselves, so they
    /// rely on AtomicFile.Write for them.
    /// </summary>
    private static void Write(string path, string text) =>
        AtomicFile.Write(Path.Combine(Application.ContentFolder, path), System.Text.Encoding.UTF8.GetBytes(text));

    public class Brush
    {
        public string label = "";
    }

    public class WideBrush : Brush
    {
        public int width;
    }

    public class Easel : Asset
    {
        public float height;
        public Color tint;
        public Vector2 corner;
        public Finish finish;
        public Dictionary<string, int> prices = [];
        public Expression? formula;
        public Icons[] icons = [];
        public Camera? lamp;
        public Sprite? picture;
        public TypeSerialized? maker;
        public Easel? neighbour;
        public List<Brush> tools = [];

        /// <summary>
        /// Keeps the height as it stood when OnEnabled ran, which reveals the order of loading.
        /// </summary>
        public float HeightWhenEnabled { get; private set; }

        protected override void OnEnabled() => HeightWhenEnabled = height;
    }
}
