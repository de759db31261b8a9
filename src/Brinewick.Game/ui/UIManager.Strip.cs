using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

public sealed partial class UIManager
{
    /// <summary>The settled places of the strip a drag can start from.</summary>
    public enum StripStop
    {
        None,
        Park,
        Aquarium,
        FishingPark,
    }

    /// <summary>Where the strip rests, or <see cref="StripStop.None"/> while it moves or a fishing zone covers it.</summary>
    public StripStop currentStop
    {
        get
        {
            if (_tweenPosition_MainGame is { enabled: true } || _zoneSwitch is not null)
                return StripStop.None;
            return _currentView switch
            {
                CURRENT_VIEW.ACUAPARK => StripStop.Park,
                CURRENT_VIEW.ACUARIUM => StripStop.Aquarium,
                CURRENT_VIEW.NONE when _atFishingPark => StripStop.FishingPark,
                _ => StripStop.None,
            };
        }
    }

    /// <summary>How far the strip may be dragged from <paramref name="stop"/>, left (negative) and right: up to its neighbours.</summary>
    public static (float Low, float High) DragRange(StripStop stop) => stop switch
    {
        StripStop.Park => (AquariumLakeX - ParkX, 0f),
        StripStop.Aquarium => (FishingParkX, ParkX),
        StripStop.FishingPark => (0f, AquariumLakeX - FishingParkX),
        _ => (0f, 0f),
    };

    /// <summary>
    /// Moves to the neighbour of the settled view, as its navigation button does: the one on the left when
    /// <paramref name="towardsLeft"/>, else the one on the right.
    /// </summary>
    /// <returns>Whether there was such a neighbour.</returns>
    public bool MoveAlongStrip(bool towardsLeft)
    {
        switch (currentStop, towardsLeft)
        {
            case (StripStop.Aquarium, true): GotoTheAcuaPark(); return true;
            case (StripStop.Aquarium, false): GotoTheFishingPark(); return true;
            case (StripStop.Park, false): GotoTheAcuarium(0); return true;
            case (StripStop.FishingPark, true): GotoTheAcuarium(1); return true;
            default: return false;
        }
    }

    /// <summary>Slides the strip back to <paramref name="x"/> after a drag that changed nothing.</summary>
    public void SettleStrip(float x, float seconds)
    {
        Slide(StripX(), x, seconds);
        _tweenPosition_MainGame?.onFinished.Clear();
    }

    // The arrow keys press the navigation button on that side, as long as a click there would reach it.
    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.GetKeyDown(Key.Left))
            PressFirstReachable(CanvasSystem.For(Runtime), [g_FishingParkGoBTN_LEFT, g_AcuariumGoBTN_LEFT, g_AcuaParkGoBTN]);
        if (input.GetKeyDown(Key.Right))
            PressFirstReachable(CanvasSystem.For(Runtime), [g_FishingParkGoBTN, g_AcuariumGoBTN]);
    }

    private static void PressFirstReachable(CanvasSystem canvases, GameObject?[] buttons)
    {
        foreach (var target in buttons)
        {
            if (target is not { activeInHierarchy: true } || target.GetComponent<Button>() is not { } button)
                continue;
            var centre = target.transform.position;
            if (canvases.Raycast(new Vector2(centre.X, centre.Y)) is not { } hit || !hit.transform.IsChildOf(target.transform))
                continue;
            button.Click();
            return;
        }
    }
}
