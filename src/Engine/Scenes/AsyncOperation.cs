namespace Engine.Scenes;

/// <summary>Progress of an asynchronous load; awaitable.</summary>
public sealed class AsyncOperation
{
    private readonly TaskCompletionSource completion = new();

    /// <summary>0 when requested, about 0.9 once the scene is built, 1 when done.</summary>
    public float progress { get; internal set; }

    public bool isDone { get; private set; }

    public event Action<AsyncOperation>? completed;

    public Task Task => completion.Task;

    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter() => completion.Task.GetAwaiter();

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
        completion.TrySetResult();
    }
}
