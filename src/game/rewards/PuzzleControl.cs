using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;

namespace Zenvale.Game.Rewards;

/// <summary>
/// The garage's puzzle panel: the list of puzzles, collecting pieces and completing the active one. One set of
/// pieces serves every puzzle in turn; the pieces' keys are shared, and completion returns every piece.
/// </summary>
public sealed partial class PuzzleControl : Component
{
    /// <summary>The list's entry, which the list makes one of per puzzle.</summary>
    public const string PuzzleButtonPath = "Garage/PuzzleButton";

    /// <summary>The list is built a moment after the panel shows, once every piece has its stored state.</summary>
    public const float ListDelay = 0.2f;

    public static PuzzleControl? instance;

    public PuzzlePiece[] PuzzlePieces = [];

    /// <summary>Pieces in their slots, recounted every frame.</summary>
    public int CompletedPuzzlePartCount;

    public Node? PuzzleList_Panel;
    public Node? PuzzleTable_Panel;
    public Node? CompleteAnimation_Panel;

    protected override void OnCreate() => Singleton.Register(ref instance, this);

    protected override void OnDestroyed() => Singleton.Release(ref instance, this);

    /// <summary>The panel shows: every piece takes its stored state, and the list follows.</summary>
    protected override void OnEnabled()
    {
        foreach (var piece in PuzzlePieces)
        {
            piece.PiecesChecker();
        }

        CancelScheduled(PuzzlesChecker);
        Schedule(PuzzlesChecker, ListDelay);
    }

    private static void PlaySound(Func<SoundControl, Engine.Audio.AudioClip?> clip)
    {
        if (SoundControl.instance is { } sound)
        {
            sound.PlaySFX(clip(sound));
        }
    }

    private static void SetText(UiText? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static string Localised(string key) => GameEngine.Current.Localization?.Get(key) ?? key;
}
