namespace Fourlane.Engine;

/// <summary>Looks after the file behind the <see cref="Store"/>: its backup, its journal, and its replacement when it is damaged.</summary>
internal sealed class PlayerDatabase(string path) : IDisposable
{
    public const string FileName = "player.db";

    private const int CommitsPerFold = 600;

    private static readonly string[] JournalSuffixes = [StoreFile.JournalSuffix, StoreFile.JournalIndexSuffix];

    private StoreFile? file;
    private Task folding = Task.CompletedTask;
    private int commits;

    /// <summary>Whether the file holds all that was loaded. Until it does, adding only the changes to it would lose the rest.</summary>
    private bool isWhole;

    /// <summary>Whether the backup was found damaged and is not yet set aside. The next good launch writes a new one over it.</summary>
    private bool isBackupDamaged;

    private string BackupPath => path + ".backup";

    /// <summary>Reads everything. A damaged or emptied file is set aside, and the backup takes its place.</summary>
    public Dictionary<string, StoredValue> Load()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        var values = StoreFile.Read(path);
        if (values is { Count: > 0 })
        {
            isWhole = true;
            TryWriting(() => Files.Replace(BackupPath, draft => StoreFile.Create(draft, values)));
            return values;
        }

        var backup = File.Exists(BackupPath) ? StoreFile.Read(BackupPath) : [];
        isBackupDamaged = backup is null;
        isWhole = values is not null && backup is { Count: 0 };
        if (!isWhole)
        {
            var (outcome, notice) = backup switch
            {
                { Count: > 0 } => ("It was restored from the backup of an earlier launch.", Notice.RestoredFromBackup),
                null => ("Its backup was damaged too, so the game starts afresh.", Notice.BackupDamagedToo),
                _ => ("There was no backup, so the game starts afresh.", Notice.DamagedWithoutBackup),
            };
            Log.Notice($"{FileName} was damaged. {outcome}");
            Toast.Show(notice, Toast.Long);
            TryWriting(() => WriteAnew(backup ?? []));
        }

        return backup ?? [];
    }

    /// <summary>Stores the changes, or throws what <see cref="StoreFile.IsRefusal"/> knows.</summary>
    public void Write(HashSet<string> changed, Dictionary<string, StoredValue> values)
    {
        if (!isWhole)
        {
            WriteAnew(values);
            return;
        }

        try
        {
            (file ??= StoreFile.OpenToWrite(path)).Write(changed, values);
        }
        catch (Exception exception) when (StoreFile.IsRefusal(exception))
        {
            Dispose();
            isWhole = File.Exists(path) && !StoreFile.IsDamage(exception);
            throw;
        }

        if (++commits % CommitsPerFold == 0)
        {
            FoldJournal();
        }
    }

    /// <summary>Folds the write-ahead log back into the file. That waits for the disk, so it happens off the frame's thread.</summary>
    public void FoldJournal()
    {
        if (file is not null && folding.IsCompleted)
        {
            folding = Task.Run(() => TryWriting(() => StoreFile.FoldJournal(path)));
        }
    }

    public void Dispose()
    {
        folding.Wait();
        file?.Dispose();
        file = null;
    }

    /// <summary>For work that can wait until the disk has room.</summary>
    private static void TryWriting(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (StoreFile.IsRefusal(exception))
        {
        }
    }

    private void WriteAnew(Dictionary<string, StoredValue> values)
    {
        Directory.CreateDirectory(DataFolder.Root);
        Files.Replace(path, draft =>
        {
            StoreFile.Create(draft, values);
            SetAside();
        });
        isWhole = true;
    }

    /// <summary>The files are copied, not moved, so that a launch that is killed here finds them damaged again.</summary>
    private void SetAside()
    {
        if (isBackupDamaged)
        {
            Keep(BackupPath);
            isBackupDamaged = false;
        }

        var aside = Keep(path);

        // The old journal would be played into the new file.
        foreach (var suffix in JournalSuffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix, overwrite: true);
        }
    }

    /// <summary>Copies a damaged file to a name of its own, which no earlier copy has, and gives that name.</summary>
    private static string Keep(string damaged)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{damaged}.damaged-{n}").First(name => !File.Exists(name));
        if (File.Exists(damaged))
        {
            Files.Replace(aside, draft => File.Copy(damaged, draft));
            Log.Notice($"The damaged {Path.GetFileName(damaged)} is kept as {Path.GetFileName(aside)}.");
        }

        return aside;
    }
}
