/*
 * Runs the tournament pages of the menu: a medal table by game mode, and a bracket chart from
 * which the next race starts. LevelList holds the tournament itself, and these methods read its
 * brackets and progress, redraw the views from them and call it to create or reset a draw.
 * Pressing a mode button creates a draw unless one is active, then fills the chart; starting a
 * race marks the tournament active and opens the scene. TournamentPassedLevel steers nearly
 * everything, as it is both the number of brackets behind the player and the index of the next
 * one. While the chart is open, TournamentFrame has to run once a frame to pan it from slot to
 * slot.
 */
using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The tournament: one button per game mode with its medals, and the bracket chart that pans.</summary>
public sealed partial class MenuControl
{
    /// <summary>How fast the chart eases towards the slot in view, per second.</summary>
    public const float BracketPanRate = 3f;

    /// <summary>Seconds the chart rests on the next race's bracket, and on every other slot.</summary>
    public const float BracketRestNext = 6f;
    /// <summary>
    /// At the two rests, a round of four slots with a race still to run takes about 6 + 3 + 3 + 3 =
    /// 15 seconds.
    /// </summary>
    public const float BracketRestOther = 3f;

    /// <summary>
    /// Upper bound for the button indices cast to GameModes, taken from the enum member so that the
    /// check follows the enum's numbering.
    /// </summary>
    private const int LastGameModeButton = (int)LevelList.GameModes.STUNT;

    public Node? Tournament_Panel;
    public Node? TournamentCreate_Panel;
    public Node? TournamentExit_Panel;
    public Node? TournamentLevelLock;
    public UiText? TournamentStatus_Text;
    public UiText? TournamentMode_Text;
    public UiImage? TournamentMode_Image;
    public Node? TournamentBracket_Panel;

    /// <summary>The three brackets in order, then the winner's place.</summary>
    public UI_TournamentBrackets[] UI_TournamentBracket = [];
    public MenuTournament_Medals[] MenuTournamentMedals = [];
    /// <summary>
    /// Index of the slot in view, and the seconds it still rests there; the view moves on only once
    /// the timer has dropped below zero.
    /// </summary>
    public int TournamentBracketPanelAnimation_Frame;
    public float TournamentBracketPanelAnimation_Timer;

    /// <summary>
    /// One row of medal texts. Rows and texts are matched to LevelList.TournamentMedals purely by
    /// position, so their order here must be the order there.
    /// </summary>
    public sealed class MenuTournament_Medals
    {
        public MenuMedal_Class[] MenuMedalClass = [];

        public sealed class MenuMedal_Class
        {
            public UiText? TornamentMedalText;
        }
    }

    public sealed class UI_TournamentBrackets
    {
        public LevelList.TournamentBracketStatus BracketStatus;
        public UiImage? Place_Image;

        /// <summary>The bracket's place and mode in words, beside its picture.</summary>
        public UiText? Place_Text;
        /// <summary>
        /// DrawBracket first hides these three and then shows one at most: lost, passed, or next to
        /// race. A bracket further ahead shows none.
        /// </summary>
        public Node? LoseRace_Image;
        public Node? Complete_Image;
        public Node? SelectedFrame;

        /// <summary>Where the chart is panned to show this slot.</summary>
        public Vector3 UI_BraketPanelPosition;
        /// <summary>
        /// Matched by position to the bracket's racers. In the winner's place only the first entry
        /// is used.
        /// </summary>
        public UI_TournamentRacers[] UI_TournamentRacer = [];

        public sealed class UI_TournamentRacers
        {
            public UiText? PlayerName_Text;

            /// <summary>Each picture sits in a frame, its parent, shown and hidden with it.</summary>
            public UiImage? Car_Image;
            public UiImage? Driver_Image;
            public Node? EmptySlot;
            public Node? ReadyForRace_Image;
            public Node? Winner_Image;
            public Node? Loser_Image;
        }
    }

    public void UI_TournamentButton()
    {
        if (!PassGuard())
        {
            return;
        }

        RestartLogo();
        JoinRace_Panel?.SetActive(false);
        Tournament_Panel?.SetActive(true);
        TournamentPanelRefresh();
        PlaySound(s => s.Button_1);
    }

    public void UI_TournamentButton_Back() => BackToRaceHub(Tournament_Panel);

