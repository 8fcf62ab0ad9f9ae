using Engine.Logging;
using Game.Core.Util;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Screens;

/// <summary>The screen framework module of <see cref="UIAdapter"/>: forwards to <see cref="UIManager"/>.</summary>
public sealed class UIStonewick : IUIFramework
{
    /// <summary>Opens the feature in the modal group (or the group given second), not asynchronously; does not wait.</summary>
    /// <remarks>A key that names no feature is logged and opens nothing.</remarks>
    public void Show(string key, object?[] custom)
    {
        ArgumentNullException.ThrowIfNull(custom);
        if (!TryFeature(key, out var feature)) return;
        object? data = custom.Length == 1 ? custom[0] : null;
        var group = custom.Length >= 2 && custom[1] is UIManager.UIGroupName named ? named : UIManager.UIGroupName.Modal_Container;
        // The show logs its own failure; nobody waits for it.
        _ = UIManager.Instance.Show(feature, group, false, data);
    }

    /// <summary>Destroys the feature's screen at once, without its close animation.</summary>
    public void Close(string key)
    {
        if (TryFeature(key, out var feature)) UIManager.Instance.CloseFeature(feature);
    }

    /// <summary>Closes like <see cref="Close(string)"/>, then runs <paramref name="onComplete"/>.</summary>
    public void Close(string key, Action? onComplete)
    {
        if (!TryFeature(key, out var feature)) return;
        UIManager.Instance.CloseFeature(feature);
        onComplete?.Invoke();
    }

    public void CloseLastUI() => UIManager.Instance.CloseLastestUI();

    // Only a value's name counts, in any letter case: a number in a key is a mistake, not a feature.
    private static bool TryFeature(string key, out Features feature)
    {
        feature = Features.none;
        if (!string.IsNullOrEmpty(key) && !char.IsAsciiDigit(key[0]) && key[0] != '-' && Utils.TryParseEnum(key, out feature)) return true;
        Debug.LogError($"\"{key}\" names no screen feature; nothing was opened or closed.");
        return false;
    }
}
