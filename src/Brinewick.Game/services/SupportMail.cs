namespace Brinewick.Game.Services;

/// <summary>The pre-filled e-mail to the game's support: its address, subject and a body naming the game, its versions and the device.</summary>
public static class SupportMail
{
    /// <summary>The support e-mail address, a setting of the game's accounts.</summary>
    public const string Address = "support@brinewick.example";

    /// <summary>The subject of every support e-mail.</summary>
    public const string Subject = "Brinewick Cs";

    /// <summary>The client version the body names.</summary>
    public const int ClientVersion = 1;

    /// <summary>
    /// The "mailto:" link for this device: subject and body as they are, unescaped, the body naming the game, the
    /// client version, <paramref name="appVersion"/> and <paramref name="deviceModel"/>.
    /// </summary>
    public static string Link(string appVersion, string deviceModel) =>
        "mailto:" + Address + "?subject=" + Subject + "&body=" + Body(appVersion, deviceModel);

    /// <summary>The link for this build on this machine (<see cref="DeviceInfo"/>).</summary>
    public static string Link() => Link(DeviceInfo.appVersion, DeviceInfo.deviceModel);

    private static string Body(string appVersion, string deviceModel) =>
        "\n\ngameName : " + "Brinewick" + ", ClinentVersion : " + ClientVersion + ", appVersion : " + appVersion
        + ", Device : " + deviceModel + "\n\n\n";
}
