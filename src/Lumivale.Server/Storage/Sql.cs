using Microsoft.Data.Sqlite;

namespace Lumivale.Server;

/// <summary>A connection that prepares each statement once. Values are always bound, as $1, $2 and so on.</summary>
sealed class Sql : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    public Sql(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Runs the statement and returns the number of rows it changed.</summary>
    public int Execute(string statement, params ReadOnlySpan<object?> values) => Bind(statement, values).ExecuteNonQuery();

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
        connection.Dispose();
    }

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
