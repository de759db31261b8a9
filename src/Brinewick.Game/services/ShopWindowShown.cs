using Brinewick.Engine.Core;

namespace Brinewick.Game.Services;

/// <summary>Tells the shop its window was shown, whatever showed it, so the shop does what showing it means.</summary>
public sealed class ShopWindowShown : Component
{
    /// <summary>The shop whose window this is.</summary>
    public UIShopManager? _shop;

    protected override void OnEnable() => _shop?.OnShopShown();
}
