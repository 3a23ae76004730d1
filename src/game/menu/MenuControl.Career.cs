/*
 * Runs the career page, from choosing a season to starting one of its levels. Opening the page
 * switches on a season's toggle, and UI_CareerSeasonSelect then either shows that season or opens
 * the pane listing what it still requires. ShowSeason stores the season's code in LevelList, and
 * CareerLevels_ButtonSpawner reads it from there to build the level cards. A pressed card is kept
 * in Temp_LB_Script_Career and copied into the detail pane, and the race start looks its level up
 * again by the card's code. Season codes count from 1 while level codes and array indexes count
 * from 0, so a season's code is lowered by one wherever it becomes an index. StandChosenCar works
 * apart from the page and swaps the car on the stand.
 */
using System.Numerics;
using SkiaSharp;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The career page: the seasons, the shown season's level strip, a level's rewards and its race.</summary>
public sealed partial class MenuControl
{
    /// <summary>A level card's cell in the strip, and the scale of every card but the frontier's.</summary>
    public const float CareerCell = 640f;
    public const float CareerFrontierScale = 0.96f;

    private static readonly SKColor ClassLightOff = new(128, 128, 128, 255);
    private static readonly SKColor ClassLightOn = new(0, 255, 0, 255);

    public Node? Career_Panel;
    public Node? SeasonLockPanel;

    /// <summary>The level detail pane; it is a level card itself.</summary>
    public LevelButton? CareerLevelSelect_Panel;

    /// <summary>Button k is season k + 1; each carries a toggle of one group.</summary>
    public LevelButton[] CareerSeasonButtons = [];
    public UiImage? CareerSeasonBackground;

    public UiRect? ListParent_Career;

    /// <summary>The strip's card template, never destroyed, and the copy the page makes of it under a parent.</summary>
    public LevelButton? LevelButton_Career;
    /// <summary>
    /// When this is unset or gives null, the strip is left with the cards made so far.
    /// </summary>
    public Func<Node, LevelButton>? LevelButton_Career_Copy;

    /// <summary>
    /// The card made last while the strip is built, not the one the player opened.
    /// </summary>
    public LevelButton? Temp_LB_Career;
    /// <summary>
    /// The opened level's card; the race start takes its LevelCode, so it must still hold the card
    /// whose pane is showing.
    /// </summary>
    public LevelButton? Temp_LB_Script_Career;

    public UiText? CareerTitle_Text;
    public UiText? CareerComplete_Text;
    public UiText? CareerMissionPoints_Text;

    /// <summary>One light per car class, in catalogue order.</summary>
    public UiImage[] CareerClass_Light = [];

    public Node? CareerCoinReward;
    public Node? CareerTuningCardReward;
    public Node? CareerPuzzlePieceReward;
    public Node? CareerCardPackReward;
    public Node? CareerPuzzleReward;
    public UiText? CareerCoinReward_Text;
    public UiText? CareerTuningCardReward_Text;
    public UiText? CareerPuzzlePieceReward_Text;
    public UiText? CareerCardPackReward_Text;
    public UiImage? CareerPuzzleReward_Image;

    public UiText? SeasonLockCarClass_Text;
    public UiText? SeasonLockMissionPoint_Text;
    public UiText? SeasonLockLevel_Text;
    public Node? SeasonLockCarClass_Image;
    public Node? SeasonLockMissionPoint_Image;
    public Node? SeasonLockLevel_Image;

    /// <summary>Makes a car's picture for the puzzle reward, by class, model and variant index.</summary>
    public Func<int, int, int, SKImage?>? CarPicture;

    public void UI_CareerButton()
    {
        if (!PassGuard() || LevelList.instance is not { } levels)
        {
            return;
        }

        JoinRace_Panel?.SetActive(false);
        Career_Panel?.SetActive(true);
        // No season has code -1, so UI_CareerSeasonSelect cannot take the coming season for the
        // one already shown, and the strip is rebuilt each time the page opens.
        levels.CareerSeason_SelectedSeason = -1;
        // The stored season counts from 1 and the buttons from 0: season 3 is button 2.
        var season = levels.CareerSeason_LastSeason - 1;
        if (SeasonToggle(season) is { } toggle)
        {
            // A toggle that is already on is switched off first, so that switching it on is a real
            // change.
            if (toggle.IsOn)
            {
                toggle.IsOn = false;
            }

            toggle.IsOn = true;
        }

        PlaySound(s => s.Button_1);
        RestartLogo();
    }

