using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lumivale.Server;

/// <summary>A connection that prepares each statement once. Values are always bound, as $1, $2 and so on.</summary>
sealed class Sql : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>
    /// The statements that change rows, bound and stepped directly: every request runs a few, on the thread that all requests
    /// wait for, and a command object costs more than the row it writes.
    /// </summary>
    readonly Dictionary<string, sqlite3_stmt> changing = [];

    public Sql(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Runs the one statement and returns the number of rows it changed.</summary>
    public int Execute(string statement, params ReadOnlySpan<object?> values)
    {
        var database = connection.Handle!;
        if (!changing.TryGetValue(statement, out var handle))
        {
            Check(raw.sqlite3_prepare_v2(database, statement, out handle, out var rest));
            // Only the first statement would run, so more are refused rather than left out.
            if (!string.IsNullOrWhiteSpace(rest))
            {
                handle.Dispose();
                throw new ArgumentException("One statement at a time: more are for a script.", nameof(statement));
            }
            changing[statement] = handle;
        }
        try
        {
            for (var i = 0; i < values.Length; i++)
                Check(Bind(handle, i + 1, values[i]));
            if (raw.sqlite3_step(handle) is var result and not (raw.SQLITE_DONE or raw.SQLITE_ROW)) Check(result);
            return raw.sqlite3_changes(database);
        }
        finally
        {
            raw.sqlite3_reset(handle);
        }
    }

    /// <summary>Runs statements that take no values, one after another.</summary>
    public void Script(string statements)
    {
        using var command = new SqliteCommand(statements, connection);
        command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or the type's default without a row.</summary>
    public T? Scalar<T>(string statement, params ReadOnlySpan<object?> values) =>
        Bind(statement, values).ExecuteScalar() is T value ? value : default;

    public List<T> Rows<T>(string statement, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(statement, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Ends the open transaction, unless the error that led here has already ended it.</summary>
    public void RollBack()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute("ROLLBACK");
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        foreach (var handle in changing.Values)
            handle.Dispose();
        connection.Dispose();
    }

    void Check(int result)
    {
        if (result != raw.SQLITE_OK) SqliteException.ThrowExceptionForRC(result, connection.Handle);
    }

    /// <summary>Binds as the commands do: numbers as integers, text as text, null as null.</summary>
    static int Bind(sqlite3_stmt handle, int index, object? value) => value switch
    {
        null => raw.sqlite3_bind_null(handle, index),
        string text => raw.sqlite3_bind_text(handle, index, text),
        Utf8Text text => raw.sqlite3_bind_text(handle, index, (ReadOnlySpan<byte>)text.Bytes),
        long number => raw.sqlite3_bind_int64(handle, index, number),
        int number => raw.sqlite3_bind_int64(handle, index, number),
        uint number => raw.sqlite3_bind_int64(handle, index, number),
        _ => throw new ArgumentException($"A value of type {value.GetType()} is not written here.", nameof(value)),
    };

    /// <summary>Text that is in UTF-8 already, as the database keeps it, and is bound without being converted.</summary>
    public sealed record Utf8Text(ArraySegment<byte> Bytes);

    SqliteCommand Bind(string statement, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(statement, out var command))
        {
            prepared[statement] = command = new SqliteCommand(statement, connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.AddWithValue($"${i}", null);
        }
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }
}
