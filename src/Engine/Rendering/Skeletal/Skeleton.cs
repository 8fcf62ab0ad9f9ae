using Engine.Maths;

namespace Engine.Rendering.Skeletal;

/// <summary>The posed figure: facing (<see cref="ScaleX"/>), tint, skin.</summary>
public sealed class Skeleton
{
    internal Skeleton(SkeletonData data) => Data = data;

    public SkeletonData Data { get; }

    /// <summary>Horizontal scale; −1 mirrors the figure to face the other way.</summary>
    public float ScaleX { get; set; } = 1f;

    public float ScaleY { get; set; } = 1f;

    /// <summary>Tint of the whole figure; its alpha fades it.</summary>
    public Color color = Color.white;

    public float R { get => color.r; set => color.r = value; }
    public float G { get => color.g; set => color.g = value; }
    public float B { get => color.b; set => color.b = value; }
    public float A { get => color.a; set => color.a = value; }

    /// <summary>The skin shown; its accent colour marks it on the stand-in.</summary>
    public string Skin { get; private set; } = "default";

    /// <summary>Shows a skin by name; false (and nothing changes) when the data has no such skin.</summary>
    public bool SetSkin(string skinName)
    {
        if (!Data.HasSkin(skinName)) return false;
        Skin = skinName;
        return true;
    }

    /// <summary>Back to the resting pose; facing, tint and skin are kept.</summary>
    public void SetToSetupPose() => PoseTime = 0f;

    public void SetSlotsToSetupPose() => SetToSetupPose();

    /// <summary>Seconds into the current pose, for the stand-in's motion.</summary>
    internal float PoseTime { get; set; }
}
