using Engine.Timing;
using Engine.Tweens;

namespace Game.Shell.Boot;

/// <summary>What the game sets once, before its first scene loads.</summary>
public static class GameInitialize
{
    /// <summary>The sleep time-out that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    public const int TweenCapacity = 1500;
    public const int SequenceCapacity = 50;

    /// <summary>Run by the engine before the first scene: the screen never sleeps, tweens get their capacity, the game runs in the background.</summary>
    public static void InitBeforeSceneLoad()
    {
        Application.sleepTimeout = NeverSleep;
        DOTween.SetTweensCapacity(TweenCapacity, SequenceCapacity);
        Application.runInBackground = true;
    }
}
