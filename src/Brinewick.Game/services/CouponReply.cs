using System.Globalization;
using System.Text.Json.Nodes;

namespace Brinewick.Game.Services;

/// <summary>
/// Reads the backend's reply to a redeemed coupon: its "uuid" and its "itemObject" lines, each with "item"
/// {"itemIndex", "itemName"} and "itemCount" (numbers given as JSON numbers or as decimal text).
/// </summary>
public static class CouponReply
{
    /// <summary>
    /// The reward lines of <paramref name="reply"/>: none when it has no "itemObject" entries; <see langword="null"/>
    /// when it is no JSON object or a line lacks a field or holds one that is not a whole number, so nothing is granted.
    /// </summary>
    public static IReadOnlyList<OptionManager.CouponItem>? Read(JsonNode? reply)
    {
        if (reply is not JsonObject root)
            return null;
        var uuid = Text(root["uuid"]) ?? "";
        if (root["itemObject"] is null)
            return [];
        if (root["itemObject"] is not JsonArray lines)
            return null;
        var items = new List<OptionManager.CouponItem>(lines.Count);
        foreach (var line in lines)
        {
            if (Line(line, uuid) is not { } item)
                return null;
            items.Add(item);
        }
        return items;
    }

    private static OptionManager.CouponItem? Line(JsonNode? line, string uuid)
    {
        var item = line?["item"];
        if (WholeNumber(item?["itemIndex"]) is not { } index || Text(item?["itemName"]) is not { } name
            || WholeNumber(line?["itemCount"]) is not { } count)
            return null;
        return new OptionManager.CouponItem { uuid = uuid, itemIndex = index, itemName = name, itemCount = count };
    }

    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    private static int? WholeNumber(JsonNode? node)
    {
        if (node is not JsonValue value)
            return null;
        if (value.TryGetValue<int>(out var number))
            return number;
        return value.TryGetValue<string>(out var text)
               && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number) ? number : null;
    }
}
