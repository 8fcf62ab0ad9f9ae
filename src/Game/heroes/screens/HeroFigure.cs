using Engine.Rendering.Skeletal;
using Game.Data.Config;

namespace Game.Heroes.Screens;

/// <summary>Puts a hero's skeleton on a figure in its setup pose, facing the other way unless the hero is in the flip list.</summary>
public static class HeroFigure
{
    public static void Show(SkeletonAnimation? figure, int heroId)
    {
        var skeletons = DataManager.HeroSkeleton;
        if (figure == null || skeletons == null || !skeletons.SkeletonDataAssets.TryGetValue(heroId, out var skeleton)) return;
        figure.SetData(skeleton);
        var scale = figure.transform.localScale;
        figure.transform.localScale = new System.Numerics.Vector3(Math.Abs(scale.X) * (skeletons.IsMirrored(heroId) ? -1 : 1), scale.Y, scale.Z);
        figure.Initialize(true);
        if (figure.valid) figure.Skeleton.SetToSetupPose();
    }
}
