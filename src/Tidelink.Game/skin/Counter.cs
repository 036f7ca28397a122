namespace Tidelink.Game;

/// <summary>A count on a dark pill, with its picture over the left end.</summary>
public class Counter : SceneObject
{
    public Counter(Sprite icon, float width = 130, float height = 48)
    {
        Size = new(width, height);
        Add(Skin.Pill(width - height / 2, height * 0.76f).At(height / 4, 0));
        Icon = Add(new Picture(icon, height).At((height - width) / 2, 0));
        Label = Add(new Label("", height * 0.47f, width - height - 14).At(height / 2 - 3, 0));
        Label.ShowNumber(0);
    }

    public Picture Icon { get; }
    public Label Label { get; }
}
