/*
 * Runs the board on which two tiles match when their kinds agree and their roles differ. The
 * variant, read once at construction, picks butterflies or Zuri and with them the sprites, the
 * deal and the effect. setUp deals the kinds into the level matrix and the roles into
 * matrixShadow. The two must stay in step cell by cell, so exchangeKinds swaps both.
 */
namespace Tidelink.Game.Shadow;

/// <summary>A tile joins only its partner: a Zuri its own shadow, or a left wing the right one.</summary>
public sealed class ShadowManager : SharedLevelManager
{
    const int divide = 10;
    const int variants = 2, variantButterfly = 1;
    const float timeMeet = 0.1f;

    /// <summary>True where a cell holds a partner tile. Both tiles of a kind have the same level.</summary>
    public bool[,] matrixShadow = new bool[0, 0];

    readonly bool isButterfly = GameStatic.getVariant(variants) == variantButterfly;

    protected override Template tileTemplate => () => new ShadowUnit(isButterfly);

    public override bool isLevelEqual(int ax1, int ay1, int bx2, int by2) =>
        base.isLevelEqual(ax1, ay1, bx2, by2) && matrixShadow[ax1, ay1] != matrixShadow[bx2, by2];

    // The effects are the manager's children: on the board, an automatic shuffle would hide them and stop them half-way.
    protected override void effectDestroyTwoPoint(UnitParent go1, UnitParent go2)
    {
        var middle = (go1.Position + go2.Position) / 2;
        foreach (var unit in new[] { go1, go2 })
        {
            Effects.Burst(parentUnits, unit.Position, Effects.Sparkle);
            unit.Destroy(GameStatic.timeDestroy + timeMeet);
            // Wings vanish at once, because the butterfly takes their place; a Zuri and its shadow
            // grow and slide together while the ball closes round them.
            unit.Scaled(isButterfly ? 0 : 1.5f).MoveTo(middle, isButterfly ? 0 : timeMeet);
            // The shadow lies under its Zuri where they meet.
            unit.Order = matrixShadow[unit.x, unit.y] ? 4 : 5;
        }
        if (isButterfly)
            Add(new ButterflyScript().At(middle)).setData(go1.getSpriteAnimal(), timeDelay: 0);
        else
            Add(new BallScript().At(middle));
    }

    public override void openCurrentGame(SceneScript sceneScript)
    {
        if (isButterfly)
            sceneScript.OpenGameButterfly();
        else
            sceneScript.OpenGameShadow();
    }

    protected override void setUp()
    {
        GameStatic.modeGame = isButterfly ? GameStatic.modeGameButterfly : GameStatic.modeGameZuri;
        dealPartners(BoardPlan.Classic());

        int level = GameStatic.dataSpec.level;
        showLevel(level, isButterfly ? "Butterfly" : "Zuri and Shadow");
        setProcessTimeLeft(LevelRules.TimeFor(level));
    }

    protected override void exchangeKinds(Point a, Point b)
    {
        base.exchangeKinds(a, b);
        // The role travels with the kind; otherwise one kind could end up with two plain tiles and
        // no partner.
        matrixShadow.Swap(a, b);
        showRole(a);
        showRole(b);
    }

    static Sprite[] getSpriteButterflyLeft(int kinds) => GameStatic.butterflyLeft.Draw(kinds);

    void dealPartners(BoardPlan plan)
    {
        layOutBoard(plan);
        int kinds = couples / divide;
        spriteAnimalNeed = isButterfly ? getSpriteButterflyLeft(kinds) : GameStatic.getSpriteNeed(kinds);
        // couples is used as the number of tiles: 100 would give 10 kinds with 5 pairs of each. A
        // dealt value of 103 is the partner tile of kind 3.
        int[] arrRandomSum = ShadowDeal.Deal(couples, kinds, isSideBySide: isButterfly);
        spawnCells(plan, [.. arrRandomSum.Select(ShadowDeal.KindOf)]);

        matrixShadow = new bool[rows, columns];
        foreach (var (cell, value) in matrixLevel.TileCells().Zip(arrRandomSum))
        {
            matrixShadow.At(cell) = ShadowDeal.IsPartner(value);
            showRole(cell);
        }
        // Comes last, when kinds and roles are both in place.
        ensureConnectAble();
    }

    void showRole(Point cell) => getUnitAt(cell)!.setNewPosition(matrixShadow.At(cell));
}
