/*
 * Closes a good save, makes its path unwritable in one of two ways, and expects the next opening
 * to throw StoreUnavailableException with the path and the reason in its message. MakeUnusable
 * changes the disk and notes in _immutable when it has set a file flag that Dispose must clear
 * again.
 */
using System.Diagnostics;
using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>A save the game may not write: refused with a line that says what is wrong, the file left as it is.</summary>
public sealed class StoreUnusableFileTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private bool _immutable;

    private string Folder => _directory.Combine("store");

    private string Save => SavedGame.SavePath(Folder);

    public void Dispose()
    {
        // An immutable file cannot be deleted even by root, so the flag has to go before the
        // directory is removed.
        if (_immutable)
            Chattr("-i");
        _directory.Dispose();
    }

    public static TheoryData<string, string> Unusable => new()
    {
        { "a folder", "is a folder, not a file" },
        { "read-only", "is read-only" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_save_that_cannot_be_written_is_refused_saying_why(string how, string said)
    {
        using (var store = SqliteKeyValueStore.Open(Folder).Store)
            store.SetInt(SavedGame.DayKey, 5);
        MakeUnusable(how);
        var before = SavedGame.Contents(Folder);

        var error = Assert.Throws<StoreUnavailableException>(() => SqliteKeyValueStore.Open(Folder));

        Assert.Contains(Save, error.Message);
        Assert.Contains(said, error.Message);
        // Compares the paths only: the refused opening may not add, remove or rename a file, such
        // as by setting the save aside as damaged.
        Assert.Equal(before.Keys, SavedGame.Contents(Folder).Keys);
    }

    private void MakeUnusable(string how)
    {
        if (how == "a folder")
        {
            // A directory cannot be created while a file has its name.
            File.Delete(Save);
            Directory.CreateDirectory(Save);
            File.WriteAllText(Path.Combine(Save, "note.txt"), "not a save");
            return;
        }

        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("the save is made read-only the Linux way here");
        File.SetUnixFileMode(Save, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // The superuser writes whatever the mode says; only the immutable flag stops it.
        if (Environment.UserName == "root")
        {
            Chattr("+i");
            // Set only once Chattr has passed its exit code check, so Dispose does not try to
            // clear a flag that was never set.
            _immutable = true;
        }
    }

    private void Chattr(string flag)
    {
        using var process = Process.Start(new ProcessStartInfo("chattr", [flag, Save]) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, "chattr failed: " + process.StandardError.ReadToEnd());
    }
}
