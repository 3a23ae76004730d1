/*
 * Produces the good save that SaveFuzz damages key by key when it is given no file. Build runs a
 * real game in a temporary folder as far as the garage, Fill and FillGarage then write progress
 * straight into its live preferences, and the driver returns the whole as text. The garage must
 * come first, since both fill methods read the catalogue instances without null checks. Values are
 * mostly small repeating patterns taken from loop indexes, so the same catalogues give the same
 * numbers.
 */
using System.Globalization;
using Zenvale.Engine.Storage;
using Zenvale.Game.Data;
using Zenvale.Game.Menu;

namespace Zenvale.Playtest;

/// <summary>
/// The save of a player some way into the game: the first career seasons raced, world-tour bests, tournament
/// medals, party days, puzzles in progress, scratch cards waiting, rental rows and a few cars tuned. It is written by
/// the game itself on its first garage visit, then filled in from the game's own catalogues, so every key is one the
/// game reads.
/// </summary>
public static class SaveFuzzSave
{
    /// <summary>The wall clock the save is written at and every fuzz run starts from.</summary>
    public static readonly DateTimeOffset Clock = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private const double GarageLimit = 60;
    /// <summary>
    /// Serves both as the stored last level and as the cap on how many levels get a lock and best
    /// times.
    /// </summary>
    private const int WorldTourLevels = 5;
    private const int Rows = 4;
    private const int Pieces = 6;

