using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

public sealed partial class OptionManager
{
    /// <summary>The toast of a redeemed coupon, the same in every language.</summary>
    public const string CouponCompleteText = "Coupon Complete!";

    // One redemption at a time: a second press while the first is under way would only race it.
    private bool _couponPending;

    /// <summary>One reward line of a redeemed coupon, as the backend's reply gives it.</summary>
    public sealed class CouponItem
    {
        /// <summary>The reply's "uuid", the same for every line.</summary>
        public string uuid = "";

        /// <summary>The line's "itemIndex".</summary>
        public int itemIndex;

        /// <summary>The line's "itemName", which decides what it grants.</summary>
        public string itemName = "";

        /// <summary>The line's "itemCount".</summary>
        public int itemCount;

        /// <summary>The line as the log shows it.</summary>
        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "itemIndex : {0}\n", itemIndex)
            + "itemName : " + itemName + "\n"
            + string.Format(CultureInfo.InvariantCulture, "itemCount : {0}\n", itemCount)
            + "uuid : " + uuid + "\n";
    }

    /// <summary>Whether a redemption is waiting for the backend's answer.</summary>
    public bool IsCouponPending => _couponPending;

    /// <summary>Opens the coupon window with its field ready for typing.</summary>
    public void ShowCoupon()
    {
        g_Coupon?.SetActive(true);
        _inputCoupon?.Focus();
    }

    /// <summary>Closes the coupon window.</summary>
    public void HideCoupon() => g_Coupon?.SetActive(false);

    /// <summary>
    /// The coupon window's confirm button: sends the field's code to the backend. A code that is too long or holds
    /// characters no code has is refused with text 522 before it is sent; an empty one is sent, and the backend's
    /// refusal decides the message (523 for an unknown code, 522 for a malformed, expired or used one, nothing for
    /// other failures).
    /// </summary>
    public void UseCoupon()
    {
        var code = _inputCoupon?.text ?? "";
        if (!CouponCode.IsSendable(code))
        {
            Log.Info($"Coupon code refused before sending: {code.Length} characters");
            Toast(TextIds.InvalidCouponCode);
            return;
        }
        if (_couponPending)
            return;
        _couponPending = true;
        Backend.Call(Runtime, backend => backend.UseCouponAsync(code), CouponAnswered);
    }

    /// <summary>
    /// Grants the pearls of a redeemed coupon's lines: the line's item name looks its pearls up
    /// (<see cref="CouponRewards"/>). Only the last line's pearls are added, and none at all when any line names an
    /// item outside the table; no lines add 0.
    /// </summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the options screen in the game's rules.")]
    public void GrantProductReward(IReadOnlyList<CouponItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var pearls = 0;
        foreach (var item in items)
        {
            if (CouponRewards.PearlsOf(item.itemName, item.itemCount) is not { } granted)
                return;
            pearls = granted;
        }
        Wallet()?.SetPearl(pearls);
    }

    private void CouponAnswered(BackendResult result)
    {
        _couponPending = false;
        if (!result.IsSuccess)
        {
            Log.Warning("UseCoupon Fail : " + result);
            if (result.StatusCode == 404)
                Toast(TextIds.InvalidCoupon);
            else if (result.StatusCode == 400)
                Toast(TextIds.InvalidCouponCode);
            return;
        }
        if (CouponReply.Read(result.Json) is not { } items)
        {
            Log.Warning("UseCoupon : the reply is not a coupon, nothing was granted : " + result);
            return;
        }
        GrantProductReward(items);
        foreach (var item in items)
            Log.Info(item.ToString());
        GlobalToast_UGUI._incetance?.ShowMessage_GOOD(CouponCompleteText);
    }

    private static void Toast(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    private static CommonInfo? Wallet() =>
        UIManager._incetance?._commonInfo ?? FindObjectOfType<CommonInfo>(includeInactive: true);
}
