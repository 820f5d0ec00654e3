using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// What a walk drew, widget by widget: a hash of every call each one asked the painter for, with where on the screen
/// it could have left ink. Two frames with equal signatures drew the same pixels, unless a widget drew on the canvas
/// itself, which breaks the signature.
/// </summary>
internal sealed class DrawnSignature
{
    private readonly List<Entry> entries = [];
    private ulong widgetHash;
    private SKRect widgetReach;

    /// <summary>Something was drawn past the painter, or was missing: the signature tells nothing.</summary>
    public bool IsBroken { get; private set; }

    /// <summary>One hash of all the widgets and all they drew.</summary>
    public ulong Whole { get; private set; }

    public void Start()
    {
        entries.Clear();
        (Whole, IsBroken) = (0, false);
    }

    public void Break() => IsBroken = true;

    public void StartWidget() => (widgetHash, widgetReach) = (0, SKRect.Empty);

    public void EndWidget(SceneObject widget)
    {
        entries.Add(new Entry(widget, widgetHash, widgetReach.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(widgetReach, outwards: true)));
        Whole = Mix(Mix(Whole, (ulong)RuntimeHelpers.GetHashCode(widget)), widgetHash);
    }

    /// <param name="kind">What sort of call it was.</param>
    /// <param name="what">The identity of what it drew.</param>
    /// <param name="area">Where, in the canvas's units.</param>
    public void Add(int kind, int what, SKRect area, Color tint, SKMatrix matrix, SKRectI clip, float alpha, bool grey)
    {
        Add(((ulong)kind << 32) | (uint)what);
        Add(area.Left, area.Top);
        Add(area.Right, area.Bottom);
        Add(tint.R, tint.G);
        Add(tint.B, tint.A);
        Add(matrix.ScaleX, matrix.SkewX);
        Add(matrix.SkewY, matrix.ScaleY);
        Add(matrix.TransX, matrix.TransY);
        Add(((ulong)(uint)clip.Left << 48) ^ ((ulong)(uint)clip.Top << 32) ^ ((ulong)(uint)clip.Right << 16) ^ (uint)clip.Bottom);
        Add(alpha, grey ? 1 : 0);

        // Smoothing and antialiasing reach a pixel or so past the area.
        var reach = matrix.MapRect(area);
        reach.Inflate(2, 2);
        if (!reach.IntersectsWith(clip))
            return;
        reach.Intersect(clip);
        widgetReach = widgetReach.IsEmpty ? reach : SKRect.Union(widgetReach, reach);
    }

    public void Add(float first, float second) =>
        Add(((ulong)BitConverter.SingleToUInt32Bits(first) << 32) | BitConverter.SingleToUInt32Bits(second));

    /// <summary>The pixels that may differ from what <paramref name="earlier"/> drew; null when other widgets were drawn.</summary>
    public SKRectI? ChangedSince(DrawnSignature earlier)
    {
        if (IsBroken || earlier.IsBroken || entries.Count != earlier.entries.Count)
            return null;
        var changed = SKRectI.Empty;
        for (var i = 0; i < entries.Count; i++)
        {
            var (now, then) = (entries[i], earlier.entries[i]);
            if (now.Widget != then.Widget)
                return null;
            if (now.Hash != then.Hash)
                changed = Union(Union(changed, now.Reach), then.Reach);
        }

        return changed;
    }

    public void CopyFrom(DrawnSignature other)
    {
        entries.Clear();
        entries.AddRange(other.entries);
        (Whole, IsBroken) = (other.Whole, other.IsBroken);
    }

    private static SKRectI Union(SKRectI first, SKRectI second) =>
        first.IsEmpty ? second : second.IsEmpty ? first : SKRectI.Union(first, second);

    private void Add(ulong value) => widgetHash = Mix(widgetHash, value);

    private static ulong Mix(ulong hash, ulong value) => (BitOperations.RotateLeft(hash, 23) ^ value) * 0x9E3779B97F4A7C15UL;

    private readonly record struct Entry(SceneObject Widget, ulong Hash, SKRectI Reach);
}
