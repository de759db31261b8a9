using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// The names of the staff's pictures, and the art kit's general pictures the staff screens fall back on where the
/// kit has no staff picture of that name, so a screen still reads as cards, seats and tiles.
/// </summary>
internal static class StaffPictures
{
    // A smiling visitor's face, where no worker portrait is drawn.
    private const int FallbackFace = 15;

    /// <summary>Worker <paramref name="worker"/>'s portrait for cards, tiles and the staff room's popup.</summary>
    public static string Portrait(int worker) =>
        "worker/" + worker.ToString("00", CultureInfo.InvariantCulture) + "/portrait";

    /// <summary>The icon of <paramref name="gender"/> (0 male, 1 female): the view manager's, else the staff's own.</summary>
    public static string Gender(int gender) =>
        UIManager._incetance?.sprite_Gender is { } icons && gender < icons.Length && icons[gender] is { } icon
            ? icon
            : "staff/gender_" + gender.ToString(CultureInfo.InvariantCulture);

    /// <summary>The gender icon of <paramref name="gender"/> on <paramref name="image"/>, where the art kit draws it.</summary>
    public static void ShowGender(Image image, int gender)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.sprite = Or(image, Gender(gender), null);
    }

    /// <summary>The symbol number of a job in the staff's pictures: 1 tickets, 2 promotion, 3 cleaning, as its skill.</summary>
    public static string JobNumber(StaffJob job) =>
        (job == StaffJob.Ticket ? 1 : job == StaffJob.Promotion ? 2 : 3).ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture of a worker's portrait on <paramref name="image"/>, or a visitor's face where it is not drawn.</summary>
    public static void ShowPortrait(Image image, int worker)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.sprite = Or(image, Portrait(worker), HumanAI.HeadPicture(FallbackFace));
    }

    /// <summary>A worker's head on <paramref name="image"/>, or a visitor's face where it is not drawn.</summary>
    public static void ShowPortraitHead(Image image, string head)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.sprite = Or(image, head, HumanAI.HeadPicture(FallbackFace));
    }

    /// <summary><paramref name="picture"/> when the art kit of <paramref name="near"/>'s game draws it, else <paramref name="fallback"/>.</summary>
    public static string? Or(Component near, string picture, string? fallback)
    {
        ArgumentNullException.ThrowIfNull(near);
        return Or(near.gameObject, picture, fallback);
    }

    /// <inheritdoc cref="Or(Component, string, string?)"/>
    public static string? Or(GameObject near, string picture, string? fallback)
    {
        ArgumentNullException.ThrowIfNull(near);
        return CanvasSystem.For(near.Runtime).pictures.TryGet(picture, out _) ? picture : fallback;
    }
}
