/*
 * Holds one line of text and mirrors it into a label. A press takes the interface's focus and puts
 * the caret at the end; Type and Press then work out a new text and caret. These edits, like those
 * from code, go through Replace, which updates the labels before raising Changed. EndEdit gives up
 * the focus and reports the text.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Input;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Ui;

/// <summary>One line of editable text. A click gives it the keyboard; Enter or a press elsewhere ends the edit.</summary>
public sealed class InputField : Component, IPointerDownHandler
{
    [Authored] private string text = "";
    private int caret;

    /// <summary>Also raised when code changes the text.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder { get; set; }

    public int CharacterLimit { get; set; } = 200;

    [AllowNull]
    public string Text
    {
        get => text;
        // The huge caret is clamped to the new length, so it lands at the end.
        set => Replace(value ?? "", int.MaxValue);
    }

    public bool IsFocused => InputSystem.Current.Interface.Focus == this;

    public void OnPointerDown(PointerEvent pointer)
    {
        caret = text.Length;
        InputSystem.Current.Interface.Focus = this;
    }

    internal void EndEdit()
    {
        InputSystem.Current.Interface.Focus = null;
        TextLabel.Caret = null;
        EditEnded?.Invoke(text);
    }

    internal void Type(string typed)
    {
        // Only typing obeys the limit; if code has set a longer text, Take gets a negative count
        // and yields nothing.
        var kept =
            string.Concat(typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)).Take(CharacterLimit - text.Length));
        Replace(text.Insert(caret, kept), caret + kept.Length);
    }

    internal void Press(Key key)
    {
        // Backspace at the start and Delete at the end fall through to the last branch and change
        // nothing.
        if (key == Key.Enter)
            EndEdit();
        else if (key == Key.Backspace && caret > 0)
            Replace(text.Remove(caret - 1, 1), caret - 1);
        else if (key == Key.Delete && caret < text.Length)
            Replace(text.Remove(caret, 1), caret);
        else
            Replace(text, key switch { Key.Left => caret - 1, Key.Right => caret + 1, Key.Home => 0, Key.End => text.Length, _ => caret });
    }

    protected override void OnEnable() => Show();

    protected override void Update() => TextLabel.Caret = IsFocused && Time.Now % 1 < 0.6f ? caret : null;

    protected override void OnDisable()
    {
        if (IsFocused)
            EndEdit();
    }

    private void Replace(string value, int newCaret)
    {
        // Runs before the early return, so that keys which only move the caret work; Left at 0
        // asks for -1 and stays at 0.
        caret = Math.Clamp(newCaret, 0, value.Length);
        if (value == text)
            return;

        text = value;
        Show();
        Changed?.Invoke(text);
    }

    private void Show()
    {
        TextLabel?.Text = text;
        Placeholder?.Enabled = text.Length == 0;
    }
}
