/*
 * Keeps an editable string and a caret index, and mirrors them into a label, a placeholder and a
 * caret image. Focus begins in ActivateInputField, reached by tap, selection or code, and finishes
 * in EndEdit, which clears the selection and raises the end events. While focused, Update applies
 * the frame's typed characters and keys straight to the text, then refreshes the label, the event
 * and the caret. Text set from code goes through SetText and Sanitize instead, under the same
 * validator. The caret counts UTF-16 units while glyphs are matched by codepoint, so the helpers
 * at the end translate between the two.
 */
using System.Numerics;
using System.Text;
using Emberkite.Engine.Text;

namespace Emberkite.Engine.UI;

/// <summary>
/// A one-line text entry. A tap focuses it; typed characters go in at a blinking caret; Backspace,
/// Delete, Left, Right, Home and End edit; Enter ends the edit and submits; Escape ends it with the
/// text it had when focused. Losing the selection ends the edit too.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    private string _text = "";
    /// <summary>
    /// Captured when focus begins and not touched by later assignments to Text, so Escape goes back
    /// to the value at focus time.
    /// </summary>
    private string _originalText = "";
    private Text? _textComponent;
    private Graphic? _placeholder;
    private int _characterLimit;
    private InputFieldContentType _contentType;
    /// <summary>
    /// Stays within 0 and the text length, and is kept off the middle of a surrogate pair; Remove
    /// and Insert calls rely on that range.
    /// </summary>
    private int _caret;
    private bool _focused;
    private float _blinkStart;
    private Image? _caretImage;

    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised whenever an edit ends: by Enter, Escape or losing focus.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised after <see cref="OnEndEdit"/> when Enter ended the edit.</summary>
    public UIEvent<string> OnSubmit { get; } = new();

    /// <summary>The label that shows the text; rich text is switched off on it so markup shows as typed.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            // With rich text on, typed tags would be parsed instead of shown, and glyph positions
            // would no longer line up with the characters of the text.
            if (_textComponent.IsAlive()) _textComponent.RichText = false;
            UpdateLabel();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            UpdateLabel();
        }
    }

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            // Negative limits become 0, meaning none. Setting the text again cuts an over-long
            // value at once and raises OnValueChanged if it changed.
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    public InputFieldContentType ContentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            // Filters the existing text under the new rules: "a1b2" becomes "12" when switched to
            // IntegerNumber.
            SetText(_text, notify: true);
        }
    }

    /// <summary>Can be focused, but typing changes nothing.</summary>
    public bool ReadOnly { get; set; }

    public bool IsFocused => _focused;

    /// <summary>The caret as an index into <see cref="Text"/>.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => _caret = SnapToCodepoint(Math.Clamp(value, 0, _text.Length));
    }

    /// <summary>The caret's colour; the label's colour when unset.</summary>
    public Color? CaretColor { get; set; }

    public float CaretWidth { get; set; } = 4f;

    /// <summary>Blinks per second; 0 keeps the caret steady.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Focuses the field for typing, as a tap does.</summary>
    public void ActivateInputField()
    {
        if (_focused || !IsInteractable()) return;
        // Set before the selection call below, so that a nested OnSelect finds the field already
        // focused and returns without repeating the setup.
        _focused = true;
        _originalText = _text;
        _caret = _text.Length;
        _blinkStart = Time.UnscaledElapsed;
        if (EventSystem.CurrentSelected != GameObject) EventSystem.SetSelectedGameObject(GameObject);
        UpdateCaret();
    }

    /// <summary>Ends the edit, keeping the text, and raises <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField() => EndEdit(submit: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        ActivateInputField();
        // Activation puts the caret at the end, so the tapped position has to be applied
        // afterwards. On a field that already has focus, activation returns early and the tap only
        // moves the caret.
        if (_focused) _caret = CaretIndexAt(eventData.Position);
        _blinkStart = Time.UnscaledElapsed;
    }

    public virtual void OnSelect() => ActivateInputField();

    public virtual void OnDeselect() => EndEdit(submit: false);

    protected internal override void OnDisable()
    {
        // Disabling in the middle of an edit still raises OnEndEdit, with the text typed so far.
        EndEdit(submit: false);
        base.OnDisable();
    }

    protected internal override void Update()
    {
        base.Update();
        if (!_focused) return;
        if (!IsInteractable())
        {
            EndEdit(submit: false);
            return;
        }
        if (Input.GetKeyDown(Key.Escape))
        {
            // Restoring comes before ending, so OnEndEdit receives the original text.
            // OnValueChanged fires first if the edit had changed anything.
            SetText(_originalText, notify: true);
            EndEdit(submit: false);
            return;
        }
        if (Input.GetKeyDown(Key.Enter))
        {
            EndEdit(submit: true);
            return;
        }

        var before = _text;
        var caretBefore = _caret;
        if (!ReadOnly)
        {
            var typed = Input.TypedCharacters;
            // Typing is applied before Backspace and Delete, and caret keys come last, so a
            // character typed in the same frame as Backspace is the one removed.
            for (var i = 0; i < typed.Count; i++) Insert(typed[i]);
            if (Input.GetKeyDown(Key.Backspace) && _caret > 0)
            {
                var start = StepBack(_caret);
                _text = _text.Remove(start, _caret - start);
                _caret = start;
            }
            if (Input.GetKeyDown(Key.Delete) && _caret < _text.Length) _text = _text.Remove(_caret, StepForward(_caret) - _caret);
        }
        if (Input.GetKeyDown(Key.Left)) _caret = StepBack(_caret);
        if (Input.GetKeyDown(Key.Right)) _caret = StepForward(_caret);
        if (Input.GetKeyDown(Key.Home)) _caret = 0;
        if (Input.GetKeyDown(Key.End)) _caret = _text.Length;

        // The reference check also catches edits that cancel out, such as typing and erasing a
        // letter in one frame: the blink restarts, though the value comparison below raises no
        // event.
        if (_caret != caretBefore || !ReferenceEquals(before, _text)) _blinkStart = Time.UnscaledElapsed;
        if (_text != before)
        {
            UpdateLabel();
            OnValueChanged.Invoke(_text);
        }
        // Runs after the handlers, so it follows any change they made to the text or focus.
        UpdateCaret();
    }

    private void Insert(int codepoint)
    {
        // The validator may change the character as well as reject it, for example to upper case
        // in a Name field, so its result is inserted rather than the typed codepoint.
        if (InputCharacterValidator.Validate(_contentType, _text, _caret, codepoint) is not { } accepted) return;
        var insert = char.ConvertFromUtf32(accepted);
        // The limit counts UTF-16 units, so an emoji outside the basic plane takes two. A
        // character that doesn't fit is dropped whole, never split.
        if (_characterLimit > 0 && _text.Length + insert.Length > _characterLimit) return;
        _text = _text.Insert(_caret, insert);
        _caret += insert.Length;
    }

    private void EndEdit(bool submit)
    {
        if (!_focused) return;
        // Cleared before the selection is released, because a nested OnDeselect calls back here
        // and must stop at the guard above; otherwise the end events would be raised twice.
        _focused = false;
        UpdateCaret();
        if (!IsDestroyed && EventSystem.CurrentSelected == GameObject) EventSystem.SetSelectedGameObject(null);
        OnEndEdit.Invoke(_text);
        // Reads the text again, so a change made by an OnEndEdit handler is what gets submitted.
        if (submit) OnSubmit.Invoke(_text);
    }

    private void SetText(string? value, bool notify)
    {
        var text = Sanitize(value ?? "");
        _caret = Math.Min(_caret, text.Length);
        if (text == _text)
        {
            // The label is refreshed even when the value is unchanged, but no event is raised.
            UpdateLabel();
            return;
        }
        _text = text;
        // Must follow the assignment, since snapping inspects the new text: an old index may now
        // fall inside a surrogate pair.
        _caret = SnapToCodepoint(_caret);
        UpdateLabel();
        if (notify) OnValueChanged.Invoke(_text);
    }

    /// <summary>Text set from code obeys the same character rules and limit as typing.</summary>
    private string Sanitize(string value)
    {
        var builder = new StringBuilder(value.Length);
        var accepted = "";
        foreach (var rune in value.EnumerateRunes())
        {
            // Each rune is judged against what has been accepted so far, as if typed at the end.
            // For IntegerNumber, "1-2" gives "12" because the minus is no longer at position 0.
            if (InputCharacterValidator.Validate(_contentType, accepted, accepted.Length, rune.Value) is not { } c) continue;
            var piece = char.ConvertFromUtf32(c);
            // Stops at the first piece that doesn't fit instead of skipping it, so the result has
            // no later characters pulled forward.
            if (_characterLimit > 0 && builder.Length + piece.Length > _characterLimit) break;
            builder.Append(piece);
            accepted = builder.ToString();
        }
        return accepted;
    }

    private void UpdateLabel()
    {
        if (_textComponent.IsAlive()) _textComponent.Content = _text;
        if (_placeholder.IsAlive()) _placeholder.Enabled = _text.Length == 0;
    }

    private void UpdateCaret()
    {
        if (!_focused)
        {
            if (_caretImage.IsAlive()) _caretImage.GameObject.SetActive(false);
            return;
        }
        var label = _textComponent;
        if (!label.IsAlive()) return;
        var caret = EnsureCaret(label);
        caret.GameObject.SetActive(true);
        // The phase runs from 0 to 2 once per blink and shows the caret in its first half. At rate
        // 1, 0.3 s gives 0.6 (shown) and 0.7 s gives 1.4 (hidden).
        var visible = CaretBlinkRate <= 0f || (Time.UnscaledElapsed - _blinkStart) * CaretBlinkRate * 2f % 2f < 1f;
        caret.Color = (CaretColor ?? label.Color) with { A = visible ? (CaretColor ?? label.Color).A : 0f };

        var (x, top, height) = CaretPlacement(label);
        var rect = caret.RectTransform;
        rect.SizeDelta = new Vector2(CaretWidth, height);
        // The caret is anchored to the label's top-left with y up, so the downward line top is
        // negated; half the width centres it on the insertion point.
        rect.AnchoredPosition = new Vector2(x - CaretWidth / 2f, -top);
    }

    private Image EnsureCaret(Text label)
    {
        // Reused only while it sits under the current label; after TextComponent changes, the old
        // image is destroyed and a new one built.
        if (_caretImage.IsAlive() && _caretImage.Transform.Parent == label.Transform) return _caretImage;
        if (_caretImage.IsAlive()) Destroy(_caretImage.GameObject);
        var caret = new GameObject("Caret", ui: true, label.Transform);
        var rect = caret.RectTransform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        caret.AddComponent<LayoutElement>().IgnoreLayout = true;
        _caretImage = caret.AddComponent<Image>();
        // Keeps the caret from taking pointer hits meant for the field.
        _caretImage.RaycastTarget = false;
        return _caretImage;
    }

    /// <summary>Caret x, line top and line height in the label's top-left, y-down space.</summary>
    private (float X, float Top, float Height) CaretPlacement(Text label)
    {
        var layout = label.Layout;
        var lines = layout.Lines;
        var glyphs = layout.Glyphs;
        var element = CodepointIndex(_caret);
        // Without glyphs there is no line to measure, so height comes from the font and position
        // from the label's alignment.
        if (lines.Length == 0 || glyphs.Length == 0)
        {
            var font = label.Metrics;
            var size = label.FontSize;
            var height = font.Ascent(size) + font.Descent(size);
            var rect = label.RectTransform.Rect;
            var x = label.Alignment switch
            {
                HorizontalTextAlignment.Center => rect.Width / 2f,
                HorizontalTextAlignment.Right => rect.Width,
                _ => 0f,
            };
            var top = label.VerticalAlignment switch
            {
                VerticalTextAlignment.Middle => (rect.Height - height) / 2f,
                VerticalTextAlignment.Bottom => rect.Height - height,
                _ => 0f,
            };
            return (x, top, height);
        }
        for (var l = 0; l < lines.Length; l++)
        {
            var line = lines[l];
            // The caret takes the left edge of the first glyph at or after its codepoint; the >=
            // also copes with characters that have no glyph of their own. If none is found, it
            // goes after the last glyph.
            for (var g = line.GlyphStart; g < line.GlyphStart + line.GlyphCount; g++)
                if (glyphs[g].ElementIndex >= element) return (glyphs[g].X, line.Y, line.Height);
        }
        var last = lines[^1];
        if (last.GlyphCount == 0) return (last.X, last.Y, last.Height);
        var end = glyphs[last.GlyphStart + last.GlyphCount - 1];
        return (end.X + end.Advance, last.Y, last.Height);
    }

    /// <summary>The caret index nearest a window point on the label.</summary>
    private int CaretIndexAt(Vector2 windowPoint)
    {
        var label = _textComponent;
        var graphics = GameLoop.Current?.Host.Graphics;
        if (!label.IsAlive() || graphics == null) return _text.Length;
        var canvas = label.Canvas;
        var mapping = canvas != null ? canvas.Mapping(graphics) : CanvasMapping.Current;
        var local = label.RectTransform.InverseTransformPoint(mapping.ToCanvas(windowPoint));
        var rect = label.RectTransform.Rect;
        var x = local.X - rect.XMin;
        // Layout lines measure y downward from the top of the label, whereas local points have y
        // up.
        var y = rect.YMax - local.Y;
        var layout = label.Layout;
        var lines = layout.Lines;
        var glyphs = layout.Glyphs;
        if (lines.Length == 0) return _text.Length;

        var best = 0;
        for (var l = 1; l < lines.Length; l++)
            if (y >= lines[l].Y) best = l;
        var line = lines[best];
        // A glyph's midpoint decides the side: with X 20 and advance 10, x = 24 lands before it
        // and x = 26 moves on to the next.
        for (var g = line.GlyphStart; g < line.GlyphStart + line.GlyphCount; g++)
            if (x < glyphs[g].X + glyphs[g].Advance / 2f) return CharIndex(glyphs[g].ElementIndex);
        return line.GlyphCount == 0 ? _text.Length : CharIndex(glyphs[line.GlyphStart + line.GlyphCount - 1].ElementIndex + 1);
    }

    private int CodepointIndex(int charIndex)
    {
        var count = 0;
        for (var i = 0; i < charIndex && i < _text.Length; i++)
            if (!char.IsLowSurrogate(_text[i])) count++;
        return count;
    }

    /// <summary>
    /// Inverse of CodepointIndex: in a string of "a", an emoji pair and "b", codepoint 2 is index
    /// 3. Indexes past the end give the text length.
    /// </summary>
    private int CharIndex(int codepointIndex)
    {
        var count = 0;
        for (var i = 0; i < _text.Length; i++)
        {
            if (char.IsLowSurrogate(_text[i])) continue;
            if (count++ == codepointIndex) return i;
        }
        return _text.Length;
    }

    /// <summary>
    /// Moves over a surrogate pair as one step, so Backspace cannot leave half a character behind.
    /// </summary>
    private int StepBack(int index) =>
        index <= 0 ? 0 : index >= 2 && char.IsLowSurrogate(_text[index - 1]) && char.IsHighSurrogate(_text[index - 2]) ? index - 2 : index - 1;

    private int StepForward(int index) =>
        index >= _text.Length ? _text.Length : index + 1 < _text.Length && char.IsHighSurrogate(_text[index]) && char.IsLowSurrogate(_text[index + 1]) ? index + 2 : index + 1;

    private int SnapToCodepoint(int index) =>
        index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]) ? index - 1 : index;
}
