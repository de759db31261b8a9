using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.Tests.Tweens;

/// <summary>Stands in for a widget: something with a colour that colour and alpha tweens can drive.</summary>
public sealed class FakeTintable : Component, ITintable
{
    public Color color { get; set; } = Color.white;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }
}
