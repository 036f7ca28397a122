namespace Tidelink.Game;

/// <summary>A coloured block of one or more cells in a row, with an animal in its middle.</summary>
public class AnimalBlock : SceneObject
{
    const float Gap = 0.04f, Lip = 0.06f, Border = 0.05f, Radius = 0.18f, Paleness = 0.5f;
    const float PictureSize = 0.87f, PictureSizeOnLongBlock = 0.98f, StudSize = 0.26f;

    public readonly SlabColors colors;
    public readonly Picture spriteRendererAnimal;

    public AnimalBlock(SlabColors colors, Sprite animal, int length = 1)
    {
        (this.colors, Size) = (colors, new(length - Gap, 1 - Gap));
        var inside = Size - new Vector2(2 * Border, 2 * Border + Lip);
        Add(new Slab(colors, Size.X, Size.Y, Radius, Lip));
        var pale = Color.Lerp(colors.Top, Color.White, Paleness);
        var background = Add(new Box(pale, inside.X, inside.Y, Radius - Border).At(0, Lip / 2).Ordered(1));
        float pictureSize = length == 1 ? PictureSize : PictureSizeOnLongBlock;
        spriteRendererAnimal = Add(new Picture(animal, pictureSize).At(background.Position).Ordered(2));

        // A stud on each cell that the animal leaves free makes the length easy to count.
        foreach (float x in Enumerable.Range(0, length).Select(cell => cell - (length - 1) / 2f).Where(x => Math.Abs(x) >= 1))
            background.Add(Box.Disc(colors.Top, StudSize).At(x, 0));
    }
}
