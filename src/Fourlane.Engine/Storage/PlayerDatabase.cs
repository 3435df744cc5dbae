using Microsoft.Data.Sqlite;

namespace Fourlane.Engine;

/// <summary>The file behind the <see cref="Store"/>, with its backup.</summary>
internal sealed class PlayerDatabase(string path) : IDisposable
{
    public const string FileName = "player.db";

    private const int CommitsPerFold = 600;
    private const int NoSuchTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private Task folding = Task.CompletedTask;
    private int commits;

    private string BackupPath => path + ".backup";

    /// <summary>Reads everything. A damaged or emptied file is set aside, and the backup takes its place.</summary>
    public Dictionary<string, StoredValue> Load()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        var values = Read(path);
        if (values is { Count: > 0 })
        {
            TryWriting(() => Files.Replace(BackupPath, draft => Execute(Connect(), "VACUUM INTO $draft", new SqliteParameter("$draft", draft))));
            return values;
        }

        var backup = File.Exists(BackupPath) ? Read(BackupPath) : null;
        if (values is null || backup is { Count: > 0 })
        {
            Recover(hasBackup: backup is { Count: > 0 });
        }

        return backup ?? [];
    }

    public void Write(HashSet<string> keys, Dictionary<string, StoredValue> values)
    {
        try
        {
            using var transaction = Connect().BeginTransaction();
            foreach (var key in keys)
            {
                WriteRow(transaction, key, values.GetValueOrDefault(key));
            }

            transaction.Commit();
        }
        catch (SqliteException)
        {
            // A connection that was opened on a read-only disk stays read-only, so the next try gets a new one.
            Dispose();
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
        if (connection is not null && folding.IsCompleted)
        {
            folding = Task.Run(() => TryWriting(() =>
            {
                using var folder = Open(path, SqliteOpenMode.ReadWrite);
                Execute(folder, "PRAGMA wal_checkpoint(PASSIVE)");
            }));
        }
    }

    public void Dispose()
    {
        folding.Wait();
        upsert?.Dispose();
        connection?.Dispose();
        (upsert, connection) = (null, null);
    }

    /// <summary>Null for a damaged file.</summary>
    private static Dictionary<string, StoredValue>? Read(string file)
    {
        // Where the log's index cannot be made, on a read-only disk, the file can still be read as one that never changes.
        string[] sources = [file, $"{new Uri(file).AbsoluteUri}?immutable=1"];
        var fault = "";
        foreach (var source in sources)
        {
            try
            {
                return ReadRows(source);
            }
            catch (SqliteException exception) when (exception.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
            {
                return null;
            }
            catch (SqliteException exception)
            {
                fault = exception.Message;
            }
        }

        throw new LaunchException($"{file} cannot be read: {fault}");
    }

    private static Dictionary<string, StoredValue>? ReadRows(string source)
    {
        using var reading = Open(source, SqliteOpenMode.ReadOnly);
        if (Execute(reading, "PRAGMA quick_check") is not "ok")
        {
            return null;
        }

        using var select = new SqliteCommand("SELECT key, value FROM store", reading);
        using var rows = select.ExecuteReader();
        var values = new Dictionary<string, StoredValue>();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => new StoredValue(Whole: (int)whole),
                double real => new StoredValue(Real: (float)real),
                var other => new StoredValue(Text: other as string),
            };
        }

        return values;
    }

    private static SqliteConnection Open(string source, SqliteOpenMode mode)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());
        opened.Open();
        return opened;
    }

    private static object? Execute(SqliteConnection on, string sql, params SqliteParameter[] parameters)
    {
        using var command = on.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }

    /// <summary>For housekeeping, which can wait for a launch on which the disk has room.</summary>
    private static void TryWriting(Action work)
    {
        try
        {
            Files.Try(work);
        }
        catch (SqliteException)
        {
        }
    }

    private void Recover(bool hasBackup)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        Files.Try(() =>
        {
            // The damaged file stays in place until the backup replaces it, so that a launch killed here recovers again.
            foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
            {
                File.Copy(path + suffix, aside + suffix, overwrite: true);
            }

            Array.ForEach(Suffixes[(hasBackup ? 1 : 0)..], suffix => File.Delete(path + suffix));
            if (hasBackup)
            {
                Files.Replace(path, draft => File.Copy(BackupPath, draft));
            }
        });

        var outcome = hasBackup ? "It was restored from the backup of an earlier launch." : "There was no backup, so the game starts afresh.";
        Log.Notice($"{FileName} was damaged and is kept as {Path.GetFileName(aside)}. {outcome}");
        Toast.Show($"Your saved progress was damaged. {outcome}", Toast.Long);
    }

    private SqliteConnection Connect()
    {
        if (connection is null)
        {
            connection = Open(path, SqliteOpenMode.ReadWriteCreate);
            Execute(connection, """
                CREATE TABLE IF NOT EXISTS store(key TEXT PRIMARY KEY, value) WITHOUT ROWID;
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                PRAGMA wal_autocheckpoint = 0;
                """);
        }

        return connection;
    }

    private void WriteRow(SqliteTransaction transaction, string key, StoredValue value)
    {
        // SQLite has no NaN. Such a value reads as missing at the next launch.
        var content = (object?)value.Whole ?? (value.Real is { } real && !float.IsNaN(real) ? (double)real : value.Text);
        if (content is null)
        {
            Execute(Connect(), "DELETE FROM store WHERE key = $key", new SqliteParameter("$key", key));
            return;
        }

        upsert ??= new SqliteCommand("INSERT OR REPLACE INTO store VALUES ($key, $value)", connection)
        {
            Parameters = { new SqliteParameter("$key", null), new SqliteParameter("$value", null) },
        };
        upsert.Transaction = transaction;
        (upsert.Parameters[0].Value, upsert.Parameters[1].Value) = (key, content);
        upsert.ExecuteNonQuery();
    }
}
