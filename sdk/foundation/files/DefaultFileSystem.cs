using System.Text;

namespace Orvo.Sdk;

/// <summary>The device's own files.</summary>
public sealed class DefaultFileSystem(ILogger? logger = null) : IFileSystem
{
    const string TemporarySuffix = ".tmp";

    // The shared instance is older than the log stream, so it asks for its logger each time.
    ILogger Logger => logger ?? LoggerFactory.Create(this);

    public bool FileExists(TargetDirectory directory, string path) => File.Exists(directory.ToPath(path));

    public IReadOnlyList<FileInfo> EnumerateFileInfos(TargetDirectory directory, string path) =>
        Attempt("list", directory.ToPath(path), folder => Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles() : []);

    public void DeleteFile(TargetDirectory directory, string path)
    {
        if (FileExists(directory, path)) Change("delete", directory, path, File.Delete);
    }

    public TextWriter OpenWritingStream(TargetDirectory directory, string path) =>
        Attempt("open", PrepareForWriting(directory, path), File.CreateText);

    public void MoveFile(TargetDirectory directory, string from, string to) =>
        Change("move a file to", directory, to, target => File.Move(directory.ToPath(from), target, overwrite: true));

    public string ReadTextFile(TargetDirectory directory, string path) =>
        Attempt("read", directory.ToPath(path), File.ReadAllText);

    public byte[] ReadBinaryFile(TargetDirectory directory, string path) =>
        Attempt("read", directory.ToPath(path), File.ReadAllBytes);

    public void WriteTextFile(TargetDirectory directory, string path, string text)
    {
        Logger.LogTrace($"Writing text file to {directory.ToPath(path)}.");
        WriteBinaryFile(directory, path, Encoding.UTF8.GetBytes(text));
    }

    public void WriteBinaryFile(TargetDirectory directory, string path, byte[] bytes) =>
        Change("write", directory, path, target =>
        {
            File.WriteAllBytes(target + TemporarySuffix, bytes);
            File.Move(target + TemporarySuffix, target, overwrite: true);
        });

    static void Change(string verb, TargetDirectory directory, string path, Action<string> change) =>
        Attempt(verb, PrepareForWriting(directory, path), target =>
        {
            change(target);
            return true;
        });

    static string PrepareForWriting(TargetDirectory directory, string path)
    {
        if (directory == TargetDirectory.StreamingAssets && !ApplicationInfo.IsEditor)
            throw new FileOperationException("Cannot write to StreamingAssets directory outside of Editor!");

        string target = directory.ToPath(path);
        Attempt(
            "create the folder of", target, file => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!));
        return target;
    }

    static T Attempt<T>(string verb, string path, Func<string, T> operation)
    {
        try
        {
            return operation(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FileOperationException($"Failed to {verb} {path}. {exception.Message}", exception);
        }
    }
}
