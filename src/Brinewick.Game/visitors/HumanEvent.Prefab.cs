using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class HumanEvent
{
    /// <summary>How many mascots there are, one per program.</summary>
    public const int Kinds = 3;

    private static readonly Vector2 BodySize = new(80, 96);
    private static readonly Vector2 HandSize = new(18, 18);

    /// <summary>
    /// Builds mascot <paramref name="kind"/> (1 penguin, 2 dolphin, 3 clownfish, each running the program of the same
    /// number) at <paramref name="at"/> under <paramref name="parent"/>, inside a holder so its walk stays around that
    /// place: the far hand, the body frames, the near hand. It starts hidden.
    /// </summary>
    public static HumanEvent Create(Transform parent, int kind, Vector3 at, float startDelay = 0f)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentOutOfRangeException.ThrowIfLessThan(kind, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(kind, Kinds);
        var folder = "event_char/" + kind.ToString(CultureInfo.InvariantCulture);
        var place = Node(parent, "EventCharacter" + kind.ToString(CultureInfo.InvariantCulture), at);
        var root = Node(place.transform, "Character", Vector3.Zero);
        root.SetActive(false);
        var character = root.AddComponent<HumanEvent>();
        (character.iEventIndex, character.fAnimationStartDelay, character.t_transform) = (kind, startDelay, root.transform);
        character.t_RightHand = Part(root.transform, "RightHand", folder + "/hand", RightHandDown, HandSize).transform;
        character.g_AnimationImage_Body = [.. Enumerable.Range(0, 2).Select(frame =>
        {
            var body = Part(root.transform, "Body" + frame.ToString(CultureInfo.InvariantCulture),
                folder + "/body_" + frame.ToString(CultureInfo.InvariantCulture), Vector3.Zero, BodySize).gameObject;
            body.SetActive(frame == 0);
            return (GameObject?)body;
        })];
        character.t_LeftHand = Part(root.transform, "LeftHand", folder + "/hand", LeftHandDown, HandSize).transform;
        return character;
    }
}
