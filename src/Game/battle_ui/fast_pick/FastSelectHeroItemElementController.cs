using System.Globalization;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes.Roster;

namespace Game.BattleUI.FastPick;

/// <summary>One hero of the fast hero pick: portrait, level, name and the selected mark; a tap picks it.</summary>
/// <remarks>Things to be aware of: a derived cell (the portal wishlist's) overrides <see cref="InitData"/> and
/// <see cref="OnClick"/>; the button always calls through the virtual slot, so the override runs.</remarks>
public class FastSelectHeroItemElementController : Behaviour
{
    public Image? _heroImg;
    public Text? _heroLevel;
    public Text? _heroName;
    public GameObject? _selectImg;
    public Button? _button;

    [NonSerialized] protected int _heroId;

    public int HeroId => _heroId;

    protected override void Awake()
    {
        if (_button != null) _button.onClick.AddListener(() => OnClick());
    }

    public virtual void InitData(int heroId)
    {
        _heroId = heroId;
        gameObject.name = "FastHero" + heroId.ToString(CultureInfo.InvariantCulture);
        if (_heroImg != null)
        {
            _heroImg.sprite = HeroesManager.GetHeroImage(heroId);
            _heroImg.enabled = _heroImg.sprite != null;
        }
        if (_heroLevel != null) _heroLevel.text = HeroesManager.GetHeroLevel(heroId, true).ToString(CultureInfo.CurrentCulture);
        var hero = DataManager.Get<HeroesCollection>()?.GetById(heroId) ?? default;
        if (_heroName != null) _heroName.text = GameSystems.Localize(hero.name ?? "", LocalizeCategory.Hero);
        if (_selectImg != null)
            _selectImg.SetActive(FastSelectHeroManager.PicksHero(FastSelectHeroManager.SelectMode)
                && PlayerDataManager.BattleData.GetHeroIdSelected() == heroId);
    }

    /// <summary>Picks the hero for the mode (browsed, then equipped) and closes the popup.</summary>
    public virtual void OnClick()
    {
        if (FastSelectHeroManager.PicksHero(FastSelectHeroManager.SelectMode))
        {
            HeroesManager.SetHeroSelected(_heroId);
            HeroesManager.EquipHero();
        }
        UIManager.Instance.CloseLastestUI();
    }
}
