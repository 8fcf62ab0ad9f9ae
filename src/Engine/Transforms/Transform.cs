using System.Numerics;
using Engine.Hosting;
using Engine.Objects;

namespace Engine.Transforms;

/// <summary>Position, rotation and scale of an object, and its place in the hierarchy.</summary>
/// <remarks>
/// World space is y-up. Children are kept in sibling order; UI draws later siblings on top.
/// World values are cached and recomputed when this transform or an ancestor changes.
/// </remarks>
public class Transform : Component
{
    // PERF: made with the first child; most transforms are leaves, and a leaf's walks then read no list object.
    private List<Transform>? children;
    private static readonly List<Transform> NoChildren = new();
    private Transform? parentRef;
    private protected Vector3 localPositionValue;
    private Quaternion localRotationValue = Quaternion.Identity;
    private Vector3 localScaleValue = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    // Invariant: a dirty transform has only dirty descendants (cleaning one cleans its ancestors first).
    private bool worldDirty = true;
    // Set once a rect transform is placed anywhere below (never cleared): rects count every move of an ancestor.
    private bool rectBelow;

    /// <summary>The children in sibling order; read-only for callers (a leaf shares one empty list).</summary>
    internal List<Transform> ChildList => children ?? NoChildren;

    private List<Transform> OwnChildren => children ??= new List<Transform>();

