namespace Brinewick.Engine.Storage;

/// <summary>A write did not reach the disk (the disk is full, the file was removed, ...). Nothing of it was kept,
/// on disk or in memory.</summary>
public sealed class StoreWriteException : IOException
{
    /// <summary>Initializes a new instance.</summary>
    public StoreWriteException(string message, Exception innerException)
        : base(message.ReplaceLineEndings(" "), innerException)
    {
    }
}
