/*
 * Runs the events pages of the menu, from the race hub to the start of an event race. Opening the
 * page refreshes the event phase and fills the cards by index from the level list. Choosing an
 * event stores its index in the level list's SelectedEvent and rebuilds the level cards, and the
 * start button later reads that index back to set the race mode and active level before opening
 * the scene. EventLock means the phase is closed, which bars both choosing and starting.
 * Events_LastLevel serves as both the number of levels cleared and the zero-based index of the
 * next one.
 */
using System.Globalization;
using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The events: a car card per event with its completion, an event's level pane and the phase's
/// countdown.</summary>
public sealed partial class MenuControl
{
    public Node? Events_Panel;
    public Node? EventLevels_Panel;
    /// <summary>
    /// Matched by index to the level list's Events, as is EventComplete_Text; an event beyond the
    /// end of either array goes without that element.
    /// </summary>
    public CarButton[] EventCar_Buttons = [];
    public UiText[] EventComplete_Text = [];
    public CarButton? EventLevelPanelCar_Button;
    public Node? EventLevelsParent;
    public Node? EventLevelButton;
    public Node? Temp_EventLevelButton;
    public LevelButton? Temp_EventLevelButton_LB;
    /// <summary>
    /// Shown once the series has no level left, the opposite case to EventStart_Button.
    /// </summary>
    public Node? EventShowroom_Button;

    /// <summary>The start of the event's next race, offered while the series has a level left.</summary>
    public Node? EventStart_Button;
    public Node[] EventLevelPanelTitle = [];
    public UiText? EventTimer_Text;
    /// <summary>
    /// These four parts are overwritten from EventTimer on each EventsFrame call, so a value set
    /// elsewhere does not last.
    /// </summary>
    public float Event_Days;
    public float Event_Hours;
    public float Event_Minutes;
    public float Event_Seconds;

    /// <summary>Makes a level card under the given parent; the scene supplies it with the template.</summary>
    public Func<Node, Node>? MakeEventLevelButton;

    public void UI_EventsButton()
    {
        // PassGuard also starts the panel transition when it lets the tap through, so call it once
        // per tap and before any panel changes.
        if (!PassGuard())
        {
            return;
        }

        JoinRace_Panel?.SetActive(false);
        Events_Panel?.SetActive(true);
        PlaySound(s => s.Button_1);
        RestartLogo();
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        // The phase may have ended while the garage was away from the clock; the flip follows on the next frame.
        levels.EventsRefresh();
        for (var i = 0; i < levels.Events.Length; i++)
        {
            var entry = levels.Events[i];
            if (i < EventCar_Buttons.Length)
            {
                FillEventCar(EventCar_Buttons[i], entry.EventsCar);
                EventCar_Buttons[i].CarLockObject?.SetActive(levels.EventLock);
            }

            if (i < EventComplete_Text.Length)
            {
                SetText(EventComplete_Text[i], entry.EventsLevelList.Count.ToString(CultureInfo.InvariantCulture) +
                    "/" + entry.Events_LastLevel.ToString(CultureInfo.InvariantCulture) + " " +
                    Localised("COMPLETE"));
            }
        }
    }

    public void UI_EventsButton_Back() => BackToRaceHub(Events_Panel);

    /// <summary>An event's card pressed: its level pane, with the next level framed. Closed events refuse.</summary>
    public void UI_EventSelect_Button(int SelectedEventCode)
    {
        if (LevelList.instance is not { } levels || SelectedEventCode < 0 || SelectedEventCode >= levels.Events.Length)
        {
            return;
        }

        // A closed phase shows its lock on every card; a tap on one does nothing at all.
        if (levels.EventLock)
        {
            return;
        }

        // UI_EventsStart_Button takes no argument and relies on this index to know which event to
        // run.
        levels.SelectedEvent = SelectedEventCode;
        var entry = levels.Events[SelectedEventCode];
        BuildEventLevels(levels, entry);
        for (var t = 0; t < EventLevelPanelTitle.Length; t++)
        {
            EventLevelPanelTitle[t].SetActive(t == 0);
        }

        if (EventLevelPanelCar_Button != null)
        {
            FillEventCar(EventLevelPanelCar_Button, entry.EventsCar);
        }

        EventLevels_Panel?.SetActive(true);
        PlaySound(s => s.Button_1);
        RestartLogo();
        // With 5 levels, a last level of 4 still offers the start button, while 5 shows the
        // showroom button instead. An empty series counts as done, since 0 >= 0.
        var done = entry.Events_LastLevel >= entry.EventsLevelList.Count;
        EventShowroom_Button?.SetActive(done);
        EventStart_Button?.SetActive(!done);
    }

    public void UI_EventsLevelsPanel_Back()
    {
        EventLevels_Panel?.SetActive(false);
        PlaySound(s => s.Button_2);
    }

