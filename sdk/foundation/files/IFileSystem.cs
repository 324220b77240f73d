namespace Orvo.Sdk;

/// <summary>
/// The SDK's only way to files; <see cref="TargetDirectory.None"/> takes a full path. Text is UTF-8, the asynchronous forms
/// run off the main thread, and every failure is a <see cref="FileOperationException"/>.
/// </summary>
public interface IFileSystem
{
    static IFileSystem Default { get; } = new DefaultFileSystem();

    bool FileExists(TargetDirectory directory, string path);

    /// <summary>The files directly in a folder; none when the folder is missing.</summary>
    IReadOnlyList<FileInfo> EnumerateFileInfos(TargetDirectory directory, string path);

    /// <summary>Does nothing when the file is missing.</summary>
    void DeleteFile(TargetDirectory directory, string path);

    TextWriter OpenWritingStream(TargetDirectory directory, string path);

    /// <summary>One rename, which replaces whatever is at the destination.</summary>
    void MoveFile(TargetDirectory directory, string from, string to);

    string ReadTextFile(TargetDirectory directory, string path);

    byte[] ReadBinaryFile(TargetDirectory directory, string path);

    /// <summary>Leaves the old content or the new, never a part of either.</summary>
    void WriteBinaryFile(TargetDirectory directory, string path, byte[] bytes);

    /// <inheritdoc cref="WriteBinaryFile"/>
    void WriteTextFile(TargetDirectory directory, string path, string text);

    IEnumerable<string> EnumerateFiles(TargetDirectory directory, string path) =>
        EnumerateFileInfos(directory, path).Select(file => file.FullName);

    string[] ReadTextFileLines(TargetDirectory directory, string path) =>
        ReadTextFile(directory, path).ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');

    Task<string[]> ReadTextFileLinesAsync(TargetDirectory directory, string path) =>
        OffThread(() => ReadTextFileLines(directory, path));

    Task<string> ReadTextFileAsync(TargetDirectory directory, string path) => OffThread(() => ReadTextFile(directory, path));

    Task<byte[]> ReadBinaryFileAsync(TargetDirectory directory, string path) => OffThread(() => ReadBinaryFile(directory, path));

    /// <summary>Gives null for a missing file.</summary>
    Task<string?> TryReadTextFileAsync(TargetDirectory directory, string path) =>
        OffThread(() => FileExists(directory, path) ? ReadTextFile(directory, path) : null);

    Task WriteTextFileAsync(TargetDirectory directory, string path, string text) =>
        Background.Run(() => WriteTextFile(directory, path, text));

    Task WriteBinaryFileAsync(TargetDirectory directory, string path, byte[] bytes) =>
        Background.Run(() => WriteBinaryFile(directory, path, bytes));

    private static Task<T> OffThread<T>(Func<T> read) => Background.Run(() => Task.FromResult(read()));
}
