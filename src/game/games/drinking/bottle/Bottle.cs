/*
 * Gives the bottle its looks and effects, while BottleGame decides when each is due. During a
 * round it is corked, whirls when play begins, peers at each seat it reaches, pops at the drawn
 * one and finally settles. Each pose lasts until the next call, and turning the bottle is left to
 * the game.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>A bottle of something fizzy, with a face. Its neck points up at rotation 0.</summary>
public sealed class Bottle : SceneObject
{
    private const float MouthY = 180;
    private const float BubblesPerSecond = 34;

    private static readonly ParticleStyle FoamStyle = new("drinking/foam")
    {
        LifeSeconds = (0.3f, 0.55f),
        Speed = (260, 560),
        Direction = (58, 122),
        Width = (30, 70),
        Drag = 3,
        EndScale = 1.3f,
    };

    /// <summary>
    /// Equal bounds fix the life, speed and width, so only the direction varies between pops.
    /// </summary>
    private static readonly ParticleStyle CapStyle = new("drinking/cap")
    {
        LifeSeconds = (0.9f, 0.9f),
        Speed = (1100, 1100),
        Direction = (60, 75),
        Width = (80, 80),
    };

    private readonly Image glass = Sprite("drinking/bottle");
    private readonly Particles foam = new(FoamStyle);
    private readonly Particles cap = new(CapStyle);

    public Bottle() => this.Holding(glass, foam.At(0, MouthY), cap.At(0, MouthY));

    public void Cork() => Pose("drinking/bottle", bubbles: 0);

    public void Whirl() => Pose("drinking/bottle#dizzy", bubbles: 0);

    /// <summary>Makes big eyes at the seat that it has reached.</summary>
    public void Peer()
    {
        Pose("drinking/bottle#peer", bubbles: 0);
        glass.Punch(1.1f);
    }

    public void Pop()
    {
        Pose("drinking/bottle#open", BubblesPerSecond);
        glass.Punch();
        cap.Burst(1);
        foam.Burst(12);
    }

    /// <summary>Stays open, and stops foaming.</summary>
    public void Settle() => foam.Rate = 0;

    /// <summary>
    /// Sets picture and foam rate together, so corking an opened bottle also ends its foam; Settle
    /// bypasses this to keep the open picture.
    /// </summary>
    private void Pose(string picture, float bubbles) => (glass.Sprite, foam.Rate) = (picture, bubbles);
}