    public static string Build()
    {
        var folder = Directory.CreateTempSubdirectory("zenvale-fuzz-save-").FullName;
        try
        {
            using var game = new GameDriver(new DriverOptions { SaveFolder = folder, ClockStart = Clock });
            // Set before the game is advanced, so that the wait below is for the garage's join
            // button with the tutorial already marked done.
            game.Preferences.SetInt(Keys.TutorialDone, 1);
            if (!game.Until(nameof(MenuControl.UI_JoinRaceButton), GarageLimit))
            {
                throw new InvalidOperationException("The game does not reach its garage: "
                    + string.Join("; ", game.Problems));
            }

            Fill(game.Preferences);
            // The text is taken while the game is still alive. Leaving the try block then disposes
            // the game before the finally block deletes the folder it was using.
            return game.SaveText();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Fill(PreferencesStore p)
    {
        p.SetInt(Keys.CareerLastSeason, 1);
        p.SetInt(Keys.CareerLastLevel, 3);
        p.SetInt(Keys.CareerSeasonLastLevel, 2);
        p.SetInt(Keys.PlayedAllRaces, 31);
        p.SetInt(Keys.PlayedWinner, 14);
        p.SetInt(Keys.PlayedSecond, 7);
        p.SetInt(Keys.PlayedThird, 5);
        p.SetInt(Keys.TotalCoin, 48250);
        p.SetInt(Keys.TotalTuningCard, 9);
        // Contains letters outside ASCII, so the save's text has to survive encoding on its way to
        // a file and back.
        p.SetString(Keys.PlayerName, "Işıl");
        p.SetInt(Keys.GameOpenCount, 23);
        // A key gets damage cases only if the save contains it, which is why zero amounts are
        // written out too.
        p.SetInt(Keys.RaceCoinsOwed, 0);
        p.SetInt(Keys.CardCoinsOwed, 0);

        var levels = LevelList.instance!;
        p.SetInt(Keys.WorldTourLastLevel, WorldTourLevels);
        // The second bound keeps a catalogue with fewer than five levels from being indexed past
        // its end.
        for (var i = 0; i < WorldTourLevels && i < levels.WorldTourLevelList.Count; i++)
        {
            p.SetInt(Keys.WorldTourLevelLock(i), 1);
            for (var slot = 0; slot < levels.WorldTourLevelList[i].WorldTourPlayableClass.Length; slot++)
            {
                // Seven seconds per level and one per slot: level 2, slot 1 gets 58.25 + 14 + 1 =
                // 73.25. The key uses the level's code, while the lock above uses its position.
                p.SetFloat(Keys.WorldTourBest(levels.WorldTourLevelList[i].LevelCode, slot), 58.25f + i * 7 + slot);
            }
        }

        var medal = 1;
        foreach (var medals in levels.TournamentMedals)
        {
            foreach (var kind in medals.MedalClass)
            {
                // The counter runs on across tournaments, giving 2, 3, 1, 2 and so on, so no medal
                // count is zero.
                p.SetInt(Keys.TournamentMedals(medals.GameModesTournament.ToString(), kind.MedalName), medal++ % 3 + 1);
            }
        }

        for (var day = 0; day < levels.EventDays.Length; day++)
        {
            p.SetInt(Keys.PlayedPartyLevel(day), day % 3);
            // These indexes are whole numbers but go through SetFloat, unlike the puzzle and
            // rental ones below; the type decides which damage a key receives.
            p.SetFloat(Keys.EventCarIndexClass(day), 0);
            p.SetFloat(Keys.EventCarIndexModel(day), day % 2);
            p.SetFloat(Keys.EventCarIndexVariant(day), 0);
        }

        for (var e = 0; e < levels.Events.Length; e++)
        {
            p.SetInt(Keys.EventLastLevel(e), e % 3);
        }

        // Three hours before the save's clock, as local time in the current culture's format, so
        // the text varies with the machine's settings. The notification's due time below uses UTC
        // and the invariant culture instead.
        var earlier = Clock.AddHours(-3).LocalDateTime.ToString("G", CultureInfo.CurrentCulture);
        p.SetString(Keys.PartyTimer, earlier);
        p.SetString(Keys.EventsTimer, earlier);
        p.SetString(Keys.RentalCarListTimer, earlier);

        p.SetInt(Keys.TotalPuzzleCount, 2);
        p.SetInt(Keys.CurrentPuzzle, 1);
        p.SetInt(Keys.FreePuzzlePiece, 3);
        for (var piece = 0; piece < Pieces; piece++)
        {
            p.SetInt(Keys.PuzzlePieceClaimed(piece), 1);
            // All six pieces are claimed, but only the odd ones, 1, 3 and 5, are complete, which
            // leaves the puzzle in progress.
            p.SetInt(Keys.PuzzlePieceComplete(piece), piece % 2);
        }

        for (var puzzle = 0; puzzle < 3; puzzle++)
        {
            p.SetInt(Keys.PuzzleGiftStyle(puzzle), puzzle % 2);
            p.SetInt(Keys.PuzzleCarClass(puzzle), 0);
            p.SetInt(Keys.PuzzleCarModel(puzzle), puzzle);
            p.SetInt(Keys.PuzzleCarVariant(puzzle), 0);
            p.SetInt(Keys.PuzzleDriverSuit(puzzle), puzzle + 1);
        }

        p.SetInt(Keys.FreeScratchCard, 2);
        p.SetInt(Keys.PremiumScratchCard, 1);
        p.SetInt(Keys.CardGame, 3);
        p.SetInt(Keys.FreeScratchCardWaitingFinish, 1);

        for (var row = 0; row < Rows; row++)
        {
            p.SetInt(Keys.RentalCarStatus(row), row % 2);
            p.SetInt(Keys.RentalCarModel(row), row);
            p.SetInt(Keys.RentalCarVariant(row), 0);
            // The rows get 0, 90, 180 and 270, so the first has nothing left on its timer.
            p.SetFloat(Keys.RentalCarTimer(row), 90f * row);
        }

        FillGarage(p);
    }

    private static void FillGarage(PreferencesStore p)
    {
        var cars = CarList.instance!;
        // Takes the first variant of up to two models in each of the first two classes, so at most
        // four cars. Each model taken needs at least one variant.
        var owned = cars.Car_Class.Take(2).SelectMany(c => c.Car_Model.Take(2)).Select(m => m.Car_Variant[0].CarID)
            .ToList();
        string[] stats = ["Acceleration", "Speed", "Handling", "Braking", "Drifting", "Offroad"];
        foreach (var car in owned)
        {
            p.SetInt(Keys.CarOwned(car), 1);
            for (var s = 0; s < stats.Length; s++)
            {
                // The levels run 0, 1, 2, 3, 0, 1 over the six stats, the same for each car. The
                // stat's name is part of the key, so its spelling matters.
                p.SetFloat(Keys.Upgrade(car, stats[s]), s % 4);
            }
        }

        // Choosing from the owned list keeps the selected car an owned one; an empty list would
        // throw here. The driver's suit below follows the same rule.
        p.SetInt(Keys.SelectedCar, owned[^1]);
        var suits = DriverList.instance!.Driver_Suits.Take(3).Select(s => s.DriverCode).ToList();
        foreach (var suit in suits)
        {
            p.SetInt(Keys.SuitOwned(suit), 1);
        }

        p.SetInt(Keys.SelectedDriver, suits[^1]);
        // With no packs in the catalogue the key is simply left out, whereas cars and suits are
        // required.
        if (PacksList.instance!.Car_Packs.FirstOrDefault() is { } pack)
        {
            p.SetInt(Keys.PackOwned(pack.CarPackName.ToString()), 1);
        }

        foreach (var mission in MissionList.instance!.Misssions.Take(4))
        {
            p.SetInt(Keys.MissionSuccessCount(mission.MissionTitle), 2);
            p.SetInt(Keys.RewardReady(mission.MissionTitle), 1);
        }

        // The count must match the entries written, since readers such as SaveFuzzCase take
        // indexes from 0 up to it.
        p.SetInt(Keys.NotificationCount, 1);
        p.SetString(Keys.NotificationTitle(0), "Party day");
        p.SetString(Keys.NotificationText(0), "A new party day is open.");
        // Due a day after the clock at which each fuzz run starts, so the notification is still
        // waiting during the journey.
        p.SetString(Keys.NotificationDue(0), Clock.AddDays(1).UtcDateTime.ToString("O", CultureInfo.InvariantCulture));
    }
}
