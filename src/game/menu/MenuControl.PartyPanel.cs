using System.Globalization;
using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The car party: one button per day with its state, car, reward and countdown, and a day's
/// detail pane.</summary>
public sealed partial class MenuControl
{
    /// <summary>A frame whose wall-clock step differs from its frame time by more than this has seen the clock moved
    /// (the device slept, or its time was set); the timed pages then read their timers from the clock again.</summary>
    public const double ClockJumpSeconds = 2;

    /// <summary>Seconds before a party whose stored car is gone from the catalogue is drawn anew.</summary>
    public const float MissingPartyCarDelay = 2f;

    private const double SecondsPerDay = 86400;
    private const double SecondsPerHour = 3600;
    private const double SecondsPerMinute = 60;

    public Node? SpecialCarParty_Panel;
    public Node? SpecialCarPartyLevel_Panel;
    public PartyButton? SpecialPartySelectedLevel_Panel;
    public Node? SolvePuzzle_Button;
    public float Party_Days;
    public float Party_Hours;
    public float Party_Minutes;
    public float Party_Seconds;

    private DateTimeOffset? lastWallClock;

    /// <summary>The start of the party the day buttons were drawn for; a new party redraws them.</summary>
    private string drawnParty = "";

    public void UI_SpecialCarPartyButton()
    {
        if (!PassGuard())
        {
            return;
        }

        RestartLogo();
        JoinRace_Panel?.SetActive(false);
        SpecialCarParty_Panel?.SetActive(true);
        SpecialCarParty_Button();
        PlaySound(s => s.Button_1);
    }

    public void UI_SpecialCarPartyButton_Back() => BackToRaceHub(SpecialCarParty_Panel);

    /// <summary>The main menu's party teaser: the race-mode hub, then the party.</summary>
    public void UI_SpecialCarParty_Button_FromMainMenu()
    {
        UI_JoinRaceButton();
        UI_SpecialCarPartyButton();
    }

    /// <summary>Works the party out from the clock again and redraws every day button.</summary>
    public void SpecialCarParty_Button()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        levels.RefreshEventData();
        drawnParty = Prefs.GetString(Keys.PartyTimer);
        var days = levels.EventDays;
        foreach (var button in SpecialParty_Buttons)
        {
            var index = button.DayIndex;
            if (index < 0 || index >= days.Length)
            {
                continue;
            }

            var day = days[index];
            DrawDayState(button, day);
            var at = day.EventCar_ListIndex;
            var model = FindModel((int)at.X, (int)at.Y);
            var variant = CarVariantAt((int)at.X, (int)at.Y, (int)at.Z);
            if (model == null || variant == null)
            {
                // The catalogue no longer has the day's car: a new party replaces this one shortly.
                if (!levels.IsScheduled(levels.CreateNewEvent))
                {
                    levels.Schedule(levels.CreateNewEvent, MissingPartyCarDelay);
                }

                return;
            }

            if (button.EventCarImage != null)
            {
                button.EventCarImage.Picture = variant.UI_CarPicture;
            }

            SetText(button.EventCarModelName, model.CarModelName);
            SetText(button.EventCarVariantName, variant.CarDisplayName);
            SetText(button.DayText, Localised("DAY") + " " + (index + 1).ToString(CultureInfo.InvariantCulture));
        }

