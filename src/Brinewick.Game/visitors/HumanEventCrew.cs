using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// The mascots of the hall's event days: while an open day belongs to the streaming event (its streaming day and the
/// fans' day after a broadcast) the three event characters play in the hall, behind the visitors.
/// </summary>
public sealed class HumanEventCrew : Component
{
    // Spread along the back of the hall's first section, clear of the booth and its queue.
    private static readonly ImmutableArray<Vector3> Places = [new(-200, -165, 0), new(90, -160, 0), new(360, -168, 0)];

    /// <summary>The event characters, one per program.</summary>
    public HumanEvent?[] _characters = [];

    /// <summary>Builds the hidden crew in <paramref name="layer"/> (hall units), before the visitors so it draws behind them.</summary>
    public static HumanEventCrew Create(Transform layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var node = new GameObject(nameof(HumanEventCrew));
        node.transform.SetParent(layer, worldPositionStays: false);
        var crew = node.AddComponent<HumanEventCrew>();
        crew._characters = [.. Places.Select((place, i) => HumanEvent.Create(node.transform, i + 1, place, startDelay: i * 0.4f))];
        return crew;
    }

    /// <summary>Whether today is an event day for the mascots: the day is open and the streaming event runs.</summary>
    public static bool IsEventDay() => GameManager._incetance is { bDayOpenState: true } && EventBalloon.m_iStreamingStep != 0;

    protected override void Update()
    {
        var shown = IsEventDay();
        foreach (var character in _characters)
        {
            if (character is not null && character.gameObject.activeSelf != shown)
                character.gameObject.SetActive(shown);
        }
    }
}
