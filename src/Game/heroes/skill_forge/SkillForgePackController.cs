/*
 * Connects the open pack screen to the purchase flow. Awake registers the screen with
 * SkillForgePackManager, LoadData fills the picture and binds the widget, and a completed store
 * purchase reaches CloseMe through the manager's OnPurchase.
 */
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;

namespace Game.Heroes.SkillForge;

/// <summary>The forge pack screen: the picture of the currency it sells, and the pack's widget; it closes once the pack is bought.</summary>
public sealed class SkillForgePackController : FeatureBaseController
{
    public Image? _skillShardImage;
    public SkillForgePackPurchase? _packController;

    [NonSerialized] private SkillForgePackModel? _thisData;

    public SkillForgePackModel? Data => _thisData;

    protected override void Awake()
    {
        SkillForgePackManager.Controller = this;
        base.Awake();
    }

    public override void LoadData(object data)
    {
        base.LoadData(data);
        if (data is not SkillForgePackModel row) return;
        _thisData = row;
        if (_skillShardImage != null)
        {
            int currency = row.rewards is { Length: > 0 } rewards ? rewards[0].resId : 0;
            _skillShardImage.sprite = PlayerResource.GetCurrencyImage(currency);
            _skillShardImage.enabled = _skillShardImage.sprite != null;
        }
        // The widget looks up the skill's first pack by id, so the row given here must be that
        // same first row, as OpenPack passes it.
        _packController?.InitData(row.skillId);
    }

    protected override void OnDestroy()
    {
        // Clears only its own registration, so a screen that registered later stays reachable.
        if (ReferenceEquals(SkillForgePackManager.Controller, this)) SkillForgePackManager.Controller = null;
        base.OnDestroy();
    }
}
