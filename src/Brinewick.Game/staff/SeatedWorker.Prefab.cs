using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Staff;

public sealed partial class SeatedWorker
{
    // Seated, the body sits this much lower than standing.
    private const float SitDrop = 3;

    /// <summary>
    /// Builds a seated figure with its feet at <paramref name="feet"/> under <paramref name="parent"/>, at
    /// <paramref name="scale"/> of a standing worker's size. Parts take no presses, so the seat under them does.
    /// </summary>
    public static SeatedWorker Create(Transform parent, Vector2 feet, float scale)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new GameObject(nameof(SeatedWorker));
        root.transform.SetParent(parent, worldPositionStays: false);
        (root.transform.localPosition, root.transform.localScale) = (new Vector3(feet, 0), new Vector3(scale, scale, 1));
        var figure = root.AddComponent<SeatedWorker>();
        // The far hand goes behind the body, the near one in front of it.
        figure.image_FarHand = Part(root.transform, "FarHand", null, new Vector3(-16, 34 - SitDrop, 0), new Vector2(12, 12));
        figure.image_Legs = Part(root.transform, "Legs", null, new Vector3(0, 17, 0), new Vector2(36, 34));
        figure.image_Top = Part(root.transform, "Top", null, new Vector3(0, 44 - SitDrop, 0), new Vector2(64, 64));
        figure.image_Head = Part(root.transform, "Head", null, new Vector3(0, 84 - SitDrop, 0), new Vector2(56, 50));
        figure.image_Hair = Part(root.transform, "Hair", null, new Vector3(0, 84 - SitDrop, 0), new Vector2(64, 72));
        figure.image_NearHand = Part(root.transform, "NearHand", null, new Vector3(16, 30 - SitDrop, 0), new Vector2(12, 12));
        return figure;
    }
}
