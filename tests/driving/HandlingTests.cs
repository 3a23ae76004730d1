/*
 * Runs the shared handling checks, prints each result row and fails listing the rows that did not
 * pass.
 */
using Xunit.Abstractions;
using Zenvale.Playtest;

namespace Zenvale.Tests.Driving;

public sealed class HandlingTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryHandlingCheckPasses()
    {
        var checks = HandlingChecks.Run(check => output.WriteLine(check.Row()));

        Assert.NotEmpty(checks);
        Assert.Empty(checks.Where(c => !c.Passed).Select(c => c.Row()));
    }
}
