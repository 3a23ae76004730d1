namespace Zenvale.Engine.Ui;

/// <summary>A pointer went down on the node or one below it.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>The pointer that went down here came up, wherever it is now.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>The pointer went down and came up on this node without dragging away.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}

public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExit
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>The pointer that went down here moved past the drag threshold.</summary>
public interface IBeginDrag
{
    void OnBeginDrag(PointerEvent e);
}

public interface IDrag
{
    void OnDrag(PointerEvent e);

    /// <summary>Whether dragging begins as soon as the pointer moves, with no threshold.</summary>
    bool DragsAtOnce => false;
}

public interface IEndDrag
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>The mouse wheel turned over the node.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent e);
}
