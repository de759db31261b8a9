using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scene of the head-up display: the HUD over a hall backdrop with sample values, buttons that change them
/// (a purchase it cannot afford is refused with a toast), a language switch, and the rank medals.
/// </summary>
internal sealed class HudGalleryScenes : IGallerySceneSource
{
    // The HUD is laid out for the whole canvas; the stage shows it at this size, its top on the stage's top.
    private const float HudScale = 0.75f;
    private const long DearPurchase = 5_000_000_000;
    private const float ScreenShown = 300;
    private static readonly Vector2 ButtonSize = new(126, 50);
    private static readonly ImmutableArray<string> MedalRanks = ["1–2", "3–4", "5–6", "7–8", "9–10", "11–12", "13–14", "15–16", "17–19"];
    private static readonly ImmutableArray<string> Languages = ["English", "Korean", "Japanese", "ChineseSimplified", "ChineseTraditional"];

    public void Register(GalleryRegistry gallery) => gallery.Add("HUD/HUD", BuildHud);

    private static void BuildHud(Transform stage)
    {
        stage.gameObject.AddComponent<HudGallerySandbox>().Enter();
        Global.MY_GOLD = "3000000000";
        Global.MY_JEWEL = 58;
        UIInvestManager.m_iInvestLevel = 9;
        GameManager.m_iManageValue = 1307;

        var screen = AddNode(stage, "Screen", new Vector2(0, GalleryRegistry.StageHeight / 2 - Canvas.referenceSize.Y * HudScale / 2));
        screen.transform.localScale = new Vector3(HudScale, HudScale, 1);
        // Only the top of the hall is shown: the HUD's strip with some water beneath it.
        AddImage(screen.transform, "ui/white", new Vector2(0, (Canvas.referenceSize.Y - ScreenShown) / 2),
            new Vector2(Canvas.referenceSize.X, ScreenShown), tint: Palette.Water);
        var hud = new HudHolder(screen.transform);
        GlobalToast_UGUI.Create(screen.transform);

        AddMedalRow(stage, -40);
        AddButtons(stage, hud, -250);
    }

    private static void AddButtons(Transform stage, HudHolder hud, float y)
    {
        (string Skin, string Caption, Action Click)[] buttons =
        [
            ("confirm", "+1,200 gold", () => hud.Current.SetGold(1200)),
            ("cancel", "−120 gold", () => hud.Current.SetGold(-120)),
            ("confirm", "+3 pearls", hud.GainPearls),
            ("cancel", "−5 pearls", () => hud.Current.SetPearl(-5)),
            ("cancel", "Buy for 5bn", () => hud.Current.TrySpendGold(DearPurchase)),
            ("plain", "Rank up", () => RankUp(hud.Current)),
            ("plain", "Language", hud.NextLanguage),
        ];
        var x = -(buttons.Length - 1) * (ButtonSize.X + 8) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, y), ButtonSize, click);
            x += ButtonSize.X + 8;
        }
    }

    // Walks the ranks 0..20, so the two ends show that a rank outside 1..19 keeps the medal it had.
    private static void RankUp(CommonInfo hud)
    {
        UIInvestManager.m_iInvestLevel = (UIInvestManager.m_iInvestLevel + 1) % 21;
        hud.MyRank();
    }

    private static void AddMedalRow(Transform stage, float y)
    {
        const float Gap = 100;
        AddHeading(stage, "Rank medals", new Vector2(-460, y + 70), 300);
        for (var medal = 0; medal < MedalRanks.Length; medal++)
        {
            var x = (medal - (MedalRanks.Length - 1) / 2f) * Gap;
            AddImage(stage, $"ui/medal_{medal}", new Vector2(x, y), new Vector2(51, 64));
            AddLabel(stage, MedalRanks[medal], new Vector2(x, y - 48), new Vector2(Gap, 28), 20, Palette.Navy);
        }
    }

    /// <summary>The HUD on show, rebuilt in the next language on request with the same sample values.</summary>
    private sealed class HudHolder
    {
        private readonly Transform _screen;
        private int _language;
        private ObjectPool _burst;

        public HudHolder(Transform screen)
        {
            _screen = screen;
            UserInfo.m_szUserLanguage = Languages[_language];
            (Current, _burst) = Build();
        }

        public CommonInfo Current { get; private set; }

        public void GainPearls()
        {
            Current.SetPearl(3);
            _burst.ObjectMake(Vector3.Zero, isLocal: true);
        }

        public void NextLanguage()
        {
            _language = (_language + 1) % Languages.Length;
            UserInfo.m_szUserLanguage = Languages[_language];
            Current.gameObject.SetActive(false);
            GameObject.Destroy(Current.gameObject);
            (Current, _burst) = Build();
        }

        private (CommonInfo Hud, ObjectPool Burst) Build()
        {
            var hud = CommonInfo.Create(_screen);
            ShowSampleAquariumValues(hud.aquariumValues!);
            return (hud, PearlBurst(hud.image_Pearl!.transform.parent!));
        }
    }

    // The game manager writes these in the game; here they show a Saturday with a park show on.
    private static void ShowSampleAquariumValues(CommonInfo.AquariumValueLabels labels)
    {
        labels.Heart.text = "178";
        labels.Clean.text = "-3/25";
        labels.Clean.color = new Engine.Rendering.Color(231 / 255f, 91 / 255f, 91 / 255f);
        labels.Kind.text = "4/6";
        labels.Popular.text = "183";
        labels.TicketPrice.text = Utility.SetComma(2468);
        labels.PopularBadges[0].SetActive(true);
        labels.PopularBadges[3].SetActive(true);
    }

    // A stand-in for the game scene's pearl burst, which comes from its own pool: three sparkles taken in turn.
    private static ObjectPool PearlBurst(Transform at)
    {
        var holder = AddNode(at, "PearlBurst", new Vector2(-70, 0));
        var pool = holder.AddComponent<ObjectPool>();
        pool.g_Object = [.. Enumerable.Range(0, 3).Select(_ => Sparkle(holder.transform))];
        return pool;
    }

    private static GameObject Sparkle(Transform parent)
    {
        var sparkle = AddImage(parent, "fx/sparkle", Vector2.Zero, new Vector2(110, 110), tint: Palette.Cream);
        sparkle.gameObject.SetActive(false);
        var pop = sparkle.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method) = (new Vector3(0.2f), new Vector3(1.1f), 0.45f, EaseMethod.EaseOut);
        var fade = sparkle.gameObject.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.delay) = (1f, 0f, 0.35f, 0.2f);
        var reset = sparkle.gameObject.AddComponent<TweenReset>();
        (reset.ts, reset.ta) = (pop, [fade]);
        return sparkle.gameObject;
    }
}
