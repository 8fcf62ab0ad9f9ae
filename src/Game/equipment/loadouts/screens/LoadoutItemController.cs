/*
 * Draws one loadout on a reusable card and passes its button presses to LoadoutManager. InitData
 * takes the loadout, wires the buttons and fills the card, so the same card can later be given
 * another loadout. Each handler reads the loadout held at the moment of the press, and rename and
 * override first leave a redraw callback with the manager.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Heroes.Roster;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Loadouts.Screens;

/// <summary>A loadout card: its name, the hero's class icon and portrait, the six slots with their sockets, and delete,
/// rename, overwrite and equip.</summary>
public sealed class LoadoutItemController : Behaviour
{
    public Text? _loadoutName;
    public Image? _classIcon;
    public Image? _heroImage;
    /// <summary>The six slot groups, Helmet to Ring; built with the card and redrawn in place.</summary>
    public LoadoutEquipmentGroupController[] _itemPreviewParent = [];
    public Button? _deleteButton;
    public Button? _renameButton;
    public Button? _overrideButton;
    public Button? _equipButton;

    [NonSerialized] private LoadoutDataModel? _thisData;
    /// <summary>
    /// Start and InitData both call Wire; without this flag each button would get its handler
    /// twice, and one press on delete would run twice.
    /// </summary>
    [NonSerialized] private bool wired;

    /// <summary>The loadout the card shows.</summary>
    public LoadoutDataModel? Loadout => _thisData;

    protected override void Start() => Wire();

    public void InitData(LoadoutDataModel loadout)
    {
        _thisData = loadout;
        // A recycled card may be filled before its start step has run.
        Wire();
        FillUI();
    }

    public void FillUI()
    {
        if (_thisData is not { } loadout) return;
        FillLoadoutName();
        var heroes = DataManager.Get<HeroesCollection>();
        var hero = heroes?.GetById(loadout.HeroId) ?? default;
        // A class icon needs a record whose id matches. The null test covers HeroId 0, which a
        // default record's id would match with no hero collection loaded.
        SetImage(_classIcon, hero.id == loadout.HeroId && heroes != null ? HeroesManager.GetClassIcon(hero) : null);
        SetImage(_heroImage, HeroesManager.GetHeroImage(loadout.HeroId));
        for (int i = 0; i < _itemPreviewParent.Length; i++)
        {
            // Group 0 stands for slot number 1 and group 5 for number 6. A slot without a piece
            // passes Guid.Empty and one without jewels passes null; the group accepts both.
            var slot = (EquipmentTypes)(i + 1);
            var item = loadout.LoadoutItem.TryGetValue(slot, out var id) ? id : Guid.Empty;
            _itemPreviewParent[i].InitData(slot, item, loadout.LoadoutJewel.GetValueOrDefault(slot));
        }
    }

    public void FillLoadoutName()
    {
        if (_loadoutName != null && _thisData != null) _loadoutName.text = LoadoutNames.Shown(_thisData.Name);
    }

    private void Wire()
    {
        if (wired) return;
        wired = true;
        _deleteButton?.onClick.AddListener(OnDelete);
        _renameButton?.onClick.AddListener(OnRename);
        _overrideButton?.onClick.AddListener(OnOverride);
        _equipButton?.onClick.AddListener(OnEquip);
    }

    private void OnDelete()
    {
        if (_thisData != null) LoadoutManager.DeleteLoadout(_thisData);
    }

    private void OnRename()
    {
        if (_thisData == null) return;
        // Both are set before the popup opens, because on confirming it hands the manager just the
        // typed text.
        LoadoutManager.RenameSuccessAction = FillLoadoutName;
        LoadoutManager.LoadoutToRename = _thisData;
        (LoadoutManager.Controller as LoadoutController)?.ShowRename(_thisData.Name);
    }

    private void OnOverride()
    {
        if (_thisData == null) return;
        LoadoutManager.OverrideLoadoutAction = FillUI;
        LoadoutManager.OverrideLoadout(_thisData);
    }

    private void OnEquip()
    {
        if (_thisData != null) LoadoutManager.EquipLoadout(_thisData);
    }

    /// <summary>
    /// Without a sprite the image is switched off, so a recycled card does not keep the previous
    /// hero's picture.
    /// </summary>
    private static void SetImage(Image? image, Engine.Graphics.Sprite? sprite)
    {
        if (image == null) return;
        image.sprite = sprite;
        image.enabled = sprite != null;
    }
}
