using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Unlock;

/// <summary>One entry of the unlock popup: the feature's icon and its name.</summary>
public sealed class UnlockFaetureItemController : Behaviour
{
    public Image? _icon;
    public Text? _name;

    public void SetData(UnlockFeatureProperty entry)
    {
        var icon = UnlockFeatureService.GetIconFeature(entry.feature);
        if (_icon != null)
        {
            _icon.sprite = icon;
            _icon.enabled = icon != null;
        }
        if (_name != null) _name.text = GameSystems.Localize(NameKey(entry.feature));
    }

    /// <summary>The text key of a feature's name: its enum name in lower case.</summary>
    public static string NameKey(Features feature) => feature.ToString().ToLowerInvariant();
}
