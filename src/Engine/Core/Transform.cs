using System.Numerics;

namespace Engine;

public enum Space { World, Self }

/// <summary>Position, rotation and scale of a scene object relative to its parent, and the object's place in the tree.</summary>
public class Transform : Component
{
    // An array and a count rather than a list: the change walk below runs over thousands of these a frame.
    private Transform[] _children = Array.Empty<Transform>();
    private int _childCount;
    // The mesh renderers on this object that wait to be told of the next change to the world pose.
    private MeshRenderer? _watchers;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // The local matrix and the world pose are computed on first read and kept until something they follow
    // changes. A child computes its world pose from its parent's, so a transform whose world pose is wholly
    // stale has only stale descendants, and marking a subtree stale stops there.
    private Cached _stale = Cached.All;
    // Set when a child works out a part of its world pose; until then every child is wholly stale and a change
    // here need not visit them.
    private bool _freshBelow;
    private Matrix4x4 _localMatrix, _worldMatrix, _worldInverse;
    private Vector3 _position, _lossyScale;
    private Quaternion _rotation;
    // The last pass of WorldSphere that worked out the world pose while it was stale.
    private int _pass;

    [Flags]
    private enum Cached
    {
        Local = 1, World = 2, Inverse = 4, Position = 8, Rotation = 16, Scale = 32,
        WorldPose = World | Inverse | Position | Rotation | Scale,
        All = Local | WorldPose,
    }

    internal override bool HasLifecycle => false;

    public Transform? Parent { get; private set; }

    /// <summary>
    /// Moves on whenever the world pose may have changed since it was last read (this transform's local values, an
    /// ancestor's, or the parent), so that a reader can keep what it made of the pose while the count stands still.
    /// </summary>
    internal int Version { get; private set; }

    public int ChildCount => _childCount;

