using System.Security.Cryptography;
using System.Text;

namespace Brinewick.Art.Caching;

/// <summary>
/// Builds the short hexadecimal key a cache file is named by, from everything that decides its content.
/// Two builds that would draw or synthesise differently must never share a key.
/// </summary>
internal sealed class CacheKey
{
    private readonly StringBuilder _text = new();

    public CacheKey Add(string part)
    {
        _text.Append(part.Length).Append(':').Append(part).Append(';');
        return this;
    }

    public CacheKey Add(int part) => Add(part.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public override string ToString()
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(_text.ToString()));
        return Convert.ToHexStringLower(hash.AsSpan(0, 8));
    }
}