    public void UI_CareerButton_Back() => BackToRaceHub(Career_Panel);

    /// <summary>A season's toggle switched on; <paramref name="SelectedSeasonCode"/> is 1-based.</summary>
    public void UI_CareerSeasonSelect(int SelectedSeasonCode)
    {
        if (LevelList.instance is not { } levels || SelectedSeasonCode < 1 ||
            SelectedSeasonCode > levels.CareerSeasons.Length)
        {
            return;
        }

        var season = levels.CareerSeasons[SelectedSeasonCode - 1];
        var points = MissionList.instance?.MissionPoints ?? 0;
        // The first season is never handled as locked, as it has no season before it to set the
        // requirements. For code 3 the season is at index 2 and the previous one at index 1.
        if (season.CareerSeasonLock && SelectedSeasonCode > 1)
        {
            // The selected season is left unchanged here, so closing the lock pane can go back to
            // it.
            FillSeasonLock(season, levels.CareerSeasons[SelectedSeasonCode - 2], SelectedSeasonCode, points);
        }
        else if (SelectedSeasonCode == levels.CareerSeason_SelectedSeason)
        {
            // The season is already on show: nothing is rebuilt and no sound plays.
            return;
        }
        else
        {
            ShowSeason(levels, season, SelectedSeasonCode, points);
        }

        var button = SeasonButton(SelectedSeasonCode - 1);
        // Read after the branches above, because ShowSeason refreshes the lock images. A button
        // without one counts as open.
        var locked = button?.LockedImage_Button is { ActiveSelf: true };
        PlaySound(s => locked ? s.Button_Negative : s.SimpleClick);
        if (SeasonToggle(SelectedSeasonCode - 1)?.Group is { } group)
        {
            group.AllowSwitchOff = false;
        }
    }

    /// <summary>Rebuilds the level strip of the selected season, with the frontier card in view.</summary>
    public void CareerLevels_ButtonSpawner()
    {
        var levels = LevelList.instance;
        var code = levels?.CareerSeason_SelectedSeason ?? 0;
        // Also turns away the -1 that UI_CareerButton stores before a season is chosen.
        if (levels == null || code < 1 || code > levels.CareerSeasons.Length || ListParent_Career == null)
        {
            return;
        }

        var season = levels.CareerSeasons[code - 1];
        LevelCardFill.ClearRow(ListParent_Career.Node, LevelButton_Career?.Node);
        LevelButton_Career?.Node.SetActive(true);
        // The old card has left the strip; FillCareerCard sets the field again if the tutorial
        // still needs it.
        Temp_LevelButton_ForTutorial = null;
        for (var i = 0; i < season.CareerLevels.Length; i++)
        {
            if (LevelButton_Career_Copy?.Invoke(ListParent_Career.Node) is not { } card)
            {
                // Ends the loop but not the method, so the texts, the strip's size and the hiding
                // of the template still follow.
                break;
            }

            Temp_LB_Career = card;
            FillCareerCard(levels, season, card, i);
        }

        ClassLights(season);
        SetText(CareerTitle_Text, Localised("SEASON") + " " + LevelCardFill.Number(code));
        // The total comes first: ten levels with a count of 4 read "10/4".
        SetText(CareerComplete_Text, LevelCardFill.Number(season.CareerLevels.Length) + "/" +
            LevelCardFill.Number(season.CareerSeason_CompleteLevelCount) + " " + Localised("COMPLETE"));
        LevelButton_Career?.Node.SetActive(false);
        ListParent_Career.SizeDelta = new Vector2(season.CareerLevels.Length * CareerCell,
            ListParent_Career.SizeDelta.Y);
        // Moves the strip left by one cell for each level before the frontier: level 1 gives x =
        // 0, level 4 gives 640 - 2560 = -1920.
        ListParent_Career.AnchoredPosition = new Vector2(CareerCell - CareerCell * season.CareerSeason_LastLevel,
            ListParent_Career.AnchoredPosition.Y);
        if (ListParent_Career.Node.Get<ToggleGroup>() is { } group)
        {
            group.AllowSwitchOff = false;
        }
    }

