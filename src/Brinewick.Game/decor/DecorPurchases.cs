using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Decor;

/// <summary>
/// Every call of the interior and furniture pages into another part of the game, in one place: the rank, the
/// wallet, the sounds, the toast and the guide.
/// </summary>
internal static class DecorPurchases
{
    /// <summary>The guide goal "Buy Wallpaper".</summary>
    public const int WallpaperGuide = 12;

    /// <summary>The guide goal "Buy a Trash Bin".</summary>
    public const int FunitureGuide = 15;

    public static int Rank() => UIInvestManager.m_iInvestLevel;

    /// <summary>Spends <paramref name="price"/> gold from <paramref name="wallet"/> (the game scene's HUD when none
    /// is given); a refusal says "Not Enough Gold" and changes nothing.</summary>
    public static bool Pay(CommonInfo? wallet, long price)
    {
        if ((wallet ?? UIManager._incetance?._commonInfo) is not { } purse)
        {
            Log.Warning("An interior or a piece of furniture cannot be bought without the game scene's wallet.");
            return false;
        }
        return purse.TrySpendGold(price);
    }

    public static void PlayUnlock()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._UnLock);
    }

    public static void PlayEquip()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase03);
    }

    public static void PlaySelect()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
    }

    public static void ShowRefusal(int text) =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, "", "", ""));

    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);

    /// <summary>Shows the equipped wallpaper and floor in the hall.</summary>
    public static void ShowEquippedInterior() =>
        GameManager._incetance?.SetInterior(UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX);
}
