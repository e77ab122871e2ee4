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

    [Fact]
    public void Subclasses_are_found_through_nested_generic_and_other_assemblies_bases()
    {
        var ours = new[] { typeof(Component).Assembly, typeof(OwnTypesTests).Assembly };
        var below = OwnTypes.DerivedFrom(typeof(Shelf.Box<>), ours)!;
        Assert.Equal([typeof(Shelf.Box<>), typeof(Shelf.IntBox), typeof(Shelf.Crate)], below);
        Assert.Equal(below, OwnTypes.DerivedFrom(typeof(Shelf.Box<int>), ours));

        var components = OwnTypes.DerivedFrom(typeof(Component), ours)!;
        Assert.Contains(typeof(Shelf.Part), components);
        Assert.Contains(typeof(Transform), components);
        Assert.DoesNotContain(typeof(Shelf.Inner), components);
        Assert.All(components, type => Assert.True(type.IsAssignableTo(typeof(Component))));
    }

    [Fact]
    public void Metadata_does_not_answer_for_interfaces_or_foreign_classes()
    {
        var ours = new[] { typeof(OwnTypesTests).Assembly };
        Assert.Null(OwnTypes.DerivedFrom(typeof(IDisposable), ours));
        Assert.Null(OwnTypes.DerivedFrom(typeof(Exception), ours));
        Assert.Null(OwnTypes.DerivedFrom(typeof(Component), ours));
    }

    public static class Shelf
    {
        public sealed class Inner;

        public class Box<T>;

        public class IntBox : Box<int>;

        public sealed class Crate : IntBox;

        public sealed class Part : Component;
    }
}
