namespace Brinewick.Game.Services;

/// <summary>The app's native side as the bridge reaches it: a method called by name with text arguments.</summary>
public interface INativeActivity
{
    /// <summary>Calls the native method <paramref name="method"/> with <paramref name="args"/>.</summary>
    void Send(string method, params string[] args);
}
