namespace Brinewick.Engine.Rendering;

/// <summary>
/// Something drawn with a colour and an alpha that animations may change: widgets and panels implement it,
/// colour and alpha tweens drive it without knowing which kind of component they animate.
/// </summary>
public interface ITintable
{
    Color color { get; set; }

    /// <summary>The alpha part of <see cref="color"/> (a panel's alpha multiplies down its tree).</summary>
    float alpha { get; set; }
}
