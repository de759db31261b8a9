using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Services;

/// <summary>
/// The offline store's own purchase dialog, over the whole game: the product with its picture, name and price, and
/// the plain statement that this build takes no payment. Buying confirms the purchase; cancelling, the close mark
/// and Escape turn it down. Its object stays for the run and steps the store's deliveries each frame.
/// </summary>
/// <remarks>The widget tree is built in OfflineStoreDialog.Layout.</remarks>
public sealed partial class OfflineStoreDialog : Component
{
    /// <summary>The store whose purchases the dialog confirms.</summary>
    public OfflineStore? _store;

    /// <summary>The dialog itself, shown while a purchase waits for the player.</summary>
    public GameObject? g_Dialog;

    /// <summary>The product's picture.</summary>
    public Image? image_Product;

    /// <summary>The product's name.</summary>
    public Label? text_ProductName;

    /// <summary>The product's identifier, small, as a store receipt shows it.</summary>
    public Label? text_ProductId;

    /// <summary>The product's price from the store's price table.</summary>
    public Label? text_Price;

    /// <summary>The button that confirms the purchase.</summary>
    public Button? btn_Buy;

    /// <summary>The window, which scales in when the dialog opens.</summary>
    public TweenScale? _openTween;

    /// <summary>Shows the dialog for <paramref name="product"/>.</summary>
    public void Open(Product product)
    {
        ArgumentNullException.ThrowIfNull(product);
        if (image_Product is not null)
            image_Product.sprite = PictureOf(product.id);
        text_ProductName?.text = NameOf(product.id);
        text_ProductId?.text = product.id;
        text_Price?.text = product.localizedPriceString;
        g_Dialog?.SetActive(true);
        _openTween?.ResetToBeginning();
        _openTween?.Play(forward: true);
    }

    /// <summary>The buy button: the purchase is confirmed and the dialog closes.</summary>
    public void OnBuy()
    {
        PlayClick();
        g_Dialog?.SetActive(false);
        _store?.Confirm();
    }

    /// <summary>The cancel button, the close mark and Escape: the purchase is turned down and the dialog closes.</summary>
    public void OnCancel()
    {
        PlayClick();
        g_Dialog?.SetActive(false);
        _store?.Cancel();
    }

    protected override void Update() => _store?.DeliverConfirmed();

    private static void PlayClick()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
    }
}
