using System.Globalization;
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Vehicles;

/// <summary>
/// The placement of one on-screen driving control, per control style, kept in the saved state. A layout-editor
/// control (a settings preview) can be dragged and stores where it is dropped; a load-only control (the race's)
/// reads the same keys, shared through <see cref="ButtonCode"/>. A place is anchored to the nearer bottom corner,
/// so a layout keeps its distances to the screen's edges on any screen shape.
/// </summary>
public sealed partial class ControllerButtonData : Component
{
    /// <summary>Local x positions below this count as the left side.</summary>
    private const float LeftSideBelow = -1f;

    /// <summary>A saved vector shorter than this (squared) means nothing is stored.</summary>
    private const float NothingStored = 1e-10f;

    private static readonly Vector2 LeftCorner = new(0f, 0f);
    private static readonly Vector2 RightCorner = new(1f, 0f);

    /// <summary>Identity of the control; a race control and its preview share it and so share their keys.</summary>
    public int ButtonCode;

    /// <summary>True for layout-editor controls, false for load-only controls.</summary>
    public bool PositionSaverMode;

    /// <summary>The scene's default place per style: anchored x, y and the side marker z.</summary>
    public Vector3 First_PositionTouchScreen;
    public Vector3 First_PositionGyro;
    public Vector3 First_PositionSteeringWheel;

    /// <summary>The place last loaded or saved per style.</summary>
    public Vector3 Saved_PositionTouchScreen;
    public Vector3 Saved_PositionGyro;
    public Vector3 Saved_PositionSteeringWheel;

    /// <summary>What is placed; the control's own rectangle when not set.</summary>
    public UiRect? rectTransform;

    /// <summary>The companion that slides the control aside, told before and after a reload.</summary>
    public PositionChangeSwitch? PositionChanger;

    /// <summary>The on-screen steering wheel, set straight again after the control moves.</summary>
    public ControlsWheel? UI_Steer;

    private UiRect? Rect => rectTransform ??= Node.Get<UiRect>();

    protected override void OnStart()
    {
        if (PositionSaverMode)
        {
            // The settings screen loads its previews.
            return;
        }

        if (PositionChanger != null)
        {
            PositionChanger.PositionSaving = true;
        }

        LoadPosition();
        PositionChanger?.PositionSave();
        UI_Steer?.SteeringWheelInit();
        var s = GameSettings.instance?.ControllerButtonSize ?? 1f;
        Transform.LocalScale = new Vector3(s, s, s);
    }

    /// <summary>Places the control from its keys for the current style; with nothing stored, at the default.</summary>
    public void LoadPosition()
    {
        if (!TryStyle(out var word) || Rect is not { } rect)
        {
            return;
        }

        var saved = ReadKeys(word, Saved(word));
        SetSaved(word, saved);
        Place(rect, saved);
        if (saved.LengthSquared() >= NothingStored)
        {
            return;
        }

        Place(rect, First(word));
        if (PositionSaverMode)
        {
            SavePosition();
            Place(rect, ReadKeys(word, Saved(word)));
        }
    }

    /// <summary>Stores the current place for the current style; layout-editor controls only.</summary>
    public void SavePosition()
    {
        if (!PositionSaverMode || !TryStyle(out var word) || Rect is not { } rect)
        {
            return;
        }

        AnchorAlignChecker();
        var saved = new Vector3(rect.AnchoredPosition, LocalX(rect));
        SetSaved(word, saved);
        Prefs.SetFloat(Key(word, 'X'), saved.X);
        Prefs.SetFloat(Key(word, 'Y'), saved.Y);
        Prefs.SetFloat(Key(word, 'Z'), saved.Z);
    }

    /// <summary>Back to the scene's default: a layout-editor control clears its keys first.</summary>
    public void ResetButtons()
    {
        if (PositionSaverMode && TryStyle(out var word))
        {
            Prefs.SetFloat(Key(word, 'X'), 0f);
            Prefs.SetFloat(Key(word, 'Y'), 0f);
            Prefs.SetFloat(Key(word, 'Z'), 0f);
            SetSaved(word, Vector3.Zero);
        }

        LoadPosition();
    }

