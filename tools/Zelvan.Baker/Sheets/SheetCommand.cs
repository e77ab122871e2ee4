/*
 * Expands the inputs into files, draws them in parallel into cells and lays the cells out on one
 * PNG. Draw chooses the route: a baked JSON file is proofed as it is, a drawing in a pictures
 * folder is baked in memory and then proofed, and anything else goes through ArtStep as a single
 * cell. Each file has its own Complaints.Attempt, and so has the sheet, so complaints name the
 * file concerned.
 */
using System.CommandLine;
using System.Text;
using SkiaSharp;
using Zelvan.Game.Pictures;
using Zelvan.SDK.Core;
namespace Zelvan.Baker;

/// <summary>Renders art and pictures to one PNG.</summary>
internal sealed class SheetCommand : Command
{
    private readonly Argument<string> output = new("OUT.png");
    private readonly Argument<string[]> inputs = new("FILES")
    {
        Description = "Art, baked pictures, drawings in a folder named pictures, or folders of these.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<int> size = new("--size")
    {
        Description = "A cell's side in pixels.",
        DefaultValueFactory = _ => 240,
    };

    private readonly Option<int?> columns = new("--columns");
    private readonly Option<string> paper = new("--paper")
    {
        Description = "The sheet's colour.",
        DefaultValueFactory = _ => "#E9E1D2",
    };

    public SheetCommand() : base("sheet", "Render art and pictures to a contact sheet.")
    {
        Add(output);
        Add(inputs);
        Add(size);
        Add(columns);
        Add(paper);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var complaints = new Complaints(line.InvocationConfiguration.Error);
        // Files are drawn on several threads that share complaints, while AsOrdered keeps the
        // cells in the order of the inputs. ToList finishes the drawing before the sheet is begun.
        var cells = line.GetRequiredValue(inputs).SelectMany(Expand).AsParallel().AsOrdered().SelectMany(file =>
        {
            // Stays empty unless Draw completes, so a file that fails adds no cells.
            SheetCell[] drawn = [];
            complaints.Attempt(file, () => drawn = Draw(file));
            return drawn;
        }).ToList();

        string sheet = line.GetRequiredValue(output);
        complaints.Attempt(sheet, () =>
        {
            // Must come before Render, whose column clamp throws when there are no cells.
            if (cells.Count == 0)
            {
                throw new BakeException("nothing to show");
            }

            var colour = SKColor.Parse(line.GetValue(paper));
            byte[] png = ContactSheet.Render(cells, line.GetValue(size), line.GetValue(columns), colour);
            new BakedFile(sheet, png).SaveAs(sheet);
        });
        return complaints.ExitCode;
    }

    /// <summary>
    /// Folders are searched to any depth and sorted ordinally, so the order does not depend on the
    /// file system or culture. Any other path is passed on unchecked, and a missing file fails only
    /// when Draw reads it.
    /// </summary>
    private static IEnumerable<string> Expand(string path) => Directory.Exists(path)
        ? Directory.GetFiles(path, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".svg" or ".json").Order(StringComparer.Ordinal)
        : [path];

    private static SheetCell[] Draw(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        byte[] source = File.ReadAllBytes(file);
        var folder = new FileInfo(file).Directory!;
        if (Path.GetExtension(file) == ".json")
        {
            // Textures are expected beside the JSON file, where PictureCommand puts them.
            return Proof(name, source, texture => File.ReadAllBytes(Path.Combine(folder.FullName, texture)));
        }

        var pictures = new PictureStep();
        // Only the immediate parent folder counts: pictures/cat.svg is baked as a picture,
        // pictures/pets/cat.svg as art.
        if (folder.Name == pictures.Folder)
        {
            var baked = pictures.Bake(name, source);
            // Nothing is written to disk on this route; textures are found by file name among the
            // files just baked.
            return Proof(name, baked[0].Bytes, png => baked.First(it => Path.GetFileName(it.Path) == png).Bytes);
        }

        return [new SheetCell(name, SKPicture.Deserialize(new ArtStep().Bake(name, source)[0].Bytes))];
    }

    private static SheetCell[] Proof(string name, byte[] json, Func<string, byte[]> readTexture)
    {
        var data = JsonObject.FromJson(Encoding.UTF8.GetString(json)) ?? throw new BakeException("not a picture file");
        return new PictureProof(new SVGData(data), readTexture).Cells(name);
    }
}
