namespace Engine.Physics;

/// <summary>Takes the runs of broad-phase entries a grid walk finds, one run [start, end) at a time.</summary>
/// <remarks>PERF: a struct visitor passed to a generic walk is called without a delegate or a virtual call.</remarks>
internal interface IEntryRunVisitor
{
    void Visit(int start, int end);
}
