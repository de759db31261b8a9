using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Core;

/// <summary>
/// Writes every lifecycle call as "objectName.Method" into the journal of its runtime. The journal is the
/// runtime's because Awake and OnEnable run inside AddComponent, before a test could hand the component anything.
/// </summary>
public sealed class RecordingComponent : Component
{
    /// <summary>The lifecycle calls of the recorders in <paramref name="runtime"/>, in order.</summary>
    public static List<string> JournalOf(GameRuntime runtime) => runtime.Services.GetOrAdd(() => new Journal()).Lines;

    private void Note(string method) => JournalOf(Runtime).Add($"{name}.{method}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    private sealed class Journal
    {
        public List<string> Lines { get; } = [];
    }
}
