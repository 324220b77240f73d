namespace Brassline.Engine;

/// <summary>Copies the log into the profile, keeping the previous launch's beside it.</summary>
sealed class LogFile : IDisposable
{
    const int MaxCharacters = 4_000_000;

    readonly Lock gate = new();
    StreamWriter? writer;
    int written;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "game.log");
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, "game.previous.log"), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game is playable without a log, and the store reports the state of the disk.
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) Close();
    }

    void Write(LogLine line)
    {
        lock (gate)
        {
            if (writer is null) return;

            string text = $"{Clock.UtcNow:HH:mm:ss.fff} {line.Severity,-7} {line}";
            try
            {
                writer.WriteLine(text);
                written += text.Length;
            }
            catch (IOException)
            {
                written = MaxCharacters;
            }
            if (written >= MaxCharacters) Close();
        }
    }

    void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
            // A full disk refuses the last lines too.
        }
        writer = null;
    }
}
