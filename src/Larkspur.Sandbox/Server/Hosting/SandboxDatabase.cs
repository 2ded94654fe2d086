using System.Text;
using Microsoft.Data.Sqlite;

namespace Larkspur.Sandbox;

/// <summary>The server's one SQLite file, opened on first use. Values go in as parameters, written $1, $2 and so on.</summary>
public sealed class SandboxDatabase(string file) : IDisposable
{
    // SQLite's codes for a file whose pages are damaged, and for one that is no database at all.
    const int Corrupt = 11;
    const int CannotOpen = 14;
    const int NotADatabase = 26;

    // SQLite takes a path of at most 512 bytes, less room for the longest name that it adds, "-journal".
    const int LongestPath = 504;

    readonly Lock gate = new();
    readonly List<string> schema = [];
    SqliteConnection? connection;
    SqliteTransaction? transaction;
    int depth;

    /// <summary>Adds statements that run when the file is opened, such as CREATE TABLE IF NOT EXISTS.</summary>
    public void Declare(string sql) => schema.Add(sql);

    /// <summary>Opens the file now rather than at first use.</summary>
    /// <exception cref="IOException">SQLite cannot open it there.</exception>
    public void Prepare() => Execute("SELECT 1");

    /// <summary>Runs a statement and gives the number of rows that it changed.</summary>
    public int Execute(string sql, params object?[] values) => Use(sql, values, command => command.ExecuteNonQuery());

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values) => Use(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    });

    /// <summary>The first column of the first row as text, or null.</summary>
    public string? Text(string sql, params object?[] values) =>
        Query(sql, row => row.IsDBNull(0) ? null : row.GetString(0), values).FirstOrDefault();

    /// <summary>Does some work with no other under way, and keeps none of its changes if it throws.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            depth++;
            try
            {
                var result = work();
                if (depth == 1)
                    transaction?.Commit();
                return result;
            }
            finally
            {
                if (--depth == 0)
                {
                    transaction?.Dispose();
                    transaction = null;
                }
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection?.Dispose();
    }

    T Use<T>(string sql, object?[] values, Func<SqliteCommand, T> run) => Atomically(() =>
    {
        connection ??= Open();
        transaction ??= connection.BeginTransaction();
        using var command = new SqliteCommand(sql, connection, transaction);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return run(command);
    });

    /// <summary>A file that was not a sound database has been set aside, and a new one begun. Raised on the server's thread.</summary>
    public event Action<string>? Damaged;

    SqliteConnection Open()
    {
        try
        {
            return OpenFile();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            var aside = SetAside();
            Damaged?.Invoke($"{file} is damaged, and has been kept as {aside}: {exception.Message}");
            return OpenFile();
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is CannotOpen)
        {
            var length = Encoding.UTF8.GetByteCount(Path.GetFullPath(file));
            throw new IOException(length > LongestPath
                ? $"{file} is {length} bytes long, and the server's database can be kept at a path of at most {LongestPath}."
                : $"The server's database {file} cannot be opened: {exception.Message}", exception);
        }
    }

    SqliteConnection OpenFile()
    {
        // The file holds login tokens, so it is made here, for its owner only, rather than by SQLite.
        new FileStream(file, SafeFile.ForWriting(FileMode.OpenOrCreate, ownerOnly: true)).Dispose();

        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        try
        {
            opened.Open();
            var setUpSql = $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; {string.Join(";", schema)}";
            using var setUp = new SqliteCommand(setUpSql, opened);
            setUp.ExecuteNonQuery();
            using var check = new SqliteCommand("PRAGMA quick_check", opened);
            if (check.ExecuteScalar() is not "ok")
                throw new SqliteException("The database fails its check.", Corrupt);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Moves the file and its journal to "server.db.damaged-N", never over an earlier one.</summary>
    string SetAside()
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(file, aside);
        foreach (var journal in (string[])["-wal", "-shm"])
        {
            if (File.Exists(file + journal))
                File.Move(file + journal, aside + journal);
        }
        return aside;
    }
}
