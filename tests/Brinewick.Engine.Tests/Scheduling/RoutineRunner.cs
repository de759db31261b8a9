using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Engine.Tests.Scheduling;

/// <summary>Starts the routine it is given from its first Update, the way game components usually do.</summary>
public sealed class RoutineRunner : Component
{
    public Func<RoutineRunner, IEnumerator>? Body;
    public Coroutine? Handle;
    public List<string> Journal = [];

    protected override void Update()
    {
        Journal.Add($"Update {Time.frameCount}");
        if (Body is null || Handle is not null)
            return;
        Handle = StartCoroutine(Body(this));
    }

    protected override void LateUpdate() => Journal.Add($"LateUpdate {Time.frameCount}");
}
