namespace Game.Core.UI.Screens;

/// <summary>A screen framework that opens and closes screens by the name of their feature.</summary>
public interface IUIFramework
{
    /// <summary>Opens the feature named <paramref name="key"/>; <paramref name="custom"/> holds the data and, second, the group.</summary>
    void Show(string key, object?[] custom);

    void Close(string key);

    void Close(string key, Action? onComplete);

    void CloseLastUI();
}
