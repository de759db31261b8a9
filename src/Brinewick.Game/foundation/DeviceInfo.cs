namespace Brinewick.Game.Foundation;

/// <summary>
/// What the game knows of the device it runs on and what it asks of the device's screen, kept in the running game's
/// state. The host fills the device's facts once it has made the runtime, before the first scene starts, and
/// honours the requests as its platform allows.
/// </summary>
public static class DeviceInfo
{
    /// <summary>
    /// The device's system language by its language name ("Korean", "Japanese", "ChineseSimplified",
    /// "ChineseTraditional", "English", "French", ...). English until the host sets it.
    /// </summary>
    public static string systemLanguage { get => State.SystemLanguage; set => State.SystemLanguage = value; }

    /// <summary>The device's model name: this machine's, as its firmware names it, else its operating system.</summary>
    public static string deviceModel { get => State.DeviceModel; set => State.DeviceModel = value; }

    /// <summary>The app's version: this build's.</summary>
    public static string appVersion { get => State.AppVersion; set => State.AppVersion = value; }

    /// <summary>Whether the game asked that the screen never dims or sleeps while it is played.</summary>
    public static bool neverSleep { get => State.NeverSleep; set => State.NeverSleep = value; }

    private static FoundationState State => GameState.Running.Foundation;
}
