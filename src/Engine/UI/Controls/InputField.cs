/*
 * Edits a string from keyboard input while focused and mirrors it into a text component. Focus
 * follows the event system's selection: OnSelect leads to Begin, OnDeselect to EndEdit, and the
 * activate and deactivate methods go through the selection where they can. While focused, Update
 * reads the keys each frame; typed and pasted characters are filtered by Accepts in Insert. Edits
 * from keys and from code meet in SetText, which applies the line and length rules, keeps the
 * caret in range, updates the label and raises the change event.
 */
using System.Text;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Events;
using Engine.UI.Layout;

namespace Engine.UI.Controls;

/// <summary>A text box the player types into: placeholder, character limit, read-only, caret, typing, backspace, enter and paste.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Tapping the field focuses it; tapping elsewhere, enter (single line) or the back key ends the
/// edit and runs <see cref="onEndEdit"/>.</item>
/// <item>What the player types is shown as typed: the text component's rich text is turned off.</item>
/// <item>The character limit counts characters and also cuts pasted text.</item>
/// </list>
/// </remarks>
public sealed class InputField : Selectable, IPointerClickHandler
{
    [TemplateField] private string textValue = string.Empty;
    [TemplateField] private int characterLimitValue;
    [TemplateField] private bool readOnlyValue;

    public Text? textComponent;

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder;

    public InputContentType contentType = InputContentType.Standard;

    public InputLineType lineType = InputLineType.SingleLine;

    /// <summary>Caret blinks per second (0 keeps it on).</summary>
    public float caretBlinkRate = 0.85f;

    /// <summary>Caret width in canvas units.</summary>
    public float caretWidth = 3f;

    /// <summary>
    /// Index in UTF-16 units, from 0 to the text length. Edits write it directly before calling
    /// SetText, which clamps it against the new text.
    /// </summary>
    private int caret;
    private bool focused;
    private InputCaret? caretGraphic;

    public UiEvent<string> onValueChanged { get; } = new();

    /// <summary>Runs with the text when editing ends (enter, the back key, or focus lost).</summary>
    public UiEvent<string> onEndEdit { get; } = new();

    /// <summary>Runs with the text when enter ends a single-line edit.</summary>
    public UiEvent<string> onSubmit { get; } = new();

    public string text
    {
        get => textValue;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>At most this many characters; 0 for no limit.</summary>
    public int characterLimit
    {
        get => characterLimitValue;
        set
        {
            // Negative limits become 0, meaning no limit. Lowering the limit below the current
            // length cuts the text at once and notifies.
            characterLimitValue = Math.Max(0, value);
            if (characterLimitValue > 0 && textValue.Length > characterLimitValue) SetText(textValue[..characterLimitValue], notify: true);
        }
    }

    public bool readOnly
    {
        get => readOnlyValue;
        set => readOnlyValue = value;
    }

    public bool isFocused => focused;

    /// <summary>Characters before the caret.</summary>
    public int caretPosition
    {
        get => Math.Clamp(caret, 0, textValue.Length);
        set => caret = Math.Clamp(value, 0, textValue.Length);
    }

    protected override bool SelectOnPress => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateLabel();
    }

