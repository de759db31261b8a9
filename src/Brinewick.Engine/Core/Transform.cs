using System.Numerics;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Core;

/// <summary>
/// Position, rotation and scale of a <see cref="GameObject"/> and its place in the scene tree. Every object has
/// exactly one, created with it.
/// </summary>
/// <remarks>
/// Local values are relative to the parent. The world matrix is cached and recomputed only after this transform
/// or one of its ancestors changed. Matrices follow <see cref="System.Numerics"/>: points are row vectors, so a
/// point goes to the world as <c>Vector3.Transform(p, localToWorldMatrix)</c>. Euler angles are in degrees and
/// applied about z, then x, then y.
/// </remarks>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    private Matrix4x4 _worldToLocal = Matrix4x4.Identity;
    private bool _worldDirty = true;
    private bool _inverseDirty = true;
    private int _version;

    internal Transform() { }

    /// <summary>The parent transform, or <c>null</c> for a root object.</summary>
    public Transform? parent
    {
        get => _parent;
        set => SetParent(value);
    }

    /// <summary>The top-most ancestor (this transform when it has no parent).</summary>
    public Transform root
    {
        get
        {
            var node = this;
            while (node._parent is not null)
                node = node._parent;
            return node;
        }
    }

    /// <summary>The number of direct children.</summary>
    public int childCount => _children.Count;

    /// <summary>
    /// Grows by one whenever this transform's world matrix may have changed (its own values, its parent or any
    /// ancestor), so callers can cache what they derive from it.
    /// </summary>
    public int version
    {
        get
        {
            RefreshWorld();
            return _version;
        }
    }

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Rotation relative to the parent as Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 localEulerAngles
    {
        get => EulerAngles.FromQuaternion(_localRotation);
        set => localRotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Position in world space.</summary>
    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion rotation
    {
        get => _parent is null ? _localRotation : Quaternion.Normalize(_parent.rotation * _localRotation);
        set => localRotation = _parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(_parent.rotation) * value);
    }

    /// <summary>Rotation in world space as Euler angles in degrees.</summary>
    public Vector3 eulerAngles
    {
        get => EulerAngles.FromQuaternion(rotation);
        set => rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>The world scale, as the product of the local scales up the tree (exact without skewing rotations).</summary>
    public Vector3 lossyScale => _parent is null ? _localScale : _parent.lossyScale * _localScale;

    /// <summary>The matrix taking local points to world space.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            RefreshWorld();
            return _localToWorld;
        }
    }

    /// <summary>The matrix taking world points to local space.</summary>
    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            RefreshWorld();
            if (_inverseDirty)
            {
                _worldToLocal = Matrix4x4.Invert(_localToWorld, out var inverse) ? inverse : Matrix4x4.Identity;
                _inverseDirty = false;
            }
            return _worldToLocal;
        }
    }

    /// <summary>The local z axis in world space.</summary>
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>The local y axis in world space.</summary>
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>The local x axis in world space.</summary>
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>The child at <paramref name="index"/> in sibling order.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not a child index.</exception>
    public Transform GetChild(int index) => _children[index];

    /// <summary>
    /// The descendant at a path of child names separated by '/', such as "Panel/Buttons/Ok"; inactive children
    /// are found too. <c>null</c> when a step has no child of that name.
    /// </summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var node = this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(step);
            if (node is null)
                return null;
        }
        return node;
    }

    /// <summary>Whether this transform is <paramref name="other"/> or lies below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var node = this; node is not null; node = node._parent)
            if (node == other)
                return true;
        return false;
    }

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (or to the root of its scene for <c>null</c>) as the
    /// last child. With <paramref name="worldPositionStays"/> the world position, rotation and scale are kept;
    /// otherwise the local values are kept. Parenting under itself, a descendant or an object of another game is refused
    /// with an error log.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent)
            return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Log.Error($"'{name}' cannot be put under '{newParent.name}', which is itself or one of its children.");
            return;
        }
        if (newParent is not null && newParent.gameObject.Runtime != gameObject.Runtime)
        {
            Log.Error($"'{name}' cannot be put under '{newParent.name}', which belongs to another game.");
            return;
        }
        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;
        var oldScene = gameObject.scene;

        Detach();
        if (newParent is null)
            oldScene.AddRoot(gameObject);
        else
            newParent.AdoptChild(this);
        MarkWorldDirty();

        if (worldPositionStays)
            RestoreWorldPlacement(worldPosition, worldRotation, worldScale);
        gameObject.RefreshActiveState();
    }

    /// <summary>Moves this transform to the end of its siblings (drawn last, so on top).</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves this transform to the start of its siblings.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>This transform's position among its siblings (among the root objects of its scene for a root).</summary>
    public int GetSiblingIndex() => _parent is null ? gameObject.scene.IndexOfRoot(gameObject) : _parent._children.IndexOf(this);

    /// <summary>Moves this transform to <paramref name="index"/> among its siblings, clamped to the valid range.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            gameObject.scene.MoveRoot(gameObject, index);
            return;
        }
        var siblings = _parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Takes a local point to world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, localToWorldMatrix);

    /// <summary>Takes a world point to local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);

    /// <summary>Takes a local direction to world space (rotation only, length kept).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    /// <summary>Takes a world direction to local space (rotation only, length kept).</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    /// <summary>Turns the transform by Euler angles in degrees about its own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) =>
        localRotation = Quaternion.Normalize(_localRotation * EulerAngles.ToQuaternion(eulerDegrees));

    /// <summary>Turns the transform about its own axis by <paramref name="degrees"/>.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        localRotation = Quaternion.Normalize(_localRotation * Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f));

    /// <summary>Moves the transform by <paramref name="offset"/> in world space.</summary>
    public void Translate(Vector3 offset) => position += offset;

    /// <summary>
    /// Turns the transform so that <see cref="forward"/> points at <paramref name="worldPosition"/>, keeping its
    /// <see cref="up"/> as close to <paramref name="worldUp"/> as possible. A target at its own position changes nothing.
    /// </summary>
    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var look = worldPosition - position;
        if (look.LengthSquared() < 1e-12f)
            return;
        rotation = LookRotation(Vector3.Normalize(look), worldUp);
    }

    /// <summary><see cref="LookAt(Vector3, Vector3)"/> with the world's y axis as up.</summary>
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vector3.UnitY);

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up is closest to <paramref name="upward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 upward)
    {
        var z = Vector3.Normalize(forward);
        var x = Vector3.Cross(upward, z);
        if (x.LengthSquared() < 1e-12f)
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, z);
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(
            x.X, x.Y, x.Z, 0,
            y.X, y.Y, y.Z, 0,
            z.X, z.Y, z.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    internal override void SyncLifecycle() { }

    internal IReadOnlyList<Transform> Children => _children;

    /// <summary>Takes this transform out of its parent's children or its scene's roots.</summary>
    internal void Detach()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent = null;
            return;
        }
        gameObject.RootScene?.RemoveRoot(gameObject);
    }

    internal void AdoptChild(Transform child)
    {
        child._parent = this;
        _children.Add(child);
    }

    internal void CopyLocalValuesFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localScale = source._localScale;
        MarkWorldDirty();
    }

    private Transform? FindChild(string childName)
    {
        foreach (var child in _children)
            if (child.gameObject.name == childName)
                return child;
        return null;
    }

    private void RestoreWorldPlacement(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        var parentScale = _parent?.lossyScale ?? Vector3.One;
        _localScale = new Vector3(
            SafeDivide(worldScale.X, parentScale.X),
            SafeDivide(worldScale.Y, parentScale.Y),
            SafeDivide(worldScale.Z, parentScale.Z));
        rotation = worldRotation;
        position = worldPosition;
        MarkWorldDirty();
    }

    private static float SafeDivide(float value, float divisor) => divisor == 0 ? value : value / divisor;

    /// <summary>
    /// Marks this transform and its subtree stale. A stale transform always has stale descendants, so the walk
    /// stops at the first node already marked.
    /// </summary>
    private void MarkWorldDirty()
    {
        if (_worldDirty)
            return;
        _worldDirty = true;
        foreach (var child in _children)
            child.MarkWorldDirty();
    }

    private void RefreshWorld()
    {
        if (!_worldDirty)
            return;
        var local = Matrix4x4.CreateScale(_localScale)
                    * Matrix4x4.CreateFromQuaternion(_localRotation)
                    * Matrix4x4.CreateTranslation(_localPosition);
        _localToWorld = _parent is null ? local : local * _parent.localToWorldMatrix;
        _worldDirty = false;
        _inverseDirty = true;
        _version++;
    }
}
