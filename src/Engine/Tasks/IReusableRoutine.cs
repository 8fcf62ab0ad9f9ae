using System.Collections;

namespace Engine.Tasks;

/// <summary>A routine object its owner runs again and again: the scheduler tells it when it is done with it.</summary>
/// <remarks>
/// <see cref="Released"/> comes once per run, when the scheduler will never step it again: it ended, was stopped or failed,
/// finished as a nested routine, or was refused because its owner's object was inactive. After that it may be reused.
/// </remarks>
public interface IReusableRoutine : IEnumerator
{
    void Released();
}
