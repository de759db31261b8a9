using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.GalleryWidgets;

namespace Brinewick.Game;

/// <summary>Gallery scene of the head-up display: the HUD over a hall backdrop, buttons that change its values, and the medals.</summary>
internal sealed class HudGalleryScenes : IGallerySceneSource
{
    // The HUD is laid out for the whole canvas; the stage shows it at this size, its top on the stage's top.
    private const float HudScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(170, 50);
    private static readonly string[] MedalRanks = ["1–2", "3–4", "5–6", "7–8", "9–10", "11–12", "13–14", "15–16", "17–19"];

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
        AddImage(screen.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Water);
        AddImage(screen.transform, "ui/white", new Vector2(0, -250), new Vector2(Canvas.referenceSize.X, 220), tint: Sand);
        var hud = CommonInfo.Build(screen.transform);
        var burst = PearlBurst(hud.image_Pearl!.transform.parent!);

        AddMedalRow(stage, -118);
        AddButtons(stage, hud, burst, -262);
    }

    private static void AddButtons(Transform stage, CommonInfo hud, ObjectPool burst, float y)
    {
        (string Skin, string Caption, Action Click)[] buttons =
        [
            ("confirm", "+1,200 gold", () => hud.SetGold(1200)),
            ("cancel", "−120 gold", () => hud.SetGold(-120)),
            ("confirm", "+3 pearls", () =>
            {
                hud.SetPearl(3);
                burst.ObjectMake(Vector3.Zero, isLocal: true);
            }),
            ("cancel", "−5 pearls", () => hud.SetPearl(-5)),
            ("plain", "Rank up", () => RankUp(hud)),
        ];
        var x = -(buttons.Length - 1) * (ButtonSize.X + 14) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, y), ButtonSize, click);
            x += ButtonSize.X + 14;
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
        AddHeading(stage, "Rank medals", new Vector2(-460, y + 78), 300);
        for (var medal = 0; medal < MedalRanks.Length; medal++)
        {
            var x = (medal - (MedalRanks.Length - 1) / 2f) * Gap;
            AddImage(stage, $"ui/medal_{medal}", new Vector2(x, y), new Vector2(60, 73));
            AddLabel(stage, MedalRanks[medal], new Vector2(x, y - 52), new Vector2(Gap, 28), 20, Navy);
        }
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
        var sparkle = AddImage(parent, "fx/sparkle", Vector2.Zero, new Vector2(110, 110), tint: Cream);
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
