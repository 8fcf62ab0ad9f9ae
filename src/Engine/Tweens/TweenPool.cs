namespace Engine.Tweens;

/// <summary>Free tween objects of one kind, reused so that starting a tween allocates nothing once warm.</summary>
internal sealed class TweenPool<T> : ITweenPool where T : TweenCore, new()
{
    private readonly Stack<T> free = new();

    internal int FreeCount => free.Count;

    internal T Take() => free.Count > 0 ? free.Pop() : new T();

    public void Return(TweenCore core) => free.Push((T)core);
}
