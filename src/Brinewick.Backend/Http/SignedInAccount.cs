using Brinewick.Backend.Accounts;

namespace Brinewick.Backend.Http;

/// <summary>
/// Resolves the request's <c>Authorization: Bearer</c> session before the rate limiter runs, so that the
/// limiter can count per account; the endpoints refuse requests without an account.
/// </summary>
public static class SignedInAccount
{
    private const string ItemKey = "Brinewick.AccountId";
    private const string BearerPrefix = "Bearer ";

    /// <summary>The account of the request's session, or null.</summary>
    public static string? Of(HttpContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        return context.Items.TryGetValue(ItemKey, out var value) ? value as string : null;
    }

    /// <summary>Adds the middleware that looks the session up.</summary>
    public static IApplicationBuilder UseSignedInAccount(this IApplicationBuilder app) =>
        app.Use(async (context, next) =>
        {
            string header = context.Request.Headers.Authorization.ToString();
            if (header.StartsWith(BearerPrefix, StringComparison.Ordinal))
            {
                var sessions = context.RequestServices.GetRequiredService<SessionStore>();
                var accountId = await sessions.ResolveAsync(header[BearerPrefix.Length..].Trim(), context.RequestAborted).ConfigureAwait(false);
                if (accountId is not null)
                    context.Items[ItemKey] = accountId;
            }
            await next(context).ConfigureAwait(false);
        });
}
