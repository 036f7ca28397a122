namespace Tidelink.Game;

/// <summary>A row of debugging buttons under the board. It hides itself, and nothing in the game shows it again.</summary>
public abstract class TestDriver : Flow
{
    protected TestDriver() : base(perRow: int.MaxValue, gap: 12) => Pinned(Anchor.BottomLeft, 12, 8);

    protected void addButton(string text, Action action) => Add(Skin.Button(text, 170, Palette.Purple, 44).Does(action));

    protected override void OnStart() => Visible = false;
}
