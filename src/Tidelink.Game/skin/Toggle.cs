namespace Tidelink.Game;

/// <summary>A button that is on or off. In a <see cref="Group"/> exactly one is on.</summary>
public class Toggle : SlabButton
{
    readonly SceneObject mark;
    IReadOnlyList<Toggle> group = [];

    public Toggle(float width, float height, params IEnumerable<SceneObject?> content) : base(Palette.Cream, width, height)
    {
        Face.With(content);
        mark = Face.Add(new SceneObject().Stretched().Hidden().With(
            new Box(Palette.Green.Bottom, width + 4, height + 4, Math.Min(28, Math.Min(width, height) * 0.33f)) { Border = 5 }.At(0, -2.5f),
            Skin.CheckMark().Scaled(Math.Min(1, height / 64)).Anchored(Anchor.TopRight, -8, -6)));
    }

    /// <summary>Also raised when the code sets it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Visible;
        set
        {
            if (IsOn == value)
                return;
            mark.Visible = value;
            foreach (var other in group.Where(other => value && other != this))
                other.IsOn = false;
            Changed?.Invoke(value);
        }
    }

    /// <summary>Makes the toggles exclude each other, and reports the index of each one that comes on.</summary>
    public static Toggle[] Group(IEnumerable<Toggle> toggles, Action<int>? chosen = null)
    {
        Toggle[] all = [.. toggles];
        foreach (var (index, toggle) in all.Index())
        {
            toggle.group = all;
            toggle.Changed += isOn => (isOn ? chosen : null)?.Invoke(index);
        }
        return all;
    }

    protected override void OnClick()
    {
        IsOn = group.Count > 0 || !IsOn;
        base.OnClick();
    }
}
