using System.Text.Json.Nodes;
using Zenvale.Game.Data;
using Zenvale.Playtest;
using static Zenvale.Playtest.SaveFuzzCase;

namespace Zenvale.Tests.Storage;

/// <summary>
/// The worst single damaged keys found in a well-played save: each still lets the game reach the garage, start a
/// race and come back with no error, every other key still in the save and the coin balance whole.
/// </summary>
public sealed class DamagedSaveTests : IClassFixture<DamagedSaveTests.WellPlayedSave>
{
    private readonly WellPlayedSave save;

    public DamagedSaveTests(WellPlayedSave save) => this.save = save;

    /// <summary>Each damage here once sent a player back to the first launch, rewrote the graphics choices, lost
    /// a notification's neighbours or paid out coins no race owed.</summary>
    [Theory]
    [InlineData("int", Keys.NotificationCount, Damage.Huge)]
    [InlineData("int", Keys.CardCoinsOwed, Damage.Huge)]
    [InlineData("int", Keys.CareerLastSeason, Damage.WrongType)]
    [InlineData("int", Keys.TutorialDone, Damage.WrongType)]
    [InlineData("int", Keys.Quality, Damage.WrongType)]
    [InlineData("string", "NOTIFICATION DUE0", Damage.Huge)]
    [InlineData("string", "NOTIFICATION TITLE0", Damage.WrongType)]
    public void ADamagedKeyStillRacesAndKeepsTheRestOfTheSave(string section, string key, Damage damage)
    {
        var damaged = new SaveFuzzCase(section, key, damage);
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, damaged.Apply(save.Json).ToJsonString());
            var outcome = SaveFuzzRun.Journey(file);

            Assert.True(outcome.Garage && outcome.Raced && outcome.Back, string.Join("; ", outcome.Problems));
            Assert.Empty(outcome.Problems);
            var after = JsonNode.Parse(outcome.Save)!.AsObject();
            Assert.Empty(damaged.LostKeys(save.Json, save.GoodAfter, after));
            Assert.True(after["int"]![Keys.TotalCoin]!.GetValue<int>() >= 0, "the balance stays whole");
            Assert.Equal(save.Json["int"]![Keys.CareerSeasonLastLevel]!.GetValue<int>(),
                after["int"]![Keys.CareerSeasonLastLevel]!.GetValue<int>());
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Built once: the save takes a garage visit to write, and the same journey on it undamaged tells
    /// which keys the journey itself changes.</summary>
    public sealed class WellPlayedSave
    {
        public WellPlayedSave()
        {
            Json = JsonNode.Parse(SaveFuzzSave.Build())!.AsObject();
            var file = Path.GetTempFileName();
            try
            {
                File.WriteAllText(file, Json.ToJsonString());
                GoodAfter = JsonNode.Parse(SaveFuzzRun.Journey(file).Save)!.AsObject();
            }
            finally
            {
                File.Delete(file);
            }
        }

        public JsonObject Json { get; }

        public JsonObject GoodAfter { get; }
    }
}
