/*
 * Keeps a string and a caret index, edits them from the frame's keyboard input while focused, and
 * mirrors them in a label, a placeholder and a blinking caret. Focus and EndEdit switch the
 * editing state and tell the UI system; OnFrame runs Edit while focused and then ShowCaret. A text
 * change, typed or set from code, ends in Change, which stores it, refreshes the label and then
 * notifies. Indices count UTF-16 units, and deletes and arrow steps treat a surrogate pair as one
 * character.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine.Input;

namespace Zenvale.Engine.Ui;

/// <summary>
/// A one-line box the player types into. A press focuses it; Enter or a press elsewhere ends editing. While it
/// has focus it holds the keys (<see cref="InputState.TextCaptured"/>) so the game's shortcuts ignore typing.
/// </summary>
public sealed class TextField : Selectable
{
    private const float CaretBlinkSeconds = 0.53f;
    private const float CaretWidth = 3f;
    private const float CaretHeightPerFontSize = 1.15f;

    private string text = "";
    private Node? caret;
    /// <summary>
    /// When the current blink cycle began; focusing and editing restart it, so the caret shows at
    /// once.
    /// </summary>
    private double caretShownAt;

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Shows the text; usually a child label aligned to the start.</summary>
    public UiText? TextLabel { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>The longest text allowed, in UTF-16 units; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// Read once, when the caret node is made.
    /// </summary>
    public SKColor CaretColor { get; set; } = SKColors.White;

    public bool IsFocused { get; private set; }

    /// <summary>Where typing goes, as an index into <see cref="Text"/>.</summary>
    public int CaretIndex { get; private set; }

    /// <summary>
    /// Null becomes empty and over-long text is cut; the caret keeps its index unless the new text
    /// is shorter.
    /// </summary>
    public string Text
    {
        get => text;
        set => Change(Limit(value ?? ""), Math.Min(CaretIndex, Limit(value ?? "").Length), true);
    }

    public void SetWithoutNotify(string value)
    {
        var limited = Limit(value ?? "");
        Change(limited, Math.Min(CaretIndex, limited.Length), false);
    }

    public void Focus()
    {
        if (IsFocused || !IsInteractable())
        {
            return;
        }

        Engine.GetSystem<UiSystem>()?.Focus(this);
        IsFocused = true;
        CaretIndex = text.Length;
        caretShownAt = Engine.Clock.RealTime;
        // Set after the UI system's Focus call, so an EndEdit that another field runs during that
        // call can't leave it false.
        Engine.Input.TextCaptured = true;
    }

    /// <summary>Stops editing and tells the listeners the final text.</summary>
    public void EndEdit()
    {
        if (!IsFocused)
        {
            return;
        }

        // Cleared first, so a nested EndEdit returns early; the listeners run last and find the
        // field already unfocused.
        IsFocused = false;
        Engine.GetSystem<UiSystem>()?.Unfocus(this);
        Engine.Input.TextCaptured = false;
        ShowCaret(false);
        OnEndEdit.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Focus();
    }

    protected internal override void OnCreate() => Show();

    protected internal override void OnFrame()
    {
        base.OnFrame();
        if (IsFocused)
        {
            Edit(Engine.Input);
        }

        // Visible for the first 0.53 s of each 1.06 s cycle: 1.2 s after the start, 1.2 % 1.06 =
        // 0.14, so it shows.
        ShowCaret(IsFocused && (Engine.Clock.RealTime - caretShownAt) % (2 * CaretBlinkSeconds) < CaretBlinkSeconds);
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        // Without this a field disabled while focused would keep the keys captured.
        EndEdit();
    }

    private void Edit(InputState input)
    {
        if (input.WasPressed(Key.Enter))
        {
            EndEdit();
            return;
        }

        // The edits work on local copies, so a frame with several keys raises OnValueChanged at
        // most once.
        var value = text;
        var at = Math.Clamp(CaretIndex, 0, value.Length);
        foreach (var ch in input.TypedText)
        {
            // Control characters come in as keys; only printable text is inserted.
            if (char.IsControl(ch) || (CharacterLimit > 0 && value.Length >= CharacterLimit))
            {
                continue;
            }

            value = value.Insert(at, ch.ToString());
            at++;
        }

        if (input.WasPressed(Key.Backspace) && at > 0)
        {
            var n = StepBack(value, at);
            value = value.Remove(at - n, n);
            at -= n;
        }

        if (input.WasPressed(Key.Delete) && at < value.Length)
        {
            value = value.Remove(at, StepForward(value, at));
        }

        if (input.WasPressed(Key.Left) && at > 0)
        {
            at -= StepBack(value, at);
        }

        if (input.WasPressed(Key.Right) && at < value.Length)
        {
            at += StepForward(value, at);
        }

        if (input.WasPressed(Key.Home))
        {
            at = 0;
        }

        if (input.WasPressed(Key.End))
        {
            at = value.Length;
        }

        // A caret move alone goes through Change too, which raises no event when the text is the
        // same.
        if (value != text || at != CaretIndex)
        {
            caretShownAt = Engine.Clock.RealTime;
            Change(value, at, true);
        }
    }

    private void Change(string value, int caretIndex, bool notify)
    {
        var changed = value != text;
        text = value;
        CaretIndex = caretIndex;
        Show();
        if (changed && notify)
        {
            OnValueChanged.Invoke(text);
        }
    }

    private string Limit(string value)
    {
        if (CharacterLimit <= 0 || value.Length <= CharacterLimit)
        {
            return value;
        }

        var cut = CharacterLimit;
        // The cut must not split a surrogate pair: with a limit of 3, "ab" plus an emoji has 4
        // units and value[2] is a high surrogate, so only "ab" stays.
        if (char.IsHighSurrogate(value[cut - 1]))
        {
            cut--;
        }

        return value[..cut];
    }

    /// <summary>
    /// Gives 2 when a surrogate pair ends at the caret, otherwise 1; the callers check that there
    /// is something before the caret.
    /// </summary>
    private static int StepBack(string s, int at) =>
        at >= 2 && char.IsSurrogatePair(s[at - 2], s[at - 1]) ? 2 : 1;

    private static int StepForward(string s, int at) =>
        at + 1 < s.Length && char.IsSurrogatePair(s[at], s[at + 1]) ? 2 : 1;

    private void Show()
    {
        if (TextLabel != null)
        {
            TextLabel.Text = text;
        }

        Placeholder?.SetActive(text.Length == 0);
    }

    private void ShowCaret(bool visible)
    {
        if (TextLabel?.Node.Get<UiRect>() is not { } labelRect)
        {
            return;
        }

        if (caret == null)
        {
            if (!visible)
            {
                return;
            }

            // Made on first showing and anchored to the middle of the label's left edge, so the
            // position set below is an offset from there. It is no pointer target, so presses go
            // to what lies under it.
            caret = new Node("Caret", TextLabel.Node);
            caret.Add(new UiRect { AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(0f, 0.5f) });
            caret.Add(new UiImage { Color = CaretColor, PointerTarget = false });
        }

        caret.SetActive(visible);
        if (!visible)
        {
            return;
        }

        var style = TextLabel.Style;
        var box = labelRect.Size;
        var whole = TextPainter.Measure(text, style, new SKSize(box.X, box.Y));
        // Measured at the font size the whole text shrank to; left to shrink by itself, a short
        // prefix could come out larger and put the caret too far right.
        var before = TextPainter.Measure(text[..Math.Min(CaretIndex, text.Length)], style with
        {
            FontSize = whole.FontSize,
            ShrinkToFit = false,
        }, new SKSize(box.X, box.Y));
        // Where the text's left edge falls in the label: centred in a box 300 wide, a text 200
        // wide starts at 50, and with 80 of it before the caret the caret goes to 130.
        var start = style.Horizontal switch
        {
            HorizontalAlign.Centre => (box.X - whole.Size.Width) / 2f,
            HorizontalAlign.End => box.X - whole.Size.Width,
            _ => 0f,
        };
        var rect = caret.Get<UiRect>()!;
        rect.SizeDelta = new Vector2(CaretWidth, whole.FontSize * CaretHeightPerFontSize);
        rect.AnchoredPosition = new Vector2(start + before.Size.Width, 0f);
    }
}
