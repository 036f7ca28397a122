/*
 * Runs two small demos beside each other in a dialog. OnShown starts both routines, which share no
 * state: one counts a turn bomb down as a finger clears three pairs, the other counts a time bomb
 * down by seconds. Both show their number through ShowCount, which brings up the glow and the
 * game-over caption at 0, and both repeat for a fixed number of cycles.
 */
namespace Tidelink.Game.Nonstop;

/// <summary>Shows side by side how a turn bomb and a time bomb run out.</summary>
public sealed class NonstopPanelTutorial : Dialog
{
    /// <summary>
    /// The turn bomb's start value is also the number of pairs on the stage, so clearing them all
    /// brings it exactly to 0.
    /// </summary>
    const int amountBoomMax = 3, amountBoomTimeMax = 5, cycles = 10;
    const float timeMoveFinger = 0.2f;
    const float TileSize = 68, BombSize = 116, StageWidth = 400, StageHeight = 216;

    static readonly Phrase Goal = new(
        "Pair each bomb's tile before its number reaches 0, and clear the board!",
        "Nối ô có bom trước khi số trên bom về 0, rồi dọn sạch bàn chơi!",
        "数字が0になる前に爆弾のタイルをつないで、全部消そう！");
    static readonly Phrase ByPairs = new("Counts down with every pair", "Đếm ngược sau mỗi cặp", "ペアを消すたびに1減る");
    static readonly Phrase BySeconds = new("Counts down every second", "Đếm ngược theo từng giây", "1秒ごとに1減る");

    // The finger's tip, and not its middle, rests on a tile.
    static readonly Vector2 FingerOffset = new(16, -34);

    readonly Picture transformFinger = new Picture(Icons.Finger, 64).Ordered(5);
    readonly Picture[] arrObjects;
    readonly BombOverlay textBoom = new(TypeUnit.Bomb, BombSize), textBoomTime = new(TypeUnit.BombTime, BombSize);
    readonly Label objectTextGameOverBoom = GameOverCaption(), objectTextGameOverBoomTime = GameOverCaption();

    public NonstopPanelTutorial(Action close) : base(Texts.HowToPlay, Icons.Named("Nonstop/bomb"))
    {
        var pictures = GameStatic.themes[0];
        // Two tiles in a row of the array form one pair: same picture, same column, one above the
        // other. Index 3 gives column 1 and the lower row, at x = 10 + 72 = 82 and y = 52 - 72 =
        // -20.
        arrObjects = [.. Enumerable.Range(0, 2 * amountBoomMax).Select(index =>
            Skin.Tile(pictures[index / 2], TileSize).At(10 + index / 2 * (TileSize + 4), 52 - index % 2 * (TileSize + 4)))];
        Body.With(
            Skin.Paragraph(Goal, 2 * StageWidth, 40),
            Flow.Row(20,
                Demo(ByPairs, [BombTile(pictures[3], textBoom).At(-120, 14), .. arrObjects, transformFinger, objectTextGameOverBoom]),
                Demo(BySeconds, [BombTile(pictures[4], textBoomTime).At(0, 14), objectTextGameOverBoomTime])),
            Skin.MainButton(Texts.Ok).Does(GameStatic.PlayAudioClick, close));
    }

    protected override void OnShown()
    {
        base.OnShown();
        Run(demoTurnBomb());
        Run(demoTimeBomb());
    }

    static Label GameOverCaption() =>
        new Label(Texts.GameOver, 34, StageWidth) { Ink = Palette.Alert, Outline = Color.White }.At(0, -88);

    /// <summary>
    /// Puts the rule above a stage of fixed size. The positions of the cast are relative to that
    /// stage, so finger and tiles share one coordinate system.
    /// </summary>
    static Flow Demo(Phrase rule, SceneObject[] cast) =>
        Skin.Well(Flow.Column(0, Skin.Text(rule, 24, StageWidth), new SceneObject().Sized(StageWidth, StageHeight).With(cast)));

    /// <summary>
    /// Uses the overlay's own share constants, so the picture sits above the counter at this size
    /// too.
    /// </summary>
    static Picture BombTile(Sprite picture, BombOverlay overlay) => Skin.Tile(null, BombSize).With(
        new Picture(picture, BombSize * BombOverlay.PictureSize).At(0, BombSize * BombOverlay.PictureLift), overlay);

    static void ShowCount(BombOverlay bomb, Label caption, int count)
    {
        bomb.showCount(count);
        // Setting both on every call also hides them when a new cycle starts from a full count.
        caption.Visible = bomb.objectGlow.Visible = count == 0;
    }

    IEnumerable<Wait> demoTurnBomb()
    {
        for (int cycle = 0; cycle < cycles; cycle++)
        {
            ShowCount(textBoom, objectTextGameOverBoom, amountBoomMax);
            // The last cycle hid all six tiles, so they return together with the full count.
            Array.ForEach(arrObjects, tile => tile.Visible = true);
            // Chunks of two match the layout of arrObjects. With index 0, 1 and 2 the counter goes
            // to 2, 1 and 0, since the bomb's own tile is never paired.
            foreach (var (index, pair) in arrObjects.Chunk(2).Index())
            {
                foreach (var tile in pair)
                {
                    transformFinger.MoveTo(tile.Position + FingerOffset, timeMoveFinger);
                    // Waits as long as the finger moves, so the tile shakes only once the finger
                    // has reached it.
                    yield return Wait.Seconds(timeMoveFinger);
                    tile.ShakeScale(0.1f, 1, randomness: 90);
                    yield return GameStatic.wait01s;
                }
                yield return GameStatic.wait02s;
                Array.ForEach(pair, tile => tile.Visible = false);
                ShowCount(textBoom, objectTextGameOverBoom, amountBoomMax - 1 - index);
                yield return GameStatic.wait05s;
            }
            yield return GameStatic.wait2s;
        }
    }

    IEnumerable<Wait> demoTimeBomb()
    {
        for (int cycle = 0; cycle < cycles; cycle++)
        {
            // Includes 0, so a cycle has six steps from 5 down; the last one is held longer to let
            // the game-over caption be read. After the final cycle the stage stays in that state.
            for (int seconds = amountBoomTimeMax; seconds >= 0; seconds--)
            {
                ShowCount(textBoomTime, objectTextGameOverBoomTime, seconds);
                yield return seconds > 0 ? GameStatic.wait1s : GameStatic.wait2s;
            }
        }
    }
}
