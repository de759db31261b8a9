using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the pearl shop: its packs and its free-pearl offer in every language, and the offline store's
/// purchase dialog for each pack. Buying goes through a store of the scene's own, on a save of its own.
/// </summary>
internal sealed class ShopGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(200, 52);
    private static readonly Vector2 ButtonRow = new(0, -290);

    public void Register(GalleryRegistry gallery)
    {
        foreach (var language in (string[])["English", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional"])
        {
            gallery.Add($"Shop/Pearl packs ({language})", stage => BuildShop(stage, language, tab: 1));
            gallery.Add($"Shop/Free pearls ({language})", stage => BuildShop(stage, language, tab: 2));
        }
        for (var pack = 1; pack <= 3; pack++)
        {
            var shown = pack;
            gallery.Add($"Shop/Store dialog, pack {pack}", stage => BuildDialog(stage, shown));
        }
    }

    private static void BuildShop(Transform stage, string language, int tab)
    {
        var shop = Shop(stage, language);
        shop.ShowShop();
        shop._uiTabButton?.SetTab(tab);
        AddButton(stage, "plain", "Packs", ButtonRow - new Vector2(110, 0), ButtonSize, () => shop._uiTabButton?.SetTab(1));
        AddButton(stage, "plain", "Free pearls", ButtonRow + new Vector2(110, 0), ButtonSize, () => shop._uiTabButton?.SetTab(2));
    }

    private static void BuildDialog(Transform stage, int pack)
    {
        var shop = Shop(stage, "English");
        shop.ShowShop();
        // Made ready now rather than at the shop's first frame, so the dialog opens with the scene.
        shop.InitShop();
        shop.BuyTry(pack);
        AddButton(stage, "confirm", "Buy again", ButtonRow, ButtonSize, () => shop.BuyTry(pack));
    }

    // The shop is laid out for the whole canvas, over the HUD its pearls are paid into; the stage shows it smaller.
    private static UIShopManager Shop(Transform stage, string language)
    {
        stage.gameObject.AddComponent<Sandbox>().Enter(language);
        var screen = AddNode(stage, "Screen", new Vector2(0, 34));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        AddImage(screen.transform, "view/park", Vector2.Zero, Canvas.referenceSize);
        var shop = UIShopManager.Create(screen.transform, views: null, CommonInfo.Create(screen.transform));
        // The gallery's list stays usable beside the window.
        shop.g_ShopWindow!.GetComponent<Panel>()!.modal = false;
        return shop;
    }

    /// <summary>
    /// Runs a shop scene on a store and a purchasing service of its own, in the scene's language, so its purchases
    /// never reach the player's save; what was there comes back when the scene goes.
    /// </summary>
    private sealed class Sandbox : GallerySandbox
    {
        private IStorePurchasing? _previousPurchasing;
        private OfflineStore? _store;
        private (IStoreController?, IExtensionProvider?) _previousHandles;

        public void Enter(string language)
        {
            UseFreshStore();
            ShowIn(language);
            Runtime.Services.TryGet(out _previousPurchasing);
            _previousHandles = (UIShopManager.storeController, UIShopManager.extensionProvider);
            (UIShopManager.storeController, UIShopManager.extensionProvider) = (null, null);
            _store = new OfflineStore(Runtime);
            StorePurchasing.Use(Runtime, _store);
        }

        protected override void RestoreState()
        {
            // The store's dialog lasts as long as its store, which goes with the scene.
            Destroy(_store?.dialog?.gameObject);
            (UIShopManager.storeController, UIShopManager.extensionProvider) = _previousHandles;
            if (_previousPurchasing is null)
                Runtime.Services.Remove<IStorePurchasing>();
            else
                StorePurchasing.Use(Runtime, _previousPurchasing);
        }
    }
}
