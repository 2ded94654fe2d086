/*
 * Gathers the jobs of all discovered pack steps, redoes those that are out of date and deletes
 * packed files that no job claims any more. The ledger carries this from run to run: for each job
 * name it holds a receipt with the hash of the sources and the files written. Jobs run in
 * parallel, so receipts and problems go into concurrent collections. Deleting and saving the
 * ledger wait until all jobs have ended, because only then is the full set of claimed files known.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Larkspur.Tools;

/// <summary><c>./tool pack</c>: runs the pack jobs whose sources changed, and removes what no job makes any more.</summary>
sealed class PackTool : ITool
{
    static readonly string LedgerFile = Path.Combine(Workspace.Root, "artifacts", "pack-ledger.json");

    public Command Describe()
    {
        var command = new Command("pack", "Turn content/ into what the game loads.");
        command.SetAction(_ => Pack() ? 0 : 1);
        return command;
    }

    /// <summary>Brings the packed content up to date; prints the problems and gives false if a source is broken.</summary>
    public static bool Pack()
    {
        var before = File.Exists(LedgerFile) ? JsonSerializer.Deserialize<Dictionary<string, Receipt>>(File.ReadAllBytes(LedgerFile))! : [];
        var after = new ConcurrentDictionary<string, Receipt>();
        var problems = new ConcurrentBag<Problem>();
        var jobs = Discover.All<IPackStep>().SelectMany(step => step.Jobs()).ToList();

        // Without buffering, workers take one job at a time, so short jobs do not queue behind a
        // long one.
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            try
            {
                after[job.Name] = Refresh(job, before.GetValueOrDefault(job.Name));
            }
            catch (ContentException exception)
            {
                // A broken job gets no receipt, so its earlier files are removed below and it runs
                // again next time. Other exceptions are not caught here and end the pack before
                // the ledger is written.
                problems.Add(exception.Problem);
            }
        });

        // Paths are compared across all jobs, so a file that has moved from one job to another is
        // kept.
        foreach (var stale in before.Values.SelectMany(r => r.Files).Except(after.Values.SelectMany(r => r.Files)).Where(Exists))
            File.Delete(Path.Combine(Workspace.Packed, stale));
        Directory.CreateDirectory(Workspace.Packed);
        File.WriteAllBytes(LedgerFile, JsonSerializer.SerializeToUtf8Bytes(after));

        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        return problems.IsEmpty;
    }

    static Receipt Refresh(PackJob job, Receipt? last)
    {
        var hash = HashOf(job.Sources);
        // A matching hash is not enough: a job is also redone if it wrote nothing last time or if
        // one of its files has gone missing.
        if (last?.Hash == hash && last.Files.Count > 0 && last.Files.All(Exists))
            return last;

        using var run = new Run();
        var output = new PackOutput();
        job.Pack(output);
        return new(hash, output.Files);
    }

    static bool Exists(string packedFile) => File.Exists(Path.Combine(Workspace.Packed, packedFile));

    static string HashOf(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            // The path counts as well as the content, so renaming a source redoes the job. It is
            // relative to the root, so moving the whole checkout does not.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(Workspace.Root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    sealed record Receipt(string Hash, List<string> Files);
}
