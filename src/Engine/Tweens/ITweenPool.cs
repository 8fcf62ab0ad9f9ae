namespace Engine.Tweens;

/// <summary>Where a released tween object goes back to.</summary>
internal interface ITweenPool
{
    void Return(TweenCore core);
}
