using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Day;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;
using Brinewick.Game.Fish;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>
/// A game manager with its cleanliness label and floating texts, a settlement that collects tips, a wallet, a
/// toast and the sound players in a headless runtime on a fresh store; trash and coins are copied from their
/// templates into a container on a canvas, as visitors drop them.
/// </summary>
internal sealed class PickupRig : IDisposable
{
    public const float Frame = 0.05f;

    public PickupRig(int deodorizerLevel = 0, int cleanliness = 0, int manageValue = 0)
    {
        Host = new HeadlessHost(Frame, Sounds);
        FreshProcess.Reset();
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(17);
        UserInfo.m_szUserLanguage = "English";
        GameManagerRig.SetMonthWeather(UICaldendar.GetCalendarMonthIndex(1), WeatherType.Sunny);
        (GameManager.m_iPlayDay, GameManager.m_iCleanValue, GameManager.m_iManageValue) = (1, cleanliness, manageValue);
        UIInvestManager.m_iInvestLevel = 1;
        EtcUpgradeManager.m_iUpgradeLevel[DeodorizerUpgrade] = deodorizerLevel;
        PickTrash.m_bUserPickTrashState = false;

        Toast = GlobalToast_UGUI.Create();
        Sound_EffectManager.Create();
        Settlement = new GameObject("Settlement").AddComponent<UICalculate>();
        Wallet = new GameObject("Wallet").AddComponent<CommonInfo>();

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        Hall = Node(canvas.transform, "ObjectContainer");
        var templates = Node(canvas.transform, "Templates");
        templates.gameObject.SetActive(false);
        TrashTemplates = [PickTrash.Create(templates, 0), PickTrash.Create(templates, 1)];
        CoinTemplate = PickObject.Create(templates);

        Manager = new GameObject("GameManager").AddComponent<GameManager>();
        Manager.text_CleanValue = Node(Manager.transform, "Clean").gameObject.AddComponent<Label>();
        Manager._poolStateText = FloatingTextPrefabs.Pool(Hall, "StateTexts", 6, FloatingTextPrefabs.StateText);
        Manager._poolItemText = FloatingTextPrefabs.Pool(Hall, "ItemTexts", 6, FloatingTextPrefabs.ItemText);
        Manager._commonInfo = Wallet;
        Host.Step();
    }

    private const int DeodorizerUpgrade = 8;

    public SoundRecorder Sounds { get; } = new();
    public HeadlessHost Host { get; }
    public GameManager Manager { get; }
    public UICalculate Settlement { get; }
    public CommonInfo Wallet { get; }
    public GlobalToast_UGUI Toast { get; }
    public Transform Hall { get; }
    public PickTrash[] TrashTemplates { get; }
    public PickObject CoinTemplate { get; }

    public string? ToastText => Toast.g_MessageContainer!.activeSelf ? Toast.text_Message!.text : null;

    /// <summary>The floating texts on show, as their labels read.</summary>
    public string[] FloatingTexts() =>
        [.. Hall.GetComponentsInChildren<pool_child>().Select(text => text.text_Value!.text)];

    /// <summary>Drops trash of <paramref name="kind"/> at <paramref name="at"/> as a leaving visitor does, and lets it start.</summary>
    public PickTrash DropTrash(Vector2 at = default, int kind = 0)
    {
        var trash = Component.Instantiate(TrashTemplates[kind], Hall);
        trash.transform.localPosition = new Vector3(at, 0);
        Manager.lst_PickTrash01.Add(trash);
        Host.Step();
        return trash;
    }

    /// <summary>Drops a gold coin at <paramref name="at"/> as a leaving visitor does.</summary>
    public PickObject DropCoin(Vector2 at = default)
    {
        var coin = Component.Instantiate(CoinTemplate, Hall);
        coin.transform.localPosition = new Vector3(at, 0);
        Manager.lst_PickGold.Add(coin);
        Host.Step();
        return coin;
    }

    public void Run(float seconds) => Host.RunSeconds(seconds);

    public void Dispose()
    {
        Host.Dispose();
        EtcUpgradeManager.m_iUpgradeLevel[DeodorizerUpgrade] = 0;
        Array.Clear(UIBowlManager.m_iBowlUpgradeLevel);
        PickTrash.m_bUserPickTrashState = false;
        (GameManager.m_iCleanValue, GameManager.m_iManageValue) = (0, 0);
        UIInvestManager.m_iInvestLevel = 0;
    }

    private static Transform Node(Transform parent, string name)
    {
        var node = new GameObject(name);
        node.transform.SetParent(parent, worldPositionStays: false);
        return node.transform;
    }
}
