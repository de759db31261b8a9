using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The running game's backend, installed by the host with <see cref="Use"/> (a test installs one over a fake
/// handler); without one every call answers at once that no backend is configured. <see cref="Call"/> runs a call
/// off the game's loop and hands its result back to the game's thread in a later frame.
/// </summary>
public static class Backend
{
    private static readonly NoBackend None = new();

    /// <summary>The backend installed on <paramref name="runtime"/>, else one that answers that there is none.</summary>
    public static IBackendService Of(GameRuntime? runtime) =>
        runtime is not null && runtime.Services.TryGet<IBackendService>(out var backend) ? backend : None;

    /// <summary>Whether <paramref name="runtime"/> has a backend to talk to.</summary>
    public static bool IsInstalled(GameRuntime? runtime) => Of(runtime) != None;

    /// <summary>Installs <paramref name="backend"/> on <paramref name="runtime"/>; none goes back to having none.</summary>
    public static void Use(GameRuntime runtime, IBackendService? backend)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (backend is null)
            runtime.Services.Remove<IBackendService>();
        else
            runtime.Services.Add(backend);
    }

    /// <summary>
    /// Starts <paramref name="call"/> on <paramref name="runtime"/>'s backend and gives its result to
    /// <paramref name="onResult"/> on the game's thread, in a later frame; a call that faults counts as unanswered.
    /// </summary>
    public static void Call(GameRuntime runtime, Func<IBackendService, Task<BackendResult>> call, Action<BackendResult> onResult)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(call);
        ArgumentNullException.ThrowIfNull(onResult);
        Task<BackendResult> running;
        try
        {
            running = call(Of(runtime));
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            running = Task.FromResult(BackendResult.Unreachable(exception.Message));
        }
        running.ContinueWith(
            done => runtime.MainThread.Post(() => onResult(Outcome(done))),
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    private static BackendResult Outcome(Task<BackendResult> done) =>
        done.IsCompletedSuccessfully ? done.Result : BackendResult.Unreachable(done.Exception?.GetBaseException().Message ?? "the call was cancelled");

    private sealed class NoBackend : IBackendService
    {
        private static readonly Task<BackendResult> NotConfigured =
            Task.FromResult(BackendResult.Unreachable("no game backend is configured (--backend URL or BRINEWICK_BACKEND_URL)"));

        public Task<BackendResult> InitializeAsync() => NotConfigured;
        public Task<BackendResult> GuestLoginAsync(string deviceId, string label) => NotConfigured;
        public Task<BackendResult> CustomSignUpAsync(string id, string password) => NotConfigured;
        public Task<BackendResult> CustomLoginAsync(string id, string password) => NotConfigured;
        public Task<BackendResult> UseCouponAsync(string code) => NotConfigured;
        public string GetSigningHash() => "";
    }
}
