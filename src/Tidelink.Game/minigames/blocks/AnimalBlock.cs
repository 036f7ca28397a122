namespace Tidelink.Game;

/// <summary>A coloured block of one or more cells in a row, with an animal in its middle.</summary>
public class AnimalBlock : SceneObject
{
    const float Gap = 0.05f, Lip = 0.08f, Border = 0.08f, Radius = 0.2f;

    public readonly SlabColors colors;
    public readonly Picture spriteRendererAnimal;

    public AnimalBlock(SlabColors colors, Sprite animal, int length = 1)
    {
        (this.colors, Size) = (colors, new(length - Gap, 1 - Gap));
        var inside = Size - new Vector2(2 * Border, 2 * Border + Lip);
        Add(new Slab(colors, Size.X, Size.Y, Radius, Lip));
        var background = Add(new Box(Color.Lerp(colors.Top, Color.White, 0.55f), inside.X, inside.Y, Radius - Border).At(0, Lip / 2).Ordered(1));
        spriteRendererAnimal = Add(new Picture(animal, 0.72f).At(background.Position).Ordered(2));

        // A stud on each cell that the animal leaves free makes the length easy to count.
        foreach (float x in Enumerable.Range(0, length).Select(cell => cell - (length - 1) / 2f).Where(x => Math.Abs(x) >= 1))
            background.Add(Box.Disc(colors.Top, 0.26f).At(x, 0));
    }
}
