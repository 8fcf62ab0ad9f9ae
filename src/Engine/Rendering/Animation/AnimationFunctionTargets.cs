using System.Reflection;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Rendering.Animation;

/// <summary>
/// The methods a clip's named events reach on one object: per name, every component's instance method of that
/// name taking one int (or nothing), found once and kept as delegates so later calls neither look up nor allocate.
/// </summary>
internal sealed class AnimationFunctionTargets
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Action<int>[]> byName = new(StringComparer.Ordinal);
    private readonly List<Component> components = new();

    public void Clear() => byName.Clear();

    /// <summary>The callers of <paramref name="function"/> on <paramref name="owner"/>; none (logged once) when no component has it.</summary>
    public Action<int>[] For(GameObject owner, string function)
    {
        if (byName.TryGetValue(function, out var known)) return known;
        var found = new List<Action<int>>();
        components.Clear();
        owner.GetComponents(components);
        foreach (var component in components)
            if (Find(component, function) is { } call) found.Add(call);
        components.Clear();
        if (found.Count == 0) Debug.LogWarning($"The animation event '{function}' on '{owner.name}' has no receiver.");
        var targets = found.ToArray();
        byName[function] = targets;
        return targets;
    }

    private static Action<int>? Find(Component component, string function)
    {
        for (var type = component.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            if (type.GetMethod(function, Declared, [typeof(int)]) is { ReturnType: var r } withInt && r == typeof(void))
                return (Action<int>)Delegate.CreateDelegate(typeof(Action<int>), component, withInt);
            if (type.GetMethod(function, Declared, Type.EmptyTypes) is { ReturnType: var r0 } plain && r0 == typeof(void))
            {
                var call = (Action)Delegate.CreateDelegate(typeof(Action), component, plain);
                return _ => call();
            }
        }
        return null;
    }
}
