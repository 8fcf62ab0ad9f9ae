/*
 * Fills the screen of the adventure's season hero. LoadData takes the hero's id from
 * AdventureManager rather than from the caller, reads the hero's config row and sets the figure,
 * portrait, description, skill pictures and level labels. CanClaim decides whether the claim
 * button shows. The two clicks go on to AdventureManager.ClaimHero, which gets closing the screen
 * as its callback, and to the hero detail screen.
 */
using Engine.Rendering.Skeletal;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Texts;
using Game.Heroes.Roster;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The season hero: its figure, description and the skills it gains at levels 20, 40 and 80; "Claim" on the hero's row
/// while it is the current one, "Info" opens the hero's detail.
/// </summary>
public sealed class AdventureHeroController : FeatureBaseController
{
    /// <summary>
    /// Matched by position with the skill images and level texts: index 0 is level 20, index 2 is
    /// level 80. Changing the order or length here must go with those slots.
    /// </summary>
    public static readonly int[] SkillLevels = [20, 40, 80];
    public const string LevelKey = "level";

    public SkeletonAnimation? _heroSke;
    public Image? _heroPortrait;
    public Text? _heroInfor;
    public Button? _claimButton;
    public Button? _inforButton;
    public Image? _skillImage1;
    public Image? _skillImage2;
    public Image? _skillImage3;
    public List<Text> _skillLevelTexts = new();

    [NonSerialized] private HeroesModel _thisData;
    [NonSerialized] private bool _bound;

    public HeroesModel Hero => _thisData;

    public override void LoadData()
    {
        base.LoadData();
        if (!AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        // Listeners are added on the first successful load only; repeating this on a later load
        // would make one click act twice.
        if (!_bound)
        {
            _bound = true;
            _claimButton?.onClick.AddListener(OnClaim);
            _inforButton?.onClick.AddListener(OnInfo);
        }
        _claimButton?.gameObject.SetActive(CanClaim);
        int hero = AdventureManager.HeroOfEvent;
        // A hero without a config row becomes the default model with id 0, which leaves the
        // description empty and makes OnInfo do nothing.
        _thisData = DataManager.Get<HeroesCollection>()?.GetById(hero) ?? default;
        HeroFigure.Show(_heroSke, hero);
        if (_heroPortrait != null)
        {
            _heroPortrait.sprite = HeroesManager.GetHeroImage(hero);
            // Without a sprite the image is disabled rather than left as an empty picture; the
            // skill images below follow the same rule.
            _heroPortrait.enabled = _heroPortrait.sprite != null;
        }
        if (_heroInfor != null) _heroInfor.text = GameSystems.Localize(_thisData.description ?? "", LocalizeCategory.Hero);
        Image?[] skills = [_skillImage1, _skillImage2, _skillImage3];
        for (int i = 0; i < skills.Length; i++)
        {
            if (skills[i] is not { } image) continue;
            image.sprite = HeroDetailManager.GetHeroSkillImage(hero, SkillLevels[i]);
            image.enabled = image.sprite != null;
        }
        // Stops at the shorter of the two lists, so missing labels are tolerated and extra ones
        // keep their text.
        for (int i = 0; i < _skillLevelTexts.Count && i < SkillLevels.Length; i++)
            if (_skillLevelTexts[i] != null) _skillLevelTexts[i].text = GameSystems.FormatString(GameSystems.Localize(LevelKey), new object[] { SkillLevels[i] });
    }

    /// <summary>The claim is offered on the current row when that row holds the season hero's slot.</summary>
    private static bool CanClaim =>
        AdventureManager.OrderSelected == AdventureManager.GetHighestOrder()
        && AdventureBoard.Holds(AdventureBoard.GetByOrder(AdventureManager.OrderSelected), AdventureSlotTypes.Hero);

    public void OnClaim() => AdventureManager.ClaimHero(() => CloseMe());

    public void OnInfo()
    {
        // An id of 0 means no hero row was found, so there is nothing to pass to the detail
        // screen.
        if (_thisData.id == 0) return;
        _ = UIManager.Instance.Show(Features.HeroDetail, UIManager.UIGroupName.Modal_Container, false, _thisData);
    }
}
