/*
 * Checks that types are looked up by their metadata name without namespace or outer class, so a
 * generic one needs its arity, as in Box`1, and framework types are not found.
 */
namespace Zelvan.Engine.Tests;

public sealed class OwnTypesTests
{
    [Fact]
    public void Classes_are_found_by_short_name_nested_and_generic_ones_too()
    {
        Assert.Contains(typeof(Resources), OwnTypes.Named("Resources"));
        Assert.Equal([typeof(Shelf.Inner)], OwnTypes.Named("Inner"));
        Assert.Equal([typeof(Shelf.Box<>)], OwnTypes.Named("Box`1"));
        Assert.Empty(OwnTypes.Named("Box"));
        Assert.Empty(OwnTypes.Named("System.String"));
    }

    public static class Shelf
    {
        public sealed class Inner;

        public sealed class Box<T>;
    }
}
