using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Heroes.Collection;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.SkillForge;

/// <summary>One passive that combines with the shown skill: its picture, a mark on the main one, and a tap that opens its tome page.</summary>
public sealed class SkillDetailPassiveItemController : Behaviour
{
    public Button? _thisButton;
    public GameObject? _mainPassiveObject;

    [NonSerialized] private int passiveId;

    public int PassiveId => passiveId;

    protected override void Awake() => _thisButton?.onClick.AddListener(OpenTome);

    public void InitData(int id, bool isMain)
    {
        passiveId = id;
        if (_thisButton != null && _thisButton.targetGraphic is Image image)
        {
            image.sprite = PlayerResource.GetPassiveImage(id);
            image.enabled = image.sprite != null;
        }
        _mainPassiveObject?.SetActive(isMain);
    }

    private void OpenTome() =>
        _ = UIManager.Instance.Show(Features.TomeDetail, UIManager.UIGroupName.Modal_Container, false, new TomeDetailProperty(passiveId));
}
