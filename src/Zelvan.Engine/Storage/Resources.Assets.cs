namespace Zelvan.Engine;

public static partial class Resources
{
    private const string DataFolder = "data/";
    private const string Extension = ".yaml";

    private static readonly Dictionary<string, Asset> Loaded = [];
    private static readonly List<Asset> Provided = [];
    private static List<(string Path, Type Type)>? index;

    // Only the root tags are read here: a file is parsed whole when its asset is first loaded.
    private static List<(string Path, Type Type)> Index => index ??=
    [
        .. from file in YamlFiles(DataFolder)
           let root = YamlCache.ReadHead(Locate(file)!, file)!
           where root.HasTag
           select (file[DataFolder.Length..^Extension.Length], root.ResolveType(typeof(Asset))),
    ];

    /// <summary>
    /// Parses the files of some folders of the data and reads the tags of the rest, ahead of their first use. A worker
    /// may do it while nothing else reads the resources.
    /// </summary>
    public static void Prepare(params IEnumerable<string> folders)
    {
        // The two take about as long, and neither needs the other.
        var indexing = Task.Run(() => Index);
        try
        {
            foreach (var file in folders.SelectMany(folder => YamlFiles(DataFolder + folder)))
            {
                ReadYaml(file);
            }
        }
        finally
        {
            // Even after a broken file, nothing else may read the resources while the index is being made.
            Task.WaitAny(indexing);
        }

        indexing.GetAwaiter().GetResult();
    }

    /// <summary>The asset of "data/<paramref name="path"/>.yaml", read once; null when there is no such file.</summary>
    public static T? Load<T>(string path) where T : Asset => (T?)Load(typeof(T), path);

    /// <summary>
    /// Sets the fields that "data/<paramref name="path"/>.yaml" names on a component or other object.
    /// </summary>
    public static T Fill<T>(T target, string path) where T : class
    {
        var file = DataFolder + path + Extension;
        (ReadYaml(file) ?? throw new FileNotFoundException($"there is no {file}")).Fill(target);
        return target;
    }

    /// <summary>Every asset of that type, or a derived one, in a folder of the data and below it.</summary>
    public static List<T> LoadAll<T>(string folder = "") where T : Asset =>
        [.. FilesIn(folder).Where(file => file.Type.IsAssignableTo(typeof(T))).Select(file => Load<T>(file.Path)!)];

    /// <summary>The first asset of exactly that class in a folder of the data; no other file is built for it.</summary>
    public static Asset? Find(Type type, string folder = "") =>
        Provided.FindLast(asset => asset.GetType() == type && asset.Exists())
        ?? FilesIn(folder).Where(file => file.Type == type).Select(file => Load(type, file.Path)).FirstOrDefault();

    /// <summary>Makes an asset built in code take the place of the files of its class.</summary>
    public static T Provide<T>(T asset) where T : Asset
    {
        Provided.Add(asset);
        return asset;
    }

    /// <summary>Reads an asset from YAML text and provides it.</summary>
    public static T Parse<T>(string yaml) where T : Asset =>
        (T)Build(DataNode.Parse(yaml), typeof(T), typeof(T).Name, Provided.Add);

    /// <summary>The asset that data files mean by this name; an unknown name is an error.</summary>
    public static T Named<T>(string name) where T : Asset =>
        (T?)Named(typeof(T), name) ?? throw new KeyNotFoundException($"there is no {typeof(T).Name} named '{name}'");

    /// <summary>A file by its path or bare name, else an asset that some <see cref="IAssetSource{T}"/> holds.</summary>
    internal static Asset? Named(Type type, string name)
    {
        var files = Index
            .Where(file => file.Type.IsAssignableTo(type) && (file.Path == name || Path.GetFileName(file.Path) == name))
            .Select(file => Load(type, file.Path));
        var held = Enumerable.Reverse(Provided).Select(asset => asset.GetType()).Concat(Index.Select(file => file.Type))
            .Where(source => MayHold(source, type))
            .Select(source => ((IAssetSource<Asset>)Find(source)!).FindAsset(name));

        // A file that holds such assets and is being read names its own first, whichever file of its class is the
        // default.
        var reading = Loaded.Values.Reverse().Where(asset => asset.Exists() && MayHold(asset.GetType(), type))
            .Select(asset => ((IAssetSource<Asset>)asset).FindAsset(name));
        return files.Concat(reading).Concat(held).FirstOrDefault(type.IsInstanceOfType);
    }

    private static bool MayHold(Type source, Type wanted) => source.GetInterfaces().Any(face =>
        face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAssetSource<>)
        && face.GenericTypeArguments[0] is var held && (held.IsAssignableTo(wanted) || wanted.IsAssignableTo(held)));

    private static IEnumerable<(string Path, Type Type)> FilesIn(string folder) =>
        Index.Where(file => folder.Length == 0 || file.Path.StartsWith(folder + "/", StringComparison.Ordinal));

    private static Asset? Load(Type type, string path)
    {
        if (Loaded.TryGetValue(path, out var known) && known.Exists())
        {
            return known;
        }

        try
        {
            return ReadYaml(DataFolder + path + Extension) is { } root
                ? Build(root, type, Path.GetFileName(path), asset => Loaded[path] = asset)
                : null;
        }
        catch (DataException)
        {
            Loaded.Remove(path);
            throw;
        }
    }

    private static Asset Build(DataNode root, Type type, string name, Action<Asset> register)
    {
        var asset = (Asset)root.Create(type);
        asset.Name = name;

        // Known before it is filled, so that assets may refer to each other in a circle.
        register(asset);
        DataReader.Populate(asset, root);
        return asset;
    }
}
