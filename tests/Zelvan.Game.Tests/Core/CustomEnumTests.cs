/*
 * Pins down how CustomEnum values compare, convert, load from data and are listed. Icons and the
 * private Fruit serve as examples with number and text values.
 */
namespace Zelvan.Game.Tests;

public class CustomEnumTests
{
    [Fact]
    public void InstancesAreEqualByValueAcrossClasses()
    {
        Fruit? none = null;
        // The two classes are equal here because both values are 1.
        Assert.True(Icons.ok == 1 && Icons.ok == WrapperTag.FaceBook && Icons.ok != Icons.cancel);
        Assert.True(Fruit.Apple == "apple" && "apple" == Fruit.Apple && none == null && none != Fruit.Apple);
        // Equals refuses the bare number that the == operator accepts, and CompareTo answers 0 for
        // it although cancel is 2.
        Assert.False(Icons.ok.Equals(1));
        Assert.Equal((1, 0), (Icons.cancel.CompareTo(Icons.ok), Icons.cancel.CompareTo(1)));
        Assert.Equal((2L, "null"), (ExSystemObject.Cast<long>(Icons.cancel), $"{new Fruit(null!)}"));
        Assert.Equal("new Fruit(\"apple\")", Fruit.Apple.GetDefinitionLine());
    }

    [Fact]
    public void ATableIsReadFromData()
    {
        using var app = new TestApp();
        var table = Resources.Parse<Labels>("names: {keys: [1, 2], values: [fine, never]}\nfavourite: cancel");
        // The keys are raw numbers while favourite is read by name; cancel is 2 and so finds
        // never. An icon without a key gives null.
        Assert.Equal(("never", null), (table.names.Get(table.favourite), table.names.Get(Icons.area)));
    }

    /// <summary>
    /// Apple is generated with its declared value and appears once; Pear differs, so the generated
    /// value goes under Pear_AUTO.
    /// </summary>
    [Fact]
    public void GeneratedValuesJoinTheDeclaredOnes() => Assert.Equal(
        ["Apple=apple", "Pear=pear", "Pear_AUTO=other", "Plum=plum"],
        IEnumUtilities.GetValues<Fruit, string>(true).OrderBy(pair => pair.Key)
            .Select(pair => $"{pair.Key}={pair.Value}"));

    public sealed class Labels : Asset
    {
        public CustomEnumDictionary<Icons, int, string> names = new();
        public Icons? favourite;
    }

    private sealed class Fruit(string value) : CustomEnum<string>(value), IEnumAuto<string>
    {
        public const string Pear = "pear";
        public static readonly Fruit Apple = new("apple");

        public string GetValue(string _fieldName, object? _currentValue) => _fieldName;

        public IEnumerable<KeyValuePair<string, string>> GetAutoValues() =>
            [new("Apple", "apple"), new("Pear", "other"), new("Plum", "plum")];
    }
}
