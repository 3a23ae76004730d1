using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Rewards;

/// <summary>The list page: an entry per puzzle, three a row, and the summary of the puzzle being assembled.</summary>
public sealed partial class PuzzleControl
{
    /// <summary>The list's content: its width, a row's height, the margin below, and entries per row.</summary>
    public const float ListWidth = 916f;
    public const float RowHeight = 302f;
    public const float ListMargin = 20f;
    public const int EntriesPerRow = 3;

    /// <summary>The mark of the list when every puzzle is done, before the localised word.</summary>
    public const string AllDoneMark = "%100 ";

    public int TotalPuzzleCount;

    /// <summary>The template of a list entry, kept hidden under the list.</summary>
    public PuzzleButton? PuzzleButton;

    public PuzzleButton? Temp_PuzzleButton;
    public UiRect? PuzzleListParent;
    public Node? Continue_Button;

    /// <summary>The 0-based index of the puzzle being assembled; the puzzle count when none is left.</summary>
    public int ActivePuzzle { get; private set; }

    /// <summary>Rebuilds the list and the active puzzle's summary, and decides whether the next piece is free.</summary>
    public void PuzzlesChecker()
    {
        TotalPuzzleCount = Prefs.GetInt(Keys.TotalPuzzleCount);
        FreePuzzlePieces = Prefs.GetInt(Keys.FreePuzzlePiece);
        ClearEntries();
        ActivePuzzle = ActiveIndex(TotalPuzzleCount);
        PrizeLoaded = false;
        var shown = 0;
        for (var i = 0; i < TotalPuzzleCount; i++)
        {
            if (StoredPrize(i + 1) is { } prize)
            {
                Entry(i, prize);
                shown++;
            }
        }

        PuzzleListParent?.SizeDelta = new Vector2(ListWidth, ListHeight(shown));
        if (ActivePuzzle >= TotalPuzzleCount)
        {
            ContinueCar_Image?.Node.SetActive(false);
            ContinueDriver_Image?.Node.SetActive(false);
            SetText(ContinueTitle_Text, Localised("PUZZLES"));
            SetText(ContinueProgress_Text, AllDoneMark + Localised("COMPLETE"));
            Continue_Button?.SetActive(false);
        }

        PuzzleButton?.Node.SetActive(false);
        FreeClaimDecision();
        PuzzleList_Panel?.SetActive(true);
        PuzzleTable_Panel?.SetActive(false);
        CompleteAnimation_Panel?.SetActive(false);
    }

    /// <summary>The list's height for so many entries: whole rows, and always room for one more.</summary>
    public static float ListHeight(int entries) => (entries / EntriesPerRow + 1) * RowHeight + ListMargin;

    /// <summary>Opens the board of the active puzzle.</summary>
    public void UI_PuzzleListContinue()
    {
        if (Continue_Button is not { ActiveSelf: true })
        {
            return;
        }

        PuzzleList_Panel?.SetActive(false);
        PuzzleTable_Panel?.SetActive(true);
        foreach (var piece in PuzzlePieces)
        {
            piece.PiecesChecker();
        }
    }

    private void Entry(int i, Prize prize)
    {
        if (PuzzleListParent == null)
        {
            return;
        }

        var node = Engine.Templates.Instantiate(PuzzleButtonPath, PuzzleListParent.Node);
        Temp_PuzzleButton = node?.Get<PuzzleButton>();
        if (node == null || Temp_PuzzleButton is not { } entry)
        {
            return;
        }

        var number = (i + 1).ToString(CultureInfo.InvariantCulture);
        node.Name = nameof(PuzzleButton) + ":" + number;
        node.SetActive(true);
        node.Transform.LocalScale = Vector3.One;
        SetText(entry.PuzzleOrder_Text, number);
        Continue_Button?.SetActive(true);
        entry.CompletePuzzle_Image?.SetActive(i < ActivePuzzle);
        entry.SelectedPuzzle_Image?.SetActive(i == ActivePuzzle);
        entry.ButtonScaler_Puzzle?.Enabled = i == ActivePuzzle;
        if (i == ActivePuzzle)
        {
            SetText(ContinueProgress_Text, PuzzlePieces.Length.ToString(CultureInfo.InvariantCulture) + "/" +
                CompletedPuzzlePartCount.ToString(CultureInfo.InvariantCulture) + " " + Localised("COMPLETE"));
            LoadPrize(i);
        }

        entry.PuzzleObject_Image?.Picture = Picture(prize);
    }

    private void ClearEntries()
    {
        if (PuzzleListParent == null)
        {
            return;
        }

        foreach (var child in PuzzleListParent.Node.Children.ToList())
        {
            if (child != PuzzleButton?.Node)
            {
                child.Destroy();
            }
        }
    }
}
