using Brinewick.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>
/// A save folder as a game left it when it was killed: day 11 and day 12 each brought into the file and backed
/// up as the game does at a day's end, day 13 written to the log only, and enough other values that the file
/// spans many pages.
/// </summary>
internal static class SavedGame
{
    public const string DayKey = "PLAY_DAY";
    public const int LastBackedUpDay = 12;
    public const int LiveDay = 13;

    /// <summary>Fills <paramref name="folder"/> with the files of the killed game.</summary>
    public static void CreateIn(string folder)
    {
        var origin = folder + ".origin";
        using (var store = SqliteKeyValueStore.Open(origin).Store)
        {
            for (var i = 0; i < 300; i++)
                store.SetString("FILLER_" + i, new string('f', 200));
            foreach (var day in new[] { 11, LastBackedUpDay })
            {
                store.SetInt(DayKey, day);
                store.Checkpoint();
                store.Backup("day-" + day);
            }
            store.SetInt(DayKey, LiveDay);
            // What a kill leaves: the file and its log as they are at this moment.
            CopyFolder(origin, folder);
        }
        Directory.Delete(origin, recursive: true);
    }

    public static string SavePath(string folder) => Path.Combine(folder, SqliteKeyValueStore.FileName);

    public static string LogPath(string folder) => SavePath(folder) + "-wal";

    public static string BackupFolder(string folder) => Path.Combine(folder, SqliteKeyValueStore.BackupFolderName);

    /// <summary>The day stored in a store file read on its own, without any log beside it.</summary>
    public static int? DayInFileAlone(string file)
    {
        var copy = Path.Combine(Path.GetTempPath(), "brinewick-alone-" + Guid.NewGuid().ToString("N") + ".db");
        File.Copy(file, copy);
        try
        {
            using var connection = new SqliteConnection($"Data Source={copy};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM entries WHERE key = $key";
            command.Parameters.AddWithValue("$key", DayKey);
            return command.ExecuteScalar() is long day ? (int)day : null;
        }
        finally
        {
            File.Delete(copy);
            File.Delete(copy + "-wal");
            File.Delete(copy + "-shm");
        }
    }

    /// <summary>Every file under <paramref name="folder"/> with its bytes.</summary>
    public static Dictionary<string, byte[]> Contents(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

    public static byte[] Garbage(int length, int seed = 7)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
