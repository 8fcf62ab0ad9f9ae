/*
 * Takes the thread type that ProgressThread.LoadConfig passes on each call, even to a reused
 * clock.
 */
namespace Game.Core.Time;

public interface ISetThreadType
{
    void SetThreadType(ThreadType type);
}
