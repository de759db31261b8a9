using Brinewick.Engine.Core;

namespace Brinewick.Engine.Tests.Core;

/// <summary>A component whose frame methods run whatever the test hands it.</summary>
public sealed class ActionComponent : Component
{
    public Action? OnStart;
    public Action? OnUpdate;
    public Action? OnLateUpdate;
    public Action? OnDestroyed;

    protected override void Start() => OnStart?.Invoke();
    protected override void Update() => OnUpdate?.Invoke();
    protected override void LateUpdate() => OnLateUpdate?.Invoke();
    protected override void OnDestroy() => OnDestroyed?.Invoke();
}
