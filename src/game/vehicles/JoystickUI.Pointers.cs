/*
 * Handles the finger's side of the joystick and the conversion between canvas units and a
 * rectangle's anchored position. Touching down claims the joystick for one pointer, drags of that
 * pointer go to JoystickDegeriniHesapla, and lifting it resets the knob and output. The set-up in
 * StartHS must have run first, since it registers the handlers and measures the centre and radius
 * that drags rely on.
 */
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;

namespace Zenvale.Game.Vehicles;

public sealed partial class JoystickUI
{
    /// <summary>Registers the finger handlers on the joystick area's event trigger.</summary>
    public void EventSisteminiHazirla(EventRelay eventTrigger)
    {
        // The knob follows the thumb from the first pixel it moves.
        eventTrigger.DragsAtOnce = true;
        EventEkle(eventTrigger, PointerEventKind.Down, ParmakDokundu);
        EventEkle(eventTrigger, PointerEventKind.Up, ParmakKalkti);
        EventEkle(eventTrigger, PointerEventKind.Drag, ParmakSuruklendi);
    }

    /// <summary>Adds <paramref name="handler"/> to the trigger's listeners of that kind, once.</summary>
    public static void EventEkle(EventRelay entries, PointerEventKind type, Action<PointerEvent> handler)
    {
        // Set-up runs again after a screen resize; removing the handler first keeps it from being
        // called twice per event.
        var list = entries.For(type);
        list.RemoveListener(handler);
        list.AddListener(handler);
    }

    public void ParmakDokundu(PointerEvent e)
    {
        // The first finger keeps the joystick; further touches are ignored until it is released.
        if (joystickeDokunuluyor || joystickImageTR == null)
        {
            return;
        }

        joystickeDokunuluyor = true;
        joystickeDokunanParmakID = e.PointerId;
        if (dinamikKonumlandir)
        {
            // The touch point itself becomes the centre, so drags need no offset.
            parmakDeltaPosition = Vector3.Zero;
            merkezNoktasi = new Vector3(e.Position.X, e.Position.Y, 0f);
            Recentre();
        }
        else
        {
            // With the knob at (200, 150) and a touch at (210, 145) the offset is (-10, 5); a drag
            // to (230, 145) then counts as (220, 150), 20 units right of the centre.
            var knob = ScreenPosition(joystickImageTR);
            parmakDeltaPosition = new Vector3(knob.X - e.Position.X, knob.Y - e.Position.Y,
                joystickImageTR.Transform.LocalPosition.Z);
        }
    }

    public void ParmakSuruklendi(PointerEvent e)
    {
        if (!joystickeDokunuluyor || e.PointerId != joystickeDokunanParmakID)
        {
            return;
        }

        JoystickDegeriniHesapla(new Vector3(e.Position.X + parmakDeltaPosition.X,
            e.Position.Y + parmakDeltaPosition.Y, parmakDeltaPosition.Z));
    }

    public void ParmakKalkti(PointerEvent e)
    {
        if (!joystickeDokunuluyor || e.PointerId != joystickeDokunanParmakID)
        {
            return;
        }

        ParmakKalktiCustom();
    }

    /// <summary>Lets go of the joystick whichever finger holds it.</summary>
    public void ParmakKalktiCustom()
    {
        joystickeDokunuluyor = false;
        if (joystickImageTR != null)
        {
            joystickImageTR.AnchoredPosition = Vector2.Zero;
        }

        // Zeroed before the event, so a listener that reads the output sees the same value it is
        // passed.
        _sonucDeger = Vector2.Zero;
        joystickHareketEvent.Invoke(Vector2.Zero);
    }

    /// <summary>Puts the knob on the centre and the ring at its offset from the knob.</summary>
    private void Recentre()
    {
        // Needs a knob rectangle; ParmakDokundu has checked it before calling.
        var centre = new Vector2(merkezNoktasi.X, merkezNoktasi.Y);
        SetScreenPosition(joystickImageTR!, centre);
        if (joystickArkaplanImageTR != null)
        {
            SetScreenPosition(joystickArkaplanImageTR,
                centre + new Vector2(arkaplanDeltaPosition.X, arkaplanDeltaPosition.Y));
        }
    }

    /// <summary>The touch area of a dynamic joystick: the whole canvas, under everything else on it.</summary>
    private UiRect MakeTouchArea()
    {
        // Without a canvas above the knob, the area goes under the root of its tree.
        var canvas = joystickImage!.Node.GetInParent<UiCanvas>()?.Node ?? joystickImage.Node.Root;
        var area = new Node(TouchAreaName, canvas);
        area.SetSiblingIndex(0);
        var rect = area.Add(new UiRect());
        rect.Stretch();
        return rect;
    }

    /// <summary>The rectangle's pivot in canvas units.</summary>
    private static Vector2 ScreenPosition(UiRect rect)
    {
        var box = rect.Box;
        return Vector2.Transform(box.Min + (box.Size * rect.Pivot), ParentWorld(rect));
    }

    private static void SetScreenPosition(UiRect rect, Vector2 point)
    {
        // The move is worked out in canvas units and taken back into the parent's space as a
        // direction, without translation, because it is added to the present anchored position.
        Matrix3x2.Invert(ParentWorld(rect), out var inverse);
        rect.AnchoredPosition += Vector2.TransformNormal(point - ScreenPosition(rect), inverse);
    }

    private static Matrix3x2 ParentWorld(UiRect rect)
    {
        // The nearest ancestor with a rectangle supplies the matrix, and plain nodes between are
        // skipped. The canvas is tested first, since positions are already in its units there and
        // need no further transform.
        for (var p = rect.Node.Parent; p != null; p = p.Parent)
        {
            if (p.Get<UiCanvas>() != null)
            {
                return Matrix3x2.Identity;
            }

            if (p.Get<UiRect>() is { } parent)
            {
                return parent.WorldMatrix;
            }
        }

        return Matrix3x2.Identity;
    }
}
