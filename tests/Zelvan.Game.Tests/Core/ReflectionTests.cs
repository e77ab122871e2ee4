/*
 * Checks the helpers that work on run-time types: lenient casts of stored values, deep copies,
 * lists of subclasses, questions about classes, and stored class names turned back into types. The
 * nested animal classes at the end are the material for many of them. The abstract Insect puts a
 * level between Animal and its leaves, and Ant has the fields that a deep copy must treat
 * differently.
 */
namespace Zelvan.Game.Tests;

public class ReflectionTests
{
    /// <summary>
    /// A value that does not fit gives the fallback: 2147483648 is one more than an int holds, and
    /// -1 lies below ushort. The double 2.5 is cut to 2, yet the text "12.0" is no int. An enum
    /// takes its exact name or a whole number, even the undefined 99, but not the double 1.0.
    /// </summary>
    [Theory]
    [InlineData(2147483648L, -1, -1)]
    [InlineData(2.5, -1, 2)]
    [InlineData(double.NaN, -1, -1)]
    [InlineData(" 12 ", -1, 12)]
    [InlineData("12.0", -1, -1)]
    [InlineData(true, -1, 1)]
    [InlineData(-1L, (ushort)9, (ushort)9)]
    [InlineData("1,000.5", -1.0, 1000.5)]
    [InlineData("NaN", -1.0, -1.0)]
    [InlineData(7L, -1f, 7f)]
    [InlineData(" true ", false, true)]
    [InlineData("1", false, false)]
    [InlineData(true, "", "True")]
    [InlineData(0.1 + 0.2, "", "0.3")]
    [InlineData("IOS", PlatformType.WEB, PlatformType.IOS)]
    [InlineData("ios", PlatformType.WEB, PlatformType.WEB)]
    [InlineData(99L, PlatformType.WEB, (PlatformType)99)]
    [InlineData(1.0, PlatformType.WEB, PlatformType.WEB)]
    public void Conversions<T>(object value, T fallback, T expected)
    {
        // German swaps the roles of comma and point, so "1,000.5" and "0.3" come out as expected
        // only if the conversion ignores the current culture.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(expected, ExSystemObject.Cast(value, fallback));
    }

    [Fact]
    public void ARunTimeClassTakesNumbersButNoNames()
    {
        Assert.Null(ExSystemObject.Cast("IOS", typeof(PlatformType), null));
        Assert.Equal(PlatformType.IOS, ExSystemObject.Cast(8L, typeof(PlatformType), null));
    }

    [Fact]
    public void AForcedConversionWarnsAndGivesANewObject()
    {
        using var app = new TestApp();
        Assert.Empty(ExSystemObject.CastNew<JsonArray>(new JsonObject { ["a"] = 1 }));
        Assert.Equal("Unable to convert fromJsonObject to JsonArray", Assert.Single(app.Logged).Text);
    }

    [Fact]
    public void ADeepCopyKeepsSharingAndCyclesButNoCallbacks()
    {
        var shared = new Ant();
        // The same friend appears twice and points back to the original. A copier that did not
        // remember finished objects would split the pair or never end.
        var original = new Ant { Friends = [shared, shared], Home = new Bundle(), Call = () => { } };
        shared.Friends = [original];
        original.Stock["seed"] = 2;

        var copy = original.DeepClone();
        copy.Stock["seed"]++;
        Assert.NotSame(shared, copy.Friends[0]);
        Assert.Same(copy.Friends[0], copy.Friends[1]);
        Assert.Same(copy, copy.Friends[0].Friends[0]);
        // Home still refers to the same asset and the callback is null, while the dictionary is a
        // separate one: the copy counts 3 and the original stays at 2.
        Assert.Equal((original.Home, null, 3, 2), (copy.Home, copy.Call, copy.Stock["seed"], original.Stock["seed"]));
    }

    [Fact]
    public void SubclassesAreListedByPath()
    {
        var info = ScriptInfo.Get(typeof(Animal), _includeNull: true);
        // Insect is abstract, so it is no entry itself but the path in front of its subclasses.
        // With case ignored, "bat" comes before "Insect"; an ordinal sort would put it last.
        Assert.Equal(["noone", "bat", "Insect/Ant", "Insect/Bee", "Zebra"], info.Names);
        Assert.Same(info, ScriptInfo.Get(typeof(Animal), _includeNull: true));
        // Five names take the indexes 0 to 4, so 5 lies past the end and gives null.
        Assert.Equal((typeof(Ant), null), (info[2], info[5]));
    }

    [Fact]
    public void ClassesAnswerQuestions()
    {
        // The constant is private and declared in the base class Insect, so the lookup has to
        // climb from Ant. Zebra has none along its way and throws.
        Assert.Equal("six legs", typeof(Ant).GetStaticFieldValue<string>("Description"));
        Assert.Throws<MissingMemberException>(() => typeof(Zebra).GetStaticFieldValue<string>("Description"));
        // A list or an array is judged by its element type.
        Assert.True(typeof(List<Ant>).IsType<Animal>() && typeof(Bee[]).IsType<Insect>());
        Assert.False(typeof(Zebra).IsType<Insect>());
        Assert.Equal(typeof(Insect), ExType.GetParentType([typeof(Ant), typeof(Bee)]));
        Assert.Equal(typeof(Animal), ExType.GetParentType([typeof(Ant), typeof(Zebra)]));
    }

    [Fact]
    public void AStoredClassNameResolvesOrNamesNothing()
    {
        Assert.Equal(typeof(Bee), TypeSerialized.Parse(new TypeSerialized(typeof(Bee)).AssemblyQualifiedName).Type);
        Assert.Equal(typeof(Zebra), TypeSerialized.Parse("Zebra").Type);
        // An unknown name gives the default value, which prints as empty text, and does not throw.
        Assert.Equal("", TypeSerialized.Parse("Dodo").ToString());
        Assert.True(TypeSerialized.Parse("Dodo") == default(TypeSerialized));
    }

    private abstract class Animal;

    private sealed class Zebra : Animal;

#pragma warning disable CS8981 // Lower case on purpose: the order ignores case.
    private sealed class bat : Animal;
#pragma warning restore CS8981

    private abstract class Insect : Animal
    {
        private const string Description = "six legs";
    }

    private sealed class Bee : Insect;

    private sealed class Ant : Insect
    {
        public readonly Dictionary<string, int> Stock = [];
        public Ant[] Friends = [];
        public Asset? Home;
        public Action? Call;
    }
}
