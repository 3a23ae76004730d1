using Zenvale.Engine;
using Zenvale.Game.Core;
using Zenvale.Game.Race;

namespace Zenvale.Game.World;

/// <summary>Every frame: the display, the driven car's time, the list's hour and the periodic store.</summary>
public sealed partial class OpenWorldGameControl
{
    /// <summary>The rows are stored again this often, in seconds.</summary>
    public const float SaveInterval = 10f;

    /// <summary>Seconds until the rows are stored again; the first frame stores at once.</summary>
    public float RentalCarDataSave_Timer;

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        var game = GameControl.instance is { IsDestroyed: false } g ? g : null;
        if (PlayerCar() != null)
        {
            game?.GameUiControl();
        }

        DrivenCarTime(dt);
        ListHour(dt);
        RentalCarDataSave_Timer -= dt;
        if (RentalCarDataSave_Timer < 0f)
        {
            RentalCarDataSave_Timer = SaveInterval;
            for (var i = 1; i < RentalCar.Length; i++)
            {
                RentalCarList_Save(i);
            }
        }

        game?.FlyControl();
        if (game != null)
        {
            SetText(game.LapText, Text("FREEDRIVE"));
            SetText(game.TimeText, Text("TIME") + " " + RaceFormats.ShortDuration(GameTimer));
        }

        GameTimer += dt;
    }

    /// <summary>The driven car's time runs while the panel is closed; at its end the panel opens. The own car's
    /// panel keeps reopening until the player chooses; a rental is used up and opens it once.</summary>
    private void DrivenCarTime(float dt)
    {
        if (SelectedRentalCarIndex < 0 || SelectedRentalCarIndex >= RentalCar.Length || RentalPanelShown)
        {
            return;
        }

        var row = RentalCar[SelectedRentalCarIndex];
        if (row.Status != RentalCarStatus.Active)
        {
            return;
        }

        var rental = SelectedRentalCarIndex >= 1;
        if (row.RentTimer > 0f)
        {
            row.RentTimer -= dt;
            if (rental)
            {
                var time = RentalTime(Math.Max(0f, row.RentTimer));
                SetText(row.RentTimer_Text, time);
                ShowOnButton(row, ModelName(row), time);
            }
        }

        if (row.RentTimer <= 0f)
        {
            if (rental)
            {
                row.Status = RentalCarStatus.Complete;
            }

            UI_RentalCarsPanelOpen();
        }
    }

    /// <summary>The list's hour counts down always, and a list whose hour is over is renewed while the panel is
    /// open.</summary>
    private void ListHour(float dt)
    {
        RefreshCarListTimer -= dt;
        if (!RentalPanelShown)
        {
            return;
        }

        SetText(RefreshCarListTimer_Text, RentalTime(RefreshCarListTimer));
        if (RefreshCarListTimer <= 0f)
        {
            NewRentalCarsCreate();
        }
    }
}
