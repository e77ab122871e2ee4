namespace Zelvan.Baker;

/// <summary>Turns one kind of source file into the files that the game loads; called from several threads.</summary>
internal interface IBakeStep
{
    /// <summary>The folder under the content folder that holds the sources, at any depth.</summary>
    string Folder { get; }

    string Extension { get; }

    /// <summary>Raise it when the same source should bake to something else.</summary>
    int Version { get; }

    /// <param name="name">The source's path under <see cref="Folder"/>, with "/" and without its extension.</param>
    /// <param name="source">The source's bytes.</param>
    /// <exception cref="BakeException">The source cannot be used.</exception>
    IReadOnlyList<BakedFile> Bake(string name, byte[] source);
}
