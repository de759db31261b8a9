using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the rewarded break: every spot of the house network as the break shows it, a few seconds in,
/// and a break whose countdown ran out. Closing a break tells underneath whether it would have earned its reward.
/// </summary>
internal sealed class BreakGalleryScenes : IGallerySceneSource
{
    private const float BreakSeconds = 15f;
    private const float SecondsIn = 6.4f;

    public void Register(GalleryRegistry gallery)
    {
        foreach (var spot in HouseSpots.All)
            gallery.Add($"Breaks/Spot {spot.Id}: {spot.Kind}", stage => Show(stage, spot, SecondsIn));
        gallery.Add("Breaks/Reward earned", stage => Show(stage, HouseSpots.All[0], BreakSeconds));
    }

    private static void Show(Transform stage, HouseSpot spot, float watched)
    {
        var verdict = AddLabel(stage, "", Vector2.Zero, new Vector2(880, 40), 26, Palette.Navy);
        AddHeading(stage, "Close the break: before its countdown ends it earns nothing.", new Vector2(-440, 250), 880);
        var view = HouseBreak.Open(spot, HouseSpotContent.Of(spot, 0), BreakSeconds,
            watchedToEnd => verdict.text = watchedToEnd ? "Watched to the end: the reward is given." : "Closed early: no reward.",
            () => verdict.text = "The spot was pressed.", stage);
        view.Watch(watched);
    }
}
