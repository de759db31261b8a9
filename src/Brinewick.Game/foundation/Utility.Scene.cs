using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Foundation;

public static partial class Utility
{
    /// <summary>The first descendant of <paramref name="parent"/> named <paramref name="name"/>, searched
    /// depth-first in child order, hidden ones included; null when there is none.</summary>
    public static GameObject? FindChildByName(GameObject? parent, string name)
    {
        if (parent is null)
            return null;
        foreach (var found in Descendants(parent.transform))
        {
            if (found.name == name)
                return found;
        }

        return null;
    }

    /// <summary>Every descendant of <paramref name="parent"/> named <paramref name="name"/>, in depth-first
    /// child order, hidden ones included.</summary>
    public static List<GameObject> FindChildrenByName(GameObject? parent, string name) =>
        parent is null ? [] : [.. Descendants(parent.transform).Where(found => found.name == name)];

    /// <summary>The object at the child path <paramref name="_ChildName"/> ("Panel/Ok") below
    /// <paramref name="_ParentObj"/>, or null.</summary>
    public static GameObject? GetChildObj(GameObject? _ParentObj, string _ChildName) =>
        _ParentObj?.transform.Find(_ChildName)?.gameObject;

    /// <summary>Lets the <see cref="Button"/> on <paramref name="ToButton"/> take presses again; nothing happens
    /// when there is no object or no button.</summary>
    public static void ButtonEnable(GameObject? ToButton) => SetButtonEnabled(ToButton, true);

    /// <summary>Makes the <see cref="Button"/> on <paramref name="ToButton"/> ignore presses; nothing happens
    /// when there is no object or no button.</summary>
    public static void ButtonDisable(GameObject? ToButton) => SetButtonEnabled(ToButton, false);

    /// <summary>Shows or hides <paramref name="obj"/> when it exists and is not already in that state.</summary>
    public static void NullChkObjectActive(GameObject? obj, bool active)
    {
        if (obj is null || !obj.IsAlive || obj.activeSelf == active)
            return;
        obj.SetActive(active);
    }

    private static void SetButtonEnabled(GameObject? target, bool enabled)
    {
        if (target?.GetComponent<Button>() is { } button)
            button.isEnabled = enabled;
    }

    private static IEnumerable<GameObject> Descendants(Transform root)
    {
        for (var i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            yield return child.gameObject;
            foreach (var below in Descendants(child))
                yield return below;
        }
    }
}
