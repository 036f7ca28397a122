/*
 * Teaches the joining rule with looping demonstrations, while the button that starts the game is
 * held back for six seconds behind a filling bar. OnStart records that the player has had the
 * tutorial. OnShown starts two independent routines: offerStart swaps the bar for the button once,
 * and demonstrate plays one demo at a time until it is stopped.
 */
namespace Tidelink.Game;

/// <summary>Shows the joining rule in three demonstrations, and only after a while lets the game begin.</summary>
public sealed class Panel_Tutorial_Classic : HomePanel
{
    const float SecondsBeforeStart = 6;

    static readonly Phrase Rule = new(
        "Tap two matching tiles. They vanish if up to three straight lines can join them.",
        "Chạm vào hai ô giống nhau. Nếu nối được bằng tối đa ba đoạn thẳng, hai ô sẽ biến mất.",
        "同じ絵を2枚タップしよう。\n3本までの直線でつながれば消えるよ。");

    static readonly Phrase Start = new("Start", "Bắt đầu", "スタート");

    readonly SlabButton buttonStart;
    readonly ProgressBar waiting = new(260, height: 20);

    /// <summary>
    /// Corners are column and row from the top left, and a way of n lines takes n + 1 of them: (1,
    /// 2), (1, 0), (5, 0), (5, 2) make three lines.
    /// </summary>
    readonly JoinDemo[] demos =
    [
        new(new("One line", "Một đoạn thẳng", "直線1本"), 'A', [".BCDE..", ".......", ".EDBC.."], (1, 1), (5, 1)),
        new(new("Two lines", "Hai đoạn thẳng", "直線2本"), 'B', [".......", ".CAD...", ".DCA..."], (1, 0), (4, 0), (4, 2)),
        new(new("Three lines", "Ba đoạn thẳng", "直線3本"), 'C', [".......", "..ABD..", "..DAB.."], (1, 2), (1, 0), (5, 0), (5, 2)),
    ];

    public Panel_Tutorial_Classic(Action play) : base(Texts.HowToPlay)
    {
        buttonStart = Skin.MainButton(Start).Does(GameStatic.PlayAudioClick, play);
        Body.Gap = new(14);
        Body.With(Skin.Paragraph(Rule, 600, 62)).With(demos).Add(new SceneObject().Sized(0, Skin.ButtonHeight).With(waiting, buttonStart));
    }

    protected override bool ClicksWhenShown => false;

    protected override void OnStart()
    {
        // Saved when the panel starts, so leaving before the button appears still counts.
        GameStatic.tutorialSpec.hadTutorialClassic = true;
        GameStatic.saveDataTutorial();
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The home holds the wait for the button, so that closing the panel stops only the demonstration.
        (Parent ?? this).Run(offerStart());
        Run(demonstrate());
    }

    IEnumerable<Wait> offerStart()
    {
        (buttonStart.Visible, waiting.Visible, waiting.Bar.Fill) = (false, true, 0);
        // Fill and wait share one constant, so the bar is full just as the button replaces it.
        waiting.Bar.FillTo(1, SecondsBeforeStart);
        yield return Wait.Seconds(SecondsBeforeStart);
        (buttonStart.Visible, waiting.Visible) = (true, false);
        buttonStart.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    IEnumerable<Wait> demonstrate()
    {
        for (int turn = 0; ; turn = (turn + 1) % demos.Length)
        {
            foreach (var demo in demos)
                demo.Visible = demo == demos[turn];
            // The first demo of every round gets false here, the later ones true.
            foreach (var wait in demos[turn].Play(startsAtRest: turn > 0))
                yield return wait;
        }
    }
}
