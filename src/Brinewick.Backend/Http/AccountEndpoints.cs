/*
 * Turns the account routes into calls on AccountStore and SessionStore. Each POST handler reads
 * its bounded JSON body, returns the first refusal it meets, and checks the fields before any
 * store is called. The store then yields an account id, and SessionAsync exchanges that id for a
 * token, so the three ways in end with the same reply shape. The handlers keep no state of their
 * own; their services arrive as parameters.
 */
using Brinewick.Backend.Accounts;

namespace Brinewick.Backend.Http;

/// <summary>Initialise, guest sign-in, custom sign-up and custom sign-in.</summary>
public static class AccountEndpoints
{
    /// <summary>The protocol version <see cref="InitializeReply"/> reports.</summary>
    public const int Protocol = 1;

    /// <summary>Maps the routes.</summary>
    public static IEndpointRouteBuilder MapAccountEndpoints(this IEndpointRouteBuilder routes)
    {
        routes.MapGet("/v1/initialize", (TimeProvider clock) =>
            TypedResults.Ok(new InitializeReply("brinewick-backend", Protocol, clock.GetUtcNow())));
        routes.MapPost("/v1/accounts/guest", GuestSignInAsync);
        routes.MapPost("/v1/accounts/sign-up", SignUpAsync);
        routes.MapPost("/v1/accounts/sign-in", SignInAsync);
        return routes;
    }

    private static async Task<IResult> GuestSignInAsync(HttpRequest request, BoundedJsonBody body, AccountStore accounts, SessionStore sessions)
    {
        var (message, refusal) = await body.ReadAsync<GuestSignInRequest>(request).ConfigureAwait(false);
        if (refusal is not null)
            return refusal;
        // A null refusal means message is set, because ReadAsync fills just one of the two.
        // DeviceId itself may still be null when the JSON omits it, so this check has to come
        // before the store call.
        if (!Credentials.IsDeviceId(message!.DeviceId))
            return Results.BadRequest(new ErrorReply("malformed-device-id", $"A device id is 1..{Credentials.MaxDeviceIdLength} letters, digits, '-', '_', '.' or ':'."));
        var accountId = await accounts.GuestAccountAsync(message.DeviceId!, request.HttpContext.RequestAborted).ConfigureAwait(false);
        return await SessionAsync(sessions, accountId, request).ConfigureAwait(false);
    }

    private static async Task<IResult> SignUpAsync(HttpRequest request, BoundedJsonBody body, AccountStore accounts, SessionStore sessions)
    {
        var (message, refusal) = await body.ReadAsync<CredentialsRequest>(request).ConfigureAwait(false);
        if (refusal is not null)
            return refusal;
        // This must pass before the store call: it proves that NormalizeLoginId gives a value for
        // this id, which the null-forgiving operator below relies on.
        if (CheckCredentials(message!) is { } invalid)
            return invalid;
        var accountId = await accounts.SignUpAsync(Credentials.NormalizeLoginId(message!.Id)!, message.Password!, request.HttpContext.RequestAborted).ConfigureAwait(false);
        // SignUpAsync reports a taken id by returning null, not by throwing; that becomes a 409
        // and no session is issued.
        if (accountId is null)
            return Results.Conflict(new ErrorReply("id-taken", "An account with this id exists."));
        return await SessionAsync(sessions, accountId, request).ConfigureAwait(false);
    }

    private static async Task<IResult> SignInAsync(HttpRequest request, BoundedJsonBody body, AccountStore accounts, SessionStore sessions)
    {
        var (message, refusal) = await body.ReadAsync<CredentialsRequest>(request).ConfigureAwait(false);
        if (refusal is not null)
            return refusal;
        if (CheckCredentials(message!) is { } invalid)
            return invalid;
        var accountId = await accounts.SignInAsync(Credentials.NormalizeLoginId(message!.Id)!, message.Password!, request.HttpContext.RequestAborted).ConfigureAwait(false);
        // A null account id gets one 401 reply that does not tell whether the id or the password
        // was wrong.
        if (accountId is null)
            return Results.Json(new ErrorReply("wrong-credentials", "No account has this id and password."), statusCode: StatusCodes.Status401Unauthorized);
        return await SessionAsync(sessions, accountId, request).ConfigureAwait(false);
    }

    /// <summary>
    /// Returns null when both fields pass, otherwise the 400 reply to send. The id is tested first,
    /// so a request with a bad id and a bad password hears only "malformed-id".
    /// </summary>
    private static IResult? CheckCredentials(CredentialsRequest message)
    {
        if (Credentials.NormalizeLoginId(message.Id) is null)
            return Results.BadRequest(new ErrorReply("malformed-id", $"An id is {Credentials.MinLoginIdLength}..{Credentials.MaxLoginIdLength} letters, digits, '_', '.' or '-'."));
        if (!Credentials.IsPassword(message.Password))
            return Results.BadRequest(new ErrorReply("malformed-password", $"A password is {Credentials.MinPasswordLength}..{Credentials.MaxPasswordLength} characters without control characters."));
        return null;
    }

    /// <summary>
    /// Last step of guest sign-in, sign-up and sign-in: call it only with an account id the store
    /// has returned. It issues a token on each call, and a client that disconnects cancels the work
    /// through RequestAborted.
    /// </summary>
    private static async Task<IResult> SessionAsync(SessionStore sessions, string accountId, HttpRequest request)
    {
        var token = await sessions.IssueAsync(accountId, request.HttpContext.RequestAborted).ConfigureAwait(false);
        return TypedResults.Ok(new SessionReply(accountId, token));
    }
}
