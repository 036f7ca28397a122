using System.Globalization;

namespace Tidelink.Game;

/// <summary>A named text field in a tool's form.</summary>
public sealed class ToolField : SceneObject
{
    const float Height = 40, InputWidth = 124;

    public ToolField(string name, string text = "")
    {
        (Name, Size) = (name, new(ToolScript.FormWidth, Height));
        var caption = Add(Skin.Text(name, 19, Size.X - InputWidth - 6).At(-InputWidth / 2, 0));
        caption.Align = TextAlign.Left;
        var rim = Add(new Box(Palette.Cream.Lip, InputWidth + 3, Height + 3, 13).At((Size.X - InputWidth) / 2, 0));
        Input = rim.Add(Skin.Field(InputWidth, text, Height));
    }

    public TextField Input { get; }

    public string Text
    {
        get => Input.Text;
        set => Input.Text = value;
    }

    /// <summary>Null while the text is no whole number.</summary>
    public int? Number
    {
        get => Parse(Text);
        set => Text = value?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>The numbers of all the fields, or null when the log has been told of each one that holds none.</summary>
    public static int[]? ReadAll(params IEnumerable<ToolField> fields) => AllOrNone([.. fields.Select(each => each.Read())]);

    /// <summary>The number, or null when the log has been told that there is none.</summary>
    public int? Read() => Read(Text);

    /// <summary>The same for numbers with commas between them.</summary>
    public int[]? ReadList() => AllOrNone([.. Text.Split(',').Select(Read)]);

    static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    static int[]? AllOrNone(int?[] numbers) => numbers.Contains(null) ? null : [.. numbers.OfType<int>()];

    int? Read(string text)
    {
        int? number = Parse(text);
        if (number == null)
            Log.Error($"{Name}: \"{text}\" is not a whole number");
        return number;
    }
}
