using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>One inventory row of up to six item cells under an optional title; shared by the equipment and jewel lists.</summary>
/// <remarks>Cells are made once per anchor and refilled, so a recycled row shows new items without making objects.
/// A tapped piece opens its detail; a tapped jewel stack opens the jewel detail offering to socket it.</remarks>
public class EquipmentItemGroupController : Behaviour
{
    public const float LineHeight = 170;
    public const float TitleHeight = 51;
    public const int CellsPerLine = 6;

    public float _scale = 0.8f;
    public Transform?[] _slotItem = Array.Empty<Transform?>();
    public ItemElementController? _itemTemplate;
    public Text? _titleName;
    public GameObject? _titleBar;
    public RectTransform? _body;

    [NonSerialized] private ItemElementController?[] cells = Array.Empty<ItemElementController?>();
    [NonSerialized] private Resource?[] shown = Array.Empty<Resource?>();

    /// <summary>The item cells in anchor order; a cell exists once an item was shown at its anchor.</summary>
    public IReadOnlyList<ItemElementController?> Cells => cells;

    /// <summary>The item shown at anchor <paramref name="index"/>; null for an empty anchor.</summary>
    public Resource? ItemAt(int index) => index >= 0 && index < shown.Length ? shown[index] : null;

    /// <summary>Fills the row with <paramref name="items"/> [<paramref name="start"/>, <paramref name="end"/>) and the title, when given.</summary>
    public virtual void InitData(IReadOnlyList<Resource> items, int start, int end, string? title, ItemTypes type)
    {
        EnsureCells();
        int count = Math.Clamp(end - start, 0, cells.Length);
        for (int i = 0; i < cells.Length; i++)
        {
            var item = i < count ? items[start + i] : null;
            shown[i] = item;
            if (item == null)
            {
                if (cells[i] != null && cells[i]!.gameObject.activeSelf) cells[i]!.gameObject.SetActive(false);
                continue;
            }
            var cell = cells[i] ?? MakeCell(i);
            if (cell == null) continue;
            if (!cell.gameObject.activeSelf) cell.gameObject.SetActive(true);
            ItemCellLooks.Draw(cell, item);
        }
        bool titled = !string.IsNullOrEmpty(title);
        if (_titleBar != null && _titleBar.activeSelf != titled) _titleBar.SetActive(titled);
        if (titled && _titleName != null) _titleName.text = title!;
        int lines = Math.Max(1, (count + CellsPerLine - 1) / CellsPerLine);
        float height = (titled ? TitleHeight : 0) + lines * LineHeight;
        var rect = (RectTransform)transform;
        if (rect.sizeDelta.Y != height) rect.sizeDelta = new Vector2(rect.sizeDelta.X, height);
        if (_body != null)
        {
            var at = new Vector2(0, titled ? -TitleHeight : 0);
            if (_body.anchoredPosition != at) _body.anchoredPosition = at;
        }
    }

    /// <summary>Taps the cell at <paramref name="index"/>, as a player would.</summary>
    public virtual void OnClickCell(int index)
    {
        if (index < 0 || index >= shown.Length || shown[index] is not { } item) return;
        switch (PlayerResource.GetItemTypeById(item.resId))
        {
            case ItemTypes.Jewel when item is ItemJewelResource jewel:
                _ = UIManager.Instance.Show(Features.JewelDetail, UIManager.UIGroupName.Modal_Container, false, new JewelDetailRequest(jewel, true));
                break;
            case ItemTypes.Equipment:
                _ = UIManager.Instance.Show(Features.EquipmentDetail, UIManager.UIGroupName.Modal_Container, false, item);
                break;
        }
    }

    private void EnsureCells()
    {
        if (cells.Length == _slotItem.Length) return;
        cells = new ItemElementController?[_slotItem.Length];
        shown = new Resource?[_slotItem.Length];
    }

    // Named "0" under its anchor: the tutorial finds the first cell of a row at "1/0/0/0".
    private ItemElementController? MakeCell(int index)
    {
        var anchor = _slotItem[index];
        if (_itemTemplate == null || anchor == null) return null;
        var cell = EngineObject.Instantiate(_itemTemplate.gameObject, anchor).GetComponent<ItemElementController>()!;
        cell.gameObject.name = "0";
        cell.gameObject.SetActive(true);
        cell.transform.localScale = new Vector3(_scale, _scale, 1);
        cell.SetOnClickAction(() => OnClickCell(index));
        cells[index] = cell;
        return cell;
    }
}
