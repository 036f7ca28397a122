/*
 * Ties each item to its counter in the main record and to its icon, and shows the counts on the
 * bar. Count hands out a reference into GameStatic.dataSpec, so a button spends by subtracting
 * through it, then saves and repaints its badge. The labels do not follow the counters: code that
 * changes a counter another way must call updateValue or updateGUI afterwards.
 */
namespace Tidelink.Game;

public enum TypeSupport
{
    Heart,
    Hint,
    Refresh,
}

public static class SupportItems
{
    /// <summary>The item's counter in the main record.</summary>
    public static ref int Count(this TypeSupport item)
    {
        var data = GameStatic.dataSpec;
        // Whatever is neither Heart nor Hint lands on refreshMatrix, so a new item needs its own
        // branch here and in Icon.
        return ref item == TypeSupport.Heart ? ref data.heart : ref item == TypeSupport.Hint ? ref data.suggestion : ref data.refreshMatrix;
    }

    public static Sprite Icon(this TypeSupport item) => item switch
    {
        TypeSupport.Heart => Icons.Heart,
        TypeSupport.Hint => Icons.Hint,
        _ => Icons.Shuffle,
    };
}

public sealed class HeartScript() : Counter(Icons.Heart)
{
    public void updateGUI() => Label.ShowNumber(GameStatic.dataSpec.heart);

    protected override void OnStart() => updateGUI();
}

/// <summary>An item's button, with the count on its corner.</summary>
public class SupportDataScript : SlabButton
{
    readonly TypeSupport typeSupport;
    readonly Picture icon;
    readonly Label textValue;

    public SupportDataScript(TypeSupport typeSupport) : base(Palette.Cream, 62, 62)
    {
        (this.typeSupport, Name) = (typeSupport, $"{typeSupport}");
        icon = Face.Add(new Picture(typeSupport.Icon(), 42));
        textValue = Skin.AddBadge(this);
    }

    public bool canUseSupport(int amount) => typeSupport.Count() >= amount;

    /// <summary>Spends and saves, if there is enough.</summary>
    public void usingSupport(int amount)
    {
        if (!canUseSupport(amount))
            return;
        // Writes straight into the record: 3 hints less 1 leaves 2, which is then saved and shown.
        typeSupport.Count() -= amount;
        GameStatic.saveData();
        updateValue();
    }

    public void updateValue() => textValue.ShowNumber(typeSupport.Count());

    public void shakeIcon(bool fadeOut = false) => icon.ShakeScale(0.5f, 0.3f, vibrato: 3, fadeOut, randomness: 20);

    protected override void OnStart() => updateValue();
}
