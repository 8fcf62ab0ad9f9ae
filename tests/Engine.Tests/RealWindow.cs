namespace Engine.Tests;

/// <summary>
/// Tests that open the real window run here, one at a time and beside no other test: the drawing library has one
/// window per process. (Window tests that count allocations run in <see cref="AllocationChecks"/>, alone too.)
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealWindow
{
    public const string Name = "Real window";
}
