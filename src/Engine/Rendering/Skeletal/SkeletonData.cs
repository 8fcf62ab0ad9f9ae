using Engine.Maths;

namespace Engine.Rendering.Skeletal;

/// <summary>What a skeleton stand-in is: an id, its look (colour, size, skins) and its animations.</summary>
/// <remarks>Animations a table does not list get the defaults of <see cref="SkeletonAnimationInfo.DefaultFor"/>, so any animation name plays.</remarks>
public sealed class SkeletonData
{
    private readonly Dictionary<string, SkeletonAnimationInfo> animations = new(StringComparer.OrdinalIgnoreCase);

    public SkeletonData(string id, Color? color = null, float scale = 1f, IReadOnlyList<string>? skins = null,
        IEnumerable<SkeletonAnimationInfo>? animationInfos = null)
    {
        this.id = id;
        this.color = color ?? PlaceholderArt.ColorFor(id);
        this.scale = scale <= 0f ? 1f : scale;
        Skins = skins ?? ["default"];
        if (animationInfos != null)
            foreach (var a in animationInfos) animations[a.Name] = a;
    }

    public string id { get; }

    /// <summary>Body colour of the stand-in figure.</summary>
    public Color color { get; }

    /// <summary>Height of the figure in world units is about 1.8 × scale.</summary>
    public float scale { get; }

    public IReadOnlyList<string> Skins { get; }

    public IEnumerable<SkeletonAnimationInfo> Animations => animations.Values;

    /// <summary>The animation of that name: from the table, or the default for the name.</summary>
    public SkeletonAnimationInfo FindAnimation(string name)
    {
        if (animations.TryGetValue(name, out var info)) return info;
        info = SkeletonAnimationInfo.DefaultFor(name);
        animations[name] = info;
        return info;
    }

    public bool HasSkin(string name)
    {
        foreach (var s in Skins)
            if (string.Equals(s, name, StringComparison.Ordinal)) return true;
        return false;
    }

    public override string ToString() => id;
}
