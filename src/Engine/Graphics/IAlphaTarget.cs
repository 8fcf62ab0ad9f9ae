namespace Engine.Graphics;

/// <summary>Something with an opacity of its own that fades can drive (canvas groups).</summary>
public interface IAlphaTarget
{
    float alpha { get; set; }
}
