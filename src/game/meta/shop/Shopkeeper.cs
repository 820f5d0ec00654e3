/*
 * Shows the keeper's mood for 1.6 seconds after a sale or a refusal, then puts the resting pose
 * back. Layout must run first, since it sets the figure the other methods change.
 */
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The raccoon behind the counter, who takes every sale to heart.</summary>
internal sealed class Shopkeeper : Component
{
    private const string AtEase = "shop/keeper";
    private const float MoodSeconds = 1.6f;

    private Image figure = null!;
    private Routine? mood;

    public SceneObject Layout() => Sprite(AtEase).Bobbing(5, 3).As(out figure).With(this);

    public void Cheer()
    {
        Feel("shop/keeper#cheer");
        figure.Punch(1.12f);
    }

    public void Regret()
    {
        Feel("shop/keeper#sorry");
        figure.Shake();
    }

    private void Feel(string pose)
    {
        figure.Sprite = pose;
        // Without this, a second mood one second after the first would end after only 0.6 seconds.
        mood?.Stop();
        mood = After(MoodSeconds, () => figure.Sprite = AtEase);
    }
}
