using EightSeats.Ui;

namespace EightSeats.Games.Sports;

/// <summary>One share of the curling total: a picture of where it comes from, and its points.</summary>
internal sealed class CurlingCard : SceneObject
{
    private const float UsedAlpha = 0.3f;

    private readonly SceneObject icon;
    private readonly Text mTextScore;

    public CurlingCard(SceneObject icon)
    {
        this.icon = icon;
        Add(Card(250, 96, icon.At(-78, 0), Label("0", 42).Sized(146, 70).At(38, 0).As(out mTextScore)));
    }

    public int Points
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            mTextScore.Value = $"{value}";
            mTextScore.Punch();
        }
    }

    /// <summary>Shows whether its stone is still to come.</summary>
    public void ShowInReserve(bool inReserve) => icon.Alpha = inReserve ? 1 : UsedAlpha;
}
