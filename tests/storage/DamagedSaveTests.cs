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

    [Theory]
    [InlineData("int", Keys.NotificationCount, Damage.Huge)]
    [InlineData("int", Keys.CardCoinsOwed, Damage.Huge)]
    [InlineData("int", Keys.CareerLastSeason, Damage.WrongType)]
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
            Assert.DoesNotContain(damaged.LostKeys(save.Json, save.Json, after),
                lost => lost.EndsWith(" lost", StringComparison.Ordinal));
            Assert.True(after["int"]![Keys.TotalCoin]!.GetValue<int>() >= 0, "the balance stays whole");
            Assert.Equal(save.Json["int"]![Keys.CareerSeasonLastLevel]!.GetValue<int>(),
                after["int"]![Keys.CareerSeasonLastLevel]!.GetValue<int>());
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Built once: the save takes a garage visit to write.</summary>
    public sealed class WellPlayedSave
    {
        public JsonObject Json { get; } = JsonNode.Parse(SaveFuzzSave.Build())!.AsObject();
    }
}
