namespace Orvo.Sdk;

public enum FileFailureReason { Other, FileNotFound }

/// <summary>Any failure of the file system.</summary>
public sealed class FileOperationException(string message, Exception? cause = null) : Exception(message, cause)
{
    public FileFailureReason Reason =>
        InnerException is FileNotFoundException or DirectoryNotFoundException
            ? FileFailureReason.FileNotFound
            : FileFailureReason.Other;
}
