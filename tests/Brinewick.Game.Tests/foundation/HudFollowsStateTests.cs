/*
 * Checks that the HUD labels follow the game state directly, without a call to refresh them. The
 * constructor builds the HUD and the manager, hands the labels over and runs a frame to start
 * both. Each test then writes a value with Change and looks up the matching label with LabelOf.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>The HUD and the game manager that shows the aquarium's values on it, started in a headless runtime.</summary>
public sealed class HudFollowsStateTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CommonInfo _hud;
    private readonly GameManager _manager;

    public HudFollowsStateTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        _hud = CommonInfo.Create(canvas.transform);
        _manager = new GameObject("GameManager").AddComponent<GameManager>();
        _hud.HandAquariumLabelsTo(_manager);
        _manager.text_Day = new GameObject("Day").AddComponent<Label>();
        // Runs only after all labels are assigned, so that whatever the components do at their
        // start finds them in place.
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    public enum Shown { Day, Heart, Clean, Kind, Popularity, ManageValue, Rank }

    /// <summary>
    /// The null-forgiving marks rely on the constructor having built the HUD and assigned the day
    /// label.
    /// </summary>
    private Label LabelOf(Shown shown) => shown switch
    {
        Shown.Day => _manager.text_Day!,
        Shown.Heart => _hud.aquariumValues!.Heart,
        Shown.Clean => _hud.aquariumValues!.Clean,
        Shown.Kind => _hud.aquariumValues!.Kind,
        Shown.Popularity => _hud.aquariumValues!.Popular,
        Shown.ManageValue => _hud.lbl_manageValue!,
        _ => _hud.lbl_myRank!,
    };

    // Straight into the state, past the methods that book and show a change.
    private static void Change(Shown shown)
    {
        // Each value differs from that of a new game and lies within its limits, so the label has
        // to change and shows exactly the number set.
        switch (shown)
        {
            case Shown.Day: GameManager.m_iPlayDay = 7; break;
            case Shown.Heart: GameManager.m_iHeartValue = -3; break;
            case Shown.Clean: GameManager.m_iCleanValue = 4; break;
            case Shown.Kind: GameManager.m_iKindValue = 2; break;
            case Shown.Popularity: GameManager.m_iPopular_ParkShop = 12; break;
            case Shown.ManageValue: GameManager.m_iManageValue = 1234; break;
            default: UIInvestManager.m_iInvestLevel = 9; break;
        }
    }

    [Theory]
    [InlineData(Shown.Day, "Day 7")]
    [InlineData(Shown.Heart, "-3")]
    [InlineData(Shown.Clean, "4/20")]
    [InlineData(Shown.Kind, "2/5")]
    [InlineData(Shown.Popularity, "12")]
    [InlineData(Shown.ManageValue, "1,234")]
    [InlineData(Shown.Rank, "9")]
    public void A_label_shows_its_value_however_the_value_changes(Shown shown, string text)
    {
        // No frame runs between the change and the assert, so the label must be updated by the
        // change itself. The limits in "4/20" and "2/5" are the base ones, as no facility has been
        // bought.
        Change(shown);

        Assert.Equal(text, LabelOf(shown).text);
    }

    [Theory]
    [InlineData(Shown.Day)]
    [InlineData(Shown.Heart)]
    [InlineData(Shown.Popularity)]
    [InlineData(Shown.ManageValue)]
    [InlineData(Shown.Rank)]
    public void Once_the_hud_and_the_manager_are_gone_a_change_reaches_no_label(Shown shown)
    {
        // Labels of their own, so they outlive what showed them.
        var label = new GameObject("Kept").AddComponent<Label>();
        // The marker text can survive only if nothing writes to the label after the change.
        label.text = "before";
        (_manager.text_Day, _manager.text_HeartValue, _manager.text_PopularValue) = (label, label, label);
        (_hud.lbl_manageValue, _hud.lbl_myRank) = (label, label);
        GameObject.Destroy(_hud.gameObject);
        GameObject.Destroy(_manager.gameObject);
        // The frame lets the destruction run its course before the value changes; a handler still
        // attached after it would overwrite "before".
        _host.Step();

        Change(shown);

        Assert.Equal("before", label.text);
    }
}
