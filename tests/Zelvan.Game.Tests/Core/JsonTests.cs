/*
 * Checks the game's JSON tree by writing it, reading it back and comparing, partly with
 * System.Text.Json as an independent judge. Random trees and random character runs cover the
 * general rules, while fixed samples pin the exact text, the fallbacks of typed reads and the
 * answer to malformed input. The tests share nothing but the generators, which they do not change,
 * so they can run in any order.
 */
using System.Text.Json;
using CsCheck;

namespace Zelvan.Game.Tests;

public class JsonTests
{
    /// <summary>
    /// Each alternative is cast to object? so that one generator can mix the types. Containers are
    /// offered only while depth is at most 3, which keeps the trees finite. Doubles are a whole
    /// number plus 0.25, a fraction that binary holds exactly.
    /// </summary>
    private static readonly Gen<object?> Trees = Gen.Recursive<object?>((depth, tree) => Gen.OneOf(
    [
        Gen.Const((object?)null),
        Gen.Bool.Select(value => (object?)value),
        Gen.Long.Select(value => (object?)value),
        Gen.Int[-99999, 99999].Select(value => (object?)(value + 0.25)),
        Text.Select(value => (object?)value),
        .. depth > 3 ? Array.Empty<Gen<object?>>() :
        [
            tree.List[0, 4].Select(values => (object?)new JsonArray(values)),
            Gen.Dictionary(Text, tree)[0, 4].Select(members => (object?)new JsonObject(members)),
        ],
    ]));

    /// <summary>
    /// Being a property, it does not depend on the order in which static fields are initialised,
    /// although Trees above it uses it. The characters are those that need escaping or carry
    /// meaning in JSON.
    /// </summary>
    private static Gen<string> Text => Gen.String[Gen.Char["ab\"\\/\n\t\b\f\r\0 é猫{}:,"], 0, 20];

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheTextIsTheSameUnderEveryCulture(string culture)
    {
        using var scope = new CultureScope(culture);
        var tree = new JsonObject
        {
            ["I"] = -0.5,
            ["whole"] = 5.0,
            ["float"] = 0.1f,
            ["text"] = "a\n\"é/",
            ["kind"] = PlatformType.XIAOMI,
            ["list"] = new HashSet<int> { -1, 2 },
            ["huge"] = 1e15,
            ["broken"] = double.NegativeInfinity,
        };

        var text = tree.ToJson();
        Assert.Equal(
            """{"I":-0.5,"whole":5,"float":0.1,"text":"a\n\"\u00e9/","kind":"XIAOMI","list":[-1,2],"""
            + """
            "huge":1.0E+15,"broken":null}
            """,
            text);
        // The double 5.0 was written as 5 and so comes back as a long, while 1.0E+15 keeps its
        // exponent and comes back as a double.
        var read = JsonObject.FromJson(text)!;
        Assert.Equal(new object?[] { -0.5, 5L, 1e15 }, [read["I"], read["whole"], read["huge"]]);
        Assert.Equal(PlatformType.XIAOMI, read.Get<PlatformType>("kind"));
    }

    [Fact]
    public void WhatIsWrittenIsJsonAndReadsBackEqual() => Trees.Sample(value =>
    {
        // The array gives a bare number, text or null a root that JsonArray can parse. The last
        // check feeds in text from System.Text.Json, whose choice of escapes may differ, and
        // expects the same tree.
        var tree = new JsonArray { value };
        var theirs = JsonSerializer.SerializeToElement(tree);
        Assert.True(JsonElement.DeepEquals(theirs, JsonDocument.Parse(tree.ToJson()).RootElement));
        Assert.Equal(tree.ToJson(), JsonArray.FromJson(tree.ToJson())!.ToJson());
        Assert.Equal(tree.ToJson(), JsonArray.FromJson(theirs.GetRawText())!.ToJson());
    }, iter: 500);

    [Fact]
    public void AnyTextEndsInATreeOrInNothing() =>
        Gen.String[Gen.Char["{}[]\":,\\u01.-e tn"], 0, 14].Sample(text =>
        {
            // A null tree passes, since both sides are then null; an exception does not. If a tree
            // does come out, its own text must parse to as many elements.
            var tree = JsonArray.FromJson("[" + text);
            Assert.Equal(tree?.Count, JsonArray.FromJson(tree?.ToJson())?.Count);
        }, iter: 20_000);

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("7")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":[1,2}""")]
    [InlineData("""{"a":"open}""")]
    [InlineData("""{"a":"\u12""")]
    public void AMalformedTextIsNoObject(string text) => Assert.Null(JsonObject.FromJson(text));

    [Fact]
    public void ANumberThatNoTypeHoldsCostsOnlyItsOwnValue()
    {
        // The first number is too large for a long and becomes the double -1e20, so a read as long
        // gives the fallback 7. Neither 12e nor 1-2 is a number; each turns into null and parsing
        // goes on to "next".
        var tree = JsonObject.FromJson("""{"huge":-99999999999999999999,"cut":12e,"odd":1-2,"next":5}""")!;

        Assert.Equal(-1e20, tree.Get("huge", 0.0));
        Assert.Equal(7, tree.Get("huge", 7L));
        Assert.Equal("""{"huge":-1.0E+20,"cut":null,"odd":null,"next":5}""", tree.ToJson());
    }

    /// <summary>
    /// A stack overflow ends the process and cannot be caught, so nesting this deep has to be
    /// refused with null.
    /// </summary>
    [Fact]
    public void NestingCannotOverflowTheStack() =>
        Assert.Null(JsonArray.FromJson(new string('[', 200_000) + new string(']', 200_000)));

    [Fact]
    public void KeysKeepTheirPlaceAndTheirLastValue()
    {
        // The bare word reads as null. The second "b" replaces the value but keeps the first one's
        // place, ahead of "c".
        var tree = JsonObject.FromJson(""" { "a": 1, "b": word, "c": 3, "b": 2, "d": word } """)!;
        tree.Remove("a");
        tree.Set("e", true);
        Assert.Equal("""{"b":2,"c":3,"d":null,"e":true}""", tree.ToJson());
    }

    [Fact]
    public void TypedReadsFallBack()
    {
        var tree = JsonObject.FromJson("""{"text":"12","object":{},"none":null}""");
        var kept = 3;
        // An object does not convert to int, so the ref overload leaves 3 in place.
        tree.Get("object", ref kept);
        Assert.Equal([12, 7, 7, 3], [tree.Get("text", 7), tree.Get("none", 7), tree.Get("missing", 7), kept]);
        Assert.Empty(tree.GetForced<JsonArray>("missing"));
    }

    [Fact]
    public void ListsOfRecordsSkipGapsAndComeBackInOrder()
    {
        Entry?[] entries = [new() { Number = 1 }, null, new() { Number = 2 }];
        var saved = JsonObject.FromJson(new JsonObject { ["list"] = entries.Serialize() }.ToJson());
        Assert.Equal([1, 2], saved.Deserialize<Entry>("list").Select(entry => entry.Number));
        Assert.Empty(saved.Deserialize<Entry>("missing"));
        // An element of the wrong kind throws, unlike the null entry above, which is left out.
        Assert.Throws<InvalidCastException>(() => new JsonArray { 1 }.Deserialize<Entry>());
    }

    private sealed class Entry : ISerializable<JsonObject>
    {
        public int Number;

        public JsonObject Serialize() => new() { ["n"] = Number };

        public void Deserialize(JsonObject _data) => _data.Get("n", ref Number);
    }
}
