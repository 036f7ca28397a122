/*
 * Lays out a button for each unblock level in pages and shows one page at a time. The constructor
 * builds the pages hidden, and OnStart opens the one with the newest open level. The arrows then
 * go through showPage, which keeps index, the visible page, the arrows and the page number in
 * step.
 */
namespace Tidelink.Game;

/// <summary>The unblock game's level select: pages of level cells between two arrows.</summary>
public sealed class Unblock_Home_Manager : SceneObject
{
    const int cellsPerRow = 3;
    const float ArrowSize = 62, ArrowFromMiddle = 596, PagesDrop = 12;

    readonly Flow[] panelPages;
    readonly SlabButton buttonLeft, buttonRight;
    readonly Label textNumberPage = new("", 26, 100);
    int index;

    public Unblock_Home_Manager(SceneScript sceneScript)
    {
        // The last page may hold fewer cells: at 9 to a page, 20 levels would give 9, 9 and 2.
        panelPages =
        [
            .. Enumerable.Range(1, GameStatic.lengthLevel_Unblock).Select(level => new Unblock_Home_Cell_Script(level, sceneScript))
                .Chunk(GameStatic.lengthLevel_UnblockPerPage).Select(cells => Flow.Grid(cellsPerRow, 18, cells).Hidden()),
        ];
        (buttonLeft, buttonRight) = (arrow(-1), arrow(1));
        var panelListPage = new SceneObject().With(panelPages);
        this.Stretched().With(
            new SceneObject().At(0, -PagesDrop).With(panelListPage, buttonLeft, buttonRight),
            new Box(Palette.Pill, 120, 44, 22).Anchored(Anchor.Bottom, 0, 44).With(textNumberPage));
    }

    int lengthPages => panelPages.Length;

    protected override void OnStart()
    {
        // Winning the last level leaves unblockLevel one above the count, which would otherwise
        // point past the last page when that is full.
        int highestOpen = Math.Clamp(GameStatic.dataSpec.unblockLevel, 1, GameStatic.lengthLevel_Unblock);
        showPage((highestOpen - 1) / GameStatic.lengthLevel_UnblockPerPage);
        MusicStatic.musicStatic.playMusic();
    }

    SlabButton arrow(int value) =>
        Skin.ArrowButton(value, ArrowSize).At(value * ArrowFromMiddle, 0).Does(() => clickButtonLeftRight(value));

    public void clickButtonLeftRight(int value)
    {
        GameStatic.PlayAudioClick();
        // No range check is needed for a click, as showPage hides the arrow that would lead past
        // either end.
        showPage(index + value);
        // The new page comes in from the side of the arrow: from 40 to the right for 1, to the
        // left for -1.
        panelPages[index].At(value * 40, 0).MoveXTo(0, 0.2f).InRealTime();
    }

    void showPage(int page)
    {
        // The old page is hidden before index changes; on the first call this is page 0, which is
        // hidden already.
        panelPages[index].Visible = false;
        index = page;
        panelPages[index].Visible = true;
        (buttonLeft.Visible, buttonRight.Visible) = (index > 0, index < lengthPages - 1);
        textNumberPage.Text = $"{index + 1}/{lengthPages}";
    }
}
