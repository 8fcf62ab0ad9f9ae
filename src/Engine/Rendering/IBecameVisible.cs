namespace Engine.Rendering;

/// <summary>A component told when a renderer on its object comes into the main camera's view.</summary>
public interface IBecameVisible
{
    void OnBecameVisible();
}