    protected override void OnDisable()
    {
        // Disabling in mid-edit counts as ending it, so onEndEdit still delivers the text.
        if (focused) EndEdit();
        base.OnDisable();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable() && !focused) ActivateInputField();
    }

    /// <summary>Focuses the field for typing.</summary>
    public void ActivateInputField()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        var system = EventSystem.current;
        // Selecting the object brings focus through OnSelect. When it is already selected, or no
        // event system exists, Begin is called directly.
        if (system != null && !ReferenceEquals(system.currentSelectedGameObject, gameObject)) system.SetSelectedGameObject(gameObject);
        else Begin();
    }

    /// <summary>Ends the edit (runs <see cref="onEndEdit"/>).</summary>
    public void DeactivateInputField()
    {
        var system = EventSystem.current;
        // Clearing the selection ends the edit through OnDeselect; the direct call covers a
        // focused field that is not the selected object.
        if (system != null && ReferenceEquals(system.currentSelectedGameObject, gameObject)) system.SetSelectedGameObject(null);
        else if (focused) EndEdit();
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        Begin();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        if (focused) EndEdit();
    }

    private void Begin()
    {
        // Repeated calls are harmless to the caret: once focused, it is not sent back to the end
        // of the text.
        if (focused || !IsInteractable()) return;
        focused = true;
        caret = textValue.Length;
        EnsureCaretGraphic();
    }

    private void EndEdit()
    {
        // Cleared before the event runs, so a listener that deactivates or deselects the field
        // does not end the edit a second time.
        focused = false;
        onEndEdit.Invoke(textValue);
    }

    protected override void Update()
    {
        base.Update();
        if (!focused) return;
        var input = InputState.Current;
        bool control = input.GetKey(KeyCode.LeftControl) || input.GetKey(KeyCode.RightControl);
        if (input.GetKeyDown(KeyCode.Escape))
        {
            DeactivateInputField();
            return;
        }
        if (input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.KeypadEnter))
        {
            // A read-only field submits on enter whatever its line type, since it cannot take a
            // line break. onSubmit runs before onEndEdit.
            if (lineType == InputLineType.SingleLine || readOnlyValue)
            {
                onSubmit.Invoke(textValue);
                DeactivateInputField();
                return;
            }
            // Accepts keeps the break for MultiLineNewline; with another line type Insert finds
            // nothing to add and leaves the text alone.
            Insert("\n");
        }
        if (input.GetKeyDown(KeyCode.LeftArrow)) caretPosition = caretPosition - 1;
        if (input.GetKeyDown(KeyCode.RightArrow)) caretPosition = caretPosition + 1;
        if (input.GetKeyDown(KeyCode.Home)) caretPosition = 0;
        if (input.GetKeyDown(KeyCode.End)) caretPosition = textValue.Length;
        // There is no selection range, so the whole text is copied. Password fields are excluded.
        if (control && input.GetKeyDown(KeyCode.C) && contentType != InputContentType.Password) Clipboard.Text = textValue;
        // Caret movement and copying stay available when read-only; the steps below change the
        // text.
        if (readOnlyValue) return;
        if (input.GetKeyDown(KeyCode.Backspace)) DeleteBefore();
        if (input.GetKeyDown(KeyCode.Delete)) DeleteAfter();
        // While control is held, typed characters are ignored, so a shortcut does not also enter
        // its letter.
        if (control && input.GetKeyDown(KeyCode.V)) Insert(Clipboard.Text);
        else if (!control && input.TypedChars.Length > 0) Insert(input.TypedChars);
    }

    private void DeleteBefore()
    {
        int at = caretPosition;
        if (at == 0) return;
        // Characters beyond the basic range take two UTF-16 units, and removing one would leave a
        // broken half. With "a" plus an emoji and the caret at 3, both units go and the caret
        // lands on 1.
        int count = at >= 2 && char.IsLowSurrogate(textValue[at - 1]) && char.IsHighSurrogate(textValue[at - 2]) ? 2 : 1;
        caret = at - count;
        SetText(textValue.Remove(at - count, count), notify: true);
    }

    private void DeleteAfter()
    {
        int at = caretPosition;
        if (at >= textValue.Length) return;
        // The caret stays put because the removed units lie after it; a surrogate pair again goes
        // as a whole.
        int count = at + 1 < textValue.Length && char.IsHighSurrogate(textValue[at]) && char.IsLowSurrogate(textValue[at + 1]) ? 2 : 1;
        SetText(textValue.Remove(at, count), notify: true);
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        var accepted = new StringBuilder(typed.Length);
        int at = caretPosition;
        for (int i = 0; i < typed.Length; i++)
        {
            char c = typed[i];
            if (Accepts(c, accepted, at)) accepted.Append(c);
        }
        if (characterLimitValue > 0)
        {
            // Trims the new characters rather than the existing text: with a limit of 10 and 8
            // present, pasting "hello" inserts "he".
            int room = characterLimitValue - textValue.Length;
            if (room <= 0) return;
            if (accepted.Length > room)
            {
                int cut = room;
                // If the cut would fall inside a surrogate pair, its first half is dropped too, so
                // one place may stay unused.
                if (cut > 0 && char.IsHighSurrogate(accepted[cut - 1])) cut--;
                accepted.Length = cut;
            }
        }
        if (accepted.Length == 0) return;
        // Set through the field, because the caretPosition setter would clamp to the old, shorter
        // text. Doing it before SetText lets change listeners see the new caret.
        caret = at + accepted.Length;
        SetText(textValue.Insert(at, accepted.ToString()), notify: true);
    }

    /// <summary>
    /// Judges one character against the current text and those already accepted from the same
    /// input, which are not in the text yet.
    /// </summary>
    private bool Accepts(char c, StringBuilder pending, int at)
    {
        if (c == '\n') return lineType == InputLineType.MultiLineNewline;
        if (char.IsControl(c)) return false;
        switch (contentType)
        {
            case InputContentType.IntegerNumber:
                // A minus passes at caret 0 as the first accepted character, provided the text
                // does not already start with one.
                return char.IsAsciiDigit(c) || (c == '-' && at == 0 && pending.Length == 0 && !textValue.StartsWith('-'));
            case InputContentType.DecimalNumber:
                if (char.IsAsciiDigit(c)) return true;
                if (c == '-') return at == 0 && pending.Length == 0 && !textValue.StartsWith('-');
                // Checking the pending characters catches repeats within one paste: "1.2.3" into
                // an empty field gives "1.23".
                return c == '.' && !textValue.Contains('.') && !pending.ToString().Contains('.');
            case InputContentType.Alphanumeric:
                return char.IsLetterOrDigit(c);
            case InputContentType.Name:
                // Surrogate halves are let through because IsLetter sees one UTF-16 unit and
                // cannot recognise a letter stored as two.
                return char.IsLetter(c) || c is ' ' or '\'' or '-' || char.IsSurrogate(c);
            case InputContentType.EmailAddress:
                return char.IsAsciiLetterOrDigit(c) || "@._+-!#$%&'*/=?^`{|}~".Contains(c);
            default:
                return true;
        }
    }

    /// <summary>
    /// Text set from code is not filtered by contentType; just the line and length rules below
    /// apply to it.
    /// </summary>
    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        // Single-line text turns breaks into spaces, so "a\r\nb" becomes "a b".
        if (lineType == InputLineType.SingleLine && value.Contains('\n')) value = value.Replace("\r", "").Replace('\n', ' ');
        if (characterLimitValue > 0 && value.Length > characterLimitValue) value = value[..characterLimitValue];
        // Compared after the rules are applied, so a value that normalises to the current text
        // raises no event.
        if (value == textValue) return;
        textValue = value;
        caret = Math.Clamp(caret, 0, textValue.Length);
        UpdateLabel();
        if (notify) onValueChanged.Invoke(textValue);
    }

    private void UpdateLabel()
    {
        if (textComponent != null)
        {
            textComponent.supportRichText = false;
            // One asterisk per UTF-16 unit keeps caret indices the same in the mask and in the
            // real text.
            textComponent.text = contentType == InputContentType.Password ? new string('*', textValue.Length) : textValue;
        }
        if (placeholder != null && placeholder.enabled != (textValue.Length == 0)) placeholder.enabled = textValue.Length == 0;
    }

    private void EnsureCaretGraphic()
    {
        // Created once, on the first focus with a text component, and kept; InputCaret draws
        // nothing while the field is unfocused.
        if (caretGraphic != null || textComponent == null) return;
        var go = GameObject.CreateUI("Caret", textComponent.transform);
        var rt = (RectTransform)go.transform;
        rt.StretchToParent();
        // Stretching and sharing the pivot give the caret the text's local space, so positions
        // from the text need no conversion.
        rt.pivot = textComponent.rectTransform.pivot;
        caretGraphic = go.AddComponent<InputCaret>();
        caretGraphic.Field = this;
        caretGraphic.raycastTarget = false;
        caretGraphic.color = textComponent.color;
        // Keeps a layout group on the text object from moving or sizing the caret as an ordinary
        // child.
        go.AddComponent<LayoutElement>().ignoreLayout = true;
    }
}
