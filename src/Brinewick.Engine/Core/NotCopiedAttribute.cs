namespace Brinewick.Engine.Core;

/// <summary>
/// Marks a component field that <see cref="GameObject.Instantiate(GameObject, Transform?)"/> leaves alone: the
/// copy keeps the value its constructor gave it (caches, runtime state, per-instance handles).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
