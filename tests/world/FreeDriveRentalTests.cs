/*
 * Plays the free-drive rental list through its life: making it, reloading it from stored
 * preferences, renting from it, using rentals up and renewing it. Tests of the list open a
 * FreeDriveStage, act through the controller's UI methods or set row fields directly, let the run
 * step, and then check rows, texts and stored values. Row 0 is the player's own car and row i
 * holds the rental of class i - 1, so loops over rentals start at 1 or skip the first row. The
 * last two tests cover how times are written.
 */
using System.Numerics;
using Zenvale.Driving;
using Zenvale.Game.Core;
using Zenvale.Game.Data;
using Zenvale.Game.Race;
using Zenvale.Game.World;
using static Zenvale.Game.World.OpenWorldGameControl;

namespace Zenvale.Tests.World;

public sealed class FreeDriveRentalTests
{
    [Fact]
    public void AFirstVisitMakesAnHourlyListOfReadyRentalsAndPutsTheOwnCarOnTheSpawnPointForTwoMinutes()
    {
        using var stage = FreeDriveStage.Open();
        var world = stage.World;
        var classes = CarList.instance!.Car_Class;

        Assert.Equal(classes.Length + 1, stage.Rows.Length);
        for (var i = 1; i < stage.Rows.Length; i++)
        {
            var row = stage.Rows[i];
            Assert.Equal((RentalCarStatus.Ready, RentalSeconds, i - 1), (row.Status, row.RentTimer, row.RentalCarClass));
            Assert.True(InCatalogue(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant));
            Assert.True(row.WatchAd_Image!.ActiveSelf && !row.Active_Image!.ActiveSelf);
            // The chosen model must already be in the store, since a later visit rebuilds the row
            // from these keys.
            Assert.Equal(row.RentalCarModel, stage.Run.Preferences.GetInt(Keys.RentalCarModel(i)));
        }

        // The stored time keeps whole seconds, so the hour starts just under 3600 s.
        Assert.True(stage.Run.Preferences.HasKey(Keys.RentalCarListTimer));
        Assert.InRange(world.RefreshCarListTimer, ListLifetime - 3f, ListLifetime);

        var own = stage.Rows[0];
        Assert.Equal(0, world.SelectedRentalCarIndex);
        Assert.Equal(RentalCarStatus.Active, own.Status);
        // Open waits half a second beyond the first spawn delay, so part of the own car's first
        // second may already have run.
        Assert.InRange(own.RentTimer, FirstOwnCarSeconds - 1f, FirstOwnCarSeconds);
        Assert.Equal((CarList.instance.SelectedCarClass, CarList.instance.SelectedCarModel),
            (own.RentalCarClass, own.RentalCarModel));
        Assert.True(Vector3.Distance(stage.Car.Transform.Position, FreeDriveStage.SpawnAt) < 1.5f);
        Assert.False(stage.Car.Node.Get<AiDriver>()!.AiCarCanControl);
        Assert.Equal(GameControl.RaceStatus.RaceStart, stage.Game.Current_RaceStatus);

        // The button offers the last class's rental; the display says free drive.
        var last = stage.Rows[^1];
        Assert.Equal(classes[last.RentalCarClass].Car_Model[last.RentalCarModel].CarModelName,
            world.CarRentButton_TitleText!.Text);
        Assert.Equal("READY", world.CarRentButton_StatusText!.Text);
        Assert.Equal("FREE DRIVE", stage.Game.LapText!.Text);
        Assert.StartsWith("TIME 0:0", stage.Game.TimeText!.Text);
        Assert.Empty(stage.Run.Problems);
    }

