using Game.Battle.Hud.Bars;

namespace Game.Battle.Characters;

// The health bar over the character: set up full, redrawn by every health change.
public abstract partial class CharacterBaseController
{
    /// <summary>The bar over the character; none where the template has no bar.</summary>
    public HPBarController? _hpController;

    /// <summary>Full at <see cref="MaxHealth"/> with its trailing fill, and shown.</summary>
    public virtual void InitHpBar()
    {
        if (_hpController == null) return;
        _hpController.InitData(MaxHealth, true);
        ShowHpBar(true);
    }

    public void ShowHpBar(bool isShow) => _hpController?.ShowBar(isShow);

    /// <summary>Shows the current health on the bar, when there is one.</summary>
    protected void DrawHealthBar() => _hpController?.UpdateValue(CurrentHealth);
}
