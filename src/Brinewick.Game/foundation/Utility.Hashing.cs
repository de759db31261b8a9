using System.Text;

namespace Brinewick.Game.Foundation;

public static partial class Utility
{
    /// <summary>Base64 of the text's ASCII bytes; characters outside ASCII become '?'.</summary>
    public static string EncodeTo64(string toEncode) => Convert.ToBase64String(Encoding.ASCII.GetBytes(toEncode));

    /// <summary>Base64 of the text's bytes in <paramref name="oEncoding"/> (UTF-8 when none).</summary>
    public static string Base64Encoding(string EncodingText, Encoding? oEncoding = null) =>
        Convert.ToBase64String((oEncoding ?? Encoding.UTF8).GetBytes(EncodingText));

    /// <summary>The text whose bytes in <paramref name="oEncoding"/> (UTF-8 when none) the Base64 stands for;
    /// "" when <paramref name="DecodingText"/> is not valid Base64.</summary>
    public static string Base64Decoding(string DecodingText, Encoding? oEncoding = null)
    {
        var buffer = new byte[DecodingText.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(DecodingText, buffer, out var written))
            return "";
        return (oEncoding ?? Encoding.UTF8).GetString(buffer, 0, written);
    }

    /// <summary>MD5 of the UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Md5Sum(string strToEncrypt) => HexMd5(Encoding.UTF8.GetBytes(strToEncrypt));

    /// <summary>MD5 of the bytes in the system's default encoding (UTF-8 on this runtime) as 32 lower-case
    /// hexadecimal digits.</summary>
    public static string MD5(string password) => HexMd5(Encoding.Default.GetBytes(password));

    private static string HexMd5(byte[] bytes)
    {
        Span<byte> hash = stackalloc byte[Md5Hash.Size];
        Md5Hash.Compute(bytes, hash);
        return Convert.ToHexStringLower(hash);
    }
}
