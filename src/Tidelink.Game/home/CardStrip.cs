namespace Tidelink.Game;

/// <summary>Cards in two rows that scroll sideways, with an arrow at each end behind which there are more.</summary>
public sealed class CardStrip : SceneObject
{
    public const float Gap = 16;
    const float NotchesPerPress = 4.5f, ArrowSize = 56;

    readonly SlabButton left, right;

    public CardStrip(Flow content, float width, float height)
    {
        Size = new(width, height);
        List = Add(new ScrollView(content, width, height, isHorizontal: true, barColor: Color.White));
        (left, right) = (AddArrow(-1), AddArrow(1));
    }

    public ScrollView List { get; }

    /// <summary>Fills column by column, so that the first cards are the ones in view.</summary>
    public static Flow TwoRows(params IEnumerable<SceneObject> cards) =>
        Flow.Row(Gap, cards.Chunk(2).Select(pair => Flow.Column(Gap, pair)));

    protected override void Arrange() => (left.Visible, right.Visible) = (List.Offset > Gap, List.Offset < List.MaxOffset - Gap);

    SlabButton AddArrow(int direction)
    {
        var arrow = Skin.SignButton(Icons.Arrow, ArrowSize).Named(direction < 0 ? "Left" : "Right");
        arrow.Face.Scale = new(direction, 1);
        return Add(arrow.Anchored(new(direction, 0), -direction * (ArrowSize / 2 + 10))
            .Does(GameStatic.PlayAudioClick, () => List.Roll(-direction * NotchesPerPress)));
    }
}
