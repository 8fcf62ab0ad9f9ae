/*
 * Shows one evolution as three icons, all taken from a single skill row: the skill's own id, the
 * passive it needs and the skill it evolves into. InitData must come before SetHeld, which
 * compares the ids of the stored row with the hero's holdings. Names are looked up only when an
 * icon is tapped.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Data.Config.Skills;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Heroes.EvolutionInfo;

/// <summary>One evolution: the skill, the passive it needs and the skill it becomes; a tap on an icon names it.</summary>
public sealed class EvolutionInfoItemController : Behaviour
{
    public const float TooltipOffsetY = -20;

    public Image? skillIcon;
    public Image? passiveIcon;
    public Image? evolutionIcon;
    public GreyscaleEffect? skillGrey;
    public GreyscaleEffect? passiveGrey;
    public GreyscaleEffect? evolutionGrey;
    public Button? skillButton;
    public Button? passiveButton;
    public Button? evolutionButton;

    [NonSerialized] private SkillInfoModel _data;

    public SkillInfoModel Data => _data;

    protected override void Awake()
    {
        // The handlers read the stored row at the time of the tap, so they can be added before
        // InitData has set it, and they follow a later row too.
        skillButton?.onClick.AddListener(() => Tooltip(skillIcon, GameSystems.Localize(_data.name ?? "", LocalizeCategory.Skill), TooltipAlignment.TopRight));
        passiveButton?.onClick.AddListener(() => Tooltip(passiveIcon, PassiveName(_data.passiveForEvol), TooltipAlignment.TopMid));
        evolutionButton?.onClick.AddListener(() => Tooltip(evolutionIcon, SkillName(_data.skillEvolId), TooltipAlignment.TopLeft));
    }

    public void InitData(SkillInfoModel row)
    {
        _data = row;
        Set(skillIcon, PlayerResource.GetSkillImage(row.id));
        Set(passiveIcon, PlayerResource.GetPassiveImage(row.passiveForEvol));
        Set(evolutionIcon, PlayerResource.GetSkillImage(row.skillEvolId));
    }

    /// <summary>Greys each icon the hero does not hold; with nothing given (outside a battle) every icon keeps its look.</summary>
    public void SetHeld(EvolutionHeld? held)
    {
        // A null argument makes all three conditions false, which switches the grey effects off.
        // Otherwise each icon is judged alone: a hero holding the skill but not the passive sees
        // only the passive and, if not yet held, the evolution greyed.
        Grey(skillGrey, held != null && !held.Skills.Contains(_data.id));
        Grey(passiveGrey, held != null && !held.Passives.Contains(_data.passiveForEvol));
        Grey(evolutionGrey, held != null && !held.Evolutions.Contains(_data.skillEvolId));
    }

    private void Tooltip(Image? icon, string text, TooltipAlignment align)
    {
        // The tooltip is anchored to the icon's parent, not the icon. Without an icon, or with a
        // parent that is no RectTransform, the tap shows nothing.
        if (icon?.transform.parent is RectTransform at) GameSystems.ShowTooltip(at, text, align, 0, TooltipOffsetY, transform);
    }

    private static string SkillName(int id) => GameSystems.Localize(DataManager.Get<SkillInfoCollection>()?.GetById(id).name ?? "", LocalizeCategory.Skill);

    private static string PassiveName(int id) => GameSystems.Localize(DataManager.Get<PassiveInfoCollection>()?.GetById(id).name ?? "", LocalizeCategory.Passive);

    private static void Grey(GreyscaleEffect? effect, bool greyed)
    {
        if (effect != null) effect.enabled = greyed;
    }

    private static void Set(Image? image, Engine.Graphics.Sprite? sprite)
    {
        if (image == null) return;
        image.sprite = sprite;
        // An image without a sprite is disabled, and enabled again when a later row brings one.
        image.enabled = sprite != null;
    }
}
