using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// A worker sitting in the staff room, off duty and bare-headed, in the uniform of the job they are best at, put
/// together from the worker's parts the way the map's figures are: legs, body, head, hair and hands.
/// </summary>
public sealed partial class SeatedWorker : Component
{
    // The uniforms by the job a worker is best at: the first of each grade sells, the second promotes, the third cleans.
    private static readonly string[] Uniforms = ["worker/seller", "worker/promoter", "worker/cleaner"];

    public Image? image_Legs;
    public Image? image_Top;
    public Image? image_Head;
    public Image? image_Hair;
    public Image? image_NearHand;
    public Image? image_FarHand;

    /// <summary>Dresses the figure as worker <paramref name="worker"/> (1..30).</summary>
    public void Show(int worker)
    {
        var look = "worker/" + worker.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        var uniform = Uniforms[(Math.Max(worker, 1) - 1) % Uniforms.Length];
        Wear(image_Legs, uniform + "/legs_sit");
        Wear(image_Top, uniform + "/top");
        Wear(image_Hair, look + "/hair");
        Wear(image_NearHand, look + "/hand");
        Wear(image_FarHand, look + "/hand");
        if (image_Head is not null)
            StaffPictures.ShowPortraitHead(image_Head, look + "/head");
    }

    private static void Wear(Image? part, string picture)
    {
        if (part is not null)
            part.sprite = StaffPictures.Or(part, picture, null);
    }
}
