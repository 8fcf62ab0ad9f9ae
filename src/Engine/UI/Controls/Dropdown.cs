/*
 * Keeps a chosen index into a list of options and shows that option in the caption. A click
 * toggles the list: Show puts the template on its own high-sorted canvas, raises a transparent
 * blocker under it and fills one item per option, while Hide deactivates both. Item clicks go
 * through Choose to Set, the shared path that clamps the index, refreshes the caption and raises
 * the event. Item copies and the blocker are kept between openings and reused.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>A caption that opens a list of options; choosing one sets <see cref="value"/>.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item><see cref="template"/> is an inactive panel (usually a child) holding <see cref="itemTemplate"/>,
/// an object with a text; one copy of the item is shown per option, under the item template's parent.</item>
/// <item>While open, the list draws above everything and a screen-wide blocker closes it on a tap outside.</item>
/// </list>
/// </remarks>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>
    /// The list sorts at this order and the blocker one below it, so taps on items reach the list
    /// and taps elsewhere reach the blocker.
    /// </summary>
    private const int ListSortingOrder = 30000;

    [TemplateField] private int valueValue;

    public Text? captionText;

    public Image? captionImage;

    public RectTransform? template;

    public RectTransform? itemTemplate;

    public List<DropdownOption> options = new();

    /// <summary>
    /// Copies made so far, where position i serves option i; it grows to the largest option count
    /// shown and does not shrink.
    /// </summary>
    private readonly List<RectTransform> items = new();
    private GameObject? blocker;

    public UiEvent<int> onValueChanged { get; } = new();

    /// <summary>
    /// Open state is read from the template's active flag, so there is no separate flag to keep in
    /// step.
    /// </summary>
    public bool IsExpanded => template != null && template.gameObject.activeSelf;

    public int value
    {
        get => valueValue;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, notify: false);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts) options.Add(new DropdownOption(t));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> more)
    {
        options.AddRange(more);
        RefreshShownValue();
    }

    /// <summary>
    /// Resets the index directly, so onValueChanged does not run even when the choice changes.
    /// </summary>
    public void ClearOptions()
    {
        options.Clear();
        valueValue = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text and icon in the caption.</summary>
    public void RefreshShownValue()
    {
        // An index outside the options, such as 0 with an empty list, clears the caption text and
        // hides the icon.
        var option = valueValue >= 0 && valueValue < options.Count ? options[valueValue] : null;
        if (captionText != null) captionText.text = option?.text ?? string.Empty;
        if (captionImage != null)
        {
            captionImage.sprite = option?.image;
            captionImage.enabled = option?.image != null;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A template left active would read as expanded and make the first click close it.
        if (template != null && template.gameObject.activeSelf) template.gameObject.SetActive(false);
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    /// <summary>Opens the option list.</summary>
    public void Show()
    {
        if (template == null || itemTemplate == null || !isActiveAndEnabled || IsExpanded) return;
        var listCanvas = template.gameObject.GetComponent<Canvas>() ?? template.gameObject.AddComponent<Canvas>();
        // The list takes its layer from the root canvas, falling back to "UI" when the dropdown
        // has no canvas above it.
        var root = GetComponentInParent<Canvas>()?.rootCanvas;
        listCanvas.overrideSorting = true;
        listCanvas.sortingLayerName = root?.sortingLayerName ?? "UI";
        listCanvas.sortingOrder = ListSortingOrder;
        ShowBlocker(root);
        template.gameObject.SetActive(true);
        // The item template is only a pattern for copies, so it stays hidden while its copies
        // show.
        itemTemplate.gameObject.SetActive(false);
        var parent = itemTemplate.parent!;
        for (int i = 0; i < options.Count; i++)
        {
            // Copies are made just for positions not served before. Going from 3 options to 5
            // reuses items 0 to 2 and creates 3 and 4.
            if (i == items.Count)
            {
                var copy = (RectTransform)Instantiate(itemTemplate.gameObject, parent).transform;
                copy.name = $"Item {i}";
                var button = copy.gameObject.GetComponent<Button>() ?? copy.gameObject.AddComponent<Button>();
                // The loop variable is shared by all iterations, so each listener needs its own
                // copy or it would see the final i.
                int index = i;
                button.onClick.AddListener(() => Choose(index));
                items.Add(copy);
            }
            var item = items[i];
            item.gameObject.SetActive(true);
            var label = item.gameObject.GetComponentInChildren<Text>();
            if (label != null) label.text = options[i].text;
            var toggle = item.gameObject.GetComponent<Toggle>();
            // Marks the current choice without notifying, so opening the list does not run the
            // toggles' change listeners.
            toggle?.SetIsOnWithoutNotify(i == valueValue);
        }
        // Items left over from a longer list are hidden, not destroyed, ready for the next time
        // they are needed.
        for (int i = options.Count; i < items.Count; i++) items[i].gameObject.SetActive(false);
    }

    /// <summary>Closes the option list without choosing.</summary>
    public void Hide()
    {
        if (template != null && template.gameObject.activeSelf) template.gameObject.SetActive(false);
        if (blocker != null && blocker.activeSelf) blocker.SetActive(false);
    }

    private void Choose(int index)
    {
        // The list closes before the value changes, so a listener sees the dropdown already
        // collapsed and may open it again.
        Hide();
        Set(index, notify: true);
    }

    private void Set(int input, bool notify)
    {
        // Clamps to the last option: with 3 options, 7 becomes 2. With no options it gives 0, so
        // fill the options before setting a value.
        int v = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        // Choosing the current option again ends here, with no caption refresh and no event.
        if (v == valueValue) return;
        valueValue = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }

    private void ShowBlocker(Canvas? root)
    {
        if (root == null) return;
        if (blocker == null || !IsAliveRef(blocker))
        {
            blocker = GameObject.CreateUI("Blocker", root.transform);
            ((RectTransform)blocker.transform).StretchToParent();
            var canvas = blocker.AddComponent<Canvas>();
            canvas.overrideSorting = true;
            canvas.sortingLayerName = root.sortingLayerName;
            canvas.sortingOrder = ListSortingOrder - 1;
            var image = blocker.AddComponent<Image>();
            // Fully transparent, yet the image gives the blocker a graphic to be hit, so taps
            // outside the list land on its button.
            image.color = new Maths.Color(0, 0, 0, 0);
            blocker.AddComponent<Button>().onClick.AddListener(Hide);
        }
        blocker.SetActive(true);
        blocker.transform.SetAsLastSibling();
    }

    protected override void OnDestroy()
    {
        // The blocker sits under the root canvas, not under this object, so it would outlive the
        // dropdown unless destroyed here.
        if (blocker != null) Destroy(blocker);
    }
}
