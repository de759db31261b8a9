using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>
/// The hint that a list can be dragged sideways: it shows until the player has dragged the list's content more
/// than <see cref="HideDistance"/> units across from where it was when the hint appeared.
/// </summary>
public sealed class UIDragTutorial : Component
{
    /// <summary>How far across the content must move for the hint to go; a drag of exactly this keeps it.</summary>
    public const float HideDistance = 50;

    /// <summary>The hint.</summary>
    public GameObject? g_DragPoint;

    /// <summary>The dragged content.</summary>
    public Transform? content;

    /// <summary>Where the content was when the hint appeared.</summary>
    public Vector2 startPos;

    /// <summary>Whether the hint has been put away.</summary>
    public bool isHideDone;

    protected override void OnEnable()
    {
        if (content is not null)
            startPos = new Vector2(content.localPosition.X, content.localPosition.Y);
        isHideDone = false;
    }

    protected override void Update()
    {
        if (isHideDone || content is null)
            return;
        if (MathF.Abs(content.localPosition.X - startPos.X) <= HideDistance)
            return;
        g_DragPoint?.SetActive(false);
        isHideDone = true;
    }
}