    /// <summary>Copies the medal counts of every game mode into their texts.</summary>
    public void TournamentPanelRefresh()
    {
        // Without a LevelList the array is empty, so the loop does nothing and the texts keep what
        // they showed. Both loops stop at the shorter side, so extra rows or extra medals are
        // ignored.
        var medals = LevelList.instance?.TournamentMedals ?? [];
        for (var i = 0; i < MenuTournamentMedals.Length && i < medals.Length; i++)
        {
            var row = MenuTournamentMedals[i].MenuMedalClass;
            for (var j = 0; j < row.Length && j < medals[i].MedalClass.Length; j++)
            {
                var count = medals[i].MedalClass[j].MedalCount;
                SetText(row[j].TornamentMedalText, count.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>A mode button (0 to 4, sprint to stunt) opens the bracket chart; any other index keeps the
    /// mode.</summary>
    public void UI_TournamentCreate_Button(int ModeIndex)
    {
        // Starts the tour at the first bracket by standing on the last slot with no rest left.
        // With four slots the frame is 3; one TournamentFrame takes the timer below zero, and the
        // following one moves to (3 + 1) % 4 = 0.
        TournamentBracketPanelAnimation_Timer = 0;
        TournamentBracketPanelAnimation_Frame = Math.Max(0, UI_TournamentBracket.Length - 1);
        RestartLogo();
        TournamentCreate_Panel?.SetActive(true);
        PlaySound(s => s.Button_1);
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        if (ModeIndex >= 0 && ModeIndex <= LastGameModeButton)
        {
            levels.TournamentGameMode = (LevelList.GameModes)ModeIndex;
        }

        // An active tournament keeps its draw, so reopening the chart between races shows the same
        // racers and results.
        if (!levels.TournamentActive)
        {
            levels.CreateTournament();
        }

        DrawBrackets(levels);
    }

    /// <summary>Starts the race of the next bracket; once the tournament is over there is none.</summary>
    public void UI_TournamentStart_Button()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        // The range test must come before the indexing: after the last bracket this equals the
        // array's length, for example 3 with three brackets, and no race is left to start.
        var next = levels.TournamentPassedLevel;
        if (next < 0 || next >= levels.TournamentBracket.Length || levels.TournamentEliminated ||
            levels.TournamentBracket[next].Level is not { } level)
        {
            return;
        }

        // The race's mode and level are stored before the scene is opened. TournamentActive is
        // what later makes the mode button keep this draw and the back button ask before leaving.
        levels.RaceMode = LevelList.RaceModes.TOURNAMENT;
        levels.ActiveLevel = level;
        levels.TournamentActive = true;
        PlaySound(s => s.Button_Positive);
        GeneralManager.instance?.OpenScene(SceneNames.Race(level));
    }

    /// <summary>Leaves the chart: a fresh draw simply closes, a lost tournament is cleared at once, and a running or
    /// won one asks first.</summary>
    public void UI_TournamentCreate_Back()
    {
        var levels = LevelList.instance;
        if (levels == null || !levels.TournamentActive)
        {
            TournamentCreate_Panel?.SetActive(false);
        }
        else if (levels.TournamentEliminated)
        {
            TournamentCreate_Panel?.SetActive(false);
            levels.TournamentReset();
        }
        else
        {
            // Only asks; the chart stays open and nothing is reset until UI_TournamentExit gets a
            // yes.
            TournamentExit_Panel?.SetActive(true);
        }

        PlaySound(s => s.Button_2);
        levels?.RefreshTournamentMedals();
        // Comes last because it only copies counts, so it must run after the calls that may change
        // them.
        TournamentPanelRefresh();
    }

    /// <summary>The answer to "leave the tournament?".</summary>
    public void UI_TournamentExit(bool ExitYes)
    {
        TournamentExit_Panel?.SetActive(false);
        if (ExitYes && LevelList.instance is { } levels)
        {
            TournamentCreate_Panel?.SetActive(false);
            levels.RefreshTournamentMedals();
            levels.TournamentReset();
            TournamentPanelRefresh();
        }

        PlaySound(s => s.Button_2);
    }

    /// <summary>Eases the chart towards the slot in view and moves the view on when the slot's rest is over.</summary>
    private void TournamentFrame()
    {
        // The empty check also protects the code below: Clamp would throw with an upper bound of
        // -1, and the modulo would divide by zero.
        if (TournamentCreate_Panel is not { ActiveSelf: true } || UI_TournamentBracket.Length == 0)
        {
            return;
        }

        var dt = Time.DeltaTime;
        var slot = Math.Clamp(TournamentBracketPanelAnimation_Frame, 0, UI_TournamentBracket.Length - 1);
        if (TournamentBracket_Panel != null)
        {
            var target = UI_TournamentBracket[slot].UI_BraketPanelPosition;
            // An interface strip is placed by its rectangle; anything else by its transform.
            var rect = TournamentBracket_Panel.Get<UiRect>();
            // Z is taken from the transform because an anchored position has only X and Y; all
            // three then ease towards the target.
            var at = rect != null
                ? new Vector3(rect.AnchoredPosition, TournamentBracket_Panel.Transform.LocalPosition.Z)
                : TournamentBracket_Panel.Transform.LocalPosition;
            // Covers a share of the remaining distance, so the chart slows as it arrives. At 60
            // frames a second the share is 3 / 60 = 0.05; a frame of a third of a second or longer
            // is capped at 1 and lands on the target without overshooting.
            var moved = Vector3.Lerp(at, target, Math.Clamp(BracketPanRate * dt, 0f, 1f));
            TournamentBracket_Panel.Transform.LocalPosition = moved;
            if (rect != null)
            {
                rect.AnchoredPosition = new Vector2(moved.X, moved.Y);
            }
        }

        if (TournamentBracketPanelAnimation_Timer >= 0)
        {
            TournamentBracketPanelAnimation_Timer -= dt;
            return;
        }

        // Wraps from the last slot to the first. Once all brackets are passed, the next index
        // equals the bracket count, so the longer rest falls on the winner's place.
        TournamentBracketPanelAnimation_Frame = (slot + 1) % UI_TournamentBracket.Length;
        var next = LevelList.instance?.TournamentPassedLevel ?? 0;
        TournamentBracketPanelAnimation_Timer =
            TournamentBracketPanelAnimation_Frame == next ? BracketRestNext : BracketRestOther;
    }

    private void DrawBrackets(LevelList levels)
    {
        var passed = levels.TournamentPassedLevel;
        var brackets = levels.TournamentBracket;
        if (passed >= 0 && passed < brackets.Length)
        {
            SetText(TournamentStatus_Text, Localised(brackets[passed].StatusTitle));
        }

        // The mode shown comes from the first bracket's level, not from TournamentGameMode, so it
        // describes the draw on the chart even if another mode button was pressed.
        if (brackets.Length > 0 && brackets[0].Level is { } first)
        {
            SetText(TournamentMode_Text, Localised(first.Game_Mode.ToString()));
            if (TournamentMode_Image != null)
            {
                TournamentMode_Image.Picture = first.Mode_Sprite;
            }
        }

        for (var i = 0; i < brackets.Length && i < UI_TournamentBracket.Length; i++)
        {
            DrawBracket(levels, brackets[i], UI_TournamentBracket[i], i);
        }

        // The slot just after the last bracket is the winner's place. It is drawn after the loop
        // because DrawBracket hides TournamentLevelLock, which a finished tournament shows again.
        if (UI_TournamentBracket.Length > brackets.Length)
        {
            DrawWinnerPlace(levels, UI_TournamentBracket[brackets.Length]);
        }
    }

    private void DrawBracket(LevelList levels, LevelList.Bracket bracket, UI_TournamentBrackets slot, int i)
    {
        var passed = levels.TournamentPassedLevel;
        if (slot.Place_Image != null)
        {
            slot.Place_Image.Picture = bracket.Level?.Place_Sprite;
        }

        SetText(slot.Place_Text, bracket.Level is { } level
            ? Localised(level.Game_Place.ToString()) + " · " + Localised(level.Game_Mode.ToString())
            : "");
        slot.SelectedFrame?.SetActive(false);
        slot.LoseRace_Image?.SetActive(false);
        slot.Complete_Image?.SetActive(false);
        TournamentLevelLock?.SetActive(false);
        // The current bracket is lost when the tournament is eliminated; an earlier one goes by
        // its own stored result. With passed at 1 and the player eliminated, slot 1 shows the
        // loss, slot 0 follows its LoseLevel and slot 2 gets no mark.
        var lost = i == passed ? levels.TournamentEliminated : i < passed && bracket.LoseLevel;
        if (lost)
        {
            slot.LoseRace_Image?.SetActive(true);
            TournamentLevelLock?.SetActive(true);
        }
        else if (i == passed)
        {
            slot.SelectedFrame?.SetActive(true);
        }
        else if (i < passed)
        {
            slot.Complete_Image?.SetActive(true);
        }

        for (var j = 0; j < slot.UI_TournamentRacer.Length && j < bracket.TournamentRacer.Length; j++)
        {
            var racer = bracket.TournamentRacer[j];
            var view = slot.UI_TournamentRacer[j];
            FillRacer(view, racer);
            // Racers stay hidden behind empty slots until their bracket is reached. With passed at
            // 1, slot 0 shows winners and losers, slot 1 shows racers ready to race, and slot 2
            // shows empty places.
            ShowRacer(view, i <= passed);
            view.ReadyForRace_Image?.SetActive(i == passed);
            view.Winner_Image?.SetActive(i < passed && racer.Winner);
            view.Loser_Image?.SetActive(i < passed && !racer.Winner);
        }
    }

    private void DrawWinnerPlace(LevelList levels, UI_TournamentBrackets place)
    {
        if (place.UI_TournamentRacer.Length == 0)
        {
            return;
        }

        var view = place.UI_TournamentRacer[0];
        var brackets = levels.TournamentBracket;
        // A winner exists only once every bracket is passed, and is the first racer flagged as
        // such in the last one. The length test keeps the [^1] index from failing on an empty
        // array.
        var winner = levels.TournamentPassedLevel >= brackets.Length && brackets.Length > 0
            ? brackets[^1].TournamentRacer.FirstOrDefault(r => r.Winner)
            : null;
        if (levels.TournamentPassedLevel >= brackets.Length)
        {
            SetText(TournamentStatus_Text, Localised("FINISH"));
            TournamentLevelLock?.SetActive(true);
        }

        if (winner == null)
        {
            ShowRacer(view, false);
            view.Winner_Image?.SetActive(false);
            return;
        }

        FillRacer(view, winner);
        ShowRacer(view, true);
        view.Winner_Image?.SetActive(true);
    }

    private static void FillRacer(UI_TournamentBrackets.UI_TournamentRacers view, LevelList.Bracket.Racer racer)
    {
        SetText(view.PlayerName_Text, racer.Name);
        if (view.Car_Image != null)
        {
            view.Car_Image.Picture = CarVariantAt(racer.TournamentCarClass, racer.TournamentCarModel,
                racer.TournamentCarVariant)?.UI_CarPicture;
        }

        if (view.Driver_Image != null)
        {
            var suits = DriverList.instance?.Driver_Suits ?? [];
            var code = racer.TournamentDriverCode;
            // The driver code serves as a position in Driver_Suits; one outside the array clears
            // the picture, so no earlier racer's suit stays on view.
            view.Driver_Image.Picture = code >= 0 && code < suits.Length ? suits[code].UI_DriverPicture : null;
        }
    }

    /// <summary>A racer's name, car and driver, or the empty slot in their place.</summary>
    private static void ShowRacer(UI_TournamentBrackets.UI_TournamentRacers view, bool shown)
    {
        view.PlayerName_Text?.Node.SetActive(shown);
        view.Car_Image?.Node.Parent?.SetActive(shown);
        view.Driver_Image?.Node.Parent?.SetActive(shown);
        view.EmptySlot?.SetActive(!shown);
        // Hiding also clears the result marks, which would otherwise remain over the empty slot.
        // When showing, they are left for the caller to set.
        if (!shown)
        {
            view.ReadyForRace_Image?.SetActive(false);
            view.Winner_Image?.SetActive(false);
            view.Loser_Image?.SetActive(false);
        }
    }

    /// <summary>The catalogue's variant at a position, or none when the position is past its arrays.</summary>
    public static CarList.CarClass.CarModel.CarVariant? CarVariantAt(int classIndex, int modelIndex, int variantIndex)
    {
        // A missing model and a variant index outside the array, negative included, both give
        // null. With three variants, 0 to 2 are found, while -1 and 3 are not.
        var model = FindModel(classIndex, modelIndex);
        return model != null && variantIndex >= 0 && variantIndex < model.Car_Variant.Length
            ? model.Car_Variant[variantIndex]
            : null;
    }
}