    /// <summary>
    /// With a life of 3600 s, 30 minutes leave 1800 s and the rows stay, while 120 minutes give
    /// -3600 s and a new list. The negative time stands until the panel opens, which is why the
    /// stored rows are checked before that call.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(120, true)]
    public void ARevisitBringsTheStoredRowsBackAndAListPastItsHourIsRenewedWhenThePanelOpens(int minutesAgo,
        bool renewed)
    {
        using var stage = FreeDriveStage.Open(run =>
        {
            // The time stamp must be saved before the clock moves, otherwise the list would look
            // new however large minutesAgo is.
            TimeManager.instance!.SaveTime(Keys.RentalCarListTimer);
            FreeDriveStage.StoreRow(run, 1, RentalCarStatus.Complete, 0, 1, 0f);
            FreeDriveStage.StoreRow(run, 2, RentalCarStatus.Active, 1, 2, 123f);
            FreeDriveStage.StoreRow(run, 3, RentalCarStatus.Ready, 2, 0, 300f);
            run.MoveClock(minutesAgo * 60);
        });
        var world = stage.World;

        Assert.Equal((RentalCarStatus.Complete, 0, 1), (stage.Rows[1].Status, stage.Rows[1].RentalCarModel,
            stage.Rows[1].RentalCarVariant));
        // The exact 123 s shows that opening the stage alone doesn't count a stored active rental
        // down.
        Assert.Equal((RentalCarStatus.Active, 123f), (stage.Rows[2].Status, stage.Rows[2].RentTimer));
        Assert.Equal(RentalCarStatus.Ready, stage.Rows[4].Status);
        Assert.InRange(world.RefreshCarListTimer, ListLifetime - minutesAgo * 60 - 3f, ListLifetime - minutesAgo * 60);

        world.UI_RentalCarsPanelOpen();
        stage.Run.Step();

        // Rows 1 and 2 were stored as complete and active, so finding all rentals ready can only
        // come from a new list.
        Assert.Equal(renewed, stage.Rows.Skip(1).All(r => r.Status == RentalCarStatus.Ready));
        Assert.Equal(renewed, world.RefreshCarListTimer > ListLifetime - 3f);
        if (!renewed)
        {
            Assert.Matches(@"^(29:5\d|30:00) min$", world.RefreshCarListTimer_Text!.Text);
            Assert.Equal(FinishedTime, stage.Rows[1].RentTimer_Text!.Text);
            Assert.True(stage.Rows[1].Complete_Image!.ActiveSelf);
        }
    }

    /// <summary>
    /// Each case breaks one stored value of one row: a model past the end, a variant past the end
    /// while model 0 is valid, and a model below zero.
    /// </summary>
    [Theory]
    [InlineData(2, 99, 0)]
    [InlineData(1, 0, 99)]
    [InlineData(3, -1, 0)]
    public void AStoredRentalThatNamesNoCarOfTheCatalogueMakesANewList(int badRow, int model, int variant)
    {
        using var stage = FreeDriveStage.Open(run =>
        {
            TimeManager.instance!.SaveTime(Keys.RentalCarListTimer);
            // The other stored rows are valid but complete, so finding them ready afterwards shows
            // that the whole list is replaced and not just the bad row.
            for (var i = 1; i <= 4; i++)
            {
                FreeDriveStage.StoreRow(run, i, RentalCarStatus.Complete, 0, 0, 0f);
            }

            FreeDriveStage.StoreRow(run, badRow, RentalCarStatus.Active, model, variant, 200f);
            // Ten minutes is well inside the hour, so age can't be what renews the list.
            run.MoveClock(600);
        });

        Assert.All(stage.Rows.Skip(1), r => Assert.Equal(RentalCarStatus.Ready, r.Status));
        Assert.All(stage.Rows.Skip(1), r => Assert.True(InCatalogue(r.RentalCarClass, r.RentalCarModel,
            r.RentalCarVariant)));
        // The store has to be overwritten too, or the next visit would read the bad numbers again.
        Assert.True(InCatalogue(badRow - 1, stage.Run.Preferences.GetInt(Keys.RentalCarModel(badRow)),
            stage.Run.Preferences.GetInt(Keys.RentalCarVariant(badRow))));
        Assert.InRange(stage.World.RefreshCarListTimer, ListLifetime - 3f, ListLifetime);

        stage.World.UI_RentalCarsPanelOpen();
        stage.World.UI_SelectRentalCar(badRow);
        stage.Run.Step(3);
        Assert.Equal(badRow, stage.World.SelectedRentalCarIndex);
        Assert.True(Vector3.Distance(stage.Car.Transform.Position, FreeDriveStage.SpawnAt) < 1.5f);
        Assert.Empty(stage.Run.Problems);
    }

