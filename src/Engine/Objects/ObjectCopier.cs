using System.Numerics;
using Engine.Hosting;
using Engine.Transforms;

namespace Engine.Objects;

/// <summary>Makes live copies of templates and objects (<see cref="EngineObject.Instantiate{T}(T)"/>).</summary>
/// <remarks>
/// A tree built from a template is copied by running the template's builder again (so listeners the
/// builder wires are made anew for the copy) and then copying each node's template state from the
/// original. Other trees are copied node by node. References inside the copied tree are remapped,
/// outside ones kept; run-time state is not copied. Awake and OnEnable of the copy run inside the call.
/// </remarks>
internal static class ObjectCopier
{
    public static T Instantiate<T>(T original, Transform? parent, bool worldSpace, (Vector3 position, Quaternion rotation)? placement)
        where T : EngineObject
    {
        if (!EngineObject.IsAliveRef(original)) throw new ArgumentNullException(nameof(original), "Cannot instantiate a missing or destroyed object.");
        var sourceObject = original as GameObject ?? ((Component)(object)original).gameObject;
        var map = new ObjectMap();
        var copy = CopyTree(sourceObject, map);
        Place(copy, parent, worldSpace, placement);
        return original is GameObject ? (T)(object)copy : map.CopyOf(original);
    }

    private static GameObject CopyTree(GameObject source, ObjectMap map)
    {
        var objects = EngineContext.Current.Objects;
        if (source.template != null)
        {
            var fresh = TemplateRegistry.BuildStaged(source.template);
            if (fresh != null)
            {
                if (source.isTemplateAsset)
                {
                    // A fresh build is the copy; map it so a component of the asset finds its counterpart.
                    if (SameShape(source, fresh)) MapShape(source, fresh, map);
                    return fresh;
                }
                if (SameShape(source, fresh))
                {
                    MapShape(source, fresh, map);
                    CopyState(source, fresh, map);
                    return fresh;
                }
                EngineObject.DestroyImmediate(fresh);
            }
        }
        objects.BeginTemplateBuild();
        try
        {
            var copy = CloneNodes(source, null, map);
            CopyState(source, copy, map);
            copy.template = source.template;
            return copy;
        }
        finally
        {
            objects.EndTemplateBuild();
        }
    }

    private static void Place(GameObject copy, Transform? parent, bool worldSpace, (Vector3 position, Quaternion rotation)? placement)
    {
        var t = copy.transform;
        if (placement is { } p)
        {
            // Placement is set before attaching so Awake already sees the final position.
            t.localPosition = parent == null ? p.position : parent.InverseTransformPoint(p.position);
            t.localRotation = parent == null ? p.rotation : Quaternion.Inverse(parent.rotation) * p.rotation;
            worldSpace = false;
        }
        if (parent != null)
        {
            t.SetParent(parent, worldSpace);
            return;
        }
        ObjectStaging.Unstage(copy);
        EngineContext.Current.Scenes.ActiveSceneCore.AddRootObject(copy);
        copy.PropagateActive(copy.activeSelfFlag);
    }

    private static bool SameShape(GameObject a, GameObject b)
    {
        var ca = a.ComponentList;
        var cb = b.ComponentList;
        if (ca.Count != cb.Count || a.transform.childCount != b.transform.childCount) return false;
        for (int i = 0; i < ca.Count; i++)
            if (ca[i].GetType() != cb[i].GetType()) return false;
        for (int i = 0; i < a.transform.childCount; i++)
            if (!SameShape(a.transform.ChildList[i].gameObject, b.transform.ChildList[i].gameObject)) return false;
        return true;
    }

    private static void MapShape(GameObject source, GameObject copy, ObjectMap map)
    {
        map.Add(source, copy);
        for (int i = 0; i < source.ComponentList.Count; i++) map.Add(source.ComponentList[i], copy.ComponentList[i]);
        for (int i = 0; i < source.transform.childCount; i++)
            MapShape(source.transform.ChildList[i].gameObject, copy.transform.ChildList[i].gameObject, map);
    }

    private static GameObject CloneNodes(GameObject source, Transform? parent, ObjectMap map)
    {
        var copy = source.transform is RectTransform
            ? new GameObject(source.name, typeof(RectTransform))
            : new GameObject(source.name);
        if (parent != null) copy.transform.SetParent(parent, false);
        map.Add(source, copy);
        map.Add(source.transform, copy.transform);
        foreach (var component in source.ComponentList)
        {
            if (component is Transform || component.destroyed) continue;
            map.Add(component, copy.AddComponent(component.GetType()));
        }
        foreach (var child in source.transform.ChildList)
            CloneNodes(child.gameObject, copy.transform, map);
        return copy;
    }

    private static void CopyState(GameObject source, GameObject copy, ObjectMap map)
    {
        copy.name = source.name;
        copy.tag = source.tag;
        copy.layer = source.layer;
        copy.activeSelfFlag = source.activeSelfFlag;
        foreach (var component in source.ComponentList)
        {
            if (component.destroyed) continue;
            var target = map.Remap(component);
            if (ReferenceEquals(target, component)) continue;
            target.CopyTemplateStateFrom(component, map);
            if (component is Behaviour b) ((Behaviour)target).SetEnabledSilently(b.enabled);
        }
        for (int i = 0; i < source.transform.childCount; i++)
            CopyState(source.transform.ChildList[i].gameObject, copy.transform.ChildList[i].gameObject, map);
    }
}
