using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Rewards;

/// <summary>
/// One piece of the board: out of the box (hidden), collected (in the tray) or placed (in its slot), each state
/// stored at once under the piece's id.
/// </summary>
public sealed partial class PuzzlePiece : Component
{
    /// <summary>The piece's slot on the board.</summary>
    public Node? TargetPieces;

    public UiImage? GiftCarImage;

    /// <summary>The suit's picture; its parent is switched with it.</summary>
    public UiImage? GiftDriverImage;

    /// <summary>The tray, and the piece's place in it.</summary>
    public Node? StartParent;
    public Vector3 StartPosition;

    /// <summary>The piece's own graphic, which takes the touches.</summary>
    public UiImage? ThisImage;

    /// <summary>The piece sits in its slot.</summary>
    public bool DraggingComplete;

    public int PieceID;

    /// <summary>The piece's size while it waits in the tray; it is full size on the board and in the hand.</summary>
    public float TrayScale = 1f;

    /// <summary>Takes the stored state: shuffled into the tray when collected, placed when it was placed.</summary>
    public void PiecesChecker()
    {
        if (Node.Parent is { } parent)
        {
            Node.SetSiblingIndex(Rng.Range(0, parent.Children.Count));
        }

        if (Prefs.GetInt(Keys.PuzzlePieceClaimed(PieceID)) == 0)
        {
            Node.SetActive(false);
            return;
        }

        Node.SetActive(true);
        DraggingStatus(Prefs.GetInt(Keys.PuzzlePieceComplete(PieceID)) != 0);
    }

    /// <summary>Puts the piece in its slot (true) or back in the tray (false), and stores which.</summary>
    public void DraggingStatus(bool Status)
    {
        DraggingComplete = Status;
        var home = Status ? TargetPieces : StartParent;
        if (home != null)
        {
            Node.SetParent(home, keepWorldPose: false);
        }

        if (Node.Get<UiRect>() is { } rect)
        {
            rect.AnchoredPosition = Status ? Vector2.Zero : new Vector2(StartPosition.X, StartPosition.Y);
        }

        Transform.LocalScale = new Vector3(Status ? 1f : TrayScale);
        Prefs.SetInt(Keys.PuzzlePieceComplete(PieceID), Status ? 1 : 0);
        PlaySound(Status ? s => s.Button_4 : s => s.Button_Negative);
        ThisImage?.PointerTarget = true;
    }

    /// <summary>Shows the prize's picture of the kind the puzzle awards, and hides the other.</summary>
    public void ShowPrize(bool suit, SKImage? picture)
    {
        if (suit)
        {
            GiftDriverImage?.Picture = picture;
            GiftDriverImage?.Node.Parent?.SetActive(true);
            GiftCarImage?.Node.SetActive(false);
        }
        else
        {
            GiftCarImage?.Picture = picture;
            GiftCarImage?.Node.SetActive(true);
            GiftDriverImage?.Node.Parent?.SetActive(false);
        }
    }

    private static void PlaySound(Func<SoundControl, Engine.Audio.AudioClip?> clip)
    {
        if (SoundControl.instance is { } sound)
        {
            sound.PlaySFX(clip(sound));
        }
    }
}
