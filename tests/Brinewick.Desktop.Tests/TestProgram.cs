namespace Brinewick.Desktop.Tests;

/// <summary>
/// Entry point of the test assembly. The test runner never calls it; the shop's kill test starts this assembly as a
/// separate process with "shop-buyer" to get a purchase it can kill between confirming and granting.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args) => args is [ShopBuyer.Command, var directory] ? ShopBuyer.Run(directory) : 0;
}
