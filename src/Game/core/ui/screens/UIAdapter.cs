using Engine.Hosting;
using Game.Core.Services;

namespace Game.Core.UI.Screens;

/// <summary>Opens and closes screens by feature name through a replaceable framework module.</summary>
/// <remarks>The module is one per host: <see cref="UIStonewick"/>, which forwards to <see cref="UIManager"/>, until one is set.</remarks>
public static class UIAdapter
{
    public static IUIFramework _module
    {
        get => HostServices.Get<IUIFramework>(static () => new UIStonewick());
        set => HostServices.Set(value);
    }

    public static void Show(string key, params object?[] custom) => _module.Show(key, custom);

    public static void Close(string key) => _module.Close(key);

    public static void Close(string key, Action? onComplete) => _module.Close(key, onComplete);

    public static void CloseLastUI() => _module.CloseLastUI();
}
