using Engine.Objects;
using Engine.UI;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.GemCutter.Screens;

/// <summary>One entry of the bulk merge list: a jewel id (−1 for every id) with the levels it can merge, and its picture.</summary>
public sealed class GemCutterItemScrollController : Behaviour
{
    public const int AllIds = -1;

    public Image? _image;

    [NonSerialized] private (int JewelId, List<int> Levels) _data = (AllIds, new List<int>());

    public void InitData(int jewelId, List<int> levels)
    {
        _data = (jewelId, levels);
        if (_image == null) return;
        _image.sprite = PlayerResource.GetJewelImage(jewelId, ItemRarities.Uncommon);
        _image.enabled = _image.sprite != null;
    }

    public (int JewelId, List<int> Levels) GetData() => _data;
}
