using System.Collections;

namespace Brinewick.Engine.Scheduling;

/// <summary>
/// Recovers the method name of a compiler-built iterator ("&lt;Fade&gt;d__4" comes from Fade), so routines
/// started from an enumerator can still be stopped by name.
/// </summary>
internal static class RoutineNames
{
    public static string? Of(IEnumerator routine)
    {
        var typeName = routine.GetType().Name;
        if (!typeName.StartsWith('<'))
            return null;
        var localFunction = typeName.IndexOf(">g__", StringComparison.Ordinal);
        if (localFunction >= 0)
        {
            var start = localFunction + 4;
            var end = typeName.IndexOf('|', start);
            return end > start ? typeName[start..end] : null;
        }
        var close = typeName.IndexOf('>');
        return close > 1 ? typeName[1..close] : null;
    }
}