    /// <summary>Re-anchors the control to the bottom corner on its side, keeping where it is drawn.</summary>
    public void AnchorAlignChecker()
    {
        if (!PositionSaverMode || Rect is not { } rect)
        {
            return;
        }

        var x = LocalX(rect);
        var corner = x < LeftSideBelow ? LeftCorner : RightCorner;
        if (rect.AnchorMin == corner && rect.AnchorMax == corner)
        {
            return;
        }

        var parent = ParentBox(rect);
        var pivotAt = PivotInParent(rect, parent);
        rect.SetAnchors(corner, corner);
        rect.AnchoredPosition = pivotAt - (parent.Min + corner * parent.Size);
    }

    private static string? WordOf(GameSettings.MobileControllerStyle style) => style switch
    {
        GameSettings.MobileControllerStyle.ButonControls => "BUTTON",
        GameSettings.MobileControllerStyle.GyroControls => "GYRO",
        GameSettings.MobileControllerStyle.SteeringWheelControls => "WHEEL",
        _ => null,
    };

    /// <summary>The rectangle the control lays out in, in the frame its own box is in.</summary>
    private static UiBox ParentBox(UiRect rect) =>
        rect.Node.Parent?.Get<UiRect>()?.Box ??
        rect.Canvas?.Box ?? new UiBox(0, 0, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);

    private static Vector2 ParentPivot(UiRect rect) => rect.Node.Parent?.Get<UiRect>()?.Pivot ?? new(0.5f, 0.5f);

    /// <summary>Where the control's pivot is in its parent's frame.</summary>
    private static Vector2 PivotInParent(UiRect rect, UiBox parent)
    {
        var box = rect.ComputeBox(parent);
        return box.Min + box.Size * rect.Pivot;
    }

    /// <summary>The control's place from its parent's pivot (the middle of a full-screen parent).</summary>
    private static Vector2 LocalPosition(UiRect rect)
    {
        var parent = ParentBox(rect);
        return PivotInParent(rect, parent) - (parent.Min + parent.Size * ParentPivot(rect));
    }

    private static float LocalX(UiRect rect) => LocalPosition(rect).X;

    private static void Place(UiRect rect, Vector3 place)
    {
        var corner = place.Z < LeftSideBelow ? LeftCorner : RightCorner;
        rect.SetAnchors(corner, corner);
        rect.AnchoredPosition = new Vector2(place.X, place.Y);
    }

    private bool TryStyle(out string word)
    {
        var style = GameSettings.instance?.SelectedController ?? GameSettings.MobileControllerStyle.ButonControls;
        word = WordOf(style) ?? "";
        return word.Length > 0;
    }

    private string Key(string word, char axis) =>
        Keys.ControlLayout(ButtonCode.ToString(CultureInfo.InvariantCulture), word, axis);

    private Vector3 ReadKeys(string word, Vector3 fallback) => new(
        Prefs.GetFloat(Key(word, 'X'), fallback.X),
        Prefs.GetFloat(Key(word, 'Y'), fallback.Y),
        Prefs.GetFloat(Key(word, 'Z'), fallback.Z));

    private Vector3 First(string word) => word switch
    {
        "GYRO" => First_PositionGyro,
        "WHEEL" => First_PositionSteeringWheel,
        _ => First_PositionTouchScreen,
    };

    private Vector3 Saved(string word) => word switch
    {
        "GYRO" => Saved_PositionGyro,
        "WHEEL" => Saved_PositionSteeringWheel,
        _ => Saved_PositionTouchScreen,
    };

    private void SetSaved(string word, Vector3 value)
    {
        switch (word)
        {
            case "GYRO":
                Saved_PositionGyro = value;
                break;
            case "WHEEL":
                Saved_PositionSteeringWheel = value;
                break;
            default:
                Saved_PositionTouchScreen = value;
                break;
        }
    }
}
