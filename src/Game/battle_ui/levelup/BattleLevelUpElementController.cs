/*
 * Shows one level-up card and carries its choice through. The screen calls one Init method, which
 * sets the kind, the texts and the callback for the end. A tap applies the gain, marks the card as
 * selected and emits SelectSkillWhenLevelUpEvent. The enabled cards all listen to that event, so
 * the chosen one and the others animate together, and the chosen one alone ends by calling
 * CompleteSelect. The selected mark has to be set before the event goes out, because PlayChoice
 * reads it to tell the two cases apart.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Battle.Characters;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes;
using Game.Skills.Framework;
using Game.Skills.Passives;
using static Game.Core.Util.EnumBase;

namespace Game.BattleUI.LevelUp;

/// <summary>One card of the level-up screen: a skill, an evolution, a passive or a fallback (gold, health, auto-select), and its choice animation.</summary>
public sealed class BattleLevelUpElementController : Behaviour
{
    public const string FallbackImageFolder = "Images/Skills/";

    /// <summary>
    /// Index 0 frames skills, evolutions and fallbacks, index 1 frames passives.
    /// </summary>
    public Sprite?[] _skillBorders = new Sprite?[2];
    public GameObject? _evolBackground;
    public Image? _skillBorder;
    public Image? _skillImage;
    public Text? _skillName;
    public Text? _skillContent;
    public Text? _skillLevel;
    public GameObject? _levelLayout;
    public GameObject? _evoObject;
    /// <summary>
    /// The icon's parent object is what gets shown or hidden, so each icon needs a parent of its
    /// own.
    /// </summary>
    public Image?[] _evoIcons = Array.Empty<Image?>();
    public Button? _button;
    public float _selectedScale = 1.1f;
    public float _unSelectedScale = 0.85f;
    public float _animDurationStart = 0.2f;
    public float _animDurationEnd = 0.2f;
    /// <summary>
    /// With the default times the chosen card takes 0.2 to grow, 0.3 to hold and 0.2 to vanish, so
    /// CompleteSelect runs about 0.7 seconds after the tap; the others are gone after 0.4.
    /// </summary>
    public float _delayEndForSelected = 0.3f;

    /// <summary>
    /// Nothing sets this back to false, so a card serves for one choice and each deal makes new
    /// ones.
    /// </summary>
    [NonSerialized] private bool _selected;
    /// <summary>
    /// For an evolution this is the evolved skill's id, not the base skill's; for a fallback card
    /// it is 0.
    /// </summary>
    [NonSerialized] private int _skillId;
    [NonSerialized] private Action<object?>? _onChoice;

    /// <summary>Runs when the chosen card's exit animation ends.</summary>
    public Action? CompleteSelect { get; private set; }

    /// <summary>
    /// None until an Init method has run, and OnTap ignores a card in that state.
    /// </summary>
    public BattleLevelUpCardKind Kind { get; private set; }

    public int SkillId => _skillId;

    protected override void Awake()
    {
        _button?.onClick.AddListener(OnTap);
        _onChoice = _ => PlayChoice();
    }

    protected override void OnEnable() => EngineContext.Current.Events.Subscribe(PlayerController.SelectSkillWhenLevelUpEvent, _onChoice!);

    protected override void OnDisable()
    {
        EngineContext.Current.Events.Unsubscribe(PlayerController.SelectSkillWhenLevelUpEvent, _onChoice!);
        // Stops the animation together with the subscription, so a card that is switched off does
        // not go on to finish a choice.
        transform.DOKill();
    }

    /// <summary>A skill card, an evolution card (<paramref name="isEvol"/>, the evolution's id) or a passive card.</summary>
    public void InitData(SkillTypes type, int skillId, bool isEvol, Action completeSelect)
    {
        _skillId = skillId;
        CompleteSelect = completeSelect;
        // For a passive, isEvol is not looked at.
        if (type == SkillTypes.Passive) InitPassive(skillId);
        else InitSkill(skillId, isEvol);
    }

    private void InitSkill(int skillId, bool isEvol)
    {
        Kind = isEvol ? BattleLevelUpCardKind.Evolution : BattleLevelUpCardKind.Skill;
        SetBorder(0);
        SetActive(_evolBackground, isEvol);
        SetActive(_evoObject, false);
        HideEvoIcons();
        // Null when the skill is not held. Held at level 2, the card announces level 3 with that
        // level's text; not held, it reads as new and shows level 1.
        var held = HeldSkill(skillId);
        SetLevelText(held?.Level);
        var info = DataManager.Get<SkillInfoCollection>()?.GetById(skillId) ?? default;
        SetText(_skillName, GameSystems.Localize(info.name ?? "", LocalizeCategory.Skill));
        SetImage(PlayerResource.GetSkillImage(skillId));
        SetText(_skillContent, NextLevelText(DataManager.GetSkillById(skillId), (held?.Level ?? 0) + 1));
    }

    // A skill offered without the level row it would reach is a data fault; the card then shows the skill's description.
    private static string NextLevelText(SkillModel row, int nextLevel)
    {
        try
        {
            return SkillManager.NextSkillContent(row, nextLevel);
        }
        catch (InvalidOperationException e)
        {
            Engine.Logging.Debug.LogError(e.Message);
            var info = DataManager.Get<SkillInfoCollection>()?.GetById(row.id) ?? default;
            return GameSystems.Localize(info.description ?? "", LocalizeCategory.Skill);
        }
    }

    private void InitPassive(int passiveId)
    {
        Kind = BattleLevelUpCardKind.Passive;
        SetBorder(1);
        SetActive(_evolBackground, false);
        HideEvoIcons();
        var evolves = EvolvedBy(passiveId);
        // Bounded by the icons as well, so evolutions beyond the number of icons are not drawn.
        for (int i = 0; i < evolves.Count && i < _evoIcons.Length; i++)
        {
            if (_evoIcons[i] is not { } icon) continue;
            // HideEvoIcons above switched off all the icon holders; only the ones in use come
            // back.
            SetActive(icon.transform.parent?.gameObject, true);
            icon.sprite = PlayerResource.GetSkillImage(evolves[i]);
        }
        // One pooled skill is enough to show the block, and its icons then include evolved skills
        // outside the pool.
        SetActive(_evoObject, evolves.Count > 0 && evolves.Any(BattleLevelUpManager.SkillsInPool.Contains));
        var held = HeldPassive(passiveId);
        SetLevelText(held?.Level);
        int nextLevel = (held?.Level ?? 0) + 1;
        SetText(_skillName, PassiveManager.GetPassiveName(passiveId));
        SetText(_skillContent, PassiveManager.GetPassiveInfor(passiveId, nextLevel));
        SetImage(PassiveManager.GetPassiveImage(passiveId));
    }

    /// <summary>The skills a passive evolves: pooled active rows naming it, no hero's own skill, plus the fighting hero's own skill once its forge evolution is unlocked.</summary>
    public static List<int> EvolvedBy(int passiveId)
    {
        var result = new List<int>();
        var skills = DataManager.Get<SkillInfoCollection>()?.dataGroups ?? [];
        var tables = LevelUpTables.FromData();
        // The first default skill of each hero; the length check in the pattern is what makes
        // index 0 valid.
        var heroSkills = tables.Heroes.Where(h => h.defaultSkills is { Length: > 0 }).Select(h => h.defaultSkills![0]).ToHashSet();
        foreach (var row in skills)
            if (row.isActive && row.passiveForEvol == passiveId && row.id != 0 && !heroSkills.Contains(row.id)) result.Add(row.id);
        // The loop above leaves out all heroes' own skills, so adding the selected hero's here
        // cannot list it twice.
        int own = tables.StartingSkill(PlayerDataManager.BattleData.GetHeroIdSelected());
        if (own != 0 && tables.Skill(own).passiveForEvol == passiveId && SkillDetailManager.IsUnlockEvolHeroSkill(own)) result.Add(own);
        return result;
    }

    public void InitGold(Action completeSelect)
    {
        InitFallback(BattleLevelUpCardKind.Gold, completeSelect, "gold", "money_1",
            GameSystems.FormatString(GameSystems.Localize("coin_content"), new object[] { BattleManager.GetBossChestGoldBonus() }));
    }

    public void InitHealth(Action completeSelect)
    {
        // Turns the share into a whole percentage, 0.25 into 25. Rounding keeps a float product
        // just under a whole number from losing one.
        int percent = (int)MathF.Round(HealthShare() * 100f);
        InitFallback(BattleLevelUpCardKind.Health, completeSelect, "health", "health",
            GameSystems.FormatString(GameSystems.Localize("health_potion"), new object[] { percent }));
    }

    public void InitAutoSelect(Action completeSelect)
    {
        InitFallback(BattleLevelUpCardKind.AutoSelect, completeSelect, "goldhealth", "level_up_auto_select",
            GameSystems.Localize("level_up_auto_select_content"));
        // Must follow InitFallback, which switches this background off.
        SetActive(_evolBackground, true);
    }

    private void InitFallback(BattleLevelUpCardKind kind, Action completeSelect, string image, string nameKey, string content)
    {
        Kind = kind;
        // Fallback cards have no skill, and OnTap handles their kinds without reading the id.
        _skillId = 0;
        CompleteSelect = completeSelect;
        SetBorder(0);
        SetActive(_evolBackground, false);
        SetActive(_levelLayout, false);
        SetActive(_evoObject, false);
        HideEvoIcons();
        SetText(_skillName, GameSystems.Localize(nameKey));
        SetText(_skillContent, content);
        SetImage(ResLoader.Load<Sprite>(FallbackImageFolder, image));
    }

    /// <summary>
    /// Feeds both the card's text and the healing, so the two agree; 0 when the drop data is
    /// missing.
    /// </summary>
    private static float HealthShare() => DataManager.Get<ItemBattleDropCollection>()?.GetByType(ItemDropTypes.Health).value ?? 0f;

    private void OnTap()
    {
        // Drops a second tap on a chosen card, which would otherwise grant its gain twice.
        if (_selected || Kind == BattleLevelUpCardKind.None) return;
        switch (Kind)
        {
            case BattleLevelUpCardKind.Gold:
                long gold = BattleManager.GetBossChestGoldBonus();
                // A bonus of 0 is replaced by the chest's default gold, or stays 0 without chest
                // data.
                if (gold == 0) gold = DataManager.Get<BossChestCollection>()?.GetData().goldDefault ?? 0;
                BattlePlayingInfoManager.AddTotalGold(gold);
                Choose();
                break;
            case BattleLevelUpCardKind.Health:
                BattleManager.TakeHealthPotion(HealthShare());
                Choose();
                break;
            case BattleLevelUpCardKind.AutoSelect:
                // Only raises the flag; the automatic picks themselves run in the screen's
                // OnCardDone, after the exit animation.
                BattleManager.AutoSelectWhenMaxLevel = true;
                Choose();
                break;
            default:
                // Skill, evolution and passive cards come here; an evolution goes in as Physic
                // with isEvol set.
                OnSelected(Kind == BattleLevelUpCardKind.Passive ? SkillTypes.Passive : SkillTypes.Physic, _skillId, Kind == BattleLevelUpCardKind.Evolution);
                break;
        }
    }

    /// <summary>Gives the hero the card's skill, evolution or passive (to its top in the arena) and announces the choice.</summary>
    public void OnSelected(SkillTypes type, int skillId, bool isEvol)
    {
        var skills = BattleManager.PlayerController?.Skills;
        // Set ahead of the event below, whose handler uses it to find the chosen card.
        _selected = true;
        bool setMax = BattleManager.BattleMode == BattleModes.Arena;
        // Without a player nothing is granted, yet the event still goes out, so the screen can
        // move on.
        if (skills != null)
        {
            if (isEvol)
            {
                // The card holds the evolved id while SkillEvolution is given the base skill's, so
                // the row is looked up backwards.
                var baseRow = DataManager.Get<SkillInfoCollection>()?.GetByEvolId(skillId) ?? default;
                skills.SkillEvolution(baseRow.id);
            }
            else if (type == SkillTypes.Passive) skills.CreateOrUpgradePassive(skillId, setMax);
            else skills.CreateOrUpgradeSkill(skillId, setMax);
        }
        EngineContext.Current.Events.Emit(PlayerController.SelectSkillWhenLevelUpEvent);
    }

    /// <summary>
    /// The fallback cards' counterpart to OnSelected; their gain has already been applied in OnTap.
    /// </summary>
    private void Choose()
    {
        _selected = true;
        EngineContext.Current.Events.Emit(PlayerController.SelectSkillWhenLevelUpEvent);
    }

    // Every card grows or shrinks; the chosen one holds a moment, then leaves and hands over to the screen.
    private void PlayChoice()
    {
        if (!IsAliveRef(this)) return;
        if (!_selected)
        {
            // Unscaled time again, as the battle may be frozen. A card not chosen shrinks in two
            // steps and reports nothing back.
            transform.DOScale(_unSelectedScale, _animDurationStart).SetUpdate(true)
                .OnComplete(() => transform.DOScale(0f, _animDurationEnd).SetUpdate(true));
            return;
        }
        // Touch stays off until EndChoice, so no other card can be tapped while this one plays
        // out.
        UIManager.EnableTouch(false);
        transform.DOScale(_selectedScale, _animDurationStart).SetUpdate(true)
            .OnComplete(() => transform.DOScale(0f, _animDurationEnd).SetDelay(_delayEndForSelected).SetUpdate(true).OnComplete(EndChoice));
    }

    private void EndChoice()
    {
        // Comes before the callback, which can deal again and destroy this very card, or close the
        // screen.
        UIManager.EnableTouch(true);
        CompleteSelect?.Invoke();
    }

    private void SetLevelText(int? heldLevel)
    {
        SetActive(_levelLayout, true);
        // In the arena the text is the maximum whatever is held, since OnSelected raises the
        // choice to its top there. Elsewhere a held level of 2 gives level 3, and null gives the
        // text for new.
        string text = BattleManager.BattleMode == BattleModes.Arena ? GameSystems.Localize("max")
            : heldLevel is { } level ? GameSystems.FormatString(GameSystems.Localize("level"), new object[] { level + 1 })
            : GameSystems.Localize("new");
        SetText(_skillLevel, text);
    }

    /// <summary>
    /// Null both when there is no player and when the skill is not held; callers treat either as
    /// level 0.
    /// </summary>
    private static ISkillBase? HeldSkill(int id) =>
        BattleManager.PlayerController?.Skills?.SkillsController.GetValueOrDefault(id);

    private static IPassiveBase? HeldPassive(int id) =>
        BattleManager.PlayerController?.Skills?.PassivesController.GetValueOrDefault(id);

    private void SetBorder(int index)
    {
        // A missing frame or an index past the array leaves the present sprite in place.
        if (_skillBorder != null && index < _skillBorders.Length && _skillBorders[index] != null) _skillBorder.sprite = _skillBorders[index];
    }

    private void HideEvoIcons()
    {
        foreach (var icon in _evoIcons) if (icon != null) SetActive(icon.transform.parent?.gameObject, false);
    }

    private void SetImage(Sprite? sprite)
    {
        if (_skillImage != null) _skillImage.sprite = sprite;
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    private static void SetActive(GameObject? go, bool active)
    {
        if (go != null) go.SetActive(active);
    }
}
