using System.Runtime.ExceptionServices;

namespace Brinewick.Art.Atlas;

/// <summary>Makes one item per atlas page, the pages side by side, failing as the first failed page would alone.</summary>
internal static class PerPage
{
    // Callers catch the exception a page throws (a picture that failed to draw, a damaged cache), not a wrapper.
    public static T[] Make<T>(int count, Func<int, T> make)
    {
        var items = new T[count];
        try
        {
            Parallel.For(0, count, page => items[page] = make(page));
        }
        catch (AggregateException e)
        {
            ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
        }
        return items;
    }
}
