using System.Globalization;
using Zenvale.Playtest;
using Zenvale.Tests.Storage;

namespace Zenvale.Tests.Game;

/// <summary>
/// The game on machines set to a language whose rules differ from English where it matters: Turkish cases "i" as
/// "İ", Arabic writes dates in its own calendar. A player's save is written and read back in that culture, and a
/// journey to a race and back must go as it does anywhere, with no time left unreadable.
/// </summary>
public sealed class CultureJourneyTests
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void AJourneyToARaceAndBackGoesTheSameInTheSystemCulture(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        var (current, ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        var (threads, uiThreads) = (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture);
        var file = Path.GetTempFileName();
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
            File.WriteAllText(file, SaveFuzzSave.Build());
            using var log = new LogRecorder();
            var outcome = SaveFuzzRun.Journey(file);

            Assert.True(outcome.Garage && outcome.Raced && outcome.Back, string.Join("; ", outcome.Problems));
            Assert.Empty(outcome.Problems);
            Assert.DoesNotContain(log.Warnings, w => w.Contains("can't be read", StringComparison.Ordinal));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (current, ui);
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (threads, uiThreads);
            File.Delete(file);
        }
    }
}
