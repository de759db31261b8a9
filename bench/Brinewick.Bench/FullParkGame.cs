using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Bench;

/// <summary>
/// The game scene of a new game in memory with the park at its fullest: every shop at its top level, the top star
/// performing on the stage before the crowd, the view moved to the park and 40 park visitors on their walks, some
/// stopping at the shops and the stage. The park's own timer sends in no more, so the count stays 40.
/// </summary>
internal static class FullParkGame
{
    public const int Visitors = 40;
    private const int TopShow = 3;
    private const float SecondsBetweenVisitors = 0.3f;
    private const float SlideSeconds = 2f;

    /// <param name="prepare">Runs on the new host before the scene loads (to give its canvas pictures and a text measurer).</param>
    public static HeadlessHost Start(float frameSeconds, Action<HeadlessHost>? prepare = null)
    {
        var host = new HeadlessHost(frameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(3);
        StartupLoad.Run();
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            UIParkShopManager.SetParkShopLevel(shop, ParkShopTable.MaxLevel);
        prepare?.Invoke(host);
        GameScene.Register(host.Runtime.Scenes);
        BootScenes.Start(host.Runtime.Scenes, GameScene.SceneName);
        host.RunFrames(2);

        var park = ParkManager._incetance ?? throw new InvalidOperationException("the game scene has no park");
        UIManager._incetance!.GotoTheAcuaPark();
        host.RunSeconds(SlideSeconds);
        park.fMakeHumanTime = float.MaxValue;
        park.MakeEventHuman(TopShow);
        GameManager.m_iPopuplar_Event01 = ParkEventTable.PopularValue(TopShow);
        var visitors = HumanManager._incetance!;
        for (var i = 0; i < Visitors; i++)
        {
            visitors.MakeGuest_PARK();
            host.RunSeconds(SecondsBetweenVisitors);
        }
        var walking = visitors.t_HumanContainer_PARK!.childCount;
        if (walking != Visitors)
            throw new InvalidOperationException($"{walking} park visitors walk in the park");
        return host;
    }
}
