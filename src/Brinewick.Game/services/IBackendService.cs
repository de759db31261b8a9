namespace Brinewick.Game.Services;

/// <summary>
/// The game backend as the game uses it: initialisation, guest sign-in, custom sign-up and sign-in, coupons and the
/// signing hash. Every call answers with a <see cref="BackendResult"/> and never throws for a failed call; the
/// sign-in state is the service's own, and later calls go as the account last signed in.
/// </summary>
public interface IBackendService
{
    /// <summary>Checks that the backend answers.</summary>
    Task<BackendResult> InitializeAsync();

    /// <summary>Signs in as the guest account of <paramref name="deviceId"/>, made on its first sign-in.</summary>
    Task<BackendResult> GuestLoginAsync(string deviceId, string label);

    /// <summary>Makes an account with its own identifier and password, and signs in as it.</summary>
    Task<BackendResult> CustomSignUpAsync(string id, string password);

    /// <summary>Signs in with an identifier and a password.</summary>
    Task<BackendResult> CustomLoginAsync(string id, string password);

    /// <summary>Redeems coupon <paramref name="code"/> for the account signed in; the JSON value lists its reward lines.</summary>
    Task<BackendResult> UseCouponAsync(string code);

    /// <summary>The hash that identifies this build to the backend.</summary>
    string GetSigningHash();
}
