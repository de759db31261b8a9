using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Services;

/// <summary>
/// A house break on screen: the spot with its title and text, a countdown of the real seconds left and a close
/// button. Closing ends the break; only a break closed after its countdown ran out was watched to the end. The game
/// waits while a break is on screen: its time stands still and goes on as it was once the break is closed.
/// </summary>
public sealed partial class HouseBreak : Component
{
    /// <summary>The spot's title.</summary>
    public Label? text_Title;

    /// <summary>The spot's text.</summary>
    public Label? text_Body;

    /// <summary>The countdown badge, which turns into a tick once the reward is earned.</summary>
    public Image? image_Badge;

    /// <summary>The whole seconds left, in the countdown badge.</summary>
    public Label? text_Seconds;

    /// <summary>"Reward in n s" while the break runs, then that the reward is earned.</summary>
    public Label? text_Countdown;

    /// <summary>The warning that closing early earns nothing, shown while the break runs.</summary>
    public Label? text_Warning;

    /// <summary>The bar filling up as the break runs.</summary>
    public Image? image_Progress;

    /// <summary>The close button, open all along.</summary>
    public Button? btn_Close;

    [NotCopied] private float _length;
    [NotCopied] private float _watched;
    [NotCopied] private float _pausedTimeScale;
    [NotCopied] private Action<bool>? _ended;
    [NotCopied] private Action? _clicked;

    /// <summary>The spot shown.</summary>
    public HouseSpot? spot { get; private set; }

    /// <summary>Real seconds left until the reward is earned; 0 once it is.</summary>
    public float secondsLeft => Math.Max(0, _length - _watched);

    /// <summary>Whether the break ran its whole length, so closing it now earns the reward.</summary>
    public bool isWatchedToEnd => _watched >= _length;

    /// <summary>Whether the break is still on screen.</summary>
    public bool isOpen => _ended is not null;

    /// <summary>
    /// Puts a break of <paramref name="seconds"/> real seconds with <paramref name="content"/> on screen and stops the
    /// game's time. <paramref name="ended"/> hears once, as it closes, whether it was watched to the end;
    /// <paramref name="clicked"/> hears each press on the spot. The break is a root object of its own unless
    /// <paramref name="parent"/> is given.
    /// </summary>
    public static HouseBreak Open(HouseSpot spot, HouseSpotContent content, float seconds, Action<bool> ended, Action clicked,
        Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(spot);
        ArgumentNullException.ThrowIfNull(content);
        var view = Create(spot, content, parent);
        (view.spot, view._length, view._ended, view._clicked) = (spot, seconds, ended, clicked);
        view._pausedTimeScale = view.Runtime.Clock.timeScale;
        view.Runtime.Clock.timeScale = 0;
        view.ShowTime();
        return view;
    }

    /// <summary>The close button: ends the break, earning the reward only once the countdown ran out.</summary>
    public void Close() => End(isWatchedToEnd);

    /// <summary>A press on the spot itself.</summary>
    public void OnSpotClick() => _clicked?.Invoke();

    protected override void Update() => Watch(Runtime.Clock.unscaledDeltaTime);

    /// <summary>Counts <paramref name="realSeconds"/> more of the break as watched.</summary>
    internal void Watch(float realSeconds)
    {
        if (!isOpen || isWatchedToEnd)
            return;
        _watched = Math.Min(_length, _watched + realSeconds);
        ShowTime();
    }

    // A break that goes with its scene was not watched to the end.
    protected override void OnDestroy() => End(false);

    private void End(bool watchedToEnd)
    {
        if (_ended is not { } ended)
            return;
        _ended = null;
        Runtime.Clock.timeScale = _pausedTimeScale;
        if (gameObject.IsAlive)
            Destroy(gameObject);
        ended(watchedToEnd);
    }

    private void ShowTime()
    {
        var done = isWatchedToEnd;
        var left = (int)MathF.Ceiling(secondsLeft);
        if (image_Badge is not null)
            image_Badge.sprite = done ? BadgeDonePicture : BadgePicture;
        if (text_Seconds is not null)
            text_Seconds.text = done ? "" : left.ToString(CultureInfo.InvariantCulture);
        if (text_Countdown is not null)
        {
            text_Countdown.text = done
                ? Cs_Localization_UITEXT.GetGameText(TextIds.RewardEarnedCloseToCollect, "", "", "")
                : Cs_Localization_UITEXT.GetGameText(TextIds.RewardInSeconds, left.ToString(CultureInfo.InvariantCulture), "", "");
            text_Countdown.color = done ? Palette.GainGreen : Palette.Cream;
        }
        text_Warning?.gameObject.SetActive(!done);
        if (image_Progress is not null)
            image_Progress.fillAmount = _length <= 0 ? 1 : _watched / _length;
    }
}
