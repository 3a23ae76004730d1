/*
 * Runs a knock-out over world-tour levels. CreateTournament clears the old state, draws the levels
 * and seats the first bracket, so TournamentGameMode and the car selection must be set before it.
 * TournamentResult is then called once per finished race and acts on the bracket at
 * TournamentPassedLevel. A win seats the next bracket through TournamentCreateRacer; a loss plays
 * the remaining brackets out at random. The progress lives in fields only, while medal counts and
 * the player's name are read from Prefs.
 */
using Zenvale.Engine;

namespace Zenvale.Game.Data;

public sealed partial class LevelList
{
    private const int PlayerSlot = 0;
    private const int RivalSlot = 1;

    /// <summary>Reloads the medal counts of every game mode.</summary>
    public void RefreshTournamentMedals()
    {
        foreach (var medals in TournamentMedals)
        {
            foreach (var medal in medals.MedalClass)
            {
                medal.MedalCount = Prefs.GetInt(Keys.TournamentMedals(medals.GameModesTournament.ToString(),
                    medal.MedalName));
            }
        }
    }

    /// <summary>Clears every tournament field and racer; bracket kinds, titles and levels stay.</summary>
    public void TournamentReset()
    {
        TempRandom_TournamentLevel.Clear();
        TournamentActive = false;
        TournamentEliminated = false;
        TournamentPassedLevel = 0;
        QuarterFinalScore = 0;
        SemiFinalScore = 0;
        FinalScore = 0;
        foreach (var bracket in TournamentBracket)
        {
            bracket.LoseLevel = false;
            foreach (var racer in bracket.TournamentRacer)
            {
                racer.Name = "";
                racer.TournamentMainCar = false;
                racer.Winner = false;
                racer.TournamentCarClass = 0;
                racer.TournamentCarModel = 0;
                racer.TournamentCarVariant = 0;
                racer.TournamentDriverCode = 0;
            }
        }
    }

    /// <summary>A new tournament of <see cref="TournamentGameMode"/>: the mode's levels in a random order, one per
    /// bracket, and the first bracket's two racers.</summary>
    public void CreateTournament()
    {
        TournamentReset();
        foreach (var level in WorldTourLevelList)
        {
            if (level.Game_Mode == TournamentGameMode)
            {
                // Inserting at a random position shuffles while collecting. The upper bound is
                // exclusive, so Count + 1 lets a level also land at the end: with two levels
                // drawn, the third can go to 0, 1 or 2.
                TempRandom_TournamentLevel.Insert(Rng.Range(0, TempRandom_TournamentLevel.Count + 1), level);
            }
        }

        var drawn = TempRandom_TournamentLevel.Count;
        if (drawn < TournamentBracket.Length)
        {
            Log.Warning($"Only {drawn} world-tour levels are {TournamentGameMode}; brackets share them.");
        }

        for (var k = 0; k < TournamentBracket.Length; k++)
        {
            // The remainder wraps round when levels are short: three brackets and two levels give
            // 0, 1, 0. With none drawn the level is null, which also avoids a division by zero.
            TournamentBracket[k].Level = drawn == 0 ? null : TempRandom_TournamentLevel[k % drawn];
        }

        // Later brackets stay empty until TournamentResult knows who reaches them.
        TournamentCreateRacer(true, 0, PlayerSlot);
        TournamentCreateRacer(false, 0, RivalSlot);
    }

