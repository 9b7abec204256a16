/*
 * Passes typed text and keys on to a label, which holds the only copy of the text. A click makes
 * this the one focused field, kept in a static property. Type and Press both edit through the Text
 * setter, which updates the placeholder and raises the change event.
 */
using System.Globalization;

namespace Wobby.Engine;

/// <summary>One line of text that the player types, after a click on it. It draws the caret; its label draws the text.</summary>
public sealed class TextField : Graphic, IClickHandler
{
    public static TextField? Focused { get; private set; }

    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 32;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value)
                return;
            Label.Text = value;
            Placeholder?.Active = Label.Text.Length == 0;
            OnValueChanged?.Invoke(Label.Text);
        }
    }

    public event Action<string>? OnValueChanged;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? OnSubmit;

    public void Focus() => Focused = this;

    public void HandleClick(PointerEvent pointer) => Focus();

    protected override void OnDisabled() => Blur();

    /// <summary>
    /// Clears the focus only if this field has it, so disabling one field leaves another focused.
    /// </summary>
    internal void Blur()
    {
        if (Focused == this)
            Focused = null;
    }

    internal void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // MaxLength counts UTF-16 units: at 31 of 32, a two-unit emoji is skipped, though a
            // later letter still fits.
            if (Text.Length + rune.Utf16SequenceLength <= MaxLength && !System.Text.Rune.IsControl(rune))
                Text += rune;
        }
    }

    internal void Press(Key key)
    {
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together.
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (key == Key.Enter)
            OnSubmit?.Invoke(Text);
    }

    internal override void Paint(IPainter painter, Color color)
    {
        if (Focused == this && Time.RealTime % 1 < 0.6)
            PaintBox(painter, null, Label.Caret, default, Label.Rect.ToScreen, Label.Color * color);
    }
}