        PartyTeaser(levels);
    }

    /// <summary>A day button pressed: the detail pane shows its car, total reward and races.</summary>
    public void UI_SpecialCarPartyLevelButton(PartyButton? DayButton)
    {
        if (!PassGuard() || DayButton == null || LevelList.instance is not { } levels)
        {
            return;
        }

        var index = DayButton.DayIndex;
        if (index < 0 || index >= levels.EventDays.Length)
        {
            return;
        }

        var day = levels.EventDays[index];
        levels.SelectedDayCode = index;
        if (SpecialPartySelectedLevel_Panel is { } pane)
        {
            FillPane(pane, DayButton, day);
        }

        SolvePuzzle_Button?.SetActive(day.EventStatus == LevelList.Event_Status.PLAYED);
        RestartLogo();
        SpecialCarPartyLevel_Panel?.SetActive(true);
        PlaySound(s => s.Button_1);
    }

    public void UI_SpecialCarPartyLevelButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        RestartLogo();
        SpecialCarPartyLevel_Panel?.SetActive(false);
        PlaySound(s => s.Button_2);
    }

    /// <summary>Starts the chosen day's next race; only the open day can be raced.</summary>
    public void UI_SpecialsCarPartyStartRaceButton()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        var code = levels.SelectedDayCode;
        if (code < 0 || code >= levels.EventDays.Length ||
            levels.EventDays[code].EventStatus != LevelList.Event_Status.ACTIVE)
        {
            PlaySound(s => s.Button_Negative);
            return;
        }

        levels.SelectNewSceneForEvent();
        var index = levels.Selected_EventLevelIndex;
        if (index < 0 || index >= levels.WorldTourLevelList.Count)
        {
            PlaySound(s => s.Button_Negative);
            return;
        }

        levels.RaceMode = LevelList.RaceModes.PARTY;
        levels.WorldTour_SelectedLevel = index;
        levels.ActiveLevel = levels.WorldTourLevelList[index];
        PlaySound(s => s.Button_Positive);
        GeneralManager.instance?.OpenScene(SceneNames.Race(levels.ActiveLevel));
    }

    /// <summary>The countdown of every day not yet open; a day whose wait is over opens at once.</summary>
    private void CarPartyFrame()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        if (WallClockJumped() || Prefs.GetString(Keys.PartyTimer) != drawnParty)
        {
            SpecialCarParty_Button();
        }

        var days = levels.EventDays;
        foreach (var button in SpecialParty_Buttons)
        {
            var index = button.DayIndex;
            if (index < 0 || index >= days.Length || days[index].EventStatus != LevelList.Event_Status.DEACTIVE)
            {
                continue;
            }

            var t = levels.EventMainTimer - levels.EventMainTimerMultiplayer * (double)(days.Length - index);
            days[index].ActivationTime = t;
            SplitCountdown(t, out Party_Days, out Party_Hours, out Party_Minutes, out Party_Seconds);
            SetText(button.EventTimerText, Countdown(Party_Days, Party_Hours, Party_Minutes, Party_Seconds) + " sec");
            if (t <= 0)
            {
                SpecialCarParty_Button();
                return;
            }
        }
    }

    /// <summary>Days, then hours, minutes and seconds of the remainder; negative times keep their sign.</summary>
    public static void SplitCountdown(double t, out float days, out float hours, out float minutes,
        out float seconds)
    {
        var d = Math.Floor(t / SecondsPerDay);
        days = (float)d;
        hours = (float)Math.Floor((t - SecondsPerDay * d) / SecondsPerHour);
        minutes = (float)Math.Floor(t % SecondsPerHour / SecondsPerMinute);
        seconds = (float)Math.Floor(t % SecondsPerMinute);
    }

    /// <summary>"4 DAY 03:02:01", the word in the player's language.</summary>
    public static string Countdown(float days, float hours, float minutes, float seconds) =>
        days.ToString(CultureInfo.InvariantCulture) + " " + Localised("DAY") + " " +
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, seconds);

    /// <summary>True once after a frame in which the wall clock moved by much more than the frame's time.</summary>
    private bool WallClockJumped()
    {
        var now = Engine.WallClock.GetUtcNow();
        var last = lastWallClock;
        lastWallClock = now;
        return last is { } before && Math.Abs((now - before).TotalSeconds - Time.UnscaledDeltaTime) > ClockJumpSeconds;
    }

    private static void DrawDayState(PartyButton button, LevelList.Event_Days day)
    {
        button.RewardImage?.SetActive(false);
        button.DeactiveImage?.SetActive(false);
        button.PlayedImage?.SetActive(false);
        button.PassedImage?.SetActive(false);
        button.FrameImage?.SetActive(false);
        if (button.AnimButton != null)
        {
            // A pulse switched off would otherwise leave the card at whatever size it had reached.
            button.AnimButton.Enabled = false;
            button.AnimButton.Transform.LocalScale = System.Numerics.Vector3.One;
        }

        switch (day.EventStatus)
        {
            case LevelList.Event_Status.DEACTIVE:
                button.DeactiveImage?.SetActive(true);
                button.FrameImage?.SetActive(true);
                break;
            case LevelList.Event_Status.PASSED:
                button.PassedImage?.SetActive(true);
                break;
            case LevelList.Event_Status.ACTIVE:
                button.RewardImage?.SetActive(true);
                button.FrameImage?.SetActive(true);
                if (button.AnimButton != null)
                {
                    button.AnimButton.Enabled = true;
                }

                SetText(button.RewardText_Party, day.EventReward.ToString(CultureInfo.InvariantCulture));
                break;
            case LevelList.Event_Status.PLAYED:
                button.PlayedImage?.SetActive(true);
                break;
        }
    }

    private static void FillPane(PartyButton pane, PartyButton button, LevelList.Event_Days day)
    {
        pane.DayIndex = button.DayIndex;
        if (pane.EventCarImage != null)
        {
            pane.EventCarImage.Picture = button.EventCarImage?.Picture;
        }

        SetText(pane.EventCarModelName, button.EventCarModelName?.Text ?? "");
        SetText(pane.EventCarVariantName, button.EventCarVariantName?.Text ?? "");
        SetText(pane.DayText, button.DayText?.Text ?? "");
        var total = day.EventReward * pane.SelectedPartyLevelObject.Length;
        SetText(pane.RewardText_Party, total.ToString(CultureInfo.InvariantCulture) + " COIN");
        pane.DeactiveImage?.SetActive(button.RewardImage is not { ActiveSelf: true });
        var played = day.PlayedPartyLevelCount;
        for (var a = 0; a < pane.SelectedPartyLevelObject.Length; a++)
        {
            pane.SelectedPartyLevelObject[a].SetActive(a == played);
        }

        for (var a = 0; a < pane.CompletePartyLevelObject.Length; a++)
        {
            pane.CompletePartyLevelObject[a].SetActive(a < played);
        }
    }
}
