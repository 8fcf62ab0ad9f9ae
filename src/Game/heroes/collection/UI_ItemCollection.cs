/*
 * Draws one entry of the book and reacts to taps on it. SetElement stores the entry and calls
 * Draw, which reads discovery and claim from CollectionService into two fields and picks the look
 * from them. OnClick decides from those same fields: a waiting reward is claimed and the cell
 * redrawn, otherwise the category chooses the page to open. A cell without an element hides its
 * content and ignores taps.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Skills;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>
/// One cell of the collection book: the entry's icon in its discovered or undiscovered look and the claim mark. A tap
/// claims a waiting first-discovery reward, else opens the entry's page.
/// </summary>
public sealed class UI_ItemCollection : Behaviour
{
    public GameObject? content;
    public Image? icon;
    public Image? background;
    public Image? border;
    public GameObject? panelRewards;
    public GameObject? panelUnDiscovered;
    public Button? buttonClick;
    public GreyscaleEffect? grayMat;
    public Color colorBackgroundActive = Color.white;
    public Color colorBackgroundDeActive = Color.grey;
    public Color colorBorderActive = Color.white;
    public Color colorBorderDeActive = Color.grey;

    [NonSerialized] public ItemCollectionElement? element;
    /// <summary>
    /// This flag and the next are copies taken by Draw, and OnClick trusts them. After a discovery
    /// or claim made elsewhere, the cell must be drawn again before its look and its tap follow.
    /// </summary>
    [NonSerialized] public bool isClaimReward;
    [NonSerialized] public bool isUnlock;

    protected override void Awake() => buttonClick?.onClick.AddListener(OnClick);

    public void SetElement(ItemCollectionElement? shown)
    {
        element = shown;
        Draw();
    }

    /// <summary>Re-reads discovery and claim and draws the cell.</summary>
    public void Draw()
    {
        content?.SetActive(element != null);
        if (element == null) return;
        var type = element.collectionType;
        if (icon != null)
        {
            icon.sprite = element.icon;
            icon.enabled = element.icon != null;
        }
        isClaimReward = CollectionService.IsClaimRewardFirstDiscovery(type, element.id);
        isUnlock = CollectionService.IsDiscovery(type, element.id);
        // Undiscovered hides the reward mark, discovered but unclaimed shows it, and discovered
        // and claimed hides it again.
        panelRewards?.SetActive(isUnlock && !isClaimReward);
        // These four categories replace the icon with the undiscovered panel. Weapons, evolutions
        // and tomes keep their icon and only take the inactive look.
        bool hidesUndiscovered = type is ItemCollectionType.PowerUp or ItemCollectionType.Boss or ItemCollectionType.Elite or ItemCollectionType.Minion;
        if (hidesUndiscovered && !isUnlock)
        {
            icon?.gameObject.SetActive(false);
            panelUnDiscovered?.SetActive(true);
            Look(false);
            return;
        }
        // Both objects are set back here because the same cell may have drawn a hidden entry
        // before.
        panelUnDiscovered?.SetActive(false);
        icon?.gameObject.SetActive(true);
        Look(isUnlock);
    }

    public void OnClick()
    {
        if (element == null) return;
        var type = element.collectionType;
        if (isUnlock && !isClaimReward)
        {
            CollectionService.SetClaimReward(type, element.id);
            // Redrawing re-reads the claim, so once it is recorded the next tap opens the page
            // instead. It comes before the event, so listeners find the cell already up to date.
            Draw();
            EngineContext.Current.Events.Emit(SkillDetailManager.ClaimRewardDiscoveryEvent);
            return;
        }
        switch (type)
        {
            case ItemCollectionType.HeroWeapon or ItemCollectionType.Weapon:
                Show(Features.SkillDetail, element.id);
                break;
            case ItemCollectionType.HeroWeaponEvolution or ItemCollectionType.Evolution:
                // The cell holds the evolved skill's id, but the page is opened for the skill that
                // evolves into it. An id of 0, as when the table is missing, opens nothing.
                int baseSkill = DataManager.Get<SkillInfoCollection>()?.GetByEvolId(element.id).id ?? 0;
                if (baseSkill != 0) Show(Features.SkillDetail, baseSkill);
                break;
            case ItemCollectionType.Tome:
                Show(Features.TomeDetail, new TomeDetailProperty(element.id));
                break;
            case ItemCollectionType.PowerUp when isUnlock:
                Show(Features.PowerUpDetail, new PowerUpDetailProperty(element.id));
                break;
            // The condition covers all three enemy categories. As with power-ups, an undiscovered
            // entry ignores the tap, while weapon and tome pages open either way.
            case ItemCollectionType.Boss or ItemCollectionType.Elite or ItemCollectionType.Minion when isUnlock:
                OpenDetailEnemy();
                break;
        }
    }

    /// <summary>Opens the enemy's page, which pays the bounty tiers it has reached.</summary>
    public void OpenDetailEnemy()
    {
        if (element != null) EnemyDetailManager.OpenDetailEnemy(element.id);
    }

    private void Look(bool active)
    {
        // The effect greys the cell while enabled, so it is switched opposite to the active state.
        if (grayMat != null) grayMat.enabled = !active;
        if (background != null) background.color = active ? colorBackgroundActive : colorBackgroundDeActive;
        if (border != null) border.color = active ? colorBorderActive : colorBorderDeActive;
    }

    private static void Show(Features feature, object data) =>
        _ = UIManager.Instance.Show(feature, UIManager.UIGroupName.Modal_Container, false, data);
}
