/*
 * Opens and closes the profile page and copies the stored name, level, race counters and suit
 * picture into its labels. Opening hides the main menu's panels, stops the menu camera at the
 * profile spot and moves the driver there; going back reverses this through DriverBackToGarage.
 * Both directions call ProfileInfoLoad, so the stored preference, not the PlayerName field, is the
 * source of the name. PlayerNameSave writes that preference and touches no label.
 */
using System.Globalization;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Data;

namespace Zenvale.Game.Menu;

/// <summary>The profile page: the editable player name and the race statistics.</summary>
public sealed partial class MenuControl
{
    public string PlayerName = "";
    public UiText? MenuPlayerName_Text;
    public UiText? MenuLevel_Text;
    public UiImage? MenuDriverProfile_Image;
    public TextField? ProfilePlayerName_Text;
    public UiText? TotalRace_Text;
    public UiText? RaceWinner_Text;
    public UiText? RaceSecond_Text;
    public UiText? RaceThird_Text;
    public UiText? PlayerLevel_Text;

    public void UI_ProfileButton()
    {
        if (!PassGuard())
        {
            return;
        }

        MainMenuPanel?.SetActive(false);
        MenuTopPanel?.SetActive(false);
        MenuCoinButton?.SetActive(false);
        Profile_Panel?.SetActive(true);
        CloseUpOnDriver();

        ProfileInfoLoad();
        PlaySound(s => s.Button_1);
        MenuDragPanel?.SetActive(false);
        // A call still pending from an earlier page is dropped before the direct one, so it does
        // not run again later.
        CancelScheduled(AnimationCameraOn);
        AnimationCameraOn();
        RestartLogo();
    }

    public void UI_ProfileButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        Profile_Panel?.SetActive(false);
        MainMenuPanel?.SetActive(true);
        MenuTopPanel?.SetActive(true);
        MenuCoinButton?.SetActive(true);
        DriverBackToGarage();

        // Loading again on the way out brings a name saved on this page to the main menu's label.
        ProfileInfoLoad();
        PlaySound(s => s.Button_2);
        MenuDragPanel?.SetActive(true);
    }

    /// <summary>Shows the stored name, the level, the worn suit and the race counters.</summary>
    public void ProfileInfoLoad()
    {
        PlayerName = Prefs.GetString(Keys.PlayerName);
        SetText(MenuPlayerName_Text, PlayerName);
        // Filling the field from code must not look like typing, so its change handlers are not
        // raised.
        ProfilePlayerName_Text?.SetWithoutNotify(PlayerName);
        // Without a level list the labels keep their last values.
        if (LevelList.instance is { } levels)
        {
            var level = Number(levels.PlayerLevel);
            SetText(MenuLevel_Text, level);
            SetText(PlayerLevel_Text, level);
            SetText(TotalRace_Text, Number(levels.TotalPlayedLevel_AllRaces));
            SetText(RaceWinner_Text, Number(levels.TotalPlayedLevel_Winner));
            SetText(RaceSecond_Text, Number(levels.TotalPlayedLevel_Second));
            SetText(RaceThird_Text, Number(levels.TotalPlayedLevel_Third));
        }

        if (MenuDriverProfile_Image != null && DriverList.instance is { } drivers)
        {
            // A code outside the suits blanks the picture, whereas WornSuitPicture keeps the last
            // one in that case.
            var code = drivers.Selected_DriverCode;
            var suits = drivers.Driver_Suits;
            MenuDriverProfile_Image.Picture = code >= 0 && code < suits.Length ? suits[code].UI_DriverPicture : null;
        }
    }

    /// <summary>Stores the name as typed, empty or not; the labels follow at the next profile load.</summary>
    public void PlayerNameSave()
    {
        if (ProfilePlayerName_Text != null)
        {
            Prefs.SetString(Keys.PlayerName, ProfilePlayerName_Text.Text);
        }
    }

    /// <summary>Holds the menu camera still on the driver, who stands alone at the profile spot.</summary>
    private void CloseUpOnDriver()
    {
        if (MenuCamera != null)
        {
            // The camera is disabled before it is placed, so its own movement does not carry it
            // off the profile spot.
            MenuCamera.Enabled = false;
            if (CameraPosition_Profile != null)
            {
                Place(MenuCamera.Node, CameraPosition_Profile);
            }
        }

        // Hides the car alone; the driver must stay visible for the close-up.
        ShowCar(false, driverToo: false);
        if (Driver != null && DriverPosition_Profile != null)
        {
            Place(Driver, DriverPosition_Profile);
        }
    }

    /// <summary>The car and the driver back in the garage, the menu camera moving again.</summary>
    private void DriverBackToGarage()
    {
        ShowCar(true, driverToo: false);
        if (Driver != null && DriverPosition_Garage != null)
        {
            Place(Driver, DriverPosition_Garage);
        }

        if (MenuCamera != null)
        {
            MenuCamera.Enabled = true;
        }
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign the same on every device.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