    /// <summary>
    /// The own car's time becomes own + 60, held between 30 and 300: 270 + 60 = 330 gives 300, 0
    /// gives 60, -40 + 60 = 20 gives 30, and 100 gives 160.
    /// </summary>
    [Theory]
    [InlineData(270f, 300f)]
    [InlineData(0f, 60f)]
    [InlineData(-40f, 30f)]
    [InlineData(100f, 160f)]
    public void RentingPutsTheCarAtTheSpawnPointAndGivesTheOwnCarAMinuteWithinHalfAMinuteAndFive(float own,
        float after)
    {
        using var stage = FreeDriveStage.Open();
        var world = stage.World;
        // About 72 m from the spawn point, so the distance check at the end passes only if renting
        // brings the car back.
        var far = FreeDriveStage.SpawnAt + new Vector3(60f, 0f, 40f);
        stage.Car.Body!.Teleport(far, Quaternion.Identity);
        stage.Run.Step(2);
        // Set after the steps, because the own car is being driven and its time runs down with
        // each frame.
        stage.Rows[0].RentTimer = own;

        world.UI_RentalCarsPanelOpen();
        world.UI_SelectRentalCar(3);
        stage.Run.Step(2);

        // Two frames have passed since the choice, so an exact match also shows that the own car's
        // time stands still while a rental is driven.
        Assert.Equal(after, stage.Rows[0].RentTimer);
        Assert.Equal((3, RentalCarStatus.Active), (world.SelectedRentalCarIndex, stage.Rows[3].Status));
        Assert.False(stage.PanelShown);
        var row = stage.Rows[3];
        var body = GeneralManager.instance!.CarInfo_MainCar!;
        Assert.Equal(CarList.instance!.Variant(row.RentalCarClass, row.RentalCarModel, row.RentalCarVariant).BodyCode,
            GeneralManager.instance.CarSpawn!.CarBodyCode);
        Assert.True(Vector3.Distance(stage.Car.Transform.Position, FreeDriveStage.SpawnAt) < 1.5f);
        Assert.True(body.Transform.Position.Y > -1f);
        Assert.Empty(stage.Run.Problems);
    }

    [Fact]
    public void ARentalThatRunsOutIsUsedUpOnceWhileTheOwnCarsPanelReturnsUntilTheOwnCarIsChosenAgain()
    {
        using var stage = FreeDriveStage.Open();
        var world = stage.World;
        world.UI_RentalCarsPanelOpen();
        world.UI_SelectRentalCar(2);
        // The first wait ends with about 0.25 s left, while both texts still count, and the second
        // carries the rental past zero.
        stage.Rows[2].RentTimer = 0.5f;
        stage.Run.Wait(0.25);
        Assert.Equal(world.CarRentButton_StatusText!.Text, stage.Rows[2].RentTimer_Text!.Text);
        stage.Run.Wait(0.5);

        Assert.Equal(RentalCarStatus.Complete, stage.Rows[2].Status);
        Assert.True(stage.PanelShown);
        Assert.Equal(FinishedTime, stage.Rows[2].RentTimer_Text!.Text);

        // A used-up car can't be chosen, and closing the panel leaves it closed: the rental opens it once.
        world.UI_SelectRentalCar(2);
        Assert.True(stage.PanelShown);
        world.RentalCars_Panel!.SetActive(false);
        stage.Run.Step(3);
        Assert.False(stage.PanelShown);

        // Back in the own car; when its time runs out the panel comes back on every frame until it is chosen.
        world.UI_SelectRentalCar(0);
        Assert.Equal(0, world.SelectedRentalCarIndex);
        stage.Rows[0].RentTimer = 0.1f;
        stage.Run.Wait(0.3);
        Assert.True(stage.PanelShown);
        world.RentalCars_Panel.SetActive(false);
        stage.Run.Step();
        Assert.True(stage.PanelShown);
        world.UI_SelectRentalCar(0);
        // Choosing the own car after its time ran out gives it a full rental time, not the extra
        // minute that renting another car adds.
        Assert.Equal(RentalSeconds, stage.Rows[0].RentTimer);
        Assert.Equal(RentalCarStatus.Active, stage.Rows[0].Status);
    }