    public Transform GetChild(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_childCount, nameof(index));
        return _children[index];
    }

    /// <summary>Room for <paramref name="count"/> children, so that hanging them on later makes nothing new.</summary>
    public void EnsureChildCapacity(int count)
    {
        if (count > _children.Length) Array.Resize(ref _children, count);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    public virtual Vector3 LocalPosition { get => _localPosition; set => SetLocal(ref _localPosition, value); }

    public Quaternion LocalRotation { get => _localRotation; set => SetLocal(ref _localRotation, Quaternion.Normalize(value)); }

    public Vector3 LocalScale { get => _localScale; set => SetLocal(ref _localScale, value); }

    public Vector3 LocalEulerAngles
    {
        get => EulerAngles.FromQuaternion(_localRotation);
        set
        {
            _localRotation = EulerAngles.ToQuaternion(value);
            LocalChanged();
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (Refresh(Cached.Local)) _localMatrix = Compose(_localScale, _localRotation, LocalPosition);
            return _localMatrix;
        }
    }

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            if (Refresh(Cached.World)) _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorldMatrix;
            return _worldMatrix;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            if (Refresh(Cached.Inverse)) _worldInverse = Matrix4x4.Invert(LocalToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;
            return _worldInverse;
        }
    }

    public Vector3 Position
    {
        get
        {
            if (Refresh(Cached.Position)) _position = Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorldMatrix);
            return _position;
        }
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocalMatrix);
    }

    public Quaternion Rotation
    {
        get
        {
            if (Refresh(Cached.Rotation)) _rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAnglesWorld
    {
        get => EulerAngles.FromQuaternion(Rotation);
        set => Rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>Scale in world space, ignoring the skew that rotated parents add.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (Refresh(Cached.Scale)) _lossyScale = Parent is null ? _localScale : _localScale * Parent.LossyScale;
            return _lossyScale;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public void Translate(Vector3 delta, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(delta) : delta;

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        if (space == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var q = EulerAngles.ToQuaternion(eulerDegrees);
        if (space == Space.Self) LocalRotation = _localRotation * q;
        else Rotation = q * Rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    public void LookAt(Vector3 worldTarget, Vector3 up)
    {
        var dir = worldTarget - Position;
        if (dir.LengthSquared() < 1e-12f) return;
        Rotation = EulerAngles.LookRotation(dir, up);
    }

    /// <summary>Moves this transform under <paramref name="parent"/>; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, Parent)) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException($"Cannot parent '{Name}' under its own descendant.");

        Vector3 pos = Position, scale = LossyScale;
        Quaternion rot = Rotation;
        var owner = SceneObject;
        if (Parent is null) owner.Scene.RemoveRoot(owner);
        else Parent.RemoveChild(this);

        Parent = parent;
        if (parent is null)
        {
            owner.World.ActiveScene.AddRoot(owner);
            SetSceneRecursive(owner.World.ActiveScene);
        }
        else
        {
            parent.InsertChild(parent._childCount, this);
            SetSceneRecursive(parent.SceneObject.Scene);
        }
        ParentChanged();

        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(scale.X, parentScale.X), SafeDiv(scale.Y, parentScale.Y), SafeDiv(scale.Z, parentScale.Z));
        }
        OnParentChanged();
        owner.RefreshHierarchyActive();
    }

    protected virtual void OnParentChanged() { }

    /// <summary>
    /// A sphere in the world that holds the sphere of <paramref name="radius"/> around <paramref name="centre"/> in
    /// this transform's own space, without counting the world pose as read: a stale subtree stays wholly stale,
    /// and its next change visits none of it. <paramref name="pass"/> is a number the caller changes whenever a pose
    /// may have changed since its last call; within one, the poses worked out on the way are kept for the next call.
    /// </summary>
    internal (Vector3 Centre, float Radius) WorldSphere(Vector3 centre, float radius, int pass)
    {
        ref readonly var pose = ref PoseInPass(pass);
        return (Vector3.Transform(centre, pose), radius * StretchBound(pose));
    }

    /// <summary>The world pose: the one kept when it is at hand, else worked out for the pass and kept stale.</summary>
    private ref readonly Matrix4x4 PoseInPass(int pass)
    {
        // A stale world pose's field holds nothing that is read until it is worked out again, so a pass may use it.
        if ((_stale & Cached.World) != 0 && _pass != pass)
        {
            _pass = pass;
            _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.PoseInPass(pass);
        }
        return ref _worldMatrix;
    }

    /// <summary>
    /// At least the longest a unit vector can become under the 3 x 3 part of <paramref name="m"/>: the square root
    /// of a bound on the largest eigenvalue of the rows' Gram matrix (its largest row of absolute values), exact
    /// when the rows are at right angles, as a pose without skew has them.
    /// </summary>
    private static float StretchBound(in Matrix4x4 m)
    {
        var a = new Vector3(m.M11, m.M12, m.M13);
        var b = new Vector3(m.M21, m.M22, m.M23);
        var c = new Vector3(m.M31, m.M32, m.M33);
        float ab = MathF.Abs(Vector3.Dot(a, b)), ac = MathF.Abs(Vector3.Dot(a, c)), bc = MathF.Abs(Vector3.Dot(b, c));
        float most = MathF.Max(a.LengthSquared() + ab + ac, MathF.Max(b.LengthSquared() + ab + bc, c.LengthSquared() + ac + bc));
        return MathF.Sqrt(most);
    }

    /// <summary>True when the part was stale; it counts as fresh from now on, and the caller recomputes it.</summary>
    private bool Refresh(Cached part)
    {
        if ((_stale & part) == 0) return false;
        _stale &= ~part;
        if (part != Cached.Local && Parent is { } parent) parent._freshBelow = true;
        return true;
    }

    private protected void SetLocal<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        LocalChanged();
    }

    /// <summary>The local values changed: the local matrix and the world pose of this subtree are stale.</summary>
    private protected void LocalChanged()
    {
        _stale |= Cached.Local;
        WorldChanged();
    }

    private void WorldChanged()
    {
        // Wholly stale: nothing has read the pose since the count last moved.
        if ((_stale & Cached.WorldPose) == Cached.WorldPose) return;
        _stale |= Cached.WorldPose;
        Version++;
        // Each one unhooks itself as it is told.
        for (var w = _watchers; w is not null;)
        {
            var next = w.NextWatcher;
            w.Changed();
            w = next;
        }
        if (!_freshBelow) return;
        _freshBelow = false;
        var children = _children;
        for (int i = 0, n = _childCount; i < n; i++) children[i].WorldChanged();
    }

    /// <summary>What the local position is measured from changed (a rectangle's parent or its size).</summary>
    private protected virtual void ParentChanged() => LocalChanged();

    private void SetSceneRecursive(Scene scene)
    {
        SceneObject.Scene = scene;
        for (int i = 0; i < _childCount; i++) _children[i].SetSceneRecursive(scene);
    }

    /// <summary>Scale, then rotation, then translation: the rotation's rows scaled, the translation in the last row.</summary>
    private static Matrix4x4 Compose(Vector3 scale, Quaternion rotation, Vector3 translation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.M11 *= scale.X; m.M12 *= scale.X; m.M13 *= scale.X;
        m.M21 *= scale.Y; m.M22 *= scale.Y; m.M23 *= scale.Y;
        m.M31 *= scale.Z; m.M32 *= scale.Z; m.M33 *= scale.Z;
        m.Translation = translation;
        return m;
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public int GetSiblingIndex()
    {
        if (Parent is not null) return Parent.IndexOfChild(this);
        return SceneObject.Scene.RootIndexOf(SceneObject);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent) return;
        parent.RemoveChild(this);
        parent.InsertChild(Math.Clamp(index, 0, parent._childCount), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A descendant by name, or by a slash path of names through direct children.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? ReadOnlySpan<char>.Empty : rest[(slash + 1)..];
            if (part.Length == 0) continue;
            Transform? next = null;
            for (int i = 0; i < current!._childCount; i++)
            {
                var child = current._children[i];
                if (part.SequenceEqual(child.SceneObject.Name) && !child.IsDestroyed) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    internal void AddWatcher(MeshRenderer renderer)
    {
        renderer.NextWatcher = _watchers;
        _watchers = renderer;
    }

    internal void RemoveWatcher(MeshRenderer renderer)
    {
        if (ReferenceEquals(_watchers, renderer)) _watchers = renderer.NextWatcher;
        else
            for (var r = _watchers; r is not null; r = r.NextWatcher)
                if (ReferenceEquals(r.NextWatcher, renderer)) { r.NextWatcher = renderer.NextWatcher; break; }
        renderer.NextWatcher = null;
    }

    internal void DetachFromParentForDestroy() => Parent?.RemoveChild(this);

    // By reference: destroyed children compare equal to each other.
    private int IndexOfChild(Transform child)
    {
        for (int i = 0; i < _childCount; i++)
            if (ReferenceEquals(_children[i], child)) return i;
        return -1;
    }

    private void RemoveChild(Transform child)
    {
        int at = IndexOfChild(child);
        if (at < 0) return;
        _childCount--;
        Array.Copy(_children, at + 1, _children, at, _childCount - at);
        _children[_childCount] = null!;
    }

    private void InsertChild(int at, Transform child)
    {
        if (_childCount == _children.Length) Array.Resize(ref _children, Math.Max(4, _childCount * 2));
        Array.Copy(_children, at, _children, at + 1, _childCount - at);
        _children[at] = child;
        _childCount++;
    }
}
