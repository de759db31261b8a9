using System.Globalization;

namespace Brinewick.Engine.Diagnostics;

/// <summary>
/// Logs errors that may come back every frame without flooding the log: the first time in full with its trace,
/// the second time as one line saying it repeats, and from then on only its count, at 10, 100, 1,000 and so on.
/// </summary>
/// <remarks>An error repeats when the same source throws the same kind of exception with the same message.</remarks>
internal sealed class RepeatedErrors
{
    // Errors whose messages never repeat (each naming a new number, say) must not make the table grow forever.
    private const int MaxTracked = 256;

    private readonly Dictionary<string, long> _counts = new(StringComparer.Ordinal);

    /// <summary>Logs <paramref name="exception"/> thrown by <paramref name="source"/>, a short text such as
    /// "Hud on 'HUD' threw in Update", as this is its first, second or a counted time.</summary>
    public void Report(string source, Exception exception)
    {
        var key = source + "\n" + exception.GetType().FullName + "\n" + exception.Message;
        if (!_counts.TryGetValue(key, out var count) && _counts.Count >= MaxTracked)
            _counts.Clear();
        _counts[key] = ++count;

        var what = $"{exception.GetType().Name}: {exception.Message}".ReplaceLineEndings(" ");
        if (count == 1)
            Log.Error($"{source}: {exception}");
        else if (count == 2)
            Log.Error($"{source} again ({what}); from now on it is only counted");
        else if (IsPowerOfTen(count))
            Log.Error($"{source} {count.ToString("N0", CultureInfo.InvariantCulture)} times so far ({what})");
    }

    private static bool IsPowerOfTen(long count)
    {
        while (count % 10 == 0)
            count /= 10;
        return count == 1;
    }
}
