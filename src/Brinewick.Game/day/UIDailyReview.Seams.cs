namespace Brinewick.Game;

/// <summary>
/// What the review page takes from parts of the game that are not built yet, in one place. The visitors' head
/// pictures belong to the visitor manager (its <c>sprite_Head</c> list, where entries 15, 25 and 35 smile and 13,
/// 23 and 33 frown); until it exists the page draws the art kit's review faces under the same entry numbers.
/// </summary>
public sealed partial class UIDailyReview
{
    private static string HeadPicture(int entry) => ReviewFacePrefix + entry;

    /// <summary>The art kit's review faces: this prefix and a head entry (13, 15, 23, 25, 33, 35).</summary>
    public const string ReviewFacePrefix = "review/face_";
}
