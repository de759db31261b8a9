using System.Collections.Immutable;
using Brinewick.Engine.Rendering;

namespace Brinewick.Game.UI;

/// <summary>
/// The colours of the game's own widgets, declared once: the art direction's palette and the inks that recur
/// across panels. A colour a single widget uses for a purpose of its own stays with that widget.
/// </summary>
public static class Palette
{
    /// <summary>Deep water; also the dark outline of titles and values on bright backgrounds.</summary>
    public static readonly Color DeepWater = Color.FromHex("#0E3B5C");

    /// <summary>Water; also the ink of levels.</summary>
    public static readonly Color Water = Color.FromHex("#1F7FB5");

    /// <summary>Light water.</summary>
    public static readonly Color LightWater = Color.FromHex("#6FD3E8");

    /// <summary>The sandy floor.</summary>
    public static readonly Color Sand = Color.FromHex("#E9D3A1");

    /// <summary>Warm wood of furniture and the booth.</summary>
    public static readonly Color Wood = Color.FromHex("#B9804E");

    /// <summary>Coral accents; also the clock's last hour.</summary>
    public static readonly Color Coral = Color.FromHex("#FF7A6B");

    /// <summary>Gold; also the glow of a selection and of special things.</summary>
    public static readonly Color Gold = Color.FromHex("#FFC93C");

    /// <summary>Pearl.</summary>
    public static readonly Color Pearl = Color.FromHex("#F4F0FF");

    /// <summary>The ink of pearl amounts on a light card.</summary>
    public static readonly Color PearlInk = Color.FromHex("#8A5CC2");

    /// <summary>The cream of panels; also light text on dark plates.</summary>
    public static readonly Color Cream = Color.FromHex("#FFF7E6");

    /// <summary>The navy of title bars; also the ink of names and captions.</summary>
    public static readonly Color Navy = Color.FromHex("#23426B");

    /// <summary>The warm brown ink of body text on cream.</summary>
    public static readonly Color TextInk = Color.FromHex("#5B4A36");

    /// <summary>The red of a cost and of a value below zero.</summary>
    public static readonly Color CostRed = Color.FromBytes(231, 91, 91);

    /// <summary>The green of a gain: heart a vacation restores, manage value a fish adds.</summary>
    public static readonly Color GainGreen = Color.FromHex("#2E9E4F");

    /// <summary>The blue of a good figure: a day's profit, a favourable weather effect.</summary>
    public static readonly Color GoodBlue = Color.FromBytes(17, 63, 156);

    /// <summary>The dark red of a loss and of a full tank.</summary>
    public static readonly Color LossRed = Color.FromBytes(181, 15, 15);

    /// <summary>The red of a notice that something is out of reach.</summary>
    public static readonly Color NoticeRed = Color.FromBytes(185, 14, 14);

    /// <summary>The pale gold of banners and of the rank on the HUD.</summary>
    public static readonly Color PaleGold = Color.FromHex("#FFE08A");

    /// <summary>The deep gold ink of prices.</summary>
    public static readonly Color PriceGold = Color.FromHex("#B07A12");

    /// <summary>The warm brown outline of celebratory titles.</summary>
    public static readonly Color WarmOutline = Color.FromHex("#A0521B");

    /// <summary>The brown of a worker's skills.</summary>
    public static readonly Color SkillInk = Color.FromBytes(125, 76, 50);

    /// <summary>The orange of the skill a hiring card marks as the candidate's best.</summary>
    public static readonly Color SkillBest = Color.FromBytes(255, 97, 13);

    /// <summary>The orange of the best skills in the staff room and on the job panels.</summary>
    public static readonly Color SkillBestInRoom = Color.FromBytes(250, 100, 30);

    /// <summary>The ink of the rank number beside each medal 0..8 (ranks 1–2, 3–4, … 17–19).</summary>
    public static readonly ImmutableArray<Color> RankInk =
    [
        Color.FromBytes(100, 98, 91), Color.FromBytes(145, 83, 69), Color.FromBytes(140, 135, 128),
        Color.FromBytes(228, 134, 0), Color.FromBytes(162, 200, 255), Color.FromBytes(255, 125, 147),
        Color.FromBytes(0, 223, 33), Color.FromBytes(0, 78, 255), Color.FromBytes(255, 31, 0),
    ];
}
