namespace Brinewick.Game.UI;

/// <summary>
/// Which panel each menu button opens, in one place. A kind whose panel is not in the scene gets no button, so the
/// menu never shows a button that does nothing.
/// </summary>
/// <remarks>
/// The tutorial points at these buttons through <see cref="UIMainMenu.ButtonOf"/>: its
/// pointer 7 at the fish button once the player is back from the first catch, and the guide's hint pointers 2, 4
/// and 6 at the staff, tank and aquarium-management buttons.
/// </remarks>
public sealed partial class UIMainMenu
{
    private static Action? OpenerOf(ButtonKind kind, UIManager views) => kind switch
    {
        ButtonKind.FISH_MANAGER => views._uiFishManager is { } fish ? fish.ShowPanel : null,
        ButtonKind.BOWL_MANAGER => views._uiBowlManagerContainer is { } tanks ? tanks.ShowBowlManager : null,
        ButtonKind.INTEGRATION_MANAGER => views._uiIntegrationManager is { } aquarium ? aquarium.ShowPanel : null,
        ButtonKind.COLLECT => views._uiCollectManager is { } book ? book.ShowPanel : null,
        ButtonKind.WORKER_MANAGER => views._uiWorkerContainer is { } staff ? staff.ShowPanel : null,
        ButtonKind.SHOP => views._uiShopManager is { } shop ? shop.ShowShop : null,
        _ => null,
    };
}
