/*
 * Plays a scripted lesson with three real number tiles and no manager. The demo routine resets the
 * stage with putBack, merges the centre 8 into the right one, merges the resulting 9 into the left
 * one, and then drains the time bar, changing the caption at each stage. Since the tiles never get
 * setData, taps on them do nothing, and levels are set directly through show.
 */
namespace Tidelink.Game.MergeNumber;

/// <summary>Shows two 8s making a 9, two 9s vanishing, and the time running out.</summary>
public sealed class Panel_Tutorial_MergeNumber : GridDemoPanel
{
    static readonly Phrase MergeTwo = new(
        "Tap two equal numbers with a free way between them to merge them.",
        "Chạm vào hai số giống nhau để gộp lại, miễn là giữa hai số có đường đi.",
        "同じ数字を2つタップしよう。\n間に通り道があれば合体するよ。");

    static readonly Phrase MergeNines = new(
        "Two 9s make a 10, which vanishes.", "Hai số 9 gộp lại thành 10, rồi số 10 biến mất.", "9と9を合体させると10になって消えるよ。");

    static readonly Phrase BeatTheClock = new(
        "Only a 10 refills the time. Make one before it runs out!",
        "Chỉ khi gộp được số 10, thời gian mới đầy lại. Nhanh tay kẻo hết giờ!",
        "10を作ったときだけ時間が回復するよ。時間切れになる前に作ろう！");

    static readonly Vector2 centerPosition = new(0, 0), unitRightPosition = new(2, 0), handStartPosition = new(1, -0.6f);

    readonly MergeNumber_Unit unitLeft = new MergeNumber_Unit(9).At(-2, 0), unitCenter = new(8), unitRight = new(8);
    readonly Label textMergeTwoUnit = caption(MergeTwo), textMerge9 = caption(MergeNines), textTime = caption(BeatTheClock);
    readonly TimeBar imageProcessParent = new(440);

    public Panel_Tutorial_MergeNumber(Action play) : base(MergeNumberScene.Face, play)
    {
        // The centre tile lies above the others, so it stays visible while it slides onto the
        // right one.
        board.With(unitLeft, unitRight, unitCenter.Ordered(2));
        Body.With(
            buildBoard(3, 7, 76).With(imageProcessParent.Ordered(30)),
            textMergeTwoUnit,
            textMerge9,
            textTime,
            playButton());
    }

    protected override ref bool hasBeenSeen => ref GameStatic.tutorialSpec.hadShowMergeNumber;

    protected override IEnumerable<Wait> demo()
    {
        // Must undo everything the steps below change, so that each run of the demo starts from
        // the same picture.
        putBack();
        yield return GameStatic.wait1s;

        // merge only returns a sequence; its steps run as this loop passes each wait on, so a bare
        // call would do nothing.
        foreach (var wait in merge(unitCenter, unitRight))
            yield return wait;
        unitCenter.Visible = false;
        unitRight.TurnOnce(timeMove);
        yield return GameStatic.wait03s;
        // The right tile stands for the merged result. It has to be a 9 before it is sent to the
        // left tile, which is a 9 from the start.
        unitRight.show(9);
        yield return GameStatic.wait1s;

        showCaption(textMerge9);
        foreach (var wait in merge(unitRight, unitLeft))
            yield return wait;
        // Both 9s disappear and only the pop remains, as a 10 leaves no tile behind in play.
        unitRight.Visible = unitLeft.Visible = false;
        GridLook.Pop(board, unitLeft.Position, Palette.Gold);
        yield return GameStatic.wait1s;

        showCaption(textTime);
        (imageProcessParent.Visible, imageProcessParent.Bar.Fill) = (true, 1);
        imageProcessParent.Bar.FillTo(0, 1);
        yield return GameStatic.wait2s;
    }

    static Label caption(Phrase text) => Skin.Paragraph(text, 552, 76, 26);

    void showCaption(Label shown)
    {
        // Compares references, so exactly one of the three captions is visible.
        foreach (var text in new[] { textMergeTwoUnit, textMerge9, textTime })
            text.Visible = text == shown;
    }

    void putBack()
    {
        // The left tile is never moved, so only the other two need their places back. Clearing the
        // selection also stops the glow that merge leaves on the tile it moved.
        foreach (var unit in new[] { unitLeft, unitCenter.At(centerPosition), unitRight.At(unitRightPosition) })
            unit.Hidden(false).effectSelect(false);
        // The right tile was turned into a 9 and spun, so both its number and its angle are reset.
        unitRight.show(8);
        unitRight.Turn = 0;
        hand.At(handStartPosition);
        showCaption(textMergeTwoUnit);
        imageProcessParent.Visible = false;
    }

    /// <summary>
    /// One tap pair as the player would make it: the hand goes to the first tile, which lights up,
    /// then to the second, and the first slides over. Hiding tiles or changing numbers is left to
    /// the caller.
    /// </summary>
    IEnumerable<Wait> merge(MergeNumber_Unit first, MergeNumber_Unit second)
    {
        hand.MoveTo(first.Position, timeMove);
        yield return GameStatic.wait03s;
        first.effectSelect(true);
        hand.MoveTo(second.Position, timeMove);
        yield return GameStatic.wait03s;
        first.MoveTo(second.Position, timeMove);
        hand.MoveTo(handStartPosition, timeMove);
        yield return GameStatic.wait03s;
    }
}
