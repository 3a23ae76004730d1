using System.Numerics;

namespace Zenvale.Engine.Input;

/// <summary>
/// What the player did this frame. The host (a window, or the playtest driver) writes events in;
/// the game reads them during the frame; the engine clears the edges after each frame.
/// </summary>
public sealed class InputState
{
    public const int MouseId = 0;

    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly HashSet<Key> released = [];
    private readonly List<Pointer> pointers = [];
    private readonly System.Text.StringBuilder typed = new();

    /// <summary>Every pointer known this frame: held ones, ones released this frame, and the hovering mouse.</summary>
    public IReadOnlyList<Pointer> Pointers => pointers;

    /// <summary>Scroll wheel movement this frame; positive scrolls content up (towards its start).</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Text typed this frame, after the keyboard layout.</summary>
    public string TypedText => typed.ToString();

    /// <summary>True while a text field holds the keys, so key shortcuts and driving ignore typing.</summary>
    public bool TextCaptured { get; set; }

    public bool IsDown(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    public void KeyChanged(Key key, bool down)
    {
        if (down)
        {
            if (held.Add(key))
            {
                pressed.Add(key);
            }
        }
        else if (held.Remove(key))
        {
            released.Add(key);
        }
    }

    public void PointerMoved(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            if (id != MouseId)
            {
                return;
            }

            pointers.Add(new Pointer { Id = id, Position = position });
            return;
        }

        var p = pointers[index];
        p.Delta += position - p.Position;
        p.Position = position;
        pointers[index] = p;
    }

    public void PointerPressed(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            pointers.Add(new Pointer { Id = id, Position = position, Down = true, Pressed = true });
            return;
        }

        var p = pointers[index];
        p.Delta += position - p.Position;
        p.Position = position;
        p.Down = true;
        p.Pressed = true;
        pointers[index] = p;
    }

    public void PointerReleased(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0)
        {
            return;
        }

        var p = pointers[index];
        p.Delta += position - p.Position;
        p.Position = position;
        p.Down = false;
        p.Released = true;
        pointers[index] = p;
    }

    public void Wheel(float delta) => WheelDelta += delta;

    public void TextTyped(string text) => typed.Append(text);

    /// <summary>The window lost focus: nothing stays held.</summary>
    public void ReleaseAll()
    {
        foreach (var key in held)
        {
            released.Add(key);
        }

        held.Clear();
        for (var i = 0; i < pointers.Count; i++)
        {
            var p = pointers[i];
            if (p.Down)
            {
                p.Down = false;
                p.Released = true;
                pointers[i] = p;
            }
        }
    }

    /// <summary>Clears this frame's edges. Touches that ended are forgotten; the mouse stays to hover.</summary>
    public void EndFrame()
    {
        pressed.Clear();
        released.Clear();
        WheelDelta = 0;
        typed.Clear();
        for (var i = pointers.Count - 1; i >= 0; i--)
        {
            var p = pointers[i];
            if (!p.Down && p.Id != MouseId)
            {
                pointers.RemoveAt(i);
                continue;
            }

            p.Pressed = false;
            p.Released = false;
            p.Delta = Vector2.Zero;
            pointers[i] = p;
        }
    }

    private int IndexOf(int id)
    {
        for (var i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }
}
