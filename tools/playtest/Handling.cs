/*
 * Runs the whole set of handling checks, prints each row as it is measured, and turns the failures
 * and the errors logged by the runs into the verb's result. An optional first operand filters the
 * rows.
 */
using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>The handling verb: runs every handling check headless and prints the table.</summary>
public static class Handling
{
    public static (JsonObject Result, IReadOnlyList<string> Problems) Run(Arguments arguments)
    {
        var filter = arguments.Operands.Count > 0 ? arguments.Operands[0] : null;
        Console.WriteLine($"{"check",-44} {"value",10} {"bound",-10} result");
        var checks = HandlingChecks.Run(check =>
        {
            // The filter hides rows only: checks it leaves out still run, count and can fail.
            if (filter == null || check.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            {
                Console.WriteLine(check.Row());
            }
        });
        var failed = new JsonArray();
        foreach (var check in checks.Where(c => !c.Passed))
        {
            failed.Add(check.Name);
        }

        var result = new JsonObject { ["checks"] = checks.Count, ["failed"] = failed };
        var problems = checks.Where(c => !c.Passed).Select(c => "failed: " + c.Name);
        return (result, problems.Concat(HandlingRun.Problems.Distinct()).ToList());
    }
}
