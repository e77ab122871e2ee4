/*
 * Compares each source's fingerprint with the receipt from the last run and bakes those that
 * differ or have lost an output. A first parallel pass sorts sources into fresh and stale, and a
 * second bakes the stale ones. Outputs that no current receipt lists are then deleted, and the new
 * receipts are saved last. Each source runs inside Complaints.Attempt, so one failure does not
 * stop the rest.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Zelvan.Baker;

/// <summary>Keeps a folder of baked files in step with a folder of sources, baking only what changed.</summary>
internal sealed class Bakery(string sources, string output, IReadOnlyList<IBakeStep> steps)
{
    private sealed record Receipt(string Fingerprint, string[] Files);

    private sealed record Job(IBakeStep Step, string File, string Key, byte[] Source, string Fingerprint);

    /// <summary>
    /// Trimming the separator puts the file beside the output folder: "out/content/" gives
    /// "out/content.json", not "out/content/.json".
    /// </summary>
    private string ReceiptsFile => Path.TrimEndingDirectorySeparator(output) + ".json";

    /// <summary>Returns how many sources had to be baked; a line on <paramref name="progress"/> tells of each.</summary>
    public int Run(Complaints complaints, TextWriter? progress = null)
    {
        Directory.CreateDirectory(output);
        var before = ReadReceipts();
        var after = new ConcurrentDictionary<string, Receipt>();
        var stale = new ConcurrentQueue<Job>();

        var jobs = steps.SelectMany(step => SourcesOf(step).Select(file => (step, file))).ToList();
        Parallel.ForEach(jobs, job => complaints.Attempt(job.file, () =>
        {
            string key = Path.GetRelativePath(sources, job.file);
            byte[] source = File.ReadAllBytes(job.file);
            // The step's version comes first, as in "1:" and then the hash, so a new version makes
            // the source stale even when its bytes are the same.
            string fingerprint = $"{job.step.Version}:{Convert.ToHexString(SHA256.HashData(source))}";
            if (before.TryGetValue(key, out var receipt) && IsFresh(receipt, fingerprint))
            {
                after[key] = receipt;
            }
            else
            {
                stale.Enqueue(new Job(job.step, job.file, key, source, fingerprint));
            }
        }));

        if (!stale.IsEmpty)
        {
            progress?.WriteLine($"Baking {stale.Count} of {jobs.Count} pictures, art and sounds…");
        }

        int baked = 0;
        var counting = new Lock();
        // Without buffering a thread takes one job at a time, so no job waits behind a slow one in
        // a thread's private batch.
        Parallel.ForEach(Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering), job =>
            complaints.Attempt(job.File, () =>
            {
                // The receipt is stored only once every output is saved. A source that fails gets
                // none, so the next run tries it again.
                after[job.Key] = new Receipt(job.Fingerprint, Bake(job.Step, job.File, job.Source));

                // Counted and written together, so that the lines come in the order of their numbers.
                lock (counting)
                {
                    baked++;
                    progress?.WriteLine($"  baked {baked,4}/{stale.Count}  {job.Key.Replace('\\', '/')}");
                }
            }));

        // Covers the files of removed, renamed and failed sources. A path that any new receipt
        // still lists is kept.
        foreach (string orphan in FilesOf(before.Values).Except(FilesOf(after.Values)).Where(File.Exists))
        {
            File.Delete(orphan);
        }

        // Saved last: if a run stops earlier, the old receipts stand and the changed sources are
        // baked again.
        new BakedFile(ReceiptsFile, JsonSerializer.SerializeToUtf8Bytes(after)).SaveAs(ReceiptsFile);
        return baked;
    }

    private string[] SourcesOf(IBakeStep step)
    {
        string folder = Path.Combine(sources, step.Folder);
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*" + step.Extension, SearchOption.AllDirectories)
            : [];
    }

    private string[] Bake(IBakeStep step, string file, byte[] source)
    {
        // For the folder "art" and extension ".svg", "art/ui/button.svg" becomes "ui/button".
        string name = Path.GetRelativePath(Path.Combine(sources, step.Folder), file)[..^step.Extension.Length];
        var files = step.Bake(name.Replace('\\', '/'), source);
        foreach (var baked in files)
        {
            baked.SaveAs(Path.Combine(output, baked.Path));
        }

        return [.. files.Select(baked => baked.Path)];
    }

    /// <summary>
    /// A matching fingerprint is not enough, since an output may have been deleted by hand.
    /// </summary>
    private bool IsFresh(Receipt receipt, string fingerprint) =>
        receipt.Fingerprint == fingerprint && FilesOf([receipt]).All(File.Exists);

    private IEnumerable<string> FilesOf(IEnumerable<Receipt> receipts) =>
        receipts.SelectMany(receipt => receipt.Files).Select(file => Path.Combine(output, file));

    private Dictionary<string, Receipt> ReadReceipts() => File.Exists(ReceiptsFile)
        ? JsonSerializer.Deserialize<Dictionary<string, Receipt>>(File.ReadAllBytes(ReceiptsFile)) ?? []
        : [];
}
