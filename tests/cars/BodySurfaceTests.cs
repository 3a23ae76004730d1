using Zenvale.Content.Cars;

namespace Zenvale.Tests.Cars;

/// <summary>The loft is fair: nothing folds over the middle, crowns arch evenly, decks roll over smoothly.</summary>
public class BodySurfaceTests
{
    private const float Step = 0.01f;

    public static TheoryData<int> Bodies() => [.. BodyShapes.Codes];

    [Theory]
    [MemberData(nameof(Bodies))]
    public void SectionsNeverFoldOverTheMiddle(int body)
    {
        // Where the plan narrows at the nose and tail, fixed tucks and swells once pushed the side points past the
        // middle, folding the face into a dark crease down its centre.
        var profile = BodyGenerator.Profile(body);
        for (var z = profile.Rear; z <= profile.Front + 1e-4f; z += Step)
        {
            var p = profile.SectionAt(Math.Min(z, profile.Front));
            for (var k = 1; k < BodyProfile.SectionPoints - 1; k++)
            {
                Assert.True(p[k].X >= 0, $"Point {k} crosses the middle at z {z:0.00}: {p[k]}.");
            }
        }

        foreach (var end in new[] { profile.Front, profile.Rear })
        {
            var face = profile.SectionAt(end)[5].X;
            Assert.True(face > 0.1f, $"The end at {end:0.00} closes to a line ({face:0.000} wide).");
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void BonnetAndBootCrownsArchEvenly(int body)
    {
        // Across the bonnet the section flattens steadily from the shoulder to the middle; a steeper step after a
        // flatter one is a ridge that bends the sky's reflection.
        var profile = BodyGenerator.Profile(body);
        var bonnet = (From: profile.ScreenBase + 0.1f, To: profile.Front - 0.2f);
        for (var z = bonnet.From; z < bonnet.To; z += Step * 5)
        {
            var p = profile.SectionAt(z);
            var last = float.MaxValue;
            for (var k = 8; k < BodyProfile.SectionPoints - 1; k++)
            {
                var slope = (p[k + 1].Y - p[k].Y) / (p[k].X - p[k + 1].X);
                Assert.True(slope <= last + 1e-3f, $"The crown steepens again after point {k} at z {z:0.00}.");
                last = slope;
            }
        }
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void TheNoseRollsOverWithoutAWobble(int body)
    {
        // From the bonnet's last stretch to the nose the deck only ever falls away faster: a slope that eases and
        // then steepens again is a dent the eye sees in every reflection.
        var profile = BodyGenerator.Profile(body);
        var from = profile.Front - 0.3f;
        var last = float.MaxValue;
        for (var z = from; z < profile.Front - Step; z += Step)
        {
            var slope = (profile.DeckAt(z + Step) - profile.DeckAt(z)) / Step;
            Assert.True(slope <= last + 0.05f, $"The nose's slope eases from {last:0.00} to {slope:0.00} at {z:0.00}.");
            last = slope;
        }
    }
}
