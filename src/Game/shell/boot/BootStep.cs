namespace Game.Shell.Boot;

/// <summary>One labelled step of the start-up: the label the splash shows, whether the sequence waits for the work, and the work.</summary>
/// <remarks>Work that is not awaited is still called in order; only an exception it throws before returning ends the sequence.</remarks>
public sealed record BootStep(string Label, bool Awaited, Func<Task> Work)
{
    public static BootStep Wait(string label, Func<Task> work) => new(label, true, work);

    public static BootStep Call(string label, Action work) => new(label, false, () =>
    {
        work();
        return Task.CompletedTask;
    });
}
