using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Orvo.Sdk;

/// <summary>A file of one JSON value a line, written off the main thread. When full it replaces the one ".old" file.</summary>
sealed class JsonLinesFile
{
    const long MaxBytes = 1 << 20;

    static readonly TimeSpan WriteDelay = TimeSpan.FromSeconds(1);

    readonly JsonSerializerSettings settings =
        new() { NullValueHandling = NullValueHandling.Ignore, Converters = { new StringEnumConverter() } };
    readonly string path;
    readonly BatchQueue<object> queue;
    bool hasFailed;

    public JsonLinesFile(string path)
    {
        this.path = path;
        queue = new BatchQueue<object>(WriteDelay, Write);
        Application.Quitting += Flush;
    }

    public void Append(object entry) => queue.Add(entry);

    public void Flush() => queue.Flush();

    void Write(IReadOnlyList<object> entries)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file is { Exists: true, Length: >= MaxBytes }) file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllLines(path,
                entries.Select(entry => JsonConvert.SerializeObject(entry is IJournalLine line ? line.Line() : entry, settings)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed) Log.Warning($"Events are being dropped, because {path} cannot be written. {exception.Message}");
            hasFailed = true;
        }
    }
}

/// <summary>An entry that becomes what is written only when it is written, on the file's own thread.</summary>
interface IJournalLine
{
    object Line();
}
