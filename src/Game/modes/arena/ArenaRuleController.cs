using System.Globalization;
using Engine.UI;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;

namespace Game.Modes.Arena;

/// <summary>The arena's rules: fixed texts on the template, with the running event token's disc and name shown each time it opens.</summary>
public sealed class ArenaRuleController : FeatureBaseController
{
    public Image? _currencyImage;
    public Text? _tokenName;

    protected override void OnEnable()
    {
        base.OnEnable();
        int token = ArenaManager.SkillShardId;
        if (_currencyImage != null)
        {
            _currencyImage.sprite = PlayerResource.GetCurrencyImage(token);
            _currencyImage.enabled = _currencyImage.sprite != null;
        }
        if (_tokenName != null) _tokenName.text = GameSystems.Localize("money_" + token.ToString(CultureInfo.InvariantCulture));
    }
}
