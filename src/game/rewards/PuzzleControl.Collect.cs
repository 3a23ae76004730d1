using System.Globalization;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Services;

namespace Zenvale.Game.Rewards;

/// <summary>Collecting pieces: free while credits last or the prize is already owned, otherwise by advertisement.</summary>
public sealed partial class PuzzleControl
{
    /// <summary>A suit puzzle's advertisement gives up to this many pieces; a car puzzle's gives one.</summary>
    public const int SuitPiecesPerAd = 3;

    /// <summary>The collect button's count when the next piece comes from an advertisement.</summary>
    public const string AdPieceMark = "+1";

    /// <summary>This panel asked for a rewarded advertisement and waits for its reward.</summary>
    public bool RewardedRequested;

    /// <summary>The next piece is free.</summary>
    public bool FreeClaim;

    /// <summary>The free piece credits, as stored.</summary>
    public int FreePuzzlePieces;

    /// <summary>The collect button's label, and its credit count or "+1".</summary>
    public UiText? PuzzleAdOrFree_Text;
    public UiText? FreePuzzlePieces_Text;

    /// <summary>The piece drawn last, and how many pieces are out of the box.</summary>
    public int RandomPuzzlePiece;
    public int ActivePiecesCount;

    /// <summary>Collects a piece: free, or through a rewarded advertisement.</summary>
    public void UI_CollectPuzzle()
    {
        ActivePiecesCount = PuzzlePieces.Count(p => p.Node.ActiveSelf);
        if (ActivePiecesCount >= PuzzlePieces.Length)
        {
            return;
        }

        if (FreeClaim)
        {
            CollectNewPiece();
            return;
        }

        if (GameSettings.instance is { } settings && !settings.OnlineOrShowOffline())
        {
            return;
        }

        AdControl.instance?.AllRewardedRequesReset();
        RewardedRequested = true;
        AdControl.instance?.ShowRewardedAd();
    }

    /// <summary>Takes one random piece out of the box; true when there was one to take.</summary>
    public bool CollectNewPiece()
    {
        var hidden = PuzzlePieces.Count(p => !p.Node.ActiveSelf);
        if (hidden == 0)
        {
            return false;
        }

        do
        {
            RandomPuzzlePiece = Rng.Range(0, PuzzlePieces.Length);
        }
        while (PuzzlePieces[RandomPuzzlePiece].Node.ActiveSelf);

        var piece = PuzzlePieces[RandomPuzzlePiece];
        piece.Node.SetActive(true);
        Prefs.SetInt(Keys.PuzzlePieceClaimed(piece.PieceID), 1);
        if (FreeClaim)
        {
            FreePuzzlePieces = Math.Max(FreePuzzlePieces - 1, 0);
            Prefs.SetInt(Keys.FreePuzzlePiece, FreePuzzlePieces);
        }

        FreeClaimDecision();
        RewardedRequested = false;
        return true;
    }

    /// <summary>
    /// The advertisement's reward: one piece, or up to three for a suit puzzle while more than one piece is left
    /// to place. True when a piece was in fact given, so the caller congratulates only then.
    /// </summary>
    public bool RewardedCollectComplete()
    {
        RewardedRequested = false;
        var given = CollectNewPiece();
        if (GiftCarOrDriver)
        {
            for (var extra = 1; extra < SuitPiecesPerAd && CompletedPuzzlePartCount < PuzzlePieces.Length - 1; extra++)
            {
                given |= CollectNewPiece();
            }
        }

        return given;
    }

    /// <summary>The next piece is free while credits remain or when the prize is owned already.</summary>
    private void FreeClaimDecision()
    {
        if (FreePuzzlePieces > 0 || PrizeOwned())
        {
            FreeClaim = true;
            SetText(PuzzleAdOrFree_Text, Localised("FREE"));
            SetText(FreePuzzlePieces_Text, FreePuzzlePieces.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            FreeClaim = false;
            SetText(PuzzleAdOrFree_Text, Localised("WATCHAD"));
            SetText(FreePuzzlePieces_Text, AdPieceMark);
        }
    }

    private bool PrizeOwned()
    {
        if (!PrizeLoaded)
        {
            return false;
        }

        return GiftCarOrDriver
            ? DriverList.instance?.Driver_Suits[GiftDriverID].Buyed == true
            : CarList.instance?.Variant(GiftCarClass, GiftCarModel, GiftCarVariant).Buyed == true;
    }
}
