using System.Reflection;
using System.Runtime.InteropServices;

namespace Brinewick.Game.Foundation;

/// <summary>
/// Facts of the machine and the build the game runs as, found once per process: the model name the firmware gives
/// (Linux's <c>/sys/devices/virtual/dmi/id</c>), else the operating system's description, and the build's version.
/// </summary>
internal static class ThisMachine
{
    private const string FirmwareFolder = "/sys/devices/virtual/dmi/id";

    private static readonly Lazy<string> ModelName = new(FindModel);

    /// <summary>This machine's model name.</summary>
    public static string Model => ModelName.Value;

    /// <summary>This build's version, as its assembly states it (without the source revision).</summary>
    public static string AppVersion { get; } = BuildVersion(typeof(ThisMachine).Assembly);

    /// <summary>The version <paramref name="assembly"/> states, without a "+revision" suffix.</summary>
    public static string BuildVersion(Assembly assembly)
    {
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        var version = informational ?? assembly.GetName().Version?.ToString() ?? "0";
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? version : version[..plus];
    }

    private static string FindModel()
    {
        var vendor = ReadFirmware("sys_vendor");
        var product = ReadFirmware("product_name");
        if (product.Length > 0)
            return vendor.Length > 0 && !product.StartsWith(vendor, StringComparison.OrdinalIgnoreCase) ? $"{vendor} {product}" : product;
        return RuntimeInformation.OSDescription;
    }

    private static string ReadFirmware(string name)
    {
        try
        {
            var path = Path.Combine(FirmwareFolder, name);
            return File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
