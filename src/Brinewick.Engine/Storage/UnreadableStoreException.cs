namespace Brinewick.Engine.Storage;

/// <summary>Raised while opening when the file holds no readable store, so the caller sets it aside and recovers.</summary>
internal sealed class UnreadableStoreException(string reason) : Exception(reason);