    /// <summary>A level card pressed: the pane shows the level and what finishing it gives.</summary>
    public void UI_CareerLevel_Button(LevelButton? LevelButton)
    {
        var levels = LevelList.instance;
        if (LevelButton == null || levels == null || CareerLevelSelect_Panel is not { } pane ||
            CareerLevelOf(levels, LevelButton.LevelCode) is not { } level)
        {
            return;
        }

        Temp_LB_Script_Career = LevelButton;
        // The code is an index within the selected season, so it has meaning only together with
        // CareerSeason_SelectedSeason.
        levels.CareerSeason_SelectedLevel = LevelButton.LevelCode;
        pane.Node.SetActive(true);
        CopyCard(LevelButton, pane);
        var season = LevelCardFill.Number(levels.CareerSeason_SelectedSeason);
        // CopyCard leaves this text out because the pane also names the season: card 5 of season 2
        // ends in "2/5".
        SetText(pane.LevelText_Button, Localised("SEASON") + " " + season + "/" +
            (LevelButton.LevelText_Button?.Text ?? ""));
        ShowRewards(level);
        PlaySound(s => s.Button_1);
        RestartLogo();
    }

    public void UI_CareerLevelBack_Button()
    {
        CareerLevelSelect_Panel?.Node.SetActive(false);
        PlaySound(s => s.Button_2);
    }

    public void UI_SeasonLockPanelOk()
    {
        // The tap on the locked season moved the toggle but not the selected season, so the shown
        // season's toggle is switched back on. With no season selected there is no such toggle,
        // and the pane just closes.
        if (LevelList.instance is { } levels && SeasonToggle(levels.CareerSeason_SelectedSeason - 1) is { } toggle)
        {
            toggle.IsOn = true;
        }

        SeasonLockPanel?.SetActive(false);
        PlaySound(s => s.Button_2);
    }

    /// <summary>Races the opened level with the driven car, or leads to the showroom for a car the season admits.
    /// A locked level never starts.</summary>
    public void UI_CareerRaceStart_Button()
    {
        var levels = LevelList.instance;
        // Without an opened card the code is -1, for which CareerLevelOf finds no level.
        var code = Temp_LB_Script_Career?.LevelCode ?? -1;
        if (levels == null || CareerLevelOf(levels, code) is not { } level)
        {
            return;
        }

        if (level.LevelLock)
        {
            PlaySound(s => s.Button_Negative);
            return;
        }

        // Set before the car is checked, so it also changes when the player is sent to the
        // showroom; the race mode changes only when the race starts.
        levels.ActiveLevel = level.Level;
        // The index is in range here, because CareerLevelOf found a level in this same season.
        var season = levels.CareerSeasons[levels.CareerSeason_SelectedSeason - 1];
        if (LevelCardFill.DrivenClass() is { } carClass && season.CareerSeasonPlayableClass.Contains(carClass))
        {
            levels.RaceMode = LevelList.RaceModes.CAREER;
            GeneralManager.instance?.OpenScene(SceneNames.Race(level.Level));
            PlaySound(s => s.Button_Positive);
            return;
        }

        // Closes the detail pane, then the career page, then the race page, before the showroom
        // opens.
        UI_CareerLevelBack_Button();
        UI_CareerButton_Back();
        UI_JoinRaceButton_Back();
        UI_ShowroomButton();
    }

    /// <summary>The first car choice: the chosen car replaces the first race's car on the stand.</summary>
    public void StandChosenCar()
    {
        if (GeneralManager.instance is not { } manager)
        {
            return;
        }

        // While a page hides the car (and the garage floor with it) the new car waits hidden too.
        var shown = true;
        if (manager.MainCarController is { IsDestroyed: false } old)
        {
            // Read before the old car is destroyed, since the new one takes over its visibility at
            // the end.
            shown = old.Node.ActiveSelf;
            var root = old.Node;
            // The spawned base goes as a whole when the car is inside it; otherwise only the car's
            // own node is destroyed.
            if (manager.CarSpawn?.SpawnedCarBase is { IsDestroyed: false } spawned && Holds(spawned, old.Node))
            {
                root = spawned;
            }

            root.Destroy();
            // Cleared before StandCar runs, so the manager no longer points at a destroyed car.
            manager.MainCarController = null;
        }

        StandCar(manager);
        AimOrbitCamera(manager);
        ShowCar(shown, driverToo: false);
    }

