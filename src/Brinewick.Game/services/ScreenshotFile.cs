using System.Globalization;

namespace Brinewick.Game.Services;

/// <summary>
/// Writes a screenshot into a folder under a name made of the date and time it was taken. A name already taken
/// gets " (2)", " (3)"... and no file is ever overwritten: each is created only if it does not exist yet.
/// </summary>
public static class ScreenshotFile
{
    // Enough for a player holding the key down for a second; past it something else is wrong with the folder.
    private const int MostCopies = 100;

    /// <summary>The file name of copy <paramref name="copy"/> (1 for the first) of a picture taken at <paramref name="taken"/>.</summary>
    public static string Name(DateTime taken, int copy)
    {
        var stamp = taken.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture);
        return copy <= 1 ? $"{PicturesFolder.GameFolderName} {stamp}.jpg" : $"{PicturesFolder.GameFolderName} {stamp} ({copy}).jpg";
    }

    /// <summary>Writes <paramref name="jpeg"/> into <paramref name="folder"/> (created when missing) under the first free name.</summary>
    /// <returns>The file written, or why none could be; nothing is thrown for a folder that cannot be written.</returns>
    public static ScreenshotResult Write(string folder, DateTime taken, ReadOnlySpan<byte> jpeg)
    {
        try
        {
            Directory.CreateDirectory(folder);
            for (var copy = 1; copy <= MostCopies; copy++)
            {
                var path = Path.Combine(folder, Name(taken, copy));
                if (TryCreate(path, jpeg))
                    return ScreenshotResult.Success(path);
            }
            return ScreenshotResult.Failure($"Could not save the picture: {MostCopies} pictures of {Name(taken, 1)} already exist in {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return ScreenshotResult.Failure($"Could not save the picture in {folder}: {exception.Message}");
        }
    }

    // False when the name is taken; any other failure is thrown to the caller.
    private static bool TryCreate(string path, ReadOnlySpan<byte> jpeg)
    {
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        using (file)
            file.Write(jpeg);
        return true;
    }
}
