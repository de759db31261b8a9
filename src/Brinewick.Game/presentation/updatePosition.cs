using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>Rises steadily; with <see cref="HideType"/> 1 it hides itself once it has risen to a local height of 13.</summary>
public sealed class updatePosition : Component
{
    private const float HideHeight = 13f;

    public float fPosSpeed;
    public int HideType;

    protected override void Update()
    {
        var position = transform.localPosition;
        position.Y += fPosSpeed * Time.deltaTime;
        transform.localPosition = position;
        if (HideType == 1 && position.Y >= HideHeight)
            gameObject.SetActive(false);
    }
}
