using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;

namespace Game.Data.Saves;

/// <summary>The language screen's logic: one <see cref="ButtonLanguage"/> per offered language, in list order.</summary>
public sealed class ScreenSelectLanguageLogic : Behaviour, IScreenLogic
{
    /// <summary>The inactive button every language button is copied from.</summary>
    public ButtonLanguage? buttonTemplate;
    public Transform? buttonParent;

    /// <summary>Raised by <see cref="Close"/>; the handler gets the action to run once the screen has closed (none here).</summary>
    public event Action<Action?>? OnClose;

    [NonSerialized] private readonly List<ButtonLanguage> buttons = new();

    /// <summary>The buttons made for this screen, in list order.</summary>
    public IReadOnlyList<ButtonLanguage> Buttons => buttons;

    /// <summary>The language screen takes no data.</summary>
    public void SetData(object? data)
    {
    }

    /// <summary>Asks the screen to close with its animation.</summary>
    public void Close() => OnClose?.Invoke(null);

    protected override void Start()
    {
        if (buttonTemplate == null || !IsAliveRef(buttonParent))
        {
            Engine.Logging.Debug.LogError("The language screen has no button template or no parent for its buttons; it shows no languages.");
            return;
        }
        foreach (var language in SelectLanguageService.systemLanguages)
        {
            var copy = Instantiate(buttonTemplate.gameObject, buttonParent);
            copy.name = language.systemLanguage.ToString();
            var button = copy.GetComponent<ButtonLanguage>()!;
            button._nameLanguage = language.name;
            button.systemLanguage = language.systemLanguage;
            copy.SetActive(true);
            button.UpdateView();
            buttons.Add(button);
        }
    }
}
