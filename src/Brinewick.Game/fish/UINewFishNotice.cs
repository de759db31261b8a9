using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>The announcement of a species caught for the first time, with a shine turning behind it; tapping it shows the catch.</summary>
public sealed partial class UINewFishNotice : Component
{
    private const float ShineDegreesPerSecond = 90f;

    public Label? text_Name;
    public Label? text_Detail;
    public Image? image_Object;

    /// <summary>The shine behind the fish.</summary>
    public Transform? t_Effect;

    /// <summary>Shows the notice for fish <paramref name="_fishIndex"/>.</summary>
    public void ShowNotice(int _fishIndex)
    {
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonReward02);
        gameObject.SetActive(true);
        if (text_Name is not null)
        {
            text_Name.text = FishManager.GetFishName(_fishIndex);
            text_Name.fontSlot = UserInfo.m_CurrentFont.slot;
        }
        if (image_Object is not null)
        {
            image_Object.sprite = FishManager._incetance?.sprite_Fish[_fishIndex] ?? $"fish/{_fishIndex}";
            image_Object.SetNativeSize();
        }
    }

    protected override void Update()
    {
        if (t_Effect is null)
            return;
        var angles = t_Effect.localEulerAngles;
        t_Effect.localEulerAngles = angles with { Z = angles.Z + ShineDegreesPerSecond * Time.deltaTime };
    }
}
