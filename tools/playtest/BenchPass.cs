using System.Text.Json.Nodes;

namespace Zenvale.Playtest;

/// <summary>
/// What one stretch of race cost, frame by frame: the wall time of each frame, the managed bytes allocated over the
/// stretch and the types that made most of them, and GPU objects made during it (a first use mid-race), and, where the 3D
/// world was drawn, the share of each frame spent on it, on the
/// interface and on presenting, what it drew and the meshes that took most draw calls.
/// </summary>
public sealed record BenchPass(
    IReadOnlyList<double> FrameMs,
    long Bytes,
    double WorldMs,
    double InterfaceMs,
    double PresentMs,
    double Triangles,
    double DrawCalls,
    int Collections,
    int GpuObjectsMade,
    int ProgramsMade,
    IReadOnlyList<(string Type, long Bytes)> Allocations,
    IReadOnlyList<(string Mesh, double Calls, double Triangles)> Meshes)
{
    /// <summary>The percentile of frame times the ratio of uneven frames is taken at.</summary>
    private const double SlowFramePercentile = 0.99;

    public int Frames => FrameMs.Count;

    public double MedianMs => Percentile(0.5);

    public double MeanMs => Frames == 0 ? 0 : FrameMs.Average();

    /// <summary>Frames a second from the mean frame time, as a player feels a stretch.</summary>
    public double Fps => MeanMs > 0 ? 1000 / MeanMs : 0;

    /// <summary>The slowest frames against the usual one: a hitch shows here even when the mean is good.</summary>
    public double SlowRatio => MedianMs > 0 ? Percentile(SlowFramePercentile) / MedianMs : 0;

    public double BytesPerFrame => Frames == 0 ? 0 : (double)Bytes / Frames;

    public double Percentile(double share)
    {
        if (Frames == 0)
        {
            return 0;
        }

        var sorted = FrameMs.Order().ToArray();
        var at = (int)Math.Clamp(Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1);
        return sorted[at];
    }

    public JsonObject ToJson() => new()
    {
        ["frames"] = Frames,
        ["fps"] = Round(Fps),
        ["meanMs"] = Round(MeanMs, 2),
        ["medianMs"] = Round(MedianMs, 2),
        ["p99Ms"] = Round(Percentile(SlowFramePercentile), 2),
        ["maxMs"] = Round(Frames == 0 ? 0 : FrameMs.Max(), 2),
        ["ratio"] = Round(SlowRatio, 2),
        ["bytesPerFrame"] = Math.Round(BytesPerFrame),
        ["worldMs"] = Round(WorldMs, 2),
        ["interfaceMs"] = Round(InterfaceMs, 2),
        ["presentMs"] = Round(PresentMs, 2),
        ["triangles"] = Math.Round(Triangles),
        ["drawCalls"] = Math.Round(DrawCalls),
        ["collections"] = Collections,
        ["gpuObjectsMade"] = GpuObjectsMade,
        ["programsMade"] = ProgramsMade,
        ["allocations"] = new JsonObject(Allocations.Select(a =>
            KeyValuePair.Create(a.Type, (JsonNode?)Math.Round((double)a.Bytes / Math.Max(1, Frames))))),
        ["meshes"] = new JsonObject(Meshes.Select(m => KeyValuePair.Create(m.Mesh,
            (JsonNode?)new JsonObject { ["calls"] = Round(m.Calls), ["triangles"] = Math.Round(m.Triangles) }))),
    };

    private static double Round(double value, int digits = 1) =>
        double.IsFinite(value) ? Math.Round(value, digits) : 0;
}
