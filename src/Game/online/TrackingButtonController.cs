using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.Util;
using static Game.Core.Util.EnumBase;

namespace Game.Online;

/// <summary>Put on a button: each tap reports "button_click" with the last shown screen and the button's object name.</summary>
public sealed class TrackingButtonController : Behaviour
{
    public const string ButtonClickEvent = "button_click";

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (button != null) button.onClick.AddListener(OnTap);
    }

    private void OnTap()
    {
        var screen = UIManager.HasInstance ? UIManager.Instance.GetLastFeature() : Features.none;
        TrackingService.Send(ButtonClickEvent, new Dictionary<string, object>(StringComparer.Ordinal)
        {
            ["source"] = NameCase.ToSnakeCase(screen.ToString()),
            ["sourceId"] = gameObject.name,
        });
    }
}
