namespace Game.Tests;

/// <summary>
/// Tests that count allocated bytes or frames run here, one at a time and never beside another test,
/// so that no other thread's work lands in what they measure.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationChecks
{
    public const string Name = "Allocation checks";
}
