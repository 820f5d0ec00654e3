/*
 * Shows one face of a die by picking a sprite name from one of two tables, which are built once
 * and shared by all dice.
 */
namespace EightSeats.Framework;

internal sealed class Die : Image
{
    public const int Faces = 6;

    private static readonly string[] White = PicturesIn("cream");
    private static readonly string[] Golden = PicturesIn("sun");

    public Die(float side, int face = Faces)
    {
        Size = new Vector2(side);
        Turn(face);
    }

    public int Face { get; private set; }

    public void Turn(int face, bool golden = false)
    {
        Face = face;
        // Faces run from 1 to 6 and the tables from 0, so face 6 reads entry 5.
        Sprite = (golden ? Golden : White)[face - 1];
    }

    private static string[] PicturesIn(string tone) => [.. Enumerable.Range(1, Faces).Select(face => $"luck/die#f{face}@{tone}")];
}