    /// <summary>Starts the event's next level; a closed phase or a finished series refuses.</summary>
    public void UI_EventsStart_Button()
    {
        if (LevelList.instance is not { } levels || levels.SelectedEvent < 0 ||
            levels.SelectedEvent >= levels.Events.Length)
        {
            return;
        }

        var entry = levels.Events[levels.SelectedEvent];
        // Checked again because the phase can close while the level pane is open; here the refusal
        // is heard, unlike on the event cards.
        if (levels.EventLock)
        {
            PlaySound(s => s.Button_Negative);
            return;
        }

        if (entry.Events_LastLevel < 0 || entry.Events_LastLevel >= entry.EventsLevelList.Count)
        {
            return;
        }

        // Mode and level are set before the scene opens, as the scene name itself is worked out
        // from ActiveLevel.
        levels.RaceMode = LevelList.RaceModes.EVENTS;
        levels.ActiveLevel = entry.EventsLevelList[entry.Events_LastLevel];
        PlaySound(s => s.Button_Positive);
        GeneralManager.instance?.OpenScene(SceneNames.Race(levels.ActiveLevel));
    }

    /// <summary>The time left in the phase: until the events open while closed, until they end while open.</summary>
    private void EventsFrame()
    {
        if (LevelList.instance is not { } levels)
        {
            return;
        }

        // Refreshing comes before the split below, so the text uses the updated timer and lock.
        if (WallClockJumped())
        {
            levels.EventsRefresh();
        }

        SplitCountdown(levels.EventTimer, out Event_Days, out Event_Hours, out Event_Minutes, out Event_Seconds);
        SetText(EventTimer_Text, Localised(levels.EventLock ? "STARTIN" : "ENDSIN") + " " +
            Countdown(Event_Days, Event_Hours, Event_Minutes, Event_Seconds));
    }

    private void BuildEventLevels(LevelList levels, LevelList.Event entry)
    {
        if (EventLevelsParent == null || EventLevelButton == null || MakeEventLevelButton == null)
        {
            return;
        }

        // Loops over a copy of the children, so destroying cards cannot upset the enumeration.
        foreach (var child in EventLevelsParent.Children.ToList())
        {
            if (child != EventLevelButton)
            {
                child.Destroy();
            }
        }

        // The template is on only while the cards are made; it goes off at the end so that it does
        // not show as an extra level.
        EventLevelButton.SetActive(true);
        for (var i = 0; i < entry.EventsLevelList.Count; i++)
        {
            var level = entry.EventsLevelList[i];
            Temp_EventLevelButton = MakeEventLevelButton(EventLevelsParent);
            Temp_EventLevelButton.Transform.LocalScale = Vector3.One;
            var card = Temp_EventLevelButton_LB = Temp_EventLevelButton.Get<LevelButton>();
            if (card == null)
            {
                continue;
            }

            // The code is zero-based while the label below counts from one, so code 0 reads "1".
            card.LevelCode = i;
            if (card.ModeImage_Button != null)
            {
                card.ModeImage_Button.Picture = level.Mode_Sprite;
            }

            var mode = (int)level.Game_Mode;
            // A mode with no entry in the colour table leaves the card's colour as it was made.
            if (card.ModeColorGradient_Image != null && mode >= 0 && mode < levels.GameModeColor.Length)
            {
                card.ModeColorGradient_Image.Color = levels.GameModeColor[mode];
            }

            SetText(card.LevelText_Button, (i + 1).ToString(CultureInfo.InvariantCulture));
            SetText(card.ModeText_Button, Localised(level.Game_Mode.ToString()));
            SetText(card.PlaceText_Button, Localised(level.Game_Place.ToString()));
            // With a last level of 2, the cards labelled 1 and 2 are marked complete and card 3 is
            // framed and animated. In a finished series no card is framed.
            card.SelectedFrameImage_Button?.SetActive(i == entry.Events_LastLevel);
            card.CompleteImage_Button?.SetActive(i < entry.Events_LastLevel);
            if (card.ButtonScaleAnim_LevelButton != null)
            {
                card.ButtonScaleAnim_LevelButton.Enabled = i == entry.Events_LastLevel;
            }
        }

        EventLevelButton.SetActive(false);
    }

    /// <summary>
    /// The vector holds class, model and variant indices in X, Y and Z, so (2, 1, 0) is class 2,
    /// model 1, variant 0; the casts drop any fraction.
    /// </summary>
    private static void FillEventCar(CarButton card, Vector3 car)
    {
        var (c, m, v) = ((int)car.X, (int)car.Y, (int)car.Z);
        var classes = CarList.instance?.Car_Class ?? [];
        var variant = CarVariantAt(c, m, v);
        // An unknown car leaves the card's earlier contents in place. The class and model lookups
        // below have no range checks, so they depend on a found variant meaning both indices are
        // valid.
        if (variant == null)
        {
            return;
        }

        if (card.Car_Image != null)
        {
            card.Car_Image.Picture = variant.UI_CarPicture;
        }

        SetText(card.VariantName_Text, variant.CarDisplayName);
        SetText(card.ModelName_Text, classes[c].Car_Model[m].CarModelName);
        SetText(card.Class_Text, classes[c].CarClassType.ToString());
        if (card.ClassColor_Image != null)
        {
            card.ClassColor_Image.Color = classes[c].Class_Color;
        }
    }
}
