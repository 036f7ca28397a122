/*
 * Teaches the game by acting it out on a small board: demo() runs play() for one DemoRow after
 * another, each a line of five balls in its own direction. A row's balls are made once and kept,
 * so play() first undoes whatever an earlier run left behind. The middle ball then waits off the
 * line, a hand taps it and the centre cell, and the finished line bursts and hides.
 */
namespace Tidelink.Game.Line98;

/// <summary>Shows a ball completing a line of five in each of the four directions.</summary>
public sealed class Panel_Tutorial_Line98 : GridDemoPanel
{
    /// <summary>
    /// Both an index into arrUnit and the number of balls on each side of the middle: places run
    /// from -2 to 2, so entry 2 is the one at the centre.
    /// </summary>
    const int MovingBall = 2;

    static readonly Phrase HowToMove = new(
        "Tap a ball, then an empty cell that it can roll to.",
        "Chạm vào một quả bóng, rồi chạm vào ô trống có đường cho bóng lăn tới.",
        "ボールをタップして、\nころがせる空きマスを\nタップしよう。");

    static readonly Phrase HowToScore = new(
        "Line up five alike to clear them and refill the time.",
        "Xếp năm quả giống nhau thành hàng, cả hàng sẽ biến mất và thời gian đầy lại.",
        "同じボールを\n5つ並べると消えて、\n時間が回復するよ。");

    static readonly Vector2 defaultHand = new(1, -1.7f);

    readonly DemoRow panelHorizontal = new(kind: 1, picture: 0, step: new(1, 0), start: new(-1, 2));
    readonly DemoRow panelVertical = new(kind: 3, picture: 5, step: new(0, 1), start: new(-2, 1));
    readonly DemoRow panelleft = new(kind: 4, picture: 3, step: new(1, -1), start: new(2, 1));
    readonly DemoRow panelright = new(kind: 6, picture: 10, step: new(1, 1), start: new(-2, 1));

    public Panel_Tutorial_Line98(Action play) : base(Line98Scene.Face, play)
    {
        board.With(rows);
        var captions = Flow.Column(12, Skin.Paragraph(HowToMove, 300, 140, 26), Skin.Paragraph(HowToScore, 300, 140, 26));
        Body.With(Flow.Row(28, buildBoard(5, 5, 60), captions), playButton());
        hand.At(defaultHand);
    }

    static PictureSet pictures => GameStatic.themes[GameStatic.modeGameKawaii];
    DemoRow[] rows => [panelHorizontal, panelVertical, panelleft, panelright];

    protected override ref bool hasBeenSeen => ref GameStatic.tutorialSpec.hadShowLine98;

    protected override IEnumerable<Wait> demo() => rows.SelectMany(play);

    IEnumerable<Wait> play(DemoRow row)
    {
        foreach (var other in rows)
            other.Visible = other == row;
        // Brings back balls that an earlier run hid; At(row.start) then takes the middle one off
        // the centre, where that run left it.
        foreach (var unit in row.arrUnit)
            unit.Hidden(false).effectSelect(false);
        var ball = row.arrUnit[MovingBall].At(row.start);
        hand.MoveTo(row.start, timeMove);
        yield return GameStatic.wait03s;

        audio.playAudioTap();
        ball.effectSelect(true);
        hand.MoveTo(Vector2.Zero, timeMove);
        yield return GameStatic.wait03s;

        audio.playAudioTap();
        ball.effectSelect(false);
        hand.MoveTo(defaultHand, timeMove);
        ball.MoveTo(Vector2.Zero, timeMove);
        yield return GameStatic.wait1s;

        // The balls are hidden, not destroyed, so that the same row can be played again.
        foreach (var unit in row.arrUnit)
            GridLook.Pop(board, unit.Hidden().Position, Line98_Unit.colorOf(row.kind));
        audio.playAudioMerge();
        yield return GameStatic.wait1s;
    }

    /// <summary>Five balls in a line through the middle of the board; the middle one sets out from elsewhere.</summary>
    sealed class DemoRow : SceneObject
    {
        public readonly Line98_Unit[] arrUnit;
        public readonly int kind;
        public readonly Vector2 start;

        public DemoRow(int kind, int picture, Vector2 step, Vector2 start)
        {
            (this.kind, this.start) = (kind, start);
            // Each place is multiplied by the step: (1, -1) gives (-2, 2), (-1, 1), (0, 0), (1,
            // -1) and (2, -2).
            arrUnit = [.. Enumerable.Range(-MovingBall, 5).Select(place => Add(new Line98_Unit().setKind(kind, pictures[picture]).At(place * step)))];
        }
    }
}
