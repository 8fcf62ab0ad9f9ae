/*
 * Shows one shrine, given by its id, in one of two states. InitData finds the row that offers the
 * shrine through ShrineRow and compares that row's region with the current one: a later region
 * gives the lock and floor, otherwise the picture, stat and ownership shade appear. Both branches
 * set the lock and the info group in opposite directions, so an item that is filled again does not
 * keep its earlier state.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;

namespace Game.Modes.Adventure;

/// <summary>One shrine of the whole board: its lock and floor in a region not reached yet, else its picture and stat, darkened while not owned.</summary>
public sealed class AdventureShrineInforItemController : Behaviour
{
    public List<Sprite?> _blessingImgs = new();
    public Image? _blessingImg;
    public GameObject? _lockObject;
    public GameObject? _inforGrp;
    public GameObject? _blackImg;
    public Text? _floorText;
    public Text? _statInfor;

    [NonSerialized] private AdventureTypeShrineDetailModel? _thisData;

    public AdventureTypeShrineDetailModel? Data => _thisData;

    public bool IsLocked => _lockObject != null && _lockObject.activeSelf;

    /// <summary>
    /// Reads the shade's own flag, which the locked branch of InitData leaves untouched, so it
    /// tells ownership only for an item that is not locked.
    /// </summary>
    public bool IsDark => _blackImg != null && _blackImg.activeSelf;

    public void InitData(int shrineId)
    {
        _thisData = DataManager.Get<AdventureTypeShrineCollection>()?.GetById(shrineId);
        int shrineRow = ShrineRow(shrineId);
        if (AdventureManager.GetCurrentRegion() < AdventureBoard.GetByOrder(shrineRow).region)
        {
            // Floors count one less than row orders, so a shrine in row 5 shows floor 4.
            if (_floorText != null)
                _floorText.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(AdventureShrineController.FloorKey), shrineRow - 1);
            _lockObject?.SetActive(true);
            _inforGrp?.SetActive(false);
            return;
        }
        _lockObject?.SetActive(false);
        _inforGrp?.SetActive(true);
        bool big = _thisData?.isBig == true;
        if (_blessingImg != null)
        {
            // The list's order matters: sprite 1 is for a big shrine, sprite 0 for any other or
            // for an id with no data; a list too short hides the image.
            int index = big ? 1 : 0;
            _blessingImg.sprite = index < _blessingImgs.Count ? _blessingImgs[index] : null;
            _blessingImg.enabled = _blessingImg.sprite != null;
        }
        _blackImg?.SetActive(!AdventureManager.IsShrineOwned(shrineId));
        if (_statInfor != null) _statInfor.text = AdventureShrineLine.Of(_thisData);
    }

    /// <summary>The order of the first row whose shrine slot offers the shrine; 0 when none does.</summary>
    public static int ShrineRow(int shrineId)
    {
        // When two rows offer the same id, the earlier one decides both the floor and the lock.
        foreach (var row in AdventureBoard.Rows)
            foreach (var slot in AdventureBoard.Slots(row))
                if (slot.slotType == AdventureSlotTypes.Shrine && slot.typeValues != null && Array.IndexOf(slot.typeValues, shrineId) >= 0)
                    return row.order;
        return 0;
    }
}
