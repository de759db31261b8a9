using System.Collections.Frozen;

namespace Brinewick.Game.Fish;

/// <summary>
/// Every call of the bait list and the fishing trips into a part of the game that is not built yet, in one place.
/// Each member does what the game does while that part is missing, so fishing still works end to end: the
/// decorations are their catalog rows alone, with the pieces caught stored under their own keys so the decorations
/// find them once they exist. Whoever builds the owner replaces its members with the real calls: the decorations
/// (<c>DecoManager.GetDecoName</c>, <c>GetDecoMakeCount</c>, <c>GetDecoManageValue</c>, <c>IsDecoPearl</c>,
/// <c>GetDecoExhibitState</c>, <c>GetDecoPieceCount</c>, <c>SetDecoPieceCount</c>, <c>sprite_Deco</c>) and the
/// tank panel's tab and decoration-button marks. The tutorial and the guide are called here already.
/// </summary>
internal static class FishingSeams
{
    /// <summary>A decoration's catalog row: the text number of its name, the pieces it needs and its manage value.</summary>
    private readonly record struct Deco(int NameText, int MakeCount, int ManageValue);


    /// <summary>The length of every table indexed by decoration index.</summary>
    public const int DecoIndexCount = 40;

    private static readonly FrozenDictionary<int, Deco> Decos = new Dictionary<int, Deco>
    {
        [10] = new(514, 1, 40), [11] = new(249, 3, 15), [12] = new(250, 5, 45), [13] = new(251, 7, 110),
        [14] = new(252, 9, 180), [15] = new(253, 11, 360), [16] = new(254, 13, 500),
        [20] = new(514, 1, 500), [21] = new(255, 6, 370), [22] = new(256, 8, 520), [23] = new(257, 10, 1120),
        [24] = new(258, 12, 1560), [25] = new(259, 14, 2800), [26] = new(260, 16, 3670), [27] = new(261, 20, 4600),
        [30] = new(514, 1, 4000), [31] = new(405, 9, 2700), [32] = new(406, 11, 3800), [33] = new(407, 14, 7800),
        [34] = new(408, 17, 10300), [35] = new(409, 20, 18000), [36] = new(410, 25, 23000),
    }.ToFrozenDictionary();

    // The pieces and exhibit state of each catalog decoration, under the family's prefix and the decoration index.
    private static readonly StoredIntFamily StoredPieceCounts = new("DECO_PIECE_", Decos.ContainsKey);
    private static readonly StoredIntFamily StoredExhibitStates = new("DECO_EXHIBIT_", Decos.ContainsKey);

    /// <summary>The tutorial's step.</summary>
    public static int TutorialStep() => UITutorialManager.m_iTutorialStep;

    /// <summary>Moves the tutorial to <paramref name="step"/> and shows it.</summary>
    public static void ShowTutorialStep(int step) => UITutorialManager.SetTutorialStep(step, refresh: true);

    /// <summary>Clears guide goal <paramref name="guide"/>.</summary>
    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);

    /// <summary>Refreshes the collection book after a first catch.</summary>
    public static void RefleshFishCollect() => UIManager._incetance?._uiCollectManager?.RefleshFishCollect();

    /// <summary>Marks a newly owned species in the fish management panel: its button and its zone's tab.</summary>
    public static void ShowFishListNewMarks(int fishIndex, int zoneTab) =>
        UIManager._incetance?._uiFishManager?._uiFishList.ElementAtOrDefault(zoneTab)?.ShowNewFish(fishIndex);

    /// <summary>Marks a decoration's first piece in the tank panel: the zone's tab, the page's tab and its button.</summary>
    public static void ShowDecoNewMarks(int decoIndex, int zone) { }

    /// <summary>Marks a decoration that is ready to exhibit in the tank panel: the zone's tab, the page's tab and its button.</summary>
    public static void ShowDecoReadyMarks(int decoIndex, int zone) { }

    public static string GetDecoName(int decoIndex) =>
        Decos.TryGetValue(decoIndex, out var deco) ? Cs_Localization_UITEXT.GetGameText(deco.NameText, "", "", "") : "";

    public static int GetDecoMakeCount(int decoIndex) => Decos.TryGetValue(decoIndex, out var deco) ? deco.MakeCount : 0;

    public static int GetDecoManageValue(int decoIndex) => Decos.TryGetValue(decoIndex, out var deco) ? deco.ManageValue : 0;

    /// <summary>Whether the decoration is a zone's pearl shell, bought rather than assembled.</summary>
    public static bool IsDecoPearl(int decoIndex) => decoIndex is 10 or 20 or 30;

    public static int GetDecoExhibitState(int decoIndex) => StoredExhibitStates[decoIndex];

    public static int GetDecoPieceCount(int decoIndex) => StoredPieceCounts[decoIndex];

    /// <summary>Stores the pieces of a catalog decoration; other indexes have no key and keep none.</summary>
    public static void SetDecoPieceCount(int decoIndex, int count) => StoredPieceCounts[decoIndex] = count;

    /// <summary>The picture of a decoration piece; one for all until the decorations draw their own.</summary>
    public static string DecoPicture(int decoIndex) => "fishing/deco_piece";
}
