/*
 * Shows a packaged picture folder as a grid in the world, runs the folder checks, and renames
 * files on disk. The two preview buttons each hand preview a way to turn the typed number into a
 * PictureSet; preview clears the last grid, and init fills the new one. goes keeps the tiles on
 * show, for changePosition to shuffle. The checks and renameToIcon leave the preview alone.
 */
namespace Tidelink.Game;

/// <summary>Previews and checks the packaged picture folders, and numbers the files of a folder on this machine.</summary>
public sealed class RenameFile : ToolScript
{
    const int startCol = -5, startRow = -5, perRow = 15;

    readonly ToolField inputField = new("Number", "0");
    readonly SceneObject grid = Stage.Scene.World.Add(new SceneObject());
    readonly Label textShown;
    SceneObject[] goes = [];

    public RenameFile()
        : base("Picture checker", "Themes are 0 to 27, butterflies -1, emoticons -2, countries 0 to 32. Picture 0 is at the bottom left.")
    {
        textShown = addCount("Press Theme or Country", 380);
        addRows(
            sectionTitle("Preview a folder"), inputField,
            buttonRow(("Theme", clickButtonClasic), ("Country", clickButtonRoadMap)),
            buttonRow(("Number + 1", up1), ("Shuffle", changePosition)),
            sectionTitle("Find missing pictures"),
            buttonRow(("Check themes", testPriteMissing_Classic)),
            buttonRow(("Check countries", testMissingRoadMap)),
            buttonRow(("Check food", testMissingFood)));
        addAction("Rename files", renameToIcon, Palette.Orange);
    }

    protected override string folderLine => $"Renamer folder: {GameStatic.options.RenameDir ?? "none"}";

    public void clickButtonClasic() => preview(number => number switch
    {
        -1 => GameStatic.butterflyLeft,
        -2 => GameStatic.emoticons,
        _ => GameStatic.themes.ElementAtOrDefault(number),
    });

    public void clickButtonRoadMap() => preview(RoadMapStatic.countries.ElementAtOrDefault);

    public void up1()
    {
        if (inputField.Read() is { } number)
            inputField.Number = number + 1;
    }

    public void changePosition()
    {
        // Positions are swapped but goes keeps its order, so an index still names the same picture
        // after a shuffle.
        foreach (var (k, other) in GameStatic.createArrIntRandom(goes.Length).Index())
            (goes[k].Position, goes[other].Position) = (goes[other].Position, goes[k].Position);
    }

    public void testPriteMissing_Classic() => FolderCheck.Run("classic", FolderCheck.Classic);

    public void testMissingRoadMap() => FolderCheck.Run("road map", FolderCheck.RoadMap);

    public void testMissingFood() => FolderCheck.Run("food", FolderCheck.Food);

    /// <summary>In the order of their names. A number that another file already has stops it; nothing is overwritten.</summary>
    public void renameToIcon()
    {
        if (GameStatic.options.RenameDir is not { } folder)
            Log.Error("There is no folder to rename: start with --rename-dir DIR");
        else if (Storage.Attempt($"number the files of {folder}", () => numberFiles(folder)))
            Log.Info("To number icon successfully");
    }

    static void numberFiles(string folder)
    {
        // The list is complete before the first move, so renamed files are not met again. Ordinal
        // order puts 10.png before 2.png: in a folder of 0.png to 10.png, 10.png comes third,
        // wants the name 2.png, and the move fails because that file exists. Files renamed before
        // a failure keep their new names.
        foreach (var (index, file) in Directory.GetFiles(folder).Order(StringComparer.Ordinal).Index())
        {
            string numbered = Path.Combine(folder, $"{index}.png");
            if (file != numbered)
                File.Move(file, numbered, overwrite: false);
        }
    }

    void preview(Func<int, PictureSet?> folderOf)
    {
        if (inputField.Read() is not { } number)
            return;
        // Reached only with a whole number, so a mistyped one leaves the last preview up. goes is
        // emptied along with the grid, or a later shuffle would move destroyed tiles.
        grid.DestroyChildren();
        (goes, textShown.Text) = ([], $"No folder {number}");
        if (folderOf(number) is not { } pictures)
            return;
        textShown.Text = $"{pictures.Name}: {pictures.Count}";
        init(pictures.Count, pictures.Folder + "/");
    }

    void init(int length, string path)
    {
        // Rows fill from left to right and then upward: picture 16 lands at column -5 + 1 and row
        // -5 + 1. The length must be above zero, because areaOf cannot aggregate an empty list.
        goes = [.. Enumerable.Range(0, length).Select(i =>
            Skin.Tile(Resources.LoadSprite(path + i), 1).At(startCol + i % perRow, startRow + i / perRow))];
        var area = areaOf(goes);
        grid.With([new FramedBoard(area), .. goes]);
        frameBoard(area);
    }
}
