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
    const double secondsPerCount = 1, secondsPerBlink = 0.2;

    public static readonly Color colorCharred = new(0.3773585f, 0.3354298f, 0.2830189f);

    public readonly TypeUnit typeUnit;

    /// <summary>Null on a normal tile.</summary>
    public readonly BombOverlay? transformBomb;

    /// <summary>Sets the bomb off; made with it, so that going off makes nothing in play. Null on a normal tile.</summary>
    public readonly Action? goOff;

    int amountTurn, amountTime;
    bool isWarning;

    // The countdown and the blinking run from the tile's update, not from routines made whenever the board comes back.
    bool isCountingDown, isBlinking;
    double nextCount, blinkFrom;

    public Nonstop_Unit(TypeUnit typeUnit)
    {
        this.typeUnit = typeUnit;
        if (typeUnit == TypeUnit.Normal)
            return;
        transformBomb = Add(new BombOverlay(typeUnit));
        goOff = () => ((NonstopManager)connectParent).goOff(this);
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

    public void startCountDown() => (isCountingDown, nextCount) = (amountTime > 0, Clock.Now + secondsPerCount);

    public void continueWarning()
    {
        isBlinking = isWarning;
        blinkFrom = Clock.Now;
        if (isBlinking)
            transformBomb!.objectGlow.Visible = false;
    }

    /// <summary>Ends the blinking as well.</summary>
    public void stopCountDown()
    {
        StopRoutines();
        isCountingDown = isBlinking = false;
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

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isCountingDown && Clock.HasCome(nextCount))
        {
            nextCount = Clock.Now + secondsPerCount;
            setTimeBoom(amountTime - 1);
            isCountingDown &= amountTime > 0;
            checkCounter(amountTime, timeWarning);
        }
        if (isBlinking)
            transformBomb!.objectGlow.Visible = (long)((Clock.Now - blinkFrom + Clock.Tolerance) / secondsPerBlink) % 2 == 1;
    }

    // Hidden, the board drops its countdown and its blinking until the manager starts them again.
    protected override void OnHidden() => isCountingDown = isBlinking = false;
}
