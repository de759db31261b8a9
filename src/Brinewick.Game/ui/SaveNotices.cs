using Brinewick.Engine.Hosting;

namespace Brinewick.Game.UI;

/// <summary>
/// What the player must be told about the save: a damaged save found at start-up, progress that can no longer be
/// saved. Each notice is shown once, in the system popup, as soon as the game scene has one; notices posted
/// together share one popup.
/// </summary>
public sealed class SaveNotices
{
    /// <summary>The save was damaged, set aside and its newest good backup restored.</summary>
    public const int RestoredText = TextIds.SaveRestoredFromBackup;

    /// <summary>The save was damaged and no good backup was left, so a new game begins.</summary>
    public const int NewGameText = TextIds.SaveDamagedNewGame;

    /// <summary>A write failed for want of space: nothing more is saved this run.</summary>
    public const int DiskFullText = TextIds.CannotSaveDiskFull;

    /// <summary>A write failed for another reason: nothing more is saved this run.</summary>
    public const int NotSavedText = TextIds.CannotSaveFile;

    /// <summary>Every text the notices use.</summary>
    public static readonly IReadOnlyList<int> Texts = [RestoredText, NewGameText, DiskFullText, NotSavedText];

    private readonly List<int> _waiting = [];
    private readonly HashSet<int> _posted = [];

    /// <summary>The notices of <paramref name="runtime"/>'s game.</summary>
    public static SaveNotices Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.Services.GetOrAdd(() => new SaveNotices());
    }

    /// <summary>Shows what is waiting in the running game's new <paramref name="popup"/>; the game scene calls it
    /// once its popup is built.</summary>
    public static void ShowWaitingIn(SystempPopup popup)
    {
        if (GameRuntime.Running is { } runtime)
            Of(runtime).Show(popup);
    }

    /// <summary>Tells the player text <paramref name="text"/>, now if the system popup is there, else as soon as it
    /// is; a notice already posted is not told again.</summary>
    public void Post(int text)
    {
        if (!_posted.Add(text))
            return;
        _waiting.Add(text);
        Show(SystempPopup._systemPopup);
    }

    private void Show(SystempPopup? popup)
    {
        if (popup is null || _waiting.Count == 0)
            return;
        var message = string.Join("\n", _waiting.Select(text => Cs_Localization_UITEXT.GetGameText(text, "", "", "")));
        _waiting.Clear();
        popup.ShowPopup(SystempPopup.PopupType.TypeA, SystemPopupConfirm.PopupConfirm.NONE, message, SystempPopup.CurrencyType.GOLD, 0);
    }
}
