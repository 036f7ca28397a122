namespace Tidelink.Game;

/// <summary>A bar in a dark track, with an optional picture over its left end. It follows its own width.</summary>
public class ProgressBar : SceneObject
{
    const float Rim = 4, IconSize = 50;

    readonly Box track;
    readonly float indent;

    public ProgressBar(float width, Sprite? icon = null, float height = 32)
    {
        Size = new(width, icon == null ? height : IconSize);
        indent = icon == null ? 0 : IconSize / 2;
        track = Add(Skin.Pill(width, height).At(indent / 2, 0));
        Bar = track.Add(new Slab(Palette.Green, width, height - 2 * Rim, height));
        Icon = Add(new Picture(icon, IconSize).Anchored(Anchor.Left, indent, 2));
    }

    public Slab Bar { get; }
    public Picture Icon { get; }

    protected override void Arrange()
    {
        track.Size = track.Size with { X = Size.X - indent };
        Bar.Size = track.Size - new Vector2(2 * Rim);
    }
}
