using System.Numerics;
using Zenvale.Engine;
using Zenvale.Engine.Ui;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Vehicles;

namespace Zenvale.Game.Menu;

/// <summary>
/// The suit store: every suit as a card, the driver alone on the profile stand trying on the pressed one, buying
/// suits for coins and wearing an owned one.
/// </summary>
public sealed partial class MenuControl
{
    public Node? DriverStorePanel;
    public Node? Driver_Button;
    public Node? DriverButton_ListParent;
    public Node? Temp_DB_Object;
    public DriverButton? Temp_DriverButton;

    /// <summary>The card in focus: none before the first press after a build.</summary>
    public DriverButton? Temp_SelectedDriverButton;

    public Node? Driver_BuyButton;
    public Node? Driver_UseButton;
    public Node? Driver_UsingButton;
    public UiText? Driver_PriceText;

    /// <summary>Makes a suit card under the given list, like its template, with its toggle bound.</summary>
    public Func<Node, Node>? MakeDriverCard;

    public void UI_DriverStoreButton()
    {
        if (!PassGuard())
        {
            return;
        }

        DriverButtonSpawn();
        MainMenuPanel?.SetActive(false);
        MenuTopPanel?.SetActive(false);
        DriverStorePanel?.SetActive(true);
        CloseUpOnDriver();

        MenuDragPanel?.SetActive(false);
        CancelScheduled(AnimationCameraOn);
        AnimationCameraOn();
        RestartLogo();
    }

    /// <summary>One card per suit; the worn suit's card goes on, which puts it in focus.</summary>
    public void DriverButtonSpawn()
    {
        if (DriverButton_ListParent == null || Driver_Button == null || MakeDriverCard == null ||
            DriverList.instance is not { } drivers)
        {
            return;
        }

        ClearList(DriverButton_ListParent, Driver_Button);
        Temp_SelectedDriverButton = null;
        Driver_Button.SetActive(true);
        for (var i = 0; i < drivers.Driver_Suits.Length; i++)
        {
            var suit = drivers.Driver_Suits[i];
            Temp_DB_Object = MakeDriverCard(DriverButton_ListParent);
            Temp_DB_Object.Transform.LocalScale = Vector3.One;
            Temp_DriverButton = Temp_DB_Object.Get<DriverButton>();
            if (Temp_DriverButton == null)
            {
                continue;
            }

            Temp_DriverButton.Button_DriverID = suit.DriverCode;
            SetPicture(Temp_DriverButton.Driver_Image, suit.UI_DriverPicture);
            Temp_DriverButton.DriverListIndex = i;
            Temp_DriverButton.Price = suit.Price;
            Pulse(Temp_DriverButton, false);
            Temp_DriverButton.DriverBuyed_Image?.SetActive(suit.Buyed);
            if (suit.DriverCode == drivers.Selected_DriverCode)
            {
                if (Temp_DB_Object.Get<Toggle>() is { } toggle)
                {
                    toggle.IsOn = true;
                }

                Pulse(Temp_DriverButton, true);
            }
        }

        Driver_Button.SetActive(false);
    }

    public void UI_DriverStoreButton_Back()
    {
        if (!PassGuard())
        {
            return;
        }

        MainMenuPanel?.SetActive(true);
        MenuTopPanel?.SetActive(true);
        DriverStorePanel?.SetActive(false);
        DriverBackToGarage();

        MenuDragPanel?.SetActive(true);
        DressDriver(DriverList.instance?.Selected_DriverCode ?? 0);
        RestartLogo();
    }

    /// <summary>A card pressed: the driver tries its suit on, and the buttons say what the suit allows.</summary>
    public void UI_DriverSelectButton(DriverButton SelectedDriverButton)
    {
        if (DriverList.instance is not { } drivers)
        {
            return;
        }

        if (SelectedDriverButton != Temp_SelectedDriverButton)
        {
            DressDriver(SelectedDriverButton.Button_DriverID);
        }

        if (Alive(Temp_SelectedDriverButton))
        {
            Pulse(Temp_SelectedDriverButton!, false);
            if (Temp_SelectedDriverButton!.SelectedButtonScaleAnim is { } old)
            {
                old.Transform.LocalScale = Vector3.One;
            }
        }

        Temp_SelectedDriverButton = SelectedDriverButton;
        Pulse(SelectedDriverButton, true);
        var index = SelectedDriverButton.DriverListIndex;
        var owned = index >= 0 && index < drivers.Driver_Suits.Length && drivers.Driver_Suits[index].Buyed;
        Driver_BuyButton?.SetActive(!owned);
        var worn = SelectedDriverButton.Button_DriverID == drivers.Selected_DriverCode;
        Driver_UseButton?.SetActive(owned && !worn);
        Driver_UsingButton?.SetActive(owned && worn);
        if (!owned)
        {
            SetText(Driver_PriceText, Number(SelectedDriverButton.Price));
        }

        PlaySound(s => s.SimpleClick);
    }

    /// <summary>Buys the suit in focus for coins; buying does not wear it, and an owned suit costs no more.</summary>
    public void UI_DriverBuyButton()
    {
        if (!Alive(Temp_SelectedDriverButton) || DriverList.instance is not { } drivers)
        {
            return;
        }

        var card = Temp_SelectedDriverButton!;
        var index = card.DriverListIndex;
        if (index < 0 || index >= drivers.Driver_Suits.Length)
        {
            return;
        }

        // The buy button hides for an owned suit; a tap that still reaches it must not charge the suit twice.
        var suit = drivers.Driver_Suits[index];
        if (suit.Buyed)
        {
            return;
        }

        if (TotalCoin < card.Price)
        {
            PlaySound(s => s.Button_Negative);
            return;
        }

        Prefs.SetInt(Keys.SuitOwned(card.Button_DriverID), 1);
        suit.Buyed = true;
        card.DriverBuyed_Image?.SetActive(true);
        UI_DriverSelectButton(card);
        AddCoin(-card.Price);
        PlaySound(s => s.BuyedSound);
    }

    /// <summary>Wears the owned suit in focus.</summary>
    public void UI_DriverUseButton()
    {
        if (!Alive(Temp_SelectedDriverButton) || DriverList.instance is not { } drivers)
        {
            return;
        }

        var card = Temp_SelectedDriverButton!;
        var index = card.DriverListIndex;
        if (index < 0 || index >= drivers.Driver_Suits.Length || !drivers.Driver_Suits[index].Buyed)
        {
            return;
        }

        Prefs.SetInt(Keys.SelectedDriver, card.Button_DriverID);
        drivers.Selected_DriverCode = card.Button_DriverID;
        UI_DriverSelectButton(card);
        PlaySound(s => s.Button_Positive);
    }

    /// <summary>Stands the driver in the given suit on the stand, as in the garage but in that suit.</summary>
    private void DressDriver(int suit)
    {
        var info = GeneralManager.instance?.CarInfo_MainCar;
        if (DriverSpawner.instance is not { } spawner || info == null)
        {
            return;
        }

        spawner.DriverSpawn(info.SeatPosition, DriverControl.DriverAnim.GarageIdle, info.DriverSpinAngle, suit);
        if (spawner.SpawnedDriverPrefab is { } character && Driver != null)
        {
            character.SetParent(Driver, keepWorldPose: false);
            character.Transform.LocalPosition = Vector3.Zero;
            character.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    private static void Pulse(DriverButton card, bool on)
    {
        if (card.SelectedButtonScaleAnim is { } pulse)
        {
            pulse.Enabled = on;
        }
    }
}
