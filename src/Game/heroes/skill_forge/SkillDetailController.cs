/*
 * Fills the detail page of one skill from the skill table and decides whether its forge can be
 * used. LoadData passes the skill id to Show, which keeps the skill's row and its evolution's row,
 * writes the texts and pictures, and then calls ShowPassives and ShowForge. ShowForge sets the
 * covers and cheat buttons, records the skill in the shared SkillDetailManager.SkillSelected, and
 * hands it to the forge panel, which draws the floors itself. The two cheat handlers clear forge
 * data through SkillDetailManager and close the page.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>
/// One skill's page: its picture, name, text and type, its evolution, the passives that combine with it, and the forge
/// panel while the forge is open and the skill has an active forge; a cover stands over the panel otherwise.
/// </summary>
public sealed class SkillDetailController : FeatureBaseController
{
    public const string LockedForgeKey = "require_reach_stage";
    public const string InactiveForgeKey = "coming_soon";

    public Image? _skillImg;
    public Text? _skillName;
    public Text? _skillDes;
    public Text? _skillType;
    public Image? _skillEvolImg;
    public Text? _skillEvolName;
    public Text? _skillEvolDes;
    public GameObject? _skillEvolBlock;
    public Transform? _bestCombinationParent;
    public SkillDetailPassiveItemController? _bestCombinationItemTemplate;
    public SkillDetailForgeController? _skillForce;
    public Button? _buttonBlockForge;
    public Text? _buttonBlockForgeText;
    public Button? _buttonBlockForgeByActive;
    public Button? _cheatClearForge;
    public Button? _cheatClearAllForge;

    [NonSerialized] private SkillInfoModel _skillData;
    [NonSerialized] private SkillInfoModel _skillEvolData;
    [NonSerialized] private readonly List<SkillDetailPassiveItemController> passives = new();

    public int SkillId => _skillData.id;

    /// <summary>The combining passives shown, in order.</summary>
    public IReadOnlyList<SkillDetailPassiveItemController> Passives => passives;

    /// <summary>
    /// The handlers are attached once and read _skillData at the click, so they act on the skill
    /// shown then and Show need not bind them again.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        _cheatClearForge?.onClick.AddListener(ClearShownForge);
        _cheatClearAllForge?.onClick.AddListener(ClearAllForges);
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is int skillId) Show(skillId);
    }

    private void Show(int skillId)
    {
        var skills = DataManager.Get<SkillInfoCollection>();
        _skillData = skills?.GetById(skillId) ?? default;
        // An id missing from the table gives a default row with id 0; writing the id back keeps
        // SkillId and the forge clearing on the skill that was asked for.
        _skillData.id = skillId;
        // A skillEvolId of 0 means the skill has no evolution, so no lookup is made for it.
        _skillEvolData = _skillData.skillEvolId != 0 ? skills?.GetById(_skillData.skillEvolId) ?? default : default;

        SetImage(_skillImg, PlayerResource.GetSkillImage(skillId));
        SetText(_skillName, GameSystems.Localize(_skillData.name ?? "", LocalizeCategory.Skill));
        SetText(_skillDes, GameSystems.Localize(_skillData.description ?? "", LocalizeCategory.Skill));
        SetText(_skillType, GameSystems.Localize(_skillData.skillType.ToString().ToLowerInvariant(), LocalizeCategory.Common));
        bool evolves = _skillData.skillEvolId != 0;
        // Without an evolution the block is hidden and its old texts and picture are left as they
        // were, since nobody sees them.
        _skillEvolBlock?.SetActive(evolves);
        if (evolves)
        {
            SetImage(_skillEvolImg, PlayerResource.GetSkillImage(_skillData.skillEvolId));
            SetText(_skillEvolName, GameSystems.Localize(_skillEvolData.name ?? "", LocalizeCategory.Skill));
            SetText(_skillEvolDes, GameSystems.Localize(_skillEvolData.description ?? "", LocalizeCategory.Skill));
        }
        ShowPassives();
        ShowForge(skillId);
    }

    // A page shown again for another skill lists only that skill's passives.
    private void ShowPassives()
    {
        // An item may already be destroyed, hence the alive check. The list is cleared before the
        // early return below, so Passives holds no destroyed items even when the template or
        // parent is missing.
        foreach (var item in passives)
            if (IsAliveRef(item)) Destroy(item.gameObject);
        passives.Clear();
        if (_bestCombinationItemTemplate == null || _bestCombinationParent == null) return;
        var ids = _skillData.passiveCombinations ?? [];
        for (int i = 0; i < ids.Length; i++)
        {
            var item = Instantiate(_bestCombinationItemTemplate.gameObject, _bestCombinationParent).GetComponent<SkillDetailPassiveItemController>()!;
            item.gameObject.name = SkillDetailTemplate.PassiveName(ids[i]);
            item.gameObject.SetActive(true);
            // The flag marks the first passive: three ids give true, false, false, so the order in
            // the table matters.
            item.InitData(ids[i], i == 0);
            passives.Add(item);
        }
    }

    /// <summary>
    /// Three cases: while the feature is locked, the first cover shows whether or not the skill has
    /// a forge; when it is open but the skill has no active forge, the second cover shows; when
    /// both hold, neither cover shows and the panel gets the skill.
    /// </summary>
    private void ShowForge(int skillId)
    {
        bool open = UnlockFeatureService.IsUnlockFeature(Features.SkillForge);
        bool active = DataManager.Get<SkillForgeCollection>()?.HaveForge(skillId) ?? false;
        _buttonBlockForge?.gameObject.SetActive(!open);
        _buttonBlockForgeByActive?.gameObject.SetActive(open && !active);
        // The requirement in the text comes from the feature's unlock row; without such a row the
        // label keeps the text it had.
        if (!open && _buttonBlockForgeText != null && UnlockFeatureService.HasRow(Features.SkillForge))
            _buttonBlockForgeText.text = GameSystems.FormatString(GameSystems.Localize(LockedForgeKey), new object?[] { UnlockFeatureService.GetUnlockValue(Features.SkillForge) });
        // Set ahead of SetSkillId, because on an active panel that call can build the floor rows
        // and call into SkillDetailManager at once, and the shared selection must name this skill
        // by then.
        SkillDetailManager.SkillSelected = skillId;
        bool cheats = GameSystems.isCheat;
        _cheatClearForge?.gameObject.SetActive(cheats && open && active);
        _cheatClearAllForge?.gameObject.SetActive(cheats && open && active);
        // An active panel shows the skill at once; an inactive one only stores the id and shows it
        // when it is enabled.
        if (open && active) _skillForce?.SetSkillId(skillId);
    }

    /// <summary>
    /// Closes the page instead of redrawing it: the forge panel builds its floor rows once, so
    /// showing it again would not rebuild them after the clearing.
    /// </summary>
    private void ClearShownForge()
    {
        int skillId = _skillData.id;
        SkillDetailManager.ClearSkillForge(skillId);
        CloseMe();
        GameSystems.ShowSimpleMessage("Clear forge skill " + skillId.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void ClearAllForges()
    {
        SkillDetailManager.ClearAllSkillForge();
        CloseMe();
        GameSystems.ShowSimpleMessage("Clear forge all skill ");
    }

    /// <summary>
    /// A missing sprite also disables the image, so an empty slot draws nothing; a later call with
    /// a sprite enables it again.
    /// </summary>
    private static void SetImage(Image? image, Engine.Graphics.Sprite? sprite)
    {
        if (image == null) return;
        image.sprite = sprite;
        image.enabled = sprite != null;
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
