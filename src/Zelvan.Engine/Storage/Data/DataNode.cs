namespace Zelvan.Engine;

/// <summary>A scalar, list or map of a YAML file that knows where it was written; it never changes.</summary>
public sealed class DataNode
{
    private readonly string file;
    private readonly long line;
    private readonly string? tag;
    private readonly object? content;

    internal DataNode(string file, long line, string? tag, object? content) =>
        (this.file, this.line, this.tag, this.content) = (file, line, tag, content);

    public bool IsEmpty => content == null;

    public bool IsScalar => content is string;

    public bool IsList => content is List<DataNode>;

    public bool HasTag => tag != null;

    public string Text => IsEmpty ? "" : content as string ?? throw Error("expected a single value");

    public IReadOnlyList<DataNode> Items => IsEmpty ? [] : content as List<DataNode> ?? throw Error("expected a list");

    public IReadOnlyList<(DataNode Key, DataNode Value)> Fields =>
        IsEmpty ? [] : content as List<(DataNode, DataNode)> ?? throw Error("expected keys and values");

    /// <summary>The value of a map's key, or null when the map lacks it.</summary>
    public DataNode? this[string key] => Fields.FirstOrDefault(entry => entry.Key.Text == key).Value;

    /// <summary>Reads YAML, or JSON, that is not in a file; errors name it as <paramref name="source"/>.</summary>
    public static DataNode Parse(string text, string source = "text") => YamlParser.Parse(text, source);

    /// <summary>This node as a value of the given type.</summary>
    public T As<T>() => (T)As(typeof(T))!;

    public object? As(Type type) => DataReader.Read(this, type);

    /// <summary>
    /// A blank object of the class that the tag names, or of <paramref name="expected"/> without one.
    /// </summary>
    public object Create(Type expected)
    {
        var type = ResolveType(expected);
        if (type.IsAbstract)
        {
            throw Error($"say which kind of {type.Name} this is, with a tag such as !ClassName");
        }

        return type.IsValueType || DataTypes.HasBlankConstructor(type)
            ? Activator.CreateInstance(type, nonPublic: true)!
            : throw Error($"{type.Name} cannot be written as keys and values");
    }

    /// <summary>Sets the public members of the target that this map names, leaving out the skipped keys.</summary>
    public void Fill(object target, params string[] skipped) => DataReader.Fill(target, this, skipped);

    public DataException Error(string problem, Exception? cause = null) => new(file, line, problem, cause);

    internal Type ResolveType(Type expected) => tag == null ? expected : DataTypes.Find(tag, expected) switch
    {
        [var only] => only,
        [] => throw Error($"there is no kind of {expected.Name} named '{tag}'"),
        var several => throw Error($"'{tag}' may mean {string.Join(" or ", several.Select(type => type.FullName))}"),
    };
}
