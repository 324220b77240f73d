/*
 * Keeps the store's values in an SQLite table and guards them against damage, lost commits, a
 * failing disk and a second process. The constructor locks the profile; Load reads the file or
 * falls back on the backup, then opens the connection; Write saves a batch of changes in one
 * transaction; Dispose renews the backup and frees the lock. A commit count in each file's header
 * tells which of the two is ahead. Nothing here locks between threads, as Store makes these calls
 * under its own lock.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Brassline.Engine;

/// <summary>The store on disk: one SQLite table, a copy of its last good state, and a lock against a second game.</summary>
sealed class StoreFile : IDisposable
{
    /// <summary>
    /// SQLite's own result codes. Read takes these two as damage and lets other errors through, so
    /// a file that merely cannot be opened is not set aside as broken.
    /// </summary>
    const int SqliteCorrupt = 11, SqliteNotADatabase = 26;
    /// <summary>
    /// During this rest Store.Commit skips Write, and the changes wait in memory. IsResting ignores
    /// the sign of the elapsed time, so a clock set back an hour ends the rest rather than
    /// stretching it.
    /// </summary>
    static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(2);

    readonly string path, backupPath;
    readonly FileStream? profileLock;
    SqliteConnection? connection;
    Statements? prepared;
    DateTime failedAt;
    /// <summary>
    /// Stays false after a loss, so that a store begun empty is not copied as a good state.
    /// </summary>
    bool canKeepBackup;
    long generation;

    public StoreFile(string profile)
    {
        path = Path.Combine(profile, "progress.db");
        backupPath = Path.Combine(profile, "progress.backup.db");
        profileLock = Lock(profile);
    }

    public StoreTrouble? Trouble { get; private set; }

    /// <summary>A disk that just refused a write is not asked again every frame.</summary>
    public bool IsResting => Trouble == StoreTrouble.CannotSave && (Clock.UtcNow - failedAt).Duration() < RestAfterFailure;

    public Dictionary<string, StoredValue> Load()
    {
        try
        {
            Dictionary<string, StoredValue>? values = Read(path);
            string problem = Exists(path) ? "was damaged" : "was missing";
            // A readable file can still lack its latest commits, as after a power cut. With 42 in
            // the backup and 40 in the file the backup wins; with equal counts, or no readable
            // backup (-1), the file stays.
            if (values is not null && Generation(backupPath) > Generation(path))
            {
                (values, problem) = (null, "had lost what its last good copy holds");
            }
            // Nothing at either path means a first run, which starts empty and without a warning.
            bool isNew = values is null && !Exists(path) && !Exists(backupPath);
            values ??= isNew ? [] : Recover(problem);
            // Must follow Recover, because it creates an empty database if the path is still free,
            // and precede KeepBackup, which copies through the connection.
            Connect();
            canKeepBackup = Trouble != StoreTrouble.Lost;
            if (canKeepBackup) KeepBackup();
            return values;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            // Setting the trouble first keeps the Dispose in ReadWithoutWriting from making a
            // backup.
            ReportCannotSave(exception);
            return ReadWithoutWriting();
        }
    }

    /// <summary>
    /// Returns false on disk trouble, and Store.Commit then keeps its changed keys for another try.
    /// Success clears CannotSave but leaves Restored or Lost standing.
    /// </summary>
    public bool Write(HashSet<string> keys, Dictionary<string, StoredValue> values)
    {
        try
        {
            // Connects here if Load could not, so saving can begin once the disk allows it.
            Statements statements = prepared ??= new Statements(Connect());
            statements.Begin();
            try
            {
                foreach (string key in keys)
                {
                    // A changed key that values no longer holds was deleted. If the file has no
                    // such row either, the DELETE does nothing.
                    if (values.TryGetValue(key, out StoredValue value)) statements.Replace(key, value);
                    else statements.Delete(key);
                }
                // The header field is a signed 32-bit number, so the count stops at int.MaxValue
                // instead of overflowing.
                statements.Commit(Math.Min(generation + 1, int.MaxValue));
            }
            catch
            {
                statements.RollBack();
                throw;
            }
            generation = Math.Min(generation + 1, int.MaxValue);
            if (Trouble == StoreTrouble.CannotSave) Trouble = null;
            return true;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            ReportCannotSave(exception);
            return false;
        }
    }

    public void Dispose()
    {
        try
        {
            // The copy needs the open connection, so it comes before the disposals. After a failed
            // write it is skipped, and the earlier backup stays.
            if (connection is not null && canKeepBackup && Trouble != StoreTrouble.CannotSave) KeepBackup();
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            ReportCannotSave(exception);
        }
        // These were prepared on the raw handle, outside the connection's own commands, so they
        // are released before it closes.
        prepared?.Dispose();
        connection?.Dispose();
        profileLock?.Dispose();
    }

    static bool IsDiskTrouble(Exception exception) => exception is SqliteException or IOException or UnauthorizedAccessException;

    static FileStream Lock(string profile)
    {
        string lockPath = Path.Combine(profile, "profile.lock");
        try
        {
            // Reading is enough to hold the lock, so a profile on a read-only disk still opens.
            Directory.CreateDirectory(profile);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            // A lock file that exists but will not open is taken as held by another process. The
            // general catch below would match the same exception, so this one comes first.
            throw new LaunchException($"Another game is already running on the profile {profile}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The profile folder {profile} cannot be used: {exception.Message}", exception);
        }
    }

    static SqliteConnection OpenDatabase(string source, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        // Without pooling, disposing a connection closes the file, as SetAside and Replace need
        // before they move it.
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false };
        var database = new SqliteConnection(settings.ToString());
        database.Open();
        return database;
    }

    static object? Execute(SqliteConnection database, string sql)
    {
        using SqliteCommand command = database.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    /// <summary>The file's entries; null when it is missing or damaged.</summary>
    static Dictionary<string, StoredValue>? Read(string file, string options = "")
    {
        if (!File.Exists(file)) return null;

        // The path is escaped as a URI, so that a ? or # in a folder name is not read as the start
        // of the options.
        try
        {
            using SqliteConnection database =
                OpenDatabase($"file:{Uri.EscapeDataString(file)}{options}", SqliteOpenMode.ReadOnly);
            if (Execute(database, "PRAGMA quick_check") is not "ok") return null;
            // A database without the table gives 0 here, not 2, and counts as damaged.
            if (Execute(database, "SELECT count(*) FROM pragma_table_info('entries') WHERE name IN ('key', 'value')") is not 2L)
                return null;

            using SqliteCommand command = database.CreateCommand();
            command.CommandText = "SELECT key, value FROM entries WHERE key IS NOT NULL";
            using SqliteDataReader rows = command.ExecuteReader();
            Dictionary<string, StoredValue> values = [];
            while (rows.Read())
            {
                values[rows.GetString(0)] = rows.GetValue(1) switch
                {
                    long whole => new StoredValue(StoredKind.Int, Int: (int)whole),
                    double real => new StoredValue(StoredKind.Float, Float: (float)real),
                    string text => new StoredValue(StoredKind.String, Text: text),
                    _ => new StoredValue(StoredKind.Float, Float: float.NaN), // SQLite keeps "not a number" as NULL.
                };
            }
            return values;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            return null;
        }
    }

    /// <summary>
    /// Sets a damaged or missing file aside and puts the last good copy in its place. A copy that cannot be read is set
    /// aside too, and no new one is made until a file has been read whole.
    /// </summary>
    Dictionary<string, StoredValue> Recover(string problem)
    {
        // File.Copy does not overwrite, so the path is cleared first. The name comes back even if
        // nothing was moved, hence the check in the warning.
        string aside = SetAside(path);
        Dictionary<string, StoredValue>? good = Read(backupPath);
        if (good is not null) File.Copy(backupPath, path);
        else if (Exists(backupPath)) SetAside(backupPath);
        Trouble = good is null ? StoreTrouble.Lost : StoreTrouble.Restored;
        Log.Warning($"The saved progress {problem}{(Exists(aside) ? $" and is set aside as {aside}" : "")}; "
            + (good is null ? "there is no good copy to take its place." : "its last good copy takes its place."));
        return good ?? [];
    }

    /// <summary>Moves whatever stands at the path, a folder too, to the next free name; returns that name.</summary>
    static string SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Exists(name));
        // The side files move too, or SQLite could pair an old -wal with the next file at this
        // path. They go first because a name counts as free until the main file has it: a run cut
        // short picks the same name again and keeps the set together.
        foreach (string suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(file + suffix)) File.Move(file + suffix, aside + suffix);
            else if (Directory.Exists(file + suffix)) Directory.Move(file + suffix, aside + suffix);
        }
        return aside;
    }

    static bool Exists(string file) => File.Exists(file) || Directory.Exists(file);

    /// <summary>How many commits the file has seen; a copy holds its file's count of the moment it was made.</summary>
    static long Generation(string file)
    {
        if (!File.Exists(file)) return -1;
        try
        {
            using SqliteConnection database =
                OpenDatabase($"file:{Uri.EscapeDataString(file)}", SqliteOpenMode.ReadOnly);
            return Execute(database, "PRAGMA user_version") is long count ? count : -1;
        }
        catch (SqliteException)
        {
            return -1;
        }
    }

    Dictionary<string, StoredValue> ReadWithoutWriting()
    {
        try
        {
            // With immutable=1 SQLite needs neither locks nor side files, which a read-only disk
            // may refuse. If neither file gives values, the game starts empty.
            return Read(path, "?immutable=1") ?? Read(backupPath, "?immutable=1") ?? [];
        }
        catch (SqliteException exception)
        {
            Dispose();
            throw new LaunchException($"The saved progress in {path} cannot be read: {exception.Message}", exception);
        }
    }

    SqliteConnection Connect()
    {
        if (connection is not null) return connection;

        // A new file is finished under another name, so that a kill cannot leave one without its table.
        if (!File.Exists(path))
        {
            Replace(path, draft =>
            {
                using SqliteConnection fresh = OpenDatabase(draft);
                // The value column has no declared type, so SQLite keeps whole numbers, floats and
                // text as they were bound, and Read can tell the kind from what comes back. A
                // numeric type would turn the text "12" into a number.
                Execute(fresh, "CREATE TABLE entries (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
                Execute(fresh, "PRAGMA journal_mode = WAL");
            });
        }
        connection = OpenDatabase(path);
        Execute(connection, "PRAGMA journal_mode = WAL");
        // In WAL mode this spares a disk sync at each commit. A power cut may drop the latest
        // commits without damaging the file, which the counts compared in Load can reveal.
        Execute(connection, "PRAGMA synchronous = NORMAL");
        generation = Execute(connection, "PRAGMA user_version") is long count ? count : 0;
        return connection;
    }

    void KeepBackup()
    {
        if (Directory.Exists(backupPath)) SetAside(backupPath);
        Replace(backupPath, draft =>
        {
            using SqliteConnection copy = OpenDatabase(draft);
            connection!.BackupDatabase(copy);
        });
    }

    static void Replace(string file, Action<string> write)
    {
        string draft = file + ".draft";
        // The remains of an interrupted draft go, and so do the old file's side files, which do
        // not belong to the new one.
        string[] leftovers = [draft, draft + "-journal", draft + "-wal", draft + "-shm", file + "-wal", file + "-shm"];
        foreach (string leftover in leftovers) File.Delete(leftover);
        // The callback must close the draft before it returns, so that the move takes a finished
        // file.
        write(draft);
        File.Move(draft, file, overwrite: true);
    }

    /// <summary>
    /// Warns when the trouble begins and not on repeats, but renews failedAt each time, so another
    /// failure starts a new rest.
    /// </summary>
    void ReportCannotSave(Exception exception)
    {
        if (Trouble != StoreTrouble.CannotSave) Log.Warning($"Progress cannot be saved: {exception.Message}");
        (Trouble, failedAt) = (StoreTrouble.CannotSave, Clock.UtcNow);
    }

    /// <summary>
    /// The statements of a commit, prepared once and run on the database's own handle: a frame that saves a coin should not
    /// build commands, parameters, readers and a transaction anew, which cost a kilobyte of garbage or more each time.
    /// </summary>
    sealed class Statements : IDisposable
    {
        readonly sqlite3 database;
        readonly sqlite3_stmt begin, commit, rollBack, replace, delete;

        public Statements(SqliteConnection connection)
        {
            database = connection.Handle!;
            (begin, commit, rollBack) = (Prepare("BEGIN"), Prepare("COMMIT"), Prepare("ROLLBACK"));
            (replace, delete) = (Prepare("REPLACE INTO entries VALUES (?1, ?2)"), Prepare("DELETE FROM entries WHERE key = ?1"));
        }

        public void Begin() => Run(begin);

        public void Replace(string key, StoredValue value)
        {
            Check(raw.sqlite3_bind_text16(replace, 1, key));
            Check(value switch
            {
                { Kind: StoredKind.Int } => raw.sqlite3_bind_int64(replace, 2, value.Int),
                { Kind: StoredKind.Float } when float.IsNaN(value.Float) => raw.sqlite3_bind_null(replace, 2), // As SQLite keeps it.
                { Kind: StoredKind.Float } => raw.sqlite3_bind_double(replace, 2, value.Float),
                _ => raw.sqlite3_bind_text16(replace, 2, value.Text),
            });
            Run(replace);
        }

        public void Delete(string key)
        {
            Check(raw.sqlite3_bind_text16(delete, 1, key));
            Run(delete);
        }

        /// <summary>Counts the commit in the file's header, which no parameter can set, and ends the transaction.</summary>
        public void Commit(long generation)
        {
            // The fixed text takes 22 bytes and the largest count 10 digits, so 32 of the 64 are
            // enough.
            Span<byte> sql = stackalloc byte[64];
            "PRAGMA user_version = "u8.CopyTo(sql);
            generation.TryFormat(sql[22..], out int digits, provider: CultureInfo.InvariantCulture);
            Check(raw.sqlite3_prepare_v2(database, sql[..(22 + digits)], out sqlite3_stmt count));
            // Runs inside the open transaction, so the count and the entries are saved together or
            // not at all.
            using (count) Run(count);
            Run(commit);
        }

        /// <summary>Undoes a commit that failed half-way; a transaction that the failure ended already is left alone.</summary>
        public void RollBack()
        {
            // Results go unchecked here, so the caller sees the error that caused the rollback and
            // not a second one.
            raw.sqlite3_reset(rollBack);
            if (raw.sqlite3_get_autocommit(database) == 0) raw.sqlite3_step(rollBack);
            raw.sqlite3_reset(rollBack);
        }

        public void Dispose()
        {
            foreach (sqlite3_stmt statement in (sqlite3_stmt[])[begin, commit, rollBack, replace, delete]) statement.Dispose();
        }

        sqlite3_stmt Prepare(string sql)
        {
            Check(raw.sqlite3_prepare_v2(database, sql, out sqlite3_stmt statement));
            return statement;
        }

        void Run(sqlite3_stmt statement)
        {
            // The reset comes before the check, so a statement that failed can run again in a
            // later commit.
            int result = raw.sqlite3_step(statement);
            raw.sqlite3_reset(statement);
            raw.sqlite3_clear_bindings(statement);
            if (result != raw.SQLITE_DONE) Check(result);
        }

        void Check(int result)
        {
            if (result is not (raw.SQLITE_OK or raw.SQLITE_DONE)) SqliteException.ThrowExceptionForRC(result, database);
        }
    }
}
