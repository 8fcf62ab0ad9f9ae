namespace Engine.Objects;

/// <summary>Copies field values between components of one type (a component swapped for a fresh one keeps its tuning).</summary>
public static class ComponentCopy
{
    /// <summary>Copies <paramref name="source"/>'s template fields into <paramref name="target"/> and returns the target.</summary>
    public static T GetCopyOf<T>(this T target, T source) where T : Component
    {
        if (target.GetType() != source.GetType())
            throw new ArgumentException($"Cannot copy a {source.GetType().Name} into a {target.GetType().Name}.");
        TemplateFields.Copy(source, target, new ObjectMap());
        return target;
    }
}
