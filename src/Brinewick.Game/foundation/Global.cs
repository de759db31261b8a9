using System.Diagnostics.CodeAnalysis;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The player's stored settings, one-time flags and the two currencies, each a static property over the stored key
/// of the same name (read with the default 0 or ""). The component sits on an object of the title scene that lives
/// for the whole run; creating it runs the start-up load, which fills every subsystem's mirrors of its stored values
/// and, on the very first start, writes the new player's initial state.
/// </summary>
[SuppressMessage("Naming", "CA1716:Identifiers should not match keywords", Justification = "The game's rules name the settings component Global.")]
public sealed partial class Global : Component
{
    /// <summary>0 until the new player's initial state has been written.</summary>
    public static int NEW_PLAYER_01
    {
        get => EncryptedPrefs.GetInt(nameof(NEW_PLAYER_01));
        set => EncryptedPrefs.SetInt(nameof(NEW_PLAYER_01), value);
    }

    /// <summary>0 until the one-time repair of empty staff-room slots has run.</summary>
    public static int NEW_PLAYER_02
    {
        get => EncryptedPrefs.GetInt(nameof(NEW_PLAYER_02));
        set => EncryptedPrefs.SetInt(nameof(NEW_PLAYER_02), value);
    }

    /// <summary>A declared key that no feature reads or writes.</summary>
    public static int NEW_PLAYER_03
    {
        get => EncryptedPrefs.GetInt(nameof(NEW_PLAYER_03));
        set => EncryptedPrefs.SetInt(nameof(NEW_PLAYER_03), value);
    }

    /// <summary>Background music: 0 on, 1 off.</summary>
    public static int BGM_CHK
    {
        get => EncryptedPrefs.GetInt(nameof(BGM_CHK));
        set => EncryptedPrefs.SetInt(nameof(BGM_CHK), value);
    }

    /// <summary>Sound effects: 0 on, 1 off.</summary>
    public static int SFX_CHK
    {
        get => EncryptedPrefs.GetInt(nameof(SFX_CHK));
        set => EncryptedPrefs.SetInt(nameof(SFX_CHK), value);
    }

    /// <summary>1 once the player accepted the store-review request.</summary>
    public static int REVIEW_CHK
    {
        get => EncryptedPrefs.GetInt(nameof(REVIEW_CHK));
        set => EncryptedPrefs.SetInt(nameof(REVIEW_CHK), value);
    }

    /// <summary>1 once the calendar's one-time guide overlay was shown.</summary>
    public static int CALENDER_GUIDE
    {
        get => EncryptedPrefs.GetInt(nameof(CALENDER_GUIDE));
        set => EncryptedPrefs.SetInt(nameof(CALENDER_GUIDE), value);
    }

    /// <summary>1 once the hiring panel's one-time guide overlay was shown.</summary>
    public static int WORKER_GUIDE
    {
        get => EncryptedPrefs.GetInt(nameof(WORKER_GUIDE));
        set => EncryptedPrefs.SetInt(nameof(WORKER_GUIDE), value);
    }

    /// <summary>1 once the new-item marks of the collection and shop buttons were shown.</summary>
    public static int BUTTON_NEW_NOTICE_FLAG_01
    {
        get => EncryptedPrefs.GetInt(nameof(BUTTON_NEW_NOTICE_FLAG_01));
        set => EncryptedPrefs.SetInt(nameof(BUTTON_NEW_NOTICE_FLAG_01), value);
    }

    /// <summary>A declared key that no feature reads or writes.</summary>
    public static int VIP_PRESENT_01
    {
        get => EncryptedPrefs.GetInt(nameof(VIP_PRESENT_01));
        set => EncryptedPrefs.SetInt(nameof(VIP_PRESENT_01), value);
    }

    /// <summary>A declared key that no feature reads or writes.</summary>
    public static int VIBRATION_CHK
    {
        get => EncryptedPrefs.GetInt(nameof(VIBRATION_CHK));
        set => EncryptedPrefs.SetInt(nameof(VIBRATION_CHK), value);
    }

    /// <summary>A declared key that no feature reads or writes.</summary>
    public static int PUSH_CHK
    {
        get => EncryptedPrefs.GetInt(nameof(PUSH_CHK));
        set => EncryptedPrefs.SetInt(nameof(PUSH_CHK), value);
    }

    /// <summary>A declared key that no feature reads or writes.</summary>
    public static int VIP_REWARD
    {
        get => EncryptedPrefs.GetInt(nameof(VIP_REWARD));
        set => EncryptedPrefs.SetInt(nameof(VIP_REWARD), value);
    }

    // Every later component of the run reads the mirrors, so they are filled before anything else starts.
    protected override void Awake() => StartupLoad.Run();
}
