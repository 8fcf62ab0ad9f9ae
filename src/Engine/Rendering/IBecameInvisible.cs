namespace Engine.Rendering;

/// <summary>A component told when a renderer on its object leaves the main camera's view (or stops drawing).</summary>
public interface IBecameInvisible
{
    void OnBecameInvisible();
}
