using System.Text.Json.Serialization;

namespace Brinewick.Backend.Http;

/// <summary>The reply to initialise: who answers and which protocol it speaks.</summary>
/// <param name="Service">Always "brinewick-backend".</param>
/// <param name="Protocol">The protocol version; raised only by a change a client must know about.</param>
/// <param name="ServerTime">The server's clock.</param>
public sealed record InitializeReply(string Service, int Protocol, DateTimeOffset ServerTime);

/// <summary>A guest sign-in: the identifier the game keeps for this device.</summary>
/// <param name="DeviceId">1..128 letters, digits, '-', '_', '.' or ':'.</param>
public sealed record GuestSignInRequest(string? DeviceId);

/// <summary>A custom sign-up or sign-in.</summary>
/// <param name="Id">The account identifier.</param>
/// <param name="Password">The password.</param>
public sealed record CredentialsRequest(string? Id, string? Password);

/// <summary>A signed-in account and the token its later calls carry as <c>Authorization: Bearer</c>.</summary>
/// <param name="AccountId">The account.</param>
/// <param name="SessionToken">The session token.</param>
public sealed record SessionReply(string AccountId, string SessionToken);

/// <summary>A coupon redemption: the code exactly as the player typed it.</summary>
/// <param name="Code">The code.</param>
public sealed record RedeemRequest(string? Code);

/// <summary>A refusal: a stable machine-readable reason and a sentence for logs.</summary>
/// <param name="Error">The reason, such as "malformed-code".</param>
/// <param name="Message">What went wrong, in English.</param>
public sealed record ErrorReply(string Error, string Message);

/// <summary>A granted coupon, in the shape the game reads: every number as text.</summary>
/// <param name="Uuid">This redemption's id.</param>
/// <param name="ItemObject">The reward lines.</param>
public sealed record CouponReply(
    [property: JsonPropertyName("uuid")] string Uuid,
    [property: JsonPropertyName("itemObject")] IReadOnlyList<CouponReplyLine> ItemObject);

/// <summary>One reward line of <see cref="CouponReply"/>.</summary>
/// <param name="Item">The item.</param>
/// <param name="ItemCount">How many, as text.</param>
public sealed record CouponReplyLine(
    [property: JsonPropertyName("item")] CouponReplyItem Item,
    [property: JsonPropertyName("itemCount")] string ItemCount);

/// <summary>The item of a <see cref="CouponReplyLine"/>.</summary>
/// <param name="ItemIndex">The item's number, as text.</param>
/// <param name="ItemName">The item's name.</param>
public sealed record CouponReplyItem(
    [property: JsonPropertyName("itemIndex")] string ItemIndex,
    [property: JsonPropertyName("itemName")] string ItemName);
