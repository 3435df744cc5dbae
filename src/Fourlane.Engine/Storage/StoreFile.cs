using Microsoft.Data.Sqlite;

namespace Fourlane.Engine;

/// <summary>An open SQLite file with the one table of keys and values.</summary>
internal sealed class StoreFile : IDisposable
{
    /// <summary>Ends the name of the write-ahead log, which holds the latest commits until it is folded into the file.</summary>
    public const string JournalSuffix = "-wal";
    public const string JournalIndexSuffix = "-shm";

    private const int NoSuchTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;

    private StoreFile(string source, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ToString());
        connection.Open();
        upsert = new SqliteCommand("INSERT OR REPLACE INTO store VALUES ($key, $value)", connection)
        {
            Parameters = { new SqliteParameter("$key", null), new SqliteParameter("$value", null) },
        };
    }

    public static bool IsDamage(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: NoSuchTable or Corrupt or NotADatabase };

    public static bool IsRefusal(Exception exception) => exception is SqliteException || Files.IsRefusal(exception);

    /// <summary>All that a file and its journal hold, or null for a damaged file. It needs neither room nor the right to write.</summary>
    /// <exception cref="LaunchException">The file cannot be opened.</exception>
    public static Dictionary<string, StoredValue>? Read(string path)
    {
        // SQLite would take an empty file for a new one, and delete the journal beside it.
        if (new FileInfo(path).Length == 0)
        {
            return null;
        }

        // With no locks and the file to itself, SQLite keeps the journal's index in memory. An immutable file's journal is ignored.
        var access = !File.Exists(path + JournalSuffix) ? "immutable=1" : OperatingSystem.IsWindows() ? "vfs=win32-none" : "vfs=unix-none";
        try
        {
            using var file = new StoreFile($"file:{Uri.EscapeDataString(path)}?{access}", SqliteOpenMode.ReadOnly);
            file.Execute("PRAGMA locking_mode = EXCLUSIVE");
            return file.Execute("PRAGMA quick_check") is "ok" ? file.ReadRows() : null;
        }
        catch (SqliteException exception)
        {
            return IsDamage(exception) ? null : throw new LaunchException($"{path} cannot be read: {exception.Message}");
        }
    }

    /// <summary>Makes a new file that holds the values.</summary>
    public static void Create(string path, Dictionary<string, StoredValue> values)
    {
        using var file = new StoreFile(path, SqliteOpenMode.ReadWriteCreate);
        file.Execute("PRAGMA journal_mode = MEMORY; CREATE TABLE store(key TEXT PRIMARY KEY, value) WITHOUT ROWID");
        file.Write([.. values.Keys], values);
        file.Execute("PRAGMA journal_mode = WAL");
    }

    public static StoreFile OpenToWrite(string path)
    {
        // SQLite would open a read-only file all the same, and leave a read-only index behind that stops every later write.
        File.OpenHandle(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
        var file = new StoreFile(path, SqliteOpenMode.ReadWrite);
        try
        {
            file.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0");
            return file;
        }
        catch (SqliteException)
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Has a connection of its own, so any thread may call it.</summary>
    public static void FoldJournal(string path)
    {
        using var file = new StoreFile(path, SqliteOpenMode.ReadWrite);
        file.Execute("PRAGMA wal_checkpoint(PASSIVE)");
    }

    /// <summary>One transaction. A key that has no value is deleted.</summary>
    public void Write(HashSet<string> keys, Dictionary<string, StoredValue> values)
    {
        using var transaction = connection.BeginTransaction();
        upsert.Transaction = transaction;
        foreach (var key in keys)
        {
            WriteRow(key, values.GetValueOrDefault(key));
        }

        transaction.Commit();
    }

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }

    private object? Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        using var results = command.ExecuteReader();
        var first = results.Read() ? results.GetValue(0) : null;

        // Left to the reader's disposal, the later statements would fail without a word.
        while (results.NextResult())
        {
        }

        return first;
    }

    private Dictionary<string, StoredValue> ReadRows()
    {
        using var select = new SqliteCommand("SELECT key, value FROM store", connection);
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

    private void WriteRow(string key, StoredValue value)
    {
        // SQLite has no NaN. Such a value reads as missing at the next launch.
        var content = (object?)value.Whole ?? (value.Real is { } real && !float.IsNaN(real) ? (double)real : value.Text);
        if (content is null)
        {
            Execute("DELETE FROM store WHERE key = $key", new SqliteParameter("$key", key));
            return;
        }

        (upsert.Parameters[0].Value, upsert.Parameters[1].Value) = (key, content);
        upsert.ExecuteNonQuery();
    }
}
