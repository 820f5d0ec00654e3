/*
 * Holds every clip of the catalogue to the same rules: it can be found by name and folder, and its
 * rendered samples keep within bounds of loudness, peak and offset.
 */
using EightSeats.Ui;

namespace EightSeats.Tests;

public class ClipCatalogueTests
{
    [Fact]
    public void EveryClipCanBeFound() =>
        Assert.All(ClipCatalogue.All, filed => Assert.Same(filed.Clip, ClipCatalogue.Find(filed.Clip.Name, filed.Folder)));

    [Fact]
    public void NoClipIsSilentOrLoudOrClipsOrClicks() => Assert.All(ClipCatalogue.All, filed =>
    {
        var recipe = filed.Clip.Recipe;
        float[] samples = Synthesiser.Render(recipe);

        // A very sharp knock reaches the highest peak before it reaches its loudness.
        Assert.InRange(Synthesiser.Loudness(samples) / Synthesiser.EffectLoudness, 0.7f * recipe.Level, 1.01f);
        Assert.InRange(Synthesiser.Peak(samples), 0.1f, 0.9f);
        Assert.InRange(samples.Average(), -0.02f, 0.02f);

        // A single sound must start and end near zero, or it would click. A loop only needs a
        // smooth seam: if the largest step in its last 200 samples is 0.01, the jump from end to
        // start may be 0.016.
        if (recipe.LoopSeconds is null)
            Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.002f);
        else
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5f * LargestStep(samples[^200..]) + 0.001f);
    });

    /// <summary>
    /// Pairs each sample with the next one. It needs at least two samples, because Max throws on an
    /// empty sequence.
    /// </summary>
    private static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
}
