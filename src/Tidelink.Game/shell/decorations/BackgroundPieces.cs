namespace Tidelink.Game.Background;

/// <summary>Creates one of a folder's numbered templates, if that one exists.</summary>
public abstract class RandomTemplate(string folder, int count) : SceneObject
{
    protected override void OnStart() => this.With(Resources.LoadTemplate($"{folder}/{Dice.Range(0, count)}")?.Invoke());
}

public sealed class RandomBird() : RandomTemplate("Efx/Bird", lengthBird)
{
    public const int lengthBird = 15;
}

public sealed class RandomParallax() : RandomTemplate("Parallax", lengthParallax)
{
    public const int lengthParallax = 7;
}

/// <summary>Scrolls by a fixed step each frame, and wraps after one tile.</summary>
public sealed class BackgroundScroll(float speed, float tileSize) : SceneObject
{
    float pos;

    protected override void OnUpdate()
    {
        pos += speed;
        if (pos < -tileSize)
            pos += tileSize;
        Position = Position with { X = pos };
    }
}
