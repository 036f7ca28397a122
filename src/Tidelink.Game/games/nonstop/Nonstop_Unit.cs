namespace Tidelink.Game.Nonstop;

public enum TypeUnit
{
    Normal,

    /// <summary>Counts the pairs that are removed.</summary>
    Bomb,

    /// <summary>Counts seconds.</summary>
    BombTime,
}

/// <summary>A tile that may carry a bomb. Hiding the board ends its countdown and its blinking; the manager starts them again.</summary>
public sealed class Nonstop_Unit : UnitParent
{
    const int turnWarning = 4, timeWarning = 30;

    static readonly Color colorCharred = new(0.3773585f, 0.3354298f, 0.2830189f);

    public readonly TypeUnit typeUnit;

    /// <summary>Null on a normal tile.</summary>
    public readonly BombOverlay? transformBomb;

    int amountTurn, amountTime;
    bool isWarning;
    Routine? countingDown, blinking;

    public Nonstop_Unit(TypeUnit typeUnit)
    {
        this.typeUnit = typeUnit;
        if (typeUnit == TypeUnit.Normal)
            return;
        transformBomb = Add(new BombOverlay(typeUnit));
        spriteRendererChild_1.Sized(BombOverlay.PictureSize, BombOverlay.PictureSize).At(0, BombOverlay.PictureLift);
    }

    public int getAmountTurn() => amountTurn;

    public int getAmountTime() => amountTime;

    public void setTurnBoom(int turns)
    {
        transformBomb!.showCount(amountTurn = turns);
        checkCounter(amountTurn, turnWarning);
    }

    public void reducedTurnBoom()
    {
        if (isClickable)
            setTurnBoom(amountTurn - 1);
    }

    public void setTimeBoom(int seconds) => transformBomb!.showCount(amountTime = seconds);

    public void startCountDown()
    {
        countingDown?.Stop();
        countingDown = Run(countDown());
    }

    public void continueWarning()
    {
        blinking?.Stop();
        if (isWarning)
            blinking = Run(blink());
    }

    /// <summary>Ends the blinking as well.</summary>
    public void stopCountDown()
    {
        StopRoutines();
        transformBomb?.objectGlow.Visible = false;
    }

    public override void setCanNotClick()
    {
        base.setCanNotClick();
        stopCountDown();
        transformBomb?.Visible = false;
    }

    public override void setOrderLayerOverAllUnit()
    {
        base.setOrderLayerOverAllUnit();
        spriteRendererChild_0.Visible = false;
        spriteRendererSelf.Tint = colorCharred;
    }

    protected override void onTapped()
    {
        if (isClickable && connectParent.isClickable && !connectParent.isOneClicked())
            PanelParent.panelParentStatic!.setSpriteAnimalTopRight(getSpriteAnimal());
        base.onTapped();
    }

    void checkCounter(int left, int warningAt)
    {
        if (left <= 0)
        {
            stopCountDown();
            setOrderLayerOverAllUnit();
            ((NonstopManager)connectParent).boomExplosion(this);
        }
        else if (left <= warningAt && !isWarning)
        {
            isWarning = true;
            continueWarning();
        }
    }

    IEnumerable<Wait> countDown()
    {
        while (amountTime > 0)
        {
            yield return GameStatic.wait1s;
            setTimeBoom(amountTime - 1);
            checkCounter(amountTime, timeWarning);
        }
    }

    IEnumerable<Wait> blink()
    {
        for (bool isLit = false; ; isLit = !isLit)
        {
            transformBomb!.objectGlow.Visible = isLit;
            yield return GameStatic.wait02s;
        }
    }
}
