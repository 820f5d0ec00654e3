namespace EightSeats.Framework;

/// <summary>A figure beside the table, who takes cover while the bomb is live and gloats when it has gone off.</summary>
/// <param name="picture">It has the poses "cower" and "laugh".</param>
public sealed class Onlooker(string picture, BombTable table) : Image(picture)
{
    private readonly (string Idle, string Cower, string Laugh) poses = (picture, picture + "#cower", picture + "#laugh");

    protected override void Animate() => Sprite = table.Stage switch
    {
        BombStage.Live or BombStage.Exploding => poses.Cower,
        BombStage.Spent => poses.Laugh,
        _ => poses.Idle,
    };
}
