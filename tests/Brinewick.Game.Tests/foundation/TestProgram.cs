using System.Globalization;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>
/// Entry point of the test assembly. The test runner never calls it; the crash test starts this assembly as a
/// separate process with "crash-writer" to get a writer it can kill.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args) =>
        args is [CrashWriter.Command, var directory, var start] ? CrashWriter.Run(directory, int.Parse(start, CultureInfo.InvariantCulture)) : 0;
}
