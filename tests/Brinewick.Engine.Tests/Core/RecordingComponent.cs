using Brinewick.Engine.Core;

namespace Brinewick.Engine.Tests.Core;

/// <summary>
/// Writes every lifecycle call as "objectName.Method" into one journal. It is static because Awake and
/// OnEnable run inside AddComponent, before a test could hand the component anything.
/// </summary>
public sealed class RecordingComponent : Component
{
    public static readonly List<string> Journal = [];

    private void Note(string method) => Journal.Add($"{name}.{method}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
