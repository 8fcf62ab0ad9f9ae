/*
 * Awake wires the book's two toggles, the evolution-list button and the close button; from then on
 * the toggles' change events alone decide which scroller is active, and SetData only refreshes the
 * collection notification, whatever data it is given.
 */
using Engine.Objects;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The collection screen's logic: the Armory and Bestiary toggles, each showing its own tab, and the evolution list.</summary>
public sealed class ScreenCollectionLogic : BaseScreenLogic
{
    public Toggle? buttonArmory;
    public Toggle? buttonBestiary;
    public GameObject? scrollerArmory;
    public GameObject? scrollerBestiary;
    public Button? buttonEvolutionInfo;
    public Button? buttonClose;

    protected override void Awake()
    {
        buttonArmory?.onValueChanged.AddListener(OnArmory);
        buttonBestiary?.onValueChanged.AddListener(OnBestiary);
        buttonEvolutionInfo?.onClick.AddListener(static () =>
            _ = UIManager.Instance.Show(Features.EvolutionInfo, UIManager.UIGroupName.Modal_Container, false, null));
        buttonClose?.onClick.AddListener(Close);
    }

    public override void SetData(object? data) => CollectionService.RefreshNotif();

    private void OnArmory(bool isOn)
    {
        // A toggle going off is ignored. The one coming on shows its own scroller and hides the
        // other, so the result does not depend on which of the two events arrives first.
        if (!isOn) return;
        scrollerArmory?.SetActive(true);
        scrollerBestiary?.SetActive(false);
    }

    private void OnBestiary(bool isOn)
    {
        if (!isOn) return;
        scrollerBestiary?.SetActive(true);
        scrollerArmory?.SetActive(false);
    }
}
