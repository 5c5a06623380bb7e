using Microsoft.Data.Sqlite;

namespace Zeltor.MetaServer;

/// <summary>
/// The SQLite file. Work runs one transaction at a time, and a transaction begun inside another joins it.
/// Statements number their parameters $1, $2 and so on.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "meta.db";

    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private SqliteTransaction? _transaction;

    public Database(MetaServerOptions options)
    {
        Directory.CreateDirectory(options.DataDirectory);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(options.DataDirectory, FileName),
            ForeignKeys = true,
            Pooling = false,
        };
        _connection = new SqliteConnection(source.ConnectionString);
        try
        {
            _connection.Open();
            // FULL flushes the log at every commit, so an answered change survives a power cut too.
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Write(() => Schema.Migrate(this, options.Time));
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    public T Read<T>(Func<T> work) => InTransaction(work, isReadOnly: true);

    public T Write<T>(Func<T> work) => InTransaction(work, isReadOnly: false);

    public void Write(Action work) => Write(() =>
    {
        work();
        return true;
    });

    /// <summary>Runs a statement and gives the number of rows it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object> values)
    {
        lock (_gate)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object> values)
    {
        lock (_gate)
        {
            using var command = Command(sql, values);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
            {
                rows.Add(readRow(reader));
            }

            return rows;
        }
    }

    public string? QueryText(string sql, params ReadOnlySpan<object> values) =>
        Query(sql, row => row.GetString(0), values).FirstOrDefault();

    public int QueryNumber(string sql, params ReadOnlySpan<object> values) =>
        Query(sql, row => row.GetInt32(0), values).Single();

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    private T InTransaction<T>(Func<T> work, bool isReadOnly)
    {
        lock (_gate)
        {
            if (_transaction is not null)
            {
                return work();
            }

            // A writer takes the file's lock before it reads, or another process could change what it has read.
            using var transaction = _connection.BeginTransaction(deferred: isReadOnly);
            _transaction = transaction;
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                _transaction = null;
            }
        }
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        var command = new SqliteCommand(sql, _connection, _transaction);
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
