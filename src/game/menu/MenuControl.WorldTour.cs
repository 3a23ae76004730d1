/*
 * Builds the world-tour row by copying one template card per level, so a card's place in the row
 * is its index in WorldTourLevelList. Opening the page rebuilds the row; choosing a card fills the
 * pane and stores that index in LevelList, where the race button reads it back. While the panel
 * shows, OnFrame calls WorldTourFrame, which works out the place in view from the row's x alone
 * and drives the place toggles and the background from it. WorldTour_LastLevel counts from 1,
 * while LevelCode and WorldTour_SelectedLevel count from 0.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;

namespace Zenvale.Game.Menu;

/// <summary>The world-tour page: one long row of levels by place, a level's classes with their bests, its race.</summary>
public sealed partial class MenuControl
{
    /// <summary>A card's cell, the cards' scale, and one place's span of nine cells.</summary>
    public const float WorldTourCell = 540f;
    /// <summary>
    /// Also the size a card returns to when it stops being the chosen one.
    /// </summary>
    public const float WorldTourCardScale = 0.93f;
    public const float WorldTourPlaceSpan = 4860f;

    /// <summary>How far the background moves from one place to the next, and its easing rate per second.</summary>
    public const float WorldTourBackgroundStep = 2340f;
    /// <summary>
    /// Multiplied by the frame time to give the share of the remaining way covered, so the
    /// background slows as it nears its target.
    /// </summary>
    private const float BackgroundEase = 2f;

    /// <summary>Row positions where the second, third and fourth places come into view: 8, 17 and 26 cells.</summary>
    private static readonly float[] PlaceEdges = [-4320f, -9180f, -14040f];

    /// <summary>
    /// Must match the three-element label arrays built below; a larger number would index past
    /// their ends.
    /// </summary>
    private const int ShownClassSlots = 3;

    public Node? WorldTour_Panel;
    public UiRect? ListParent_WorldTour;
    public UiRect? Background_WorldTour;

    /// <summary>The row's card template, never destroyed, and the copy the page makes of it under a parent.</summary>
    public LevelButton? LevelButton_WorldTour;
    /// <summary>
    /// A missing delegate or a null result ends the spawning loop early.
    /// </summary>
    public Func<Node, LevelButton>? LevelButton_WorldTour_Copy;

    /// <summary>
    /// Tint of a class mark on a card while that class has no best above zero.
    /// </summary>
    public SKColor UnplayedLevel_Color = new(0x4A, 0x52, 0x5E);

    public UiImage? ModeImage;
    public UiText? ModeText;
    public UiText? PlaceText;
    public UiText? LevelText;
    public UiImage? ClassImage_1;
    public UiImage? ClassImage_2;
    public UiImage? ClassImage_3;
    public UiText? ClassText_1;
    public UiText? ClassText_2;
    public UiText? ClassText_3;
    public UiText? BestScoreText_1;
    public UiText? BestScoreText_2;
    public UiText? BestScoreText_3;
    public UiText? RewardText_1;
    public UiText? RewardText_2;
    public UiText? RewardText_3;
    public Node? LevelLockedButton;

    public Toggle? PlaceFilterToggle_1_Store;
    public Toggle? PlaceFilterToggle_2_Store;
    public Toggle? PlaceFilterToggle_3_Store;
    public Toggle? PlaceFilterToggle_4_Store;

    /// <summary>
    /// The card the spawner made last, not the chosen one.
    /// </summary>
    public LevelButton? Temp_LB_WorldTour;
    /// <summary>
    /// The chosen card, kept so that the next choice can stop its pulse; null from a rebuild until
    /// a card is chosen.
    /// </summary>
    public LevelButton? Temp_LB_Script_WorldTour;

    /// <summary>Where the background eases to: the place in view's position.</summary>
    public float WorldTourBackgroundPosition;

    public float Minutes;
    public float Seconds;
    public float MilliSeconds;

    public void UI_WorldTourButton()
    {
        // A refused guard leaves the current page as it is, before any panel is switched.
        if (!PassGuard())
        {
            return;
        }

        JoinRace_Panel?.SetActive(false);
        WorldTour_Panel?.SetActive(true);
        WorldTourLevels_ButtonSpawner();
        PlaySound(s => s.Button_1);
        RestartLogo();
    }

    public void UI_WorldTourButton_Back() => BackToRaceHub(WorldTour_Panel);

    /// <summary>Rebuilds the row; the last opened level's card is chosen and sits in view.</summary>
    public void WorldTourLevels_ButtonSpawner()
    {
        if (LevelList.instance is not { } levels || ListParent_WorldTour == null)
        {
            return;
        }

        LevelCardFill.ClearRow(ListParent_WorldTour.Node, LevelButton_WorldTour?.Node);
        LevelButton_WorldTour?.Node.SetActive(true);
        // The old row's cards have just been cleared, so the reference to the one chosen among
        // them must go too.
        Temp_LB_Script_WorldTour = null;
        var list = levels.WorldTourLevelList;
        for (var i = 0; i < list.Count; i++)
        {
            if (LevelButton_WorldTour_Copy?.Invoke(ListParent_WorldTour.Node) is not { } card)
            {
                // Leaves only the loop, so the template is still hidden and the row still sized
                // below.
                break;
            }

            Temp_LB_WorldTour = card;
            FillWorldTourCard(card, list[i], i);
            // The last level counts from 1: a value of 5 matches the card at i = 4.
            if (levels.WorldTour_LastLevel == i + 1 && card.Node.Get<Toggle>() is { } toggle)
            {
                toggle.IsOn = true;
            }
        }

        LevelButton_WorldTour?.Node.SetActive(false);
        // The width follows the level list, one cell a level: 36 levels give 36 * 540 = 19440. The
        // height is kept.
        ListParent_WorldTour.SizeDelta = new Vector2(list.Count * WorldTourCell,
            ListParent_WorldTour.SizeDelta.Y);
        // Shifts the row left by the cells before the last level: level 1 gives x = 0, level 10
        // gives 540 - 5400 = -4860, which is where the second place starts.
        ListParent_WorldTour.AnchoredPosition = new Vector2(WorldTourCell - WorldTourCell * levels.WorldTour_LastLevel,
            ListParent_WorldTour.AnchoredPosition.Y);
        if (ListParent_WorldTour.Node.Get<ToggleGroup>() is { } group)
        {
            group.AllowSwitchOff = false;
        }
    }

    /// <summary>A card chosen: the pane shows its level, the three classes' bests and their coins.</summary>
    public void UI_WorldTourLevel_Button(LevelButton? LevelButton)
    {
        var levels = LevelList.instance;
        // A card whose index is outside the list changes nothing, so the earlier choice and the
        // pane stay as they were.
        if (LevelButton == null || levels == null || LevelButton.LevelCode < 0 ||
            LevelButton.LevelCode >= levels.WorldTourLevelList.Count)
        {
            return;
        }

        // Choosing the same card again skips this, so its pulse is not stopped and its scale not
        // reset.
        if (Temp_LB_Script_WorldTour is { IsDestroyed: false } previous && previous != LevelButton)
        {
            LevelCardFill.Pulse(previous, false);
            // A pulse writes the scale directly, so a card that stops pulsing needs its resting
            // size put back.
            previous.Transform.LocalScale = new Vector3(WorldTourCardScale);
        }

        Temp_LB_Script_WorldTour = LevelButton;
        LevelCardFill.Pulse(LevelButton, true);
        // The race button starts from this index, not from the card, so the choice outlives the
        // row's cards.
        levels.WorldTour_SelectedLevel = LevelButton.LevelCode;
        var level = levels.WorldTourLevelList[LevelButton.LevelCode];
        if (ModeImage != null)
        {
            ModeImage.Picture = level.Mode_Sprite;
        }

        SetText(ModeText, Localised(level.Game_Mode.ToString()));
        SetText(PlaceText, Localised(level.Game_Place.ToString()));
        SetText(LevelText, LevelCardFill.Number(LevelButton.LevelCode + 1));
        UiImage?[] images = [ClassImage_1, ClassImage_2, ClassImage_3];
        UiText?[] names = [ClassText_1, ClassText_2, ClassText_3];
        UiText?[] bests = [BestScoreText_1, BestScoreText_2, BestScoreText_3];
        UiText?[] rewards = [RewardText_1, RewardText_2, RewardText_3];
        // Decides how BestText reads the same float: as points in these two modes, as a time in
        // the others.
        var scored = level.Game_Mode is LevelList.GameModes.DRIFT or LevelList.GameModes.STUNT;
        // Stops at the shorter of the pane's slots and the level's classes, so a level with two
        // classes never reads a third.
        for (var s = 0; s < ShownClassSlots && s < level.WorldTourPlayableClass.Length; s++)
        {
            var slot = level.WorldTourPlayableClass[s];
            if (images[s] != null)
            {
                images[s]!.Color = ClassColour(slot.LevelClassType);
            }

            SetText(names[s], slot.LevelClassType.ToString());
            SetText(bests[s], BestText(slot.ClassBestScore, scored));
            SetText(rewards[s], LevelCardFill.Number(slot.ClassReward));
        }

        LevelLockedButton?.SetActive(level.WorldTourLevelLock);
        PlaySound(s => level.WorldTourLevelLock ? s.Button_Negative : s.SimpleClick);
    }

    /// <summary>Place button 0..3: the row jumps to that place's first level.</summary>
    public void UI_LevelPlaceSelectButton(int PlaceIndex)
    {
        if (ListParent_WorldTour != null)
        {
            // Index 2 puts the row at -9720, which PlaceInView reads as place 3, so the next
            // frame's toggle and background agree with the button.
            ListParent_WorldTour.AnchoredPosition = new Vector2(PlaceIndex * -WorldTourPlaceSpan, 0f);
        }

        PlaySound(s => s.Button_1);
    }

    /// <summary>Races the chosen level with the driven car, or leads to the showroom for a class it admits.</summary>
    public void UI_WorldTourRaceStart_Button()
    {
        var levels = LevelList.instance;
        // Without a valid chosen index there is no level to race, and nothing is changed.
        if (levels == null || levels.WorldTour_SelectedLevel < 0 ||
            levels.WorldTour_SelectedLevel >= levels.WorldTourLevelList.Count)
        {
            return;
        }

        var level = levels.WorldTourLevelList[levels.WorldTour_SelectedLevel];
        // Set before the class check, so it also holds the chosen level when the player is sent to
        // the showroom.
        levels.ActiveLevel = level;
        var driven = LevelCardFill.DrivenClass();
        // No driven car gives null and counts as not admitted; otherwise one matching class among
        // the level's slots is enough.
        if (driven != null && level.WorldTourPlayableClass.Any(slot => slot.LevelClassType == driven))
        {
            // Set before the scene is opened, so the mode is already in place when the race scene
            // loads.
            levels.RaceMode = LevelList.RaceModes.WORLDTOUR;
            GeneralManager.instance?.OpenScene(SceneNames.Race(level));
            PlaySound(s => s.Button_Positive);
            return;
        }

        // Reached when the driven car's class is not admitted: the pages are left from the inside
        // out before the showroom opens.
        UI_WorldTourButton_Back();
        UI_JoinRaceButton_Back();
        UI_ShowroomButton();
    }

    /// <summary>A best as the pane shows it: points for drift and stunt, a time otherwise, or the empty best.</summary>
    public static string BestText(float score, bool points)
    {
        // Zero or less means no best yet, for times as well as points, so an unset time is not
        // shown as a record of zero.
        if (score <= 0)
        {
            return RaceFormats.EmptyBest;
        }

        if (points)
        {
            return RaceFormats.Points(score);
        }

        return RaceFormats.Time(score);
    }

    /// <summary>The place in view for a row position: 1 to 4, with the strict edges.</summary>
    public static int PlaceInView(float rowX)
    {
        // Counts the edges the row has reached. At -5000 it passes -4320 and stops at -9180,
        // giving 2; exactly -4320 already gives 2. Each edge lies one cell before the place's
        // first level at -4860. The edges must stay in falling order, and three of them keep the
        // result within 1 to 4.
        var place = 1;
        foreach (var edge in PlaceEdges)
        {
            if (rowX > edge)
            {
                break;
            }

            place++;
        }

        return place;
    }

    /// <summary>
    /// Runs once a frame while the panel is active, after any button or drag has moved the row.
    /// </summary>
    private void WorldTourFrame()
    {
        if (ListParent_WorldTour == null)
        {
            return;
        }

        var place = PlaceInView(ListParent_WorldTour.AnchoredPosition.X);
        Toggle?[] toggles = [PlaceFilterToggle_1_Store, PlaceFilterToggle_2_Store, PlaceFilterToggle_3_Store,
            PlaceFilterToggle_4_Store];
        // PlaceInView returns 1 to 4, so place - 1 always fits the four toggles.
        if (toggles[place - 1] is { } toggle)
        {
            toggle.IsOn = true;
        }

        // Place 1 rests at 0 and place 3 at -4680.
        WorldTourBackgroundPosition = -WorldTourBackgroundStep * (place - 1);
        if (Background_WorldTour == null)
        {
            return;
        }

        var x = Background_WorldTour.AnchoredPosition.X;
        // A frame of 0.02 s covers 0.04 of the remaining way, 93.6 of a full 2340 step. The clamp
        // makes a frame longer than half a second land on the target instead of overshooting it.
        var step = Math.Clamp(BackgroundEase * Time.DeltaTime, 0f, 1f);
        Background_WorldTour.AnchoredPosition = new Vector2(x + (WorldTourBackgroundPosition - x) * step, 0f);
    }

    private void FillWorldTourCard(LevelButton card, GameLevel level, int i)
    {
        card.Transform.LocalScale = new Vector3(WorldTourCardScale);
        LevelCardFill.Face(card, level);
        SetText(card.LevelText_Button, LevelCardFill.Number(i + 1));
        card.LockedImage_Button?.SetActive(level.WorldTourLevelLock);
        // The link from card to level: the pane and the race start both find the level through
        // this index, so it must stay the position in the list.
        card.LevelCode = i;
        UiImage?[] marks = [card.ClassImage_1_Button, card.ClassImage_2_Button, card.ClassImage_3_Button];
        UiText?[] letters = [card.ClassText_1_Button, card.ClassText_2_Button, card.ClassText_3_Button];
        for (var s = 0; s < ShownClassSlots && s < level.WorldTourPlayableClass.Length; s++)
        {
            var slot = level.WorldTourPlayableClass[s];
            if (marks[s] != null)
            {
                // Uses the same zero-or-less test as BestText, so a mark takes its class colour
                // just when the pane has a best to show.
                marks[s]!.Color = slot.ClassBestScore <= 0 ? UnplayedLevel_Color : ClassColour(slot.LevelClassType);
            }

            SetText(letters[s], slot.LevelClassType.ToString());
        }
    }

    /// <summary>
    /// Looks the colour up in the car list, first match winning; a missing list or an unknown class
    /// gives grey.
    /// </summary>
    private static SKColor ClassColour(CarList.CarClasses type)
    {
        foreach (var carClass in CarList.instance?.Car_Class ?? [])
        {
            if (carClass.CarClassType == type)
            {
                return carClass.Class_Color;
            }
        }

        return SKColors.Gray;
    }
}
