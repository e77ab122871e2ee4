/*
 * Writes one generated picture file for each size and points existing pictures at them by name.
 * Write and Of share NameOf, so a file and its picture agree on the name.
 */
using Zelvan.TestKit;

namespace Zelvan.Benchmarks;

/// <summary>The generated pictures, which take the places of the first pictures of the line.</summary>
internal static class Pictures
{
    public const int Small = 200;
    public const int Medium = 1000;
    public const int Large = 5000;

    private static readonly int[] Sizes = [Small, Medium, Large];

    public static void Write() => Array.ForEach(Sizes, size => File.WriteAllText(
        Path.Join(Application.ContentFolder, "svg", $"{NameOf(size)}.json"), GeneratedPicture.Json(size)));

    /// <summary>
    /// The size's place in Sizes picks the image: 1,000 is at index 1 and so takes the second. A
    /// size that is not listed gives -1, and ElementAt throws.
    /// </summary>
    public static PackImage Of(int fragments)
    {
        var image = PlayerSVGs.Current.LinePacks.SelectMany(pack => pack.Images).ElementAt(Sizes.IndexOf(fragments));
        image.Name = image.Data.Name = NameOf(fragments);
        return image;
    }

    private static string NameOf(int fragments) => $"generated-{fragments}";
}
