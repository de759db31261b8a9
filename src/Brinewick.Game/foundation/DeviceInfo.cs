namespace Brinewick.Game;

/// <summary>What the game knows of the device it runs on, filled by the start-up scene before anything reads it.</summary>
public static class DeviceInfo
{
    /// <summary>
    /// The device's system language by its language name ("Korean", "Japanese", "ChineseSimplified",
    /// "ChineseTraditional", "English", "French", ...). English until the start-up scene sets it.
    /// </summary>
    public static string systemLanguage = "English";
}
