using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Lumivale.Server;

/// <summary>
/// Runs all work on the stored state, one piece at a time on one thread, so that rules need no locks. Work that queues up
/// while the disk is busy shares the next commit, and nobody hears a result before that commit is durable.
/// </summary>
sealed class Database : IDisposable
{
    const int MaxBatch = 64;
    const string FileName = "server.db";
    const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly BlockingCollection<IWork> queue = [];
    int waiting;
    readonly FileStream folderLock;
    readonly Sql sql;
    readonly Store store;
    readonly Thread thread;

    Database(FileStream folderLock, Sql sql)
    {
        this.folderLock = folderLock;
        this.sql = sql;
        store = new Store(sql);
        thread = new Thread(Serve) { Name = "Lumivale database", IsBackground = true };
        thread.Start();
    }

    /// <exception cref="ServerStartException">Another program uses the folder, or its database cannot be opened.</exception>
    public static Database Open(string folder)
    {
        var folderLock = Lock(folder);
        var path = Path.Combine(folder, FileName);
        Sql? sql = null;
        try
        {
            MakeFile(path);
            sql = new Sql(path);
            sql.Script("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            sql.Script($"BEGIN; {Store.Schema} COMMIT");
            return new Database(folderLock, sql);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            sql?.Dispose();
            folderLock.Dispose();
            throw new ServerStartException($"The database {path} cannot be opened. {error.Message}", error);
        }
    }

    /// <summary>Runs the work all or nothing: if it throws, it has changed nothing.</summary>
    public Task<T> Run<T>(Func<Store, T> action) => TryRun(action, int.MaxValue)!;

    /// <summary>As <see cref="Run{T}"/>, unless that many pieces of work are waiting already: then null, and nothing is queued.</summary>
    public Task<T>? TryRun<T>(Func<Store, T> action, int mostWaiting)
    {
        if (Interlocked.Increment(ref waiting) > mostWaiting)
        {
            Interlocked.Decrement(ref waiting);
            return null;
        }
        var work = new Work<T>(action);
        queue.Add(work);
        return work.Task;
    }

    public Task Run(Action<Store> action) => Run(store =>
    {
        action(store);
        return true;
    });

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        sql.Dispose();
        folderLock.Dispose();
    }

    static FileStream Lock(string folder)
    {
        try
        {
            MakePrivate(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"The data folder {folder} cannot be made. {error.Message}", error);
        }
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write, Share = FileShare.None };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerFile;
            return new FileStream(Path.Combine(folder, "server.lock"), options);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new ServerStartException($"The data folder {folder} cannot be written to.", error);
        }
        catch (IOException error)
        {
            throw new ServerStartException(
                $"Lumivale is already running on the data folder {folder}. Close it, or choose another folder with --data.", error);
        }
    }

    /// <summary>Keeps other users out of the folder and the files in it, whoever made them. On Windows the user's profile does.</summary>
    internal static void MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        var made = Directory.CreateDirectory(folder, OwnerFolder);
        made.UnixFileMode = OwnerFolder;
        foreach (var file in made.EnumerateFiles())
            if (file.LinkTarget == null) file.UnixFileMode &= OwnerFile;
    }

    /// <summary>Makes the database file before the database does, since its journals take its mode.</summary>
    static void MakeFile(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path)) return;
        new FileStream(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerFile }).Dispose();
    }

    void Serve()
    {
        List<IWork> batch = [];
        foreach (var first in queue.GetConsumingEnumerable())
        {
            batch.Add(first);
            while (batch.Count < MaxBatch && queue.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
            Interlocked.Add(ref waiting, -batch.Count);
            batch.Clear();
        }
    }

    void Commit(List<IWork> batch)
    {
        try
        {
            sql.Execute("BEGIN");
            foreach (var work in batch)
                RunAlone(work);
            sql.Execute("COMMIT");
            store.Committed();
            batch.ForEach(work => work.Complete());
        }
        catch (SqliteException error)
        {
            sql.RollBack();
            store.RolledBack();
            batch.ForEach(work => work.Fail(error));
        }
    }

    void RunAlone(IWork work)
    {
        store.Mark();
        try
        {
            work.Run(store);
        }
        catch (Exception error)
        {
            store.Undo();
            work.Fail(error);
        }
        store.Keep();
    }

    interface IWork
    {
        void Run(Store store);

        void Complete();

        void Fail(Exception error);
    }

    sealed class Work<T>(Func<Store, T> action) : TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously), IWork
    {
        T result = default!;

        public void Run(Store store) => result = action(store);

        public void Complete() => TrySetResult(result);

        public void Fail(Exception error) => TrySetException(error);
    }
}
