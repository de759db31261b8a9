namespace Brinewick.Engine.Storage;

/// <summary>A write did not reach the disk (the disk is full, the file was removed, ...). Nothing of it was kept
/// on disk.</summary>
public sealed class StoreWriteException : IOException
{
    /// <summary>Initializes a new instance.</summary>
    /// <param name="message">What failed, on one line.</param>
    /// <param name="innerException">The error of the file's library.</param>
    /// <param name="isDiskFull">Whether the write failed for want of space.</param>
    public StoreWriteException(string message, Exception innerException, bool isDiskFull = false)
        : base(message.ReplaceLineEndings(" "), innerException)
    {
        IsDiskFull = isDiskFull;
    }

    /// <summary>Gets whether the write failed for want of space on the disk.</summary>
    public bool IsDiskFull { get; }
}
