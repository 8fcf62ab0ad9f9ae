using Engine.Graphics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.UI;
using Game.Data.Config;
using Game.Data.Texts;

namespace Game.Data.Saves;

/// <summary>Draws its object's label with the Thai font while Thai is the language, and with the normal font otherwise.</summary>
/// <remarks>It listens for the whole life of the object, so a label hidden during the change is right when shown again.</remarks>
public sealed class ThaiChecker : Behaviour
{
    public FontAsset? normalFont;
    public FontAsset? thaiFont;
    public Text? _textComponent;

    protected override void Awake()
    {
        if (_textComponent == null) _textComponent = GetComponent<Text>();
        if (_textComponent == null) Debug.LogWarning($"ThaiChecker on '{gameObject.name}' has no label to set the font of.");
        thaiFont = ResLoader.Load<FontAsset>(GameFonts.ThaiFontPath);
        normalFont = ResLoader.Load<FontAsset>(GameFonts.NormalFontPath);
        EngineContext.Current.Events.Subscribe(SelectLanguageService.SettingLanguageChanged, ApplyFont);
    }

    protected override void OnEnable() => ApplyFont();

    protected override void OnDestroy() =>
        EngineContext.Current.Events.Unsubscribe(SelectLanguageService.SettingLanguageChanged, ApplyFont);

    /// <summary>True while the current culture is Thai.</summary>
    public static bool IsThaiActive => Localization.Current.localCultureInfo.Name == "th";

    private void ApplyFont()
    {
        if (_textComponent == null) return;
        _textComponent.font = IsThaiActive ? thaiFont : normalFont;
    }
}
