using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Foundation;

public sealed partial class CommonInfo
{
    /// <summary>
    /// The HUD's labels of the values the game manager owns and shows itself: heart, cleanliness, kindness,
    /// popularity with its four badges (Saturday, Sunday, public holiday, park show) and the ticket price.
    /// </summary>
    public sealed record AquariumValueLabels(Label Heart, Label Clean, Label Kind, Label Popular, Label TicketPrice,
        GameObject[] PopularBadges);

    /// <summary>
    /// Gives <paramref name="manager"/> this HUD's labels of the aquarium values, so its first refresh and every
    /// later change show on them; makes this HUD the manager's wallet, the manager the speed button's, and the
    /// pearl counter's bursts the manager's pearl effects (unless it has some). Call it before the manager starts,
    /// in the frame both are made.
    /// </summary>
    public void HandAquariumLabelsTo(GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager._commonInfo = this;
        manager._poolPearlEffect ??= pearlBurst;
        if (speedButton is not null)
            speedButton._gameManager = manager;
        if (aquariumValues is not { } labels)
            return;
        manager.text_HeartValue = labels.Heart;
        manager.text_CleanValue = labels.Clean;
        manager.text_KindValue = labels.Kind;
        manager.text_PopularValue = labels.Popular;
        manager.text_TicketPrice = labels.TicketPrice;
        manager.g_PopularImage = [.. labels.PopularBadges];
    }
}
