/*
 * Tests the mixer without a sound device by taking the device's part. Advance stands for the main
 * loop, which keeps track of what is playing; Fill stands for the device asking for samples. Tests
 * that listen must first call WaitForSound, because a clip is silent until its samples are made.
 * The pitch test renders a note directly and needs no mixer.
 */
using static EightSeats.Engine.Instruments;

namespace EightSeats.Tests;

public class MixerTests
{
    private const int BufferSamples = 512;

    /// <summary>A low, steady sine: neighbouring samples are so close that any click stands out.</summary>
    private static readonly AudioClip Hum = new("hum", new Instrument(Wave.Sine) { Sustain = 1 }.Note("110", 0.95f));

    /// <summary>
    /// xUnit makes a new instance for each test, so no test hears another's sources.
    /// </summary>
    private readonly Mixer mixer = new();

    [Fact]
    public void WithoutADeviceTheMainLoopDecidesWhatIsPlaying()
    {
        var played = new List<string>();
        mixer.Played += clip => played.Add(clip.Name);
        var once = mixer.CreateSource(Hum);
        var looping = mixer.CreateSource(Hum);
        looping.Loop = true;
        once.Play();
        looping.Play();

        mixer.Advance(0.6f);
        // Starts again at 0.6 of 0.95 seconds. The next 0.6 would have ended the first play but
        // leaves this one running.
        once.Play();
        mixer.Advance(0.6f);
        Assert.Equal((true, true), (once.IsPlaying, looping.IsPlaying));

        mixer.Advance(0.6f);
        Assert.Equal([looping], mixer.Playing);

        // The loop has played 1.8 seconds and is 0.85 into its second pass, so 0.3 more takes it
        // past the end.
        looping.Loop = false;
        mixer.Advance(0.3f);
        Assert.Equal((false, false), (once.IsPlaying, looping.IsPlaying));
        // Two plays of one source and one of the other: going round a loop does not count as
        // played.
        Assert.Equal(["hum", "hum", "hum"], played);
    }

    [Fact]
    public void RestartingMutingAndStoppingNeverClick()
    {
        var source = mixer.CreateSource(Hum);
        source.Play();
        var heard = new List<float>(WaitForSound());
        foreach (var change in new Action[] { source.Play, () => source.Volume = 0, () => source.Volume = 1, source.Stop })
        {
            // Listening before each change lets the one before it fade out fully, so every jump is
            // tested from steady sound.
            heard.AddRange(Listen(buffers: 7));
            change();
        }

        heard.AddRange(Listen(buffers: 2));

        // The lower bound shows that there was sound at all; silence would pass the upper one.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.001f, 0.012f);
        Assert.Equal(0, Synthesiser.Peak(Listen(buffers: 1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyALoopIsHeardPastTheClipsEnd(bool loop)
    {
        var source = mixer.CreateSource(Hum);
        source.Loop = loop;
        source.Play();
        WaitForSound();
        // The division rounds down, so one more buffer makes this over a second, longer than the
        // clip's 0.95.
        Listen(buffers: Mixer.SampleRate / BufferSamples + 1);

        Assert.Equal(loop, Synthesiser.Peak(Listen(buffers: 10)) > 0);
    }

    [Fact]
    public void MoreSoundsThanVoicesStayInRangeAndAllocateNothing()
    {
        for (int i = 0; i < 100; i++)
            mixer.CreateSource(Hum).Play();
        float[] buffer = WaitForSound();

        // The first frame of all may still make what lives for the whole run; steady play is every frame after it.
        mixer.Advance(1 / 60f);
        mixer.Fill(buffer);
        // Counts this thread only, so the worker that makes samples cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Advance(1 / 60f);
        mixer.Fill(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A hundred equal hums would add up far beyond 1. A peak just below it shows a mix that is
        // loud and yet held in range.
        Assert.InRange(Synthesiser.Peak(buffer), 0.9f, 1);
    }

    /// <summary>
    /// The last case glides by equal ratios, which averages (800 - 200) / ln 4 = 433 cycles. A
    /// glide by equal steps in hertz would give 500.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("Bb2", 117)]
    [InlineData("F#5", 740)]
    [InlineData("200>800", 433)]
    public void ANoteHasItsPitch(string pitch, int cyclesInASecond)
    {
        float[] samples = Synthesiser.Render(Blip.Note(pitch, seconds: 1));

        // Each rise through zero is one cycle. The last index read is SampleRate itself, so the
        // note needs at least one sample more than a second.
        int cycles = Enumerable.Range(1, Mixer.SampleRate).Count(i => samples[i - 1] <= 0 && samples[i] > 0);

        Assert.InRange(cycles, cyclesInASecond - 1, cyclesInASecond + 1);
    }

    private float[] Listen(int buffers)
    {
        // Asks for one buffer at a time, as changes may be smoothed from buffer to buffer.
        var samples = new float[buffers * BufferSamples];
        for (int start = 0; start < samples.Length; start += BufferSamples)
            mixer.Fill(samples.AsSpan(start, BufferSamples));
        return samples;
    }

    // Samples are made on a worker thread once the device has asked for them.
    private float[] WaitForSound()
    {
        float[] buffer = [];
        // Each poll overwrites the buffer, so the one returned is the first with sound in it.
        Assert.True(SpinWait.SpinUntil(() => Synthesiser.Peak(buffer = Listen(buffers: 1)) > 0, TimeSpan.FromSeconds(60)));
        return buffer;
    }
}
