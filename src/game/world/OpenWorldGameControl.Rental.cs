/*
 * Handles the player's choices on the rental rows. Opening the panel refreshes and stores the rows
 * and stops camera dragging; choosing a row refuses it, switches to it or rents it, according to
 * its status. SelectedRentalCarIndex ties this to the frame step, which runs down the time of the
 * row it names, so it is set before a car is spawned or the button is checked.
 */
using Zenvale.Engine;
using Zenvale.Engine.Audio;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Game.World;

/// <summary>The rental panel: renting a car, switching between the cars rented, and a new list on demand. Both
/// are granted at once.</summary>
public sealed partial class OpenWorldGameControl
{
    /// <summary>Shown on a row whose time is used up.</summary>
    public const string FinishedTime = "00:00 min";

    /// <summary>Each rental gives the own car this many more seconds, within <see cref="OwnCarLeast"/> and
    /// <see cref="RentalSeconds"/>.</summary>
    public const float OwnCarBonus = 60f;

    /// <summary>
    /// The bonus is added first, so this floor only takes effect for a time below -30.
    /// </summary>
    public const float OwnCarLeast = 30f;

    public Node? RentalCars_Panel;

    /// <summary>The row being driven; 0 is the own car.</summary>
    public int SelectedRentalCarIndex;

    /// <summary>
    /// A missing panel counts as closed. The frame step relies on this: driving time runs only
    /// while it is false, and the list is renewed only while it is true.
    /// </summary>
    public bool RentalPanelShown => RentalCars_Panel is { ActiveSelf: true };

    public void UI_RentalCarsPanelOpen()
    {
        RentalCars_Panel?.SetActive(true);
        Orbit(false);
        if (RentalCar.Length > 0)
        {
            // Row 0 isn't stored, as RentalCarList_Save refuses it. Its time can end a frame
            // slightly below zero, hence the clamp.
            var own = RentalCar[0];
            SetPicture(own.RentalCarSprite, PictureOf(own));
            SetText(own.RentTimer_Text, RentalTime(Math.Max(0f, own.RentTimer)));
            own.ShowStatusMark();
        }

        for (var i = 1; i < RentalCar.Length; i++)
        {
            var row = RentalCar[i];
            // Stores at once, so a rental that has just run out is kept as used up without waiting
            // for the periodic store.
            RentalCarList_Save(i);
            SetPicture(row.RentalCarSprite, PictureOf(row));
            SetText(row.RentTimer_Text, RentalTime(row.RentTimer));
            row.ShowStatusMark();
            if (row.Status == RentalCarStatus.Complete)
            {
                SetText(row.RentTimer_Text, FinishedTime);
            }
        }
    }

    public void UI_SelectRentalCar(int CarIndex)
    {
        if (CarIndex < 0 || CarIndex >= RentalCar.Length)
        {
            return;
        }

        var row = RentalCar[CarIndex];
        switch (row.Status)
        {
            case RentalCarStatus.Complete:
                PlaySound(SoundControl.instance?.Button_2);
                return;
            case RentalCarStatus.Active:
                // Choosing the car already being driven just closes the panel; spawning it would
                // send it back to the spawn point.
                if (CarIndex != SelectedRentalCarIndex)
                {
                    SelectedRentalCarIndex = CarIndex;
                    CarSpawn_OpenWorld(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant);
                }

                Orbit(true);
                RentalCars_Panel?.SetActive(false);
                RentCarButtonCheck();
                PlaySound(SoundControl.instance?.Button_1);
                // The own car doesn't become Complete, so its spent time is refilled here;
                // otherwise the panel would open again on the next frame.
                if (SelectedRentalCarIndex == 0 && RentalCar[0].RentTimer <= 0f)
                {
                    RentalCar[0].RentTimer = RentalSeconds;
                }

                return;
            default:
                // Set first, because the call below takes its row from this index.
                SelectedRentalCarIndex = CarIndex;
                RewardedRequested_RentCarComplete();
                return;
        }
    }

    public void RewardedRequested_RentCarComplete()
    {
        var row = RentalCar[SelectedRentalCarIndex];
        row.Status = RentalCarStatus.Active;
        Orbit(true);
        RentalCars_Panel?.SetActive(false);
        // Returns early while a rental is selected; DrivenCarTime then writes the button as its
        // time runs.
        RentCarButtonCheck();
        CarSpawn_OpenWorld(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant);
        PlaySound(SoundControl.instance?.Button_1);
        var own = RentalCar[0];
        // 20 s left becomes 80, and 280 stops at 300.
        own.RentTimer = Math.Clamp(own.RentTimer + OwnCarBonus, OwnCarLeast, RentalSeconds);
    }

    public void UI_RefreshCarList_Button() => RewardedRequested_RefreshCarListComplete();

    public void RewardedRequested_RefreshCarListComplete()
    {
        // Also refills the own car's time to 300 s and restarts the list's hour.
        NewRentalCarsCreate();
        PlaySound(SoundControl.instance?.Button_1);
    }

    /// <summary>Looking around the car by dragging: off while the panel covers the screen.</summary>
    private static void Orbit(bool on)
    {
        if (GameControl.instance is { IsDestroyed: false } game)
        {
            game.CameraOrbitByDrag = on;
        }
    }

    private static void PlaySound(AudioClip? clip) => SoundControl.instance?.PlaySFX(clip);
}
