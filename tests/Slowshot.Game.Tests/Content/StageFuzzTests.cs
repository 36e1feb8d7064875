using System.IO;
using System.Text;
using Slowshot.Game.Tests.Play;
using Slowshot.Reliability.Fuzz;

namespace Slowshot.Game.Tests.Content;

/// <summary>Stage files damaged on purpose: each loads and runs, or is refused with one message naming the file.</summary>
public sealed class StageFuzzTests : StageLoadTest
{
    // Inside the host's own data folder, which goes with the host.
    private string Folder => Path.Combine(Host.DataFolder, "stages");

    [Fact]
    public void Three_hundred_fuzzed_stage_files_load_or_are_refused_by_name()
    {
        var report = Fuzzer.Run(StageTarget.Create(Host, Folder, ActiveScene), 300, seed: 5);

        Assert.True(report.Crashes.Count == 0, report.Details());
    }

    /// <summary>
    /// Inputs that once broke the loader or the running stage (a box too large for the physics, a fan whose
    /// blade count stalled the build), cut down to the entity at fault; null for one that now loads.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "building", "position": [13, 0, 47], "params": { "size": [99999999999999999999999999, 7, 8] } }""", "entities[2] (building), field \"params.size\": item 0: expected a number from -100000 to 100000, found 99999999999999999999999999")]
    [InlineData("""{ "kind": "crate", "position": [3.5e38, 0, 20] }""", "entities[2] (crate), field \"position\": item 0: expected a number from -100000 to 100000, found 3.5e38")]
    [InlineData("""{ "kind": "fan", "position": [0, 1, 10], "params": { "blades": 2000000000 } }""", "entities[2] (fan), field \"params.blades\": a fan has at most 64 blades")]
    [InlineData("""{ "kind": "fan", "position": [0, 1, 10], "params": { "blades": 64, "radius": 100000 } }""", null)]
    public void A_fuzzed_stage_that_once_crashed_now_loads_or_is_refused(string entity, string? refusal)
    {
        var target = StageTarget.Create(Host, Folder, ActiveScene);
        target.Prepare!();
        var text = """{ "name": "Fixture", "entities": [ { "kind": "player" }, { "kind": "enemy", "position": [0, 0, 20] }, """ + entity + " ] }";

        var outcome = target.Load(Encoding.UTF8.GetBytes(text));

        Assert.Equal(refusal is null ? null : StageTarget.ShownAs + ", " + refusal, outcome.Error);
    }
}