    public Transform? parent
    {
        get => parentRef;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentRef != null) t = t.parentRef;
            return t;
        }
    }

    public int childCount => children?.Count ?? 0;

    public Transform GetChild(int index)
    {
        if ((uint)index >= (uint)childCount)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{name}' has {childCount} children; index {index} does not exist.");
        return children![index];
    }

    public int GetSiblingIndex() => parentRef != null ? parentRef.OwnChildren.IndexOf(this) : gameObject.scene?.RootIndexOf(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentRef == null)
        {
            gameObject.scene?.MoveRoot(gameObject, index);
            return;
        }
        var list = parentRef.OwnChildren;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnHierarchyOrderChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parentRef)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>A descendant by name or "a/b/c" path; a segment matches a child's name, or its index when no name matches.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0) continue;
            Transform? next = null;
            var list = current.ChildList;
            foreach (var c in list)
                if (c.gameObject.name == segment) { next = c; break; }
            if (next == null && int.TryParse(segment, out int index) && (uint)index < (uint)list.Count)
                next = list[index];
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var c in ChildList) Destroy(c.gameObject);
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves this transform under <paramref name="newParent"/> (null: to the scene root).</summary>
    /// <param name="worldPositionStays">Keep the world placement (true) or the local values (false).</param>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        ThrowIfDestroyed(nameof(SetParent));
        if (ReferenceEquals(newParent, parentRef)) return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{name}' under its own descendant '{newParent.name}'.");

        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        if (worldPositionStays)
        {
            worldPos = position;
            worldRot = rotation;
            worldScale = lossyScale;
        }

        var go = gameObject;
        var oldScene = root.gameObject.scene;
        if (parentRef != null) parentRef.OwnChildren.Remove(this);
        else go.scene?.RemoveRoot(go);

        parentRef = newParent;
        if (newParent != null)
        {
            newParent.OwnChildren.Add(this);
            if (rectBelow || this is RectTransform) newParent.MarkRectBelow();
            go.scene = null;
            if (go.isStaged && !newParent.gameObject.isStaged && !newParent.gameObject.isTemplateAsset)
                ObjectStaging.Unstage(go);
        }
        else if (!go.isStaged && !go.isTemplateAsset)
        {
            (oldScene ?? EngineContext.Current.Scenes.ActiveSceneCore).AddRootObject(go);
        }

        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Divide(worldScale.X, parentScale.X, localScaleValue.X),
                Divide(worldScale.Y, parentScale.Y, localScaleValue.Y), Divide(worldScale.Z, parentScale.Z, localScaleValue.Z));
        }
        MarkWorldDirty();
        OnParentChanged();

        bool parentActive = newParent == null ? !go.isStaged && !go.isTemplateAsset : newParent.gameObject.activeInHierarchyFlag;
        go.PropagateActive(parentActive && go.activeSelfFlag);
        EngineContext.Current.Objects.NotifyHierarchyChanged(go);
    }

    private static float Divide(float value, float by, float fallback) => by == 0 ? fallback : value / by;

    /// <summary>Called after the parent changed; rect transforms re-derive their placement.</summary>
    private protected virtual void OnParentChanged() { }

    private protected virtual void OnHierarchyOrderChanged() => EngineContext.Current.Objects.NotifyHierarchyChanged(gameObject);

    public Vector3 localPosition
    {
        get => GetLocalPosition();
        set { SetLocalPosition(value); MarkWorldDirty(); }
    }

    private protected virtual Vector3 GetLocalPosition() => localPositionValue;

    /// <summary>The world position of a plain transform at the root: its stored local position, read without a virtual call.</summary>
    internal Vector3 RootPosition => localPositionValue;

    private protected virtual void SetLocalPosition(Vector3 value) => localPositionValue = value;

    public Quaternion localRotation
    {
        get => localRotationValue;
        set { localRotationValue = Quaternion.Normalize(value); MarkWorldDirty(); }
    }

    public Vector3 localScale
    {
        get => localScaleValue;
        set { localScaleValue = value; MarkWorldDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => EulerAngles.FromQuaternion(localRotationValue);
        set => localRotation = EulerAngles.ToQuaternion(value);
    }

    public Vector3 position
    {
        get => parentRef == null ? GetLocalPosition() : Vector3.Transform(Vector3.Zero, LocalToWorld);
        set => localPosition = parentRef == null ? value : parentRef.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parentRef == null ? localRotationValue : parentRef.rotation * localRotationValue;
        set => localRotation = parentRef == null ? value : Quaternion.Inverse(parentRef.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => EulerAngles.FromQuaternion(rotation);
        set => rotation = EulerAngles.ToQuaternion(value);
    }

    /// <summary>World scale as the product of the chain's scales (exact without rotated non-uniform parents).</summary>
    public Vector3 lossyScale => parentRef == null ? localScaleValue : parentRef.lossyScale * localScaleValue;

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    public Matrix4x4 localToWorldMatrix => LocalToWorld;

    private Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var position = GetLocalPosition();
                if (parentRef != null && position == Vector3.Zero && localRotationValue.IsIdentity && localScaleValue == Vector3.One)
                    localToWorld = parentRef.LocalToWorld;
                else
                {
                    var local = LocalMatrix(localScaleValue, localRotationValue, position);
                    localToWorld = parentRef == null ? local : local * parentRef.LocalToWorld;
                }
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    /// <summary>Scale, then rotation, then translation, as one matrix.</summary>
    /// <remarks>PERF: the rotation's rows scaled and the translation written in, instead of multiplying three matrices.</remarks>
    private static Matrix4x4 LocalMatrix(Vector3 scale, Quaternion rotation, Vector3 position)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        m.M11 *= scale.X; m.M12 *= scale.X; m.M13 *= scale.X;
        m.M21 *= scale.Y; m.M22 *= scale.Y; m.M23 *= scale.Y;
        m.M31 *= scale.Z; m.M32 *= scale.Z; m.M33 *= scale.Z;
        m.M41 = position.X; m.M42 = position.Y; m.M43 = position.Z;
        return m;
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    /// <summary>A world point in this transform's local space; axes scaled to 0 map to 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        var inParent = parentRef == null ? worldPoint : parentRef.InverseTransformPoint(worldPoint);
        var p = Vector3.Transform(inParent - GetLocalPosition(), Quaternion.Inverse(localRotationValue));
        return new Vector3(SafeDivide(p.X, localScaleValue.X), SafeDivide(p.Y, localScaleValue.Y), SafeDivide(p.Z, localScaleValue.Z));
    }

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    private static float SafeDivide(float value, float by) => by == 0 ? 0 : value / by;

    public void Translate(Vector3 delta) => position += delta;

    /// <summary>Moves <paramref name="distance"/> world units along <see cref="right"/>: the same as <c>position += right * distance</c>.</summary>
    /// <remarks>PERF: a plain transform at the root (a flying shot) moves its stored position directly.</remarks>
    public void MoveAlongRight(float distance)
    {
        if (parentRef == null && GetType() == typeof(Transform))
        {
            localPositionValue += Vector3.Transform(Vector3.UnitX, localRotationValue) * distance;
            MarkWorldDirty();
            return;
        }
        position += right * distance;
    }

    /// <summary>Rotates about the local z axis by the given degrees.</summary>
    public void Rotate(float zDegrees) => localRotation *= EulerAngles.ToQuaternion(0, 0, zDegrees);

    public void Rotate(Vector3 eulerDegrees) => localRotation *= EulerAngles.ToQuaternion(eulerDegrees);

    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        position = worldPosition;
        rotation = worldRotation;
    }

    public void SetLocalPositionAndRotation(Vector3 localPos, Quaternion localRot)
    {
        SetLocalPosition(localPos);
        localRotationValue = Quaternion.Normalize(localRot);
        MarkWorldDirty();
    }

    /// <remarks>
    /// PERF: a transform already dirty with no rect below stops here, its descendants being dirty already, so an
    /// object moved again before anyone reads its world placement costs one test.
    /// </remarks>
    private protected void MarkWorldDirty()
    {
        if (worldDirty && !rectBelow) return;
        MarkSubtreeDirty();
    }

    private void MarkSubtreeDirty()
    {
        worldDirty = true;
        var list = children;
        if (list == null) return;
        for (int i = 0; i < list.Count; i++)
        {
            var child = list[i];
            if (child.GetType() == typeof(Transform)) child.MarkWorldDirty();
            else child.OnParentPlacementChanged();
        }
    }

    private void MarkRectBelow()
    {
        for (var t = this; t != null && !t.rectBelow; t = t.parentRef) t.rectBelow = true;
    }

    /// <summary>The parent moved, rotated, scaled or resized.</summary>
    private protected virtual void OnParentPlacementChanged() => MarkWorldDirty();

    /// <summary>Copies local placement (and for rect transforms, anchors and size) from a transform of the same kind.</summary>
    internal virtual void CopyPlacementFrom(Transform source)
    {
        localPositionValue = source.localPositionValue;
        localRotationValue = source.localRotationValue;
        localScaleValue = source.localScaleValue;
        MarkWorldDirty();
    }

    /// <summary>Hands this transform's place in the tree to <paramref name="replacement"/> (turning an object into a UI object).</summary>
    internal void ReplaceWith(Transform replacement)
    {
        replacement.parentRef = parentRef;
        if (parentRef != null) parentRef.OwnChildren[parentRef.OwnChildren.IndexOf(this)] = replacement;
        foreach (var c in ChildList)
        {
            c.parentRef = replacement;
            replacement.OwnChildren.Add(c);
        }
        children?.Clear();
        replacement.localPositionValue = localPositionValue;
        replacement.localRotationValue = localRotationValue;
        replacement.localScaleValue = localScaleValue;
        replacement.addSequence = addSequence;
        replacement.rectBelow = rectBelow;
        replacement.parentRef?.MarkRectBelow();
        parentRef = null;
        destroyed = true;
        // The children may be clean under the old transform: the walk must reach them.
        replacement.MarkSubtreeDirty();
    }

    /// <summary>Detaches this transform from its parent when its object is destroyed.</summary>
    internal void DetachOnDestroy()
    {
        if (parentRef != null)
        {
            parentRef.OwnChildren.Remove(this);
            parentRef = null;
        }
    }

    protected internal override void CopyTemplateStateFrom(Component source, ObjectMap map) => CopyPlacementFrom((Transform)source);
}
