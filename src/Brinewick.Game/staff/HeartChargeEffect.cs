using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// The heart animation of a hospital stay: each time it is shown a heart pops in, swells with rays and settles, then
/// flies to the HUD's heart, hides, and reports its end to the hospital with its number. As the interface's own
/// motion it takes the same real time at any game speed.
/// </summary>
public sealed class HeartChargeEffect : Component
{
    private const float FrameSeconds = 0.16f;
    private const float HoldSeconds = 0.35f;
    private const float FlightSeconds = 0.45f;
    private const float LandingScale = 0.3f;

    private static readonly WaitForSecondsRealtime FrameWait = new(FrameSeconds);
    private static readonly WaitForSecondsRealtime HoldWait = new(HoldSeconds);

    /// <summary>The hospital the end is reported to.</summary>
    public UIHospital? _uiHospital;

    /// <summary>The number the end is reported with: 1 the small hospital, 2 the large.</summary>
    public int m_iIndex;

    /// <summary>The heart picture.</summary>
    public Image? image_Heart;

    /// <summary>The heart's frames, from popping in to settled.</summary>
    public string[] sprite_Frame = [];

    // Where the heart appears, the flight's start.
    [NotCopied] private Vector3 _home;
    [NotCopied] private bool _homeKept;

    protected override void OnEnable()
    {
        if (!_homeKept)
            (_home, _homeKept) = (transform.localPosition, true);
        transform.localPosition = _home;
        transform.localScale = Vector3.One;
        StartCoroutine(Charge());
    }

    private IEnumerator Charge()
    {
        foreach (var frame in sprite_Frame)
        {
            if (image_Heart is not null)
                image_Heart.sprite = frame;
            yield return FrameWait;
        }
        yield return HoldWait;
        if (_uiHospital?._TargetHeart is { } target)
        {
            var from = transform.position;
            for (var flown = 0f; flown < FlightSeconds; flown += Time.unscaledDeltaTime)
            {
                var progress = flown / FlightSeconds;
                transform.position = Vector3.Lerp(from, target.position, progress * progress);
                transform.localScale = new Vector3(float.Lerp(1f, LandingScale, progress));
                yield return null;
            }
        }
        var hospital = _uiHospital;
        gameObject.SetActive(false);
        hospital?.HeartComplete(m_iIndex);
    }
}
