using System.Diagnostics;
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>
/// The process the crash test kills: it writes keys through <see cref="EncryptedPrefs"/> on the SQLite store in
/// an endless loop and prints each write after the call has returned, so every printed line is a write the
/// store acknowledged.
/// </summary>
public static class CrashWriter
{
    public const string Command = "crash-writer";
    public const string ReadyLine = "ready;";
    public const int KeyCount = 40;
    public const int BackupEvery = 1500;

    // Stops by itself should the test that started it die without killing it.
    private static readonly TimeSpan MaxLifetime = TimeSpan.FromSeconds(30);

    public static string KeyOf(int step) => "CRASH_KEY_" + (step % KeyCount).ToString("00", CultureInfo.InvariantCulture);

    public static bool IsText(int step) => step % KeyCount % 4 == 0;

    public static string Line(int step, int value) => $"{step}={value};";

    public static int Run(string directory, int start)
    {
        using var store = SqliteKeyValueStore.Open(directory).Store;
        using var game = new BareGame(store);
        GameRandom.InitState(Environment.ProcessId);
        Console.Out.WriteLine(ReadyLine);

        var clock = Stopwatch.StartNew();
        for (var step = 0; clock.Elapsed < MaxLifetime; step++)
        {
            var value = start + step;
            if (IsText(step))
                EncryptedPrefs.SetString(KeyOf(step), value.ToString(CultureInfo.InvariantCulture));
            else
                EncryptedPrefs.SetInt(KeyOf(step), value);
            Console.Out.WriteLine(Line(step, value));

            if (step % BackupEvery == BackupEvery - 1)
                store.Backup("crash");
        }

        return 0;
    }
}
