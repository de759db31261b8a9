namespace Brinewick.Desktop;

/// <summary>The process exit codes scripts can rely on.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;

    /// <summary>The run failed: no usable save folder or display, progress that can no longer be saved, or an
    /// unexpected error (see the log).</summary>
    public const int Failure = 1;

    /// <summary>The command line was refused.</summary>
    public const int Usage = 2;

    /// <summary>The run was ended by signal <paramref name="number"/> (the save closed first): 128 + the number, as
    /// shells report a process a signal ended.</summary>
    public static int FromSignal(int number) => 128 + number;
}
