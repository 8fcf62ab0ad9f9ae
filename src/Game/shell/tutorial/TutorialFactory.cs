using Game.Core.Objects;

namespace Game.Shell.Tutorial;

/// <summary>The step registry: a new object of the step's class on every <c>Get</c>, or null for a step without a class.</summary>
public sealed class TutorialFactory : FactoryGeneric<TutorialStep, TutorialData>
{
    /// <summary>Boot touches the registry here; it builds itself on first use.</summary>
    public static void Init()
    {
    }
}
