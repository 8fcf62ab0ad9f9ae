/*
 * Splits a pack's rewards in two: the first is drawn as a hero when the heroes table knows it, and
 * the others go to the base template's reward row. SetRewards keeps the hero it found in a field
 * that OpenHero reads at the press, so refilling the template changes what the button opens
 * without wiring it again.
 */
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Rewards;
using Game.Data.Texts;
using Game.Economy.Purchase.Widgets;
using static Game.Core.Util.EnumBase;

namespace Game.Live.Seasonal.BlackFriday.Screens;

/// <summary>The look of a featured hero's pack: the hero's portrait, name and detail button for the first reward, the rest in the reward row.</summary>
public sealed class BlackFridayHeroPurchaseTemplate : PurchaseTemplate
{
    public Button? _heroReward;
    public Image? _heroAvt;
    public Text? _heroName;

    [NonSerialized] private HeroesModel? hero;
    [NonSerialized] private bool wired;

    public override PurchaseTemplate SetRewards(IReadOnlyList<Resource> rewards, bool showProgress = false)
    {
        if (rewardsView == null || rewards.Count == 0) return base.SetRewards(rewards, showProgress);
        // Null for another reward type, an unknown id or a row whose id is not positive; the
        // portrait is then disabled, the name empty and the button does nothing.
        hero = rewards[0].resType == ResourceTypes.Hero && DataManager.Get<HeroesCollection>()?.GetById(rewards[0].resId) is { id: > 0 } row ? row : null;
        if (_heroAvt != null)
        {
            _heroAvt.sprite = hero is { } shown ? Game.Heroes.Roster.HeroesManager.GetHeroImage(shown.id) : null;
            _heroAvt.enabled = _heroAvt.sprite != null;
        }
        if (_heroName != null) _heroName.text = hero is { } named ? GameSystems.Localize(named.name ?? "", LocalizeCategory.Hero) : "";
        // SetRewards may run again on the same widget; a second listener would open the detail
        // twice per press.
        if (!wired && _heroReward != null)
        {
            _heroReward.onClick.AddListener(OpenHero);
            wired = true;
        }
        // A new list leaves the caller's untouched: of hero, gold and gems, the row gets gold and
        // gems.
        var others = new List<Resource>(rewards.Count);
        for (int i = 1; i < rewards.Count; i++) others.Add(rewards[i]);
        return base.SetRewards(others, showProgress);
    }

    private void OpenHero()
    {
        if (hero is { } shown) _ = UIManager.Instance.Show(Features.HeroDetail, UIManager.UIGroupName.Modal_Container, false, shown);
    }
}