    /// <summary>Fills one racer slot with the player, or with a rival in a car of the player's class.</summary>
    public void TournamentCreateRacer(bool MainPlayer, int BraketIndex, int SlotIndex)
    {
        // The bracket index is tested before it is used to reach the racer array. A bad index
        // changes nothing.
        if (BraketIndex < 0 || BraketIndex >= TournamentBracket.Length ||
            SlotIndex < 0 || SlotIndex >= TournamentBracket[BraketIndex].TournamentRacer.Length)
        {
            Log.Warning($"The tournament has no racer slot {SlotIndex} in bracket {BraketIndex}.");
            return;
        }

        var racer = TournamentBracket[BraketIndex].TournamentRacer[SlotIndex];
        racer.TournamentMainCar = MainPlayer;
        racer.Winner = false;
        var cars = CarList.instance;
        var carClass = cars?.SelectedCarClass ?? 0;
        if (MainPlayer)
        {
            // A bracket after the first is filled at a race's finish, where no menu is up to ask for the name.
            racer.Name = Prefs.GetString(Keys.PlayerName);
            // The selection is copied now, so changing car between races affects brackets seated
            // later, not those already filled.
            racer.TournamentCarClass = carClass;
            racer.TournamentCarModel = cars?.SelectedCarModel ?? 0;
            racer.TournamentCarVariant = cars?.SelectedCarVariant ?? 0;
            racer.TournamentDriverCode = DriverList.instance?.Selected_DriverCode ?? 0;
            return;
        }

        var names = DriverList.instance?.PlayerNameList ?? [];
        racer.Name = names.Length == 0 ? "" : names[Rng.Range(0, names.Length)];
        // These defaults go in before the catalogue is consulted, so each early return below
        // leaves zeros instead of the slot's previous car.
        racer.TournamentCarClass = carClass;
        racer.TournamentCarModel = 0;
        racer.TournamentCarVariant = 0;
        racer.TournamentDriverCode = 0;
        if (cars == null || carClass < 0 || carClass >= cars.Car_Class.Length)
        {
            return;
        }

        var models = cars.Car_Class[carClass].Car_Model;
        if (models.Length == 0)
        {
            return;
        }

        // The model is drawn first and a variant within it second, so variants are not equally
        // likely: of two models, the only variant of one comes up half the time, each of four in
        // the other one time in eight.
        racer.TournamentCarModel = Rng.Range(0, models.Length);
        var variants = models[racer.TournamentCarModel].Car_Variant;
        if (variants.Length == 0)
        {
            return;
        }

        racer.TournamentCarVariant = Rng.Range(0, variants.Length);
        racer.TournamentDriverCode = variants[racer.TournamentCarVariant].DriverCode;
    }

    /// <summary>Advances past the current bracket when won; when lost, eliminates the player and plays the rest of
    /// the knock-out out between rivals, so the bracket chart ends filled with a winner.</summary>
    public void TournamentResult(bool Result)
    {
        // After the last bracket this equals the bracket count, so a further result is refused
        // below.
        var k = TournamentPassedLevel;
        if (k < 0 || k >= TournamentBracket.Length)
        {
            Log.Warning($"The tournament has no bracket {k} to finish.");
            return;
        }

        var bracket = TournamentBracket[k];
        if (Result)
        {
            foreach (var racer in bracket.TournamentRacer)
            {
                // The flag decides, not the slot, so the rival is marked as beaten in the same
                // pass.
                racer.Winner = racer.TournamentMainCar;
            }

            // Winning the last of three brackets moves this from 2 to 3, which ends the tournament
            // with no new racers to seat.
            TournamentPassedLevel = k + 1;
            if (k + 1 < TournamentBracket.Length)
            {
                TournamentCreateRacer(true, k + 1, PlayerSlot);
                TournamentCreateRacer(false, k + 1, RivalSlot);
            }

            return;
        }

        bracket.LoseLevel = true;
        // A lost tournament also ends at the bracket count, so this flag is what tells it from one
        // that was won.
        TournamentEliminated = true;
        // Stays -1 when the bracket has no rival, and the simulation is then skipped.
        var winner = -1;
        for (var j = 0; j < bracket.TournamentRacer.Length; j++)
        {
            bracket.TournamentRacer[j].Winner = !bracket.TournamentRacer[j].TournamentMainCar;
            if (winner < 0 && !bracket.TournamentRacer[j].TournamentMainCar)
            {
                winner = j;
            }
        }

        // The losing bracket's racers are walked once; the simulation stops at the last bracket.
        var previous = bracket;
        // With three brackets and a loss in the first, its rival moves to bracket 1, meets a new
        // rival there, and the drawn winner of that pair moves on to bracket 2.
        for (var next = k + 1; next < TournamentBracket.Length && winner >= 0; next++)
        {
            var later = TournamentBracket[next];
            if (later.TournamentRacer.Length == 0)
            {
                break;
            }

            TournamentCreateRacer(false, next, RivalSlot);
            // The advancing rival takes the slot the player would have had.
            CopyRacer(previous.TournamentRacer[winner], later.TournamentRacer[PlayerSlot]);
            winner = Rng.Range(0, later.TournamentRacer.Length);
            later.TournamentRacer[winner].Winner = true;
            later.LoseLevel = true;
            previous = later;
        }

        TournamentPassedLevel = TournamentBracket.Length;
    }

    /// <summary>
    /// Copies values because each bracket owns its racer objects; sharing one would let a later
    /// bracket's Winner overwrite an earlier one's. Winner itself is not copied, since the caller
    /// draws it afresh.
    /// </summary>
    private static void CopyRacer(Bracket.Racer from, Bracket.Racer to)
    {
        to.Name = from.Name;
        to.TournamentCarClass = from.TournamentCarClass;
        to.TournamentCarModel = from.TournamentCarModel;
        to.TournamentCarVariant = from.TournamentCarVariant;
        to.TournamentDriverCode = from.TournamentDriverCode;
        to.TournamentMainCar = false;
    }
}