    [Fact]
    public void WithEveryRentalUsedUpTheButtonOffersANewListAndTheRefreshMakesOne()
    {
        using var stage = FreeDriveStage.Open();
        var world = stage.World;
        foreach (var row in stage.Rows.Skip(1))
        {
            row.Status = RentalCarStatus.Complete;
        }

        // The statuses were set by hand and no frame has run since, so the count and the button
        // texts are brought up to date by a direct call.
        world.RentCarButtonCheck();
        Assert.Equal(stage.Rows.Length - 1, world.CompletedCount);
        Assert.Equal(("NEW CAR LIST", "REFRESH"), (world.CarRentButton_TitleText!.Text,
            world.CarRentButton_StatusText!.Text));

        // A value far from RentalSeconds, so the last check shows that a refresh also refills the
        // own car's time.
        stage.Rows[0].RentTimer = 12f;
        world.UI_RefreshCarList_Button();
        Assert.All(stage.Rows.Skip(1), r => Assert.Equal(RentalCarStatus.Ready, r.Status));
        Assert.Equal("READY", world.CarRentButton_StatusText.Text);
        Assert.Equal(RentalSeconds, stage.Rows[0].RentTimer);
    }

    [Fact]
    public void TheRowsAreStoredEveryTenSecondsWhileARentalIsDriven()
    {
        using var stage = FreeDriveStage.Open();
        stage.World.UI_RentalCarsPanelOpen();
        stage.World.UI_SelectRentalCar(1);
        // One second past the interval, so the first timed save has happened and the second has
        // not.
        stage.Run.Wait(SaveInterval + 1);

        var stored = stage.Run.Preferences.GetFloat(Keys.RentalCarTimer(1));
        // The stored time should be near RentalSeconds - SaveInterval. RentalSeconds itself lies
        // outside the range, so a value written only when the car was chosen would fail.
        Assert.InRange(stored, RentalSeconds - SaveInterval - 1.5f, RentalSeconds - 1f);
        Assert.Equal((int)RentalCarStatus.Active, stage.Run.Preferences.GetInt(Keys.RentalCarStatus(1)));
    }

    /// <summary>
    /// Seconds are cut, not rounded (59.99 gives 0:59), and whole hours are dropped: 3665 s is 1 h
    /// 1 min 5 s and shows 1:05.
    /// </summary>
    [Theory]
    [InlineData(0.0, "0:00")]
    [InlineData(59.99, "0:59")]
    [InlineData(299.5, "4:59")]
    [InlineData(3665.0, "1:05")]
    public void ShortDurationsShowMinutesWithoutHoursAndTwoDigitSeconds(double seconds, string shown) =>
        Assert.Equal(shown, RaceFormats.ShortDuration(seconds));

    [Fact]
    public void TheFreeDriveClockReadsMinutesWithinTheHour()
    {
        using var stage = FreeDriveStage.Open();
        // This makes 3665.2 s; the extra 0.2 keeps the clock within the same second while the next
        // frame changes it.
        stage.World.GameTimer = 61 * 60 + 5.2f;
        stage.Run.Step();
        Assert.Equal("TIME 1:05", stage.Game.TimeText!.Text);
    }
}
