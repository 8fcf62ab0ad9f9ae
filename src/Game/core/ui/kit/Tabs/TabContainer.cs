/*
 * Switches one tab between its selected and unselected state. TabHelper calls UpdateView with the
 * tab's index, and Awake must have run by then, because it stores the normal size and fills in
 * missing references. UpdateView sets the label, size and looks, and ShowPage creates or toggles
 * the page.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Data.Texts;

namespace Game.Core.UI.Kit.Tabs;

/// <summary>One tab of a <see cref="TabHelper"/> bar: its two looks, label, size animation and page.</summary>
public class TabContainer : Behaviour
{
    public int id;
    public GameObject? subScene;
    public GameObject? prefab;
    public GameObject? selected;
    public GameObject? notSelected;
    public Text? txt;
    public RectTransform? rect;
    public Button? btnClick;
    /// <summary>
    /// Normal size, read in Awake. Both size tweens take their target from it and not from the
    /// current size, so repeated selection does not add up: a width of 100 goes to 120 at scale 1.2
    /// every time.
    /// </summary>
    public Vector2 sizeDelta;
    public bool isScale;
    public float scale = 1.2f;
    public float duration = 0.3f;
    public string categoryLocalize = "common";
    public string keyLocalize = "button";

    protected override void Awake()
    {
        if (rect == null) rect = transform as RectTransform;
        if (btnClick == null) btnClick = GetComponent<Button>();
        if (rect != null) sizeDelta = rect.sizeDelta;
    }

    public void UpdateView(bool isCurrent, int id, Transform? content)
    {
        this.id = id;
        if (isCurrent)
        {
            // The index is appended to the key, so tab 2 looks up "button2" by default.
            if (txt != null) txt.text = Localization.Current.Get(categoryLocalize, keyLocalize + id);
            if (isScale)
            {
                selected?.transform.DOScale(Vector3.One * scale, duration);
                rect?.DOSizeDelta(sizeDelta * scale, duration);
            }
        }
        else if (isScale)
        {
            rect?.DOSizeDelta(sizeDelta, duration);
            selected?.transform.DOScale(Vector3.One, duration);
        }
        if (txt != null) txt.gameObject.SetActive(isCurrent);
        ShowPage(isCurrent, content);
        if (selected != null) selected.SetActive(isCurrent);
        if (notSelected != null) notSelected.SetActive(!isCurrent);
    }

    private void ShowPage(bool isCurrent, Transform? content)
    {
        if (subScene == null)
        {
            if (prefab == null) return;
            // Created on the first UpdateView, even for an unselected tab, and kept in subScene so
            // later calls only toggle it.
            subScene = Instantiate(prefab, content);
            subScene.transform.localPosition = Vector3.Zero;
        }
        subScene.SetActive(isCurrent);
    }
}