    private void ShowSeason(LevelList levels, LevelList.CareerSeason season, int code, int points)
    {
        // Must come before the spawner, which takes the season from this field and not from an
        // argument.
        levels.CareerSeason_SelectedSeason = code;
        CareerLevels_ButtonSpawner();
        for (var k = 0; k < CareerSeasonButtons.Length && k < levels.CareerSeasons.Length; k++)
        {
            CareerSeasonButtons[k].LockedImage_Button?.SetActive(levels.CareerSeasons[k].CareerSeasonLock);
            // All pulses stop here and the chosen button's starts after the loop, so one season at
            // most is left pulsing.
            LevelCardFill.Pulse(CareerSeasonButtons[k], false);
        }

        if (CareerSeasonBackground != null)
        {
            CareerSeasonBackground.Picture = season.SeasonBackground;
        }

        LevelCardFill.Pulse(SeasonButton(code - 1), true);
        var target = season.CareerSeason_MissionPointsTarget;
        // The target comes first and the points stop at it: for a target of 50, 30 points read
        // "50/30" and 70 points read "50/50".
        SetText(CareerMissionPoints_Text,
            LevelCardFill.Number(target) + "/" + LevelCardFill.Number(Math.Min(points, target)));
    }

    /// <summary>
    /// Works out the three requirements, stores the results on the season and shows them. It does
    /// not unlock the season: CareerSeasonLock is left alone.
    /// </summary>
    private void FillSeasonLock(LevelList.CareerSeason season, LevelList.CareerSeason previous, int code, int points)
    {
        SeasonLockPanel?.SetActive(true);
        // Only the first playable class counts as the requirement. If the season lists none, no
        // class matches in the loop and the class row keeps what it showed before.
        CarList.CarClasses? first = season.CareerSeasonPlayableClass.Count > 0
            ? season.CareerSeasonPlayableClass[0]
            : null;
        foreach (var carClass in CarList.instance?.Car_Class ?? [])
        {
            if (carClass.CarClassType != first)
            {
                continue;
            }

            season.SeasonUnlockRequirements_CarClass = carClass.BuyedAtLeastOneClassCar;
            SetText(SeasonLockCarClass_Text, carClass.CarClassType + " " + Localised("ClassCar"));
            SeasonLockCarClass_Image?.SetActive(season.SeasonUnlockRequirements_CarClass);
        }

        var target = previous.CareerSeason_MissionPointsTarget;
        // The points are measured against the previous season's target, and reaching it exactly is
        // enough.
        season.SeasonUnlockRequirements_MissionPoint = points >= target;
        var shown = season.SeasonUnlockRequirements_MissionPoint ? target : points;
        SetText(SeasonLockMissionPoint_Text,
            Localised("MissionPoints") + " " + LevelCardFill.Number(target) + "/" + LevelCardFill.Number(shown));
        SeasonLockMissionPoint_Image?.SetActive(season.SeasonUnlockRequirements_MissionPoint);

        SetText(SeasonLockLevel_Text, Localised("CompleteSeason") + " " + LevelCardFill.Number(code - 1));
        // The count must exceed the number of levels: for ten levels, 10 is not enough and 11 is.
        season.SeasonUnlockRequirements_PassedLevel = previous.CareerSeason_CompleteLevelCount >
            previous.CareerLevels.Length;
        SeasonLockLevel_Image?.SetActive(season.SeasonUnlockRequirements_PassedLevel);
    }

    private void FillCareerCard(LevelList levels, LevelList.CareerSeason season, LevelButton card, int i)
    {
        var level = season.CareerLevels[i];
        // Every card starts at the smaller scale, and the else branch below returns all but the
        // frontier card to full size, so the frontier card is the one that stays at 0.96.
        card.Transform.LocalScale = new Vector3(CareerFrontierScale);
        card.LevelCode = i;
        LevelCardFill.Face(card, level.Level);
        SetText(card.LevelText_Button, LevelCardFill.Number(i + 1));
        card.LockedImage_Button?.SetActive(level.LevelLock);
        card.SelectedFrameImage_Button?.SetActive(false);
        card.CompleteImage_Button?.SetActive(false);
        LevelCardFill.Pulse(card, false);
        // A mode with no entry in the colour table leaves the card's colour as it was.
        if (card.ModeColorGradient_Image != null && (int)level.Level.Game_Mode < levels.GameModeColor.Length)
        {
            card.ModeColorGradient_Image.Color = levels.GameModeColor[(int)level.Level.Game_Mode];
        }

        // CareerSeason_LastLevel counts from 1: a value of 4 marks the card at index 3.
        if (i + 1 == season.CareerSeason_LastLevel)
        {
            card.SelectedFrameImage_Button?.SetActive(true);
            LevelCardFill.Pulse(card, true);
        }
        else
        {
            // Apart from the frontier card, any card that is not locked is marked complete.
            card.CompleteImage_Button?.SetActive(!level.LevelLock);
            card.Transform.LocalScale = Vector3.One;
        }

        // The tutorial uses the second card of the strip.
        if (i == 1 && GeneralManager.instance is { TutorialDone: false })
        {
            Temp_LevelButton_ForTutorial = card;
        }
    }

