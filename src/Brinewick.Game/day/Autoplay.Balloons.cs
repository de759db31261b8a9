using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    [NotCopied] private readonly BalloonCounts _balloons = new();

    /// <summary>What the player did with the visitors' balloons so far.</summary>
    public BalloonCounts Balloons => _balloons;

    // A careful player taps every balloon as it rises and answers every story the kind way: it helps, keeps found
    // money and wallets for their owners, returns a wallet to the owner who asks, lets the streamer broadcast and
    // takes the photo, saving it only where a saver is installed. A saver that refuses only shows its error. The gold
    // a story pays is booked at once, outside the settlement, so the day's line counts it apart.
    private void AnswerBalloons(HumanManager? visitors)
    {
        if (visitors is null)
            return;
        for (var i = visitors.lst_InPlayHumanAI.Count - 1; i >= 0; i--)
        {
            if (i >= visitors.lst_InPlayHumanAI.Count || visitors.lst_InPlayHumanAI[i]._eventBalloon is not { } balloon)
                continue;
            var goldBefore = Global.GetMyGold();
            Answer(balloon);
            _today?.Stories += Global.GetMyGold() - goldBefore;
        }
    }

    private void Answer(EventBalloon balloon)
    {
        if (balloon.IsBalloonShown)
        {
            _balloons.Tapped(balloon.tempEventIndex);
            balloon.EventInvoke();
            return;
        }
        if (!balloon.IsDialogShown)
            return;
        if (balloon.g_WalletRewardBTN is { activeInHierarchy: true })
        {
            _balloons.walletsReturned++;
            balloon.WalletReward();
        }
        else if (balloon.g_ScreenShotSaveBTN is { activeInHierarchy: true })
        {
            SavePhoto(balloon);
        }
        else if (balloon.iEventIndex >= 2)
        {
            _balloons.storiesAnswered++;
            balloon.EventInvoke_Good();
        }
    }

    private void SavePhoto(EventBalloon balloon)
    {
        if (Runtime.Services.TryGet<IScreenshotSaver>(out _))
        {
            _balloons.photosSaved++;
            balloon.CameraSave();
            return;
        }
        balloon.g_RewardExitBTN?.GetComponent<Engine.UI.Button>()?.Click();
    }

    /// <summary>The scripted player's count of what it did with the visitors' balloons.</summary>
    public sealed class BalloonCounts
    {
        /// <summary>Heart balloons tapped.</summary>
        public int heartsTapped { get; private set; }

        /// <summary>Story balloons tapped open.</summary>
        public int storiesOpened { get; private set; }

        /// <summary>Stories answered Yes.</summary>
        public int storiesAnswered { get; internal set; }

        /// <summary>Wallets handed back to their owners.</summary>
        public int walletsReturned { get; internal set; }

        /// <summary>Photos the player asked to save.</summary>
        public int photosSaved { get; internal set; }

        internal void Tapped(int eventIndex)
        {
            if (eventIndex == BalloonStories.Heart)
                heartsTapped++;
            else
                storiesOpened++;
        }
    }
}
