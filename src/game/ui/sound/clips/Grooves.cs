/*
 * Holds the accompaniment patterns that tunes choose by name. Each groove has two patterns of
 * eight spaced marks and a third of sixteen characters, two to a mark, so all three cover the same
 * bar. The instances are shared: an edit to one changes the sound of the tunes built on it.
 */
namespace EightSeats.Ui;

/// <summary>The styles that the tunes are played in.</summary>
internal static class Grooves
{
    public static Groove Pop { get; } = new("1 . . 1 5 . 8 5", ". x . x . . x .", "k.h.s.hkk.h.s.h.");

    public static Groove Bossa { get; } = new("1 - . 5 5 - . 1", "x . . x . . x .", "k.h.h.w.k.h.w.h.");

    public static Groove Polka { get; } = new("1 . 5 . 1 . 5 .", ". x . x . x . x", "k.h.s.h.k.h.s.hh");

    public static Groove Shuffle { get; } = new("1 - 3 - 5 - 3 -", ". . x . . . x .", "k...c.h.k...c.h.", Swing: 0.3f);

    public static Groove Lounge { get; } = new("1 - 5 - 8 - 5 3", "x - . x . . . .", "k...o.h.h...o.h.", Swing: 0.33f);

    /// <summary>
    /// The second pattern uses figures, as Jungle's does, where the other styles write x.
    /// </summary>
    public static Groove Clockwork { get; } = new("1 . . . 5 . . 5", "1 5 8 5 3 5 8 5", "k.h.w.h.k.h.w.h.");

    public static Groove Rock { get; } = new("1 1 1 1 1 1 5 8", "x - . x - . x .", "k.h.s.h.k.k.s.h.");

    public static Groove Disco { get; } = new("1 8 1 8 1 8 5 8", ". x . . . x . x", "k.o.c.o.k.o.c.oh");

    public static Groove Funk { get; } = new("1 . . 1 . 8 5 .", ". . x . . x . .", "k.hks.hh.hk.s.o.", Swing: 0.1f);

    public static Groove March { get; } = new("1 . 5 . 8 . 5 .", ". . x x . . x .", "k...s.ssk...s.s.");

    public static Groove Train { get; } = new("1 . 5 5 1 . 5 5", ". x . x . x . x", "khhhshhhkhhhshhh");

    public static Groove Jungle { get; } = new("1 . . 5 . . 8 .", "1 . 5 8 . 5 3 .", "k..t..w.k.t.t.wh");
}