    private void ClassLights(LevelList.CareerSeason season)
    {
        var classes = CarList.instance?.Car_Class ?? [];
        // Light i belongs to class i; the shorter of the two arrays ends the loop, and any lights
        // left over keep their colour.
        for (var i = 0; i < classes.Length && i < CareerClass_Light.Length; i++)
        {
            var open = season.CareerSeasonPlayableClass.Contains(classes[i].CarClassType);
            CareerClass_Light[i].Color = open ? ClassLightOn : ClassLightOff;
        }
    }

    private void ShowRewards(LevelList.CareerSeason.CareerLevel level)
    {
        Reward(CareerCoinReward, CareerCoinReward_Text, level.CoinReward);
        Reward(CareerTuningCardReward, CareerTuningCardReward_Text, level.TuningCardReward);
        Reward(CareerPuzzlePieceReward, CareerPuzzlePieceReward_Text, level.PuzzlePieceReward);
        Reward(CareerCardPackReward, CareerCardPackReward_Text, level.CardPackReward);
        // Hidden first, so the early return below leaves no puzzle from the level opened before.
        CareerPuzzleReward?.SetActive(false);
        var car = level.CarPuzzleReward;
        // All zeros mean no puzzle, so the car at class 0, model 0, variant 0 cannot be named as a
        // reward.
        if (car == Vector3.Zero)
        {
            return;
        }

        if (CareerPuzzleReward_Image != null)
        {
            // The vector carries three indexes: (2, 1, 0) is class 2, model 1, variant 0.
            CareerPuzzleReward_Image.Picture = CarPicture?.Invoke((int)car.X, (int)car.Y, (int)car.Z);
        }

        CareerPuzzleReward?.SetActive(true);
    }

    private static void Reward(Node? shown, UiText? text, int amount)
    {
        // An amount of zero or less hides the reward, and its text may then stay out of date
        // unseen.
        shown?.SetActive(amount > 0);
        if (amount > 0)
        {
            SetText(text, LevelCardFill.Number(amount));
        }
    }

    /// <summary>The opened card's face, copied into the detail pane.</summary>
    private static void CopyCard(LevelButton from, LevelButton to)
    {
        if (to.ModeImage_Button != null)
        {
            to.ModeImage_Button.Picture = from.ModeImage_Button?.Picture;
        }

        // A text missing on the card empties the pane's, so nothing remains from the level opened
        // before.
        SetText(to.ModeText_Button, from.ModeText_Button?.Text ?? "");
        SetText(to.PlaceText_Button, from.PlaceText_Button?.Text ?? "");
        if (to.PlaceImage_Button != null)
        {
            to.PlaceImage_Button.Picture = from.PlaceImage_Button?.Picture;
        }

        to.LockedImage_Button?.SetActive(from.LockedImage_Button is { ActiveSelf: true });
        to.CompleteImage_Button?.SetActive(from.CompleteImage_Button is { ActiveSelf: true });
        if (to.ModeColorGradient_Image != null && from.ModeColorGradient_Image != null)
        {
            to.ModeColorGradient_Image.Color = from.ModeColorGradient_Image.Color;
        }
    }

    /// <summary>
    /// Gives null for a season or level code out of range, which both callers take as a reason to
    /// do nothing. Season 2 with code 0 is the first level of the season at index 1.
    /// </summary>
    private static LevelList.CareerSeason.CareerLevel? CareerLevelOf(LevelList levels, int code)
    {
        var season = levels.CareerSeason_SelectedSeason;
        if (season < 1 || season > levels.CareerSeasons.Length)
        {
            return null;
        }

        var list = levels.CareerSeasons[season - 1].CareerLevels;
        return code >= 0 && code < list.Length ? list[code] : null;
    }

    private static bool Holds(Node ancestor, Node node)
    {
        // The walk begins at the node itself, so a node holds itself; it ends at the root, whose
        // parent is null.
        for (var at = node; at != null; at = at.Parent)
        {
            if (at == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Any index is allowed, even a negative one from an unset season, and gives null when no
    /// button stands there.
    /// </summary>
    private LevelButton? SeasonButton(int index) =>
        index >= 0 && index < CareerSeasonButtons.Length ? CareerSeasonButtons[index] : null;

    private Toggle? SeasonToggle(int index) => SeasonButton(index)?.Node.Get<Toggle>();
}
