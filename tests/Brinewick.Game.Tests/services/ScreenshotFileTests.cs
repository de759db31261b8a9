/*
 * Covers where screenshots are saved and what they are called. The PicturesFolder tests pass the
 * home folder and the settings text as arguments, so the machine's own settings play no part. The
 * ScreenshotFile tests write into a temporary folder that Dispose removes. A write answers with
 * Saved and a Message, which is the file's path on success and the error on failure.
 */
using Brinewick.Game.Services;

namespace Brinewick.Game.Tests.Services;

public sealed class ScreenshotFileTests : IDisposable
{
    private static readonly DateTime Taken = new(2027, 1, 2, 8, 15, 30);

    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder. It is only named
    /// here; creating it is left to the test or to the write.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-shots-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (!Directory.Exists(_folder))
            return;
        // A read-only file can block the deletion on Windows, so the attributes are cleared first.
        foreach (var file in Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories))
            File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Only an absolute configuration folder is taken; null, empty and relative ones fall back to
    /// .config under the home folder.
    /// </summary>
    [Theory]
    [InlineData(null, "/home/ann/.config/user-dirs.dirs")]
    [InlineData("", "/home/ann/.config/user-dirs.dirs")]
    [InlineData("relative/config", "/home/ann/.config/user-dirs.dirs")]
    [InlineData("/etc/ann", "/etc/ann/user-dirs.dirs")]
    public void The_directory_settings_are_read_from_the_configuration_folder(string? configHome, string expected) =>
        Assert.Equal(expected, PicturesFolder.UserDirsPath("/home/ann", configHome));

    /// <summary>
    /// A value counts only when it is quoted and starts with $HOME or is absolute; otherwise the
    /// folder is Pictures under home. Commented lines are ignored and the last setting wins, so
    /// First followed by Second gives /home/ann/Second/Brinewick.
    /// </summary>
    [Theory]
    [InlineData(null, "/home/ann/Pictures/Brinewick")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "/home/ann/Bilder/Brinewick")]
    [InlineData("# XDG_PICTURES_DIR=\"$HOME/Old\"\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\n  XDG_PICTURES_DIR=\"$HOME/Photos/Mine\"  \n", "/home/ann/Photos/Mine/Brinewick")]
    [InlineData("XDG_PICTURES_DIR=\"/srv/pictures\"", "/srv/pictures/Brinewick")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME\"", "/home/ann/Brinewick")]
    [InlineData("XDG_PICTURES_DIR=$HOME/Unquoted\n", "/home/ann/Pictures/Brinewick")]
    [InlineData("XDG_PICTURES_DIR=\"Relative\"\n", "/home/ann/Pictures/Brinewick")]
    [InlineData("XDG_PICTURES_DIR=\"\n", "/home/ann/Pictures/Brinewick")]
    [InlineData("\0\u00ff garbage ===\n\"", "/home/ann/Pictures/Brinewick")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/First\"\nXDG_PICTURES_DIR=\"$HOME/Second\"\n", "/home/ann/Second/Brinewick")]
    public void The_game_folder_is_in_the_pictures_directory_the_settings_name(string? settings, string expected) =>
        Assert.Equal(expected, PicturesFolder.GameFolder("/home/ann", settings));

    /// <summary>
    /// The first copy has no number. Hyphens divide the time because Windows allows no colon in a
    /// file name.
    /// </summary>
    [Theory]
    [InlineData(1, "Brinewick 2027-01-02 08-15-30.jpg")]
    [InlineData(2, "Brinewick 2027-01-02 08-15-30 (2).jpg")]
    [InlineData(3, "Brinewick 2027-01-02 08-15-30 (3).jpg")]
    public void Names_carry_the_date_time_and_copy(int copy, string expected) =>
        Assert.Equal(expected, ScreenshotFile.Name(Taken, copy));

    [Fact]
    public void A_taken_name_gets_the_next_copy_and_no_file_is_overwritten()
    {
        // The same moment is used three times to force the names to collide, and each write has
        // its own byte, so reading the files back shows whether one was overwritten.
        var first = ScreenshotFile.Write(_folder, Taken, [1]);
        var second = ScreenshotFile.Write(_folder, Taken, [2]);
        var third = ScreenshotFile.Write(_folder, Taken, [3]);

        Assert.True(first.Saved && second.Saved && third.Saved);
        Assert.Equal(Path.Combine(_folder, "Brinewick 2027-01-02 08-15-30.jpg"), first.Message);
        Assert.Equal(Path.Combine(_folder, "Brinewick 2027-01-02 08-15-30 (2).jpg"), second.Message);
        Assert.Equal(Path.Combine(_folder, "Brinewick 2027-01-02 08-15-30 (3).jpg"), third.Message);
        Assert.Equal([1], File.ReadAllBytes(first.Message));
        Assert.Equal([2], File.ReadAllBytes(second.Message));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_an_error_not_an_exception()
    {
        Directory.CreateDirectory(_folder);
        var blocker = Path.Combine(_folder, "not-a-folder");
        // A file sits where a parent folder would have to be, so creating the folder fails
        // whatever rights the test runs with.
        File.WriteAllBytes(blocker, [0]);

        var result = ScreenshotFile.Write(Path.Combine(blocker, "Brinewick"), Taken, [1]);

        Assert.False(result.Saved);
        Assert.Contains(blocker, result.Message, StringComparison.Ordinal);
    }
}
