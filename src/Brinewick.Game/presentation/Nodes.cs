using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Presentation;

/// <summary>The empty objects layouts and prefabs are built from.</summary>
internal static class Nodes
{
    /// <summary>An empty object named <paramref name="name"/> under <paramref name="parent"/>, at <paramref name="position"/> in the parent's space.</summary>
    public static GameObject Node(Transform parent, string name, Vector3 position)
    {
        var node = new GameObject(name);
        node.transform.SetParent(parent, worldPositionStays: false);
        node.transform.localPosition = position;
        return node;
    }

    /// <summary>A picture that takes no presses, at <paramref name="position"/> under <paramref name="parent"/>: a part of a figure or prop.</summary>
    public static Image Part(Transform parent, string name, string? picture, Vector3 position, Vector2 size)
    {
        var image = Node(parent, name, position).AddComponent<Image>();
        (image.sprite, image.size, image.raycastTarget) = (picture, size, false);
        return image;
    }

    /// <summary>An empty object named <paramref name="name"/> under <paramref name="parent"/>, at <paramref name="position"/> on the parent's plane.</summary>
    public static GameObject Node(Transform parent, string name, Vector2 position) => Node(parent, name, new Vector3(position, 0));
}
