/*
 * Turns an SVG drawing's text into recorded drawing commands for one choice of poses and tone.
 * SvgSource reads the size and pose names from the text by regex, and Palette supplies gradients
 * shared between drawings. SvgPicture edits that text in Compose, parses it in Parse, and holds
 * the outcome in one task, which Prepare starts on a worker and Paint waits for.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace EightSeats.Engine;

/// <summary>One pose and tone of a drawing. It is parsed when a painter first asks, so without a window never.</summary>
internal sealed partial class SvgPicture(SvgSource source, string[] poses, string tone, Palette palette) : Picture, IDisposable
{
    private Task<SKPicture>? parsing;

    public override Vector2 Size => source.Size;

    /// <summary>
    /// A parse that failed also counts as completed, so this turns true and Paint then rethrows the
    /// error.
    /// </summary>
    public override bool Prepare() => (parsing ??= Task.Run(Parse)).IsCompleted;

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawPicture((parsing ??= Task.FromResult(Parse())).GetAwaiter().GetResult());

    public void Dispose()
    {
        if (parsing is { IsCompletedSuccessfully: true })
            parsing.Result.Dispose();
        parsing = null;
    }

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex Reference();

    // Only the drawing commands are kept: the library's document is many times their size.
    private SKPicture Parse()
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(svg.FromSvg(Compose()));
        return recorder.EndRecording();
    }

    private string Compose()
    {
        // The tone goes in before the reference search below, so that the url(#berry) it writes
        // for tone "berry" is found and its gradient added.
        var svg = XElement.Parse(palette.ApplyTone(source.Text, tone));
        svg.Descendants().Where(IsOtherPose).Remove();
        svg.SetAttributeValue("width", Size.X);
        svg.SetAttributeValue("height", Size.Y);

        var defined = svg.Descendants().Select(element => (string?)element.Attribute("id"));
        // Except also drops repeats, so an id used twice is added once. An id the palette lacks
        // gives null, which XElement skips; a gradient that has a parent is cloned, leaving the
        // palette's own intact.
        var borrowed = Reference().Matches(svg.ToString()).Select(match => match.Groups[1].Value).Except(defined);
        svg.AddFirst(new XElement(svg.Name.Namespace + "defs", borrowed.Select(id => palette.Gradient(id!)).ToList()));
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// With poses "hit" and "crown", data-pose="crown sad" stays and data-pose="sad" goes, children
    /// included. An element without the attribute stays.
    /// </summary>
    private bool IsOtherPose(XElement element) =>
        element.Attribute("data-pose") is { } shownIn && !shownIn.Value.Split(' ').Intersect(poses).Any();
}

/// <summary>A drawing's file, with what can be told from it without parsing.</summary>
internal sealed partial class SvgSource(string text)
{
    public string Text => text;
    public Vector2 Size { get; } = SizeOf(ViewBox().Match(text));

    public HashSet<string> Poses { get; } = [.. PoseList().Matches(text).SelectMany(match => match.Groups[1].Value.Split(' '))];

    /// <summary>
    /// viewBox="0 0 120 80" gives 120 by 80. Without a match the size is zero, which
    /// PictureLibrary.Open turns down.
    /// </summary>
    private static Vector2 SizeOf(Match viewBox) =>
        viewBox.Success ? new Vector2(float.Parse(viewBox.Groups[1].Value), float.Parse(viewBox.Groups[2].Value)) : default;

    [GeneratedRegex("""viewBox="[-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)" *""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-pose="([^"]*)" *""")]
    private static partial Regex PoseList();
}

/// <summary>The gradients that every drawing may use by id, and that a drawing's "tone" can stand for.</summary>
internal sealed class Palette(string path)
{
    private readonly Lazy<Dictionary<string, XElement>> gradients = new(() =>
        XElement.Load(path).Descendants().Where(it => it.Attribute("id") != null).ToDictionary(it => it.Attribute("id")!.Value));

    public XElement? Gradient(string id) => gradients.Value.GetValueOrDefault(id);

    public string ApplyTone(string svg, string tone)
    {
        // Throws for an unknown tone; PictureLibrary.Open checks all but its default beforehand.
        var gradient = gradients.Value[tone];
        var stops = gradient.Elements().Select(stop => stop.Attribute("stop-color")!.Value).ToArray();
        return svg.Replace("url(#tone)", $"url(#{tone})")
            .Replace("tone-light", stops[0])
            .Replace("tone-dark", stops[^1])
            .Replace("tone-lip", gradient.Attribute("data-lip")!.Value);
    }
}
