using System.Globalization;
using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>
/// Entry point of the test assembly. The test runner never calls it; the restore kill test starts this assembly
/// as a separate process with "open-store" to get a store opening it can kill.
/// </summary>
public static class StoreOpener
{
    public const string Command = "open-store";
    public const string OpeningLine = "opening";
    public const string OpenedLine = "opened";

    public static int Main(string[] args)
    {
        if (args is not [Command, var folder])
            return 0;
        Console.Out.WriteLine(OpeningLine);
        using var store = SqliteKeyValueStore.Open(folder).Store;
        Console.Out.WriteLine(OpenedLine + " " + store.GetInt(SavedGame.DayKey, 0).ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
