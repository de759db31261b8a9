namespace Brinewick.Engine.Core;

/// <summary>The lifecycle methods the runtime calls on a component.</summary>
internal enum LifecycleStep { Awake, OnEnable, Start, Update, LateUpdate, OnDisable, OnDestroy }
