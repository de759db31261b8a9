namespace Brinewick.Engine.Storage;

/// <summary>The words the kind column holds, kept readable for anyone inspecting a save file.</summary>
internal static class EntryKinds
{
    public const string Int = "int";
    public const string Float = "float";
    public const string Text = "text";
}
