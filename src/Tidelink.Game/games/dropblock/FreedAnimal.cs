namespace Tidelink.Game.DropBlock;

/// <summary>The animal of a cleared block: it leaps out, hops along the ground to the side, and later floats off in a bubble.</summary>
sealed class FreedAnimal : Picture
{
    const float timeMoveDestroy = 5, timeOnGround = 7, timeLeave = 1.9f;
    const float Gravity = 26, Bounce = 0.4f;
    const int OverTheBoard = 20, BehindTheBlocks = -5;

    readonly Vector2 firstExit, secondExit;
    readonly float hop = Dice.Range(3.5f, 5);
    float velocity = Dice.Range(5f, 8);
    bool hasGravity = true;

    public FreedAnimal(Picture animal, (Vector2 First, Vector2 Second) exits) : base(animal.Sprite, animal.Size.X)
    {
        // Each takes a spot of its own, so that a crowd does not stand in one heap.
        var spot = new Vector2(Dice.Range(-2f, 2f), 0);
        (firstExit, secondExit) = (exits.First + spot, exits.Second + spot);
        (Position, Order) = (animal.WorldPosition, OverTheBoard);
    }

    protected override void OnStart() => Run(leave());

    protected override void OnUpdate()
    {
        if (!hasGravity)
            return;
        velocity -= Gravity * Clock.Delta;
        Position += new Vector2(0, velocity * Clock.Delta);
        if (Position.Y < firstExit.Y)
            (Position, velocity, Order) = (Position with { Y = firstExit.Y }, Math.Max(hop, -velocity * Bounce), BehindTheBlocks);
    }

    IEnumerable<Wait> leave()
    {
        this.ScaleTo(1.3f, 0.3f).Eased(Ease.OutBack);
        yield return GameStatic.wait01s;
        this.MoveXTo(firstExit.X, timeMoveDestroy).Eased(t => Ease.Out(Ease.Out(t)));
        yield return Wait.Seconds(timeOnGround);

        hasGravity = false;
        Add(new Picture(Effects.Bubble, 1.6f * Size.X).Scaled(0)).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        this.MoveTo(secondExit, timeLeave).Eased(Ease.In);
        yield return GameStatic.wait2s;
        Destroy();
    }
}
