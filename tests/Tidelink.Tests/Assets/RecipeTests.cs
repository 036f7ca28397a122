/*
 * Feeds small picture recipes to PictureFolder and checks the faults that Paint reports. Each case
 * is a whole recipe in one string, split at the bars into the lines of Zoo.txt, so the line number
 * in an expected fault counts the tiles line as 1. A case with a null fault must give no fault at
 * all.
 */
using Tidelink.Assets.Pictures;

namespace Tidelink.Tests;

public class RecipeTests
{
    [Theory]
    [InlineData("tiles 2|fox|penguin", null)]
    [InlineData("tiles 2|fox|snark", "Zoo.txt(3): error : unknown subject 'snark'")]
    [InlineData("tiles 3|fox|penguin", "Zoo.txt(1): error : Zoo should hold 3 pictures and holds 2")]
    [InlineData("tiles 2|ram|ewe", "Zoo.txt(3): error : pictures 1 and 0 (line 2) of Zoo look alike")]
    [InlineData("tiles 2 silhouettes|oval #F00 50,50 80|oval #00F 50,50 80 + oval #FFF 50,50 40 inside", "Zoo.txt(3): error : silhouettes 1 and 0")]
    [InlineData("tiles 1|ball hue=#F00|== ball colour=#00F|  oval $colour 50,50 80", "Zoo.txt(2): error : 'ball' has no parameter 'hue'")]
    // One fish drawing, in any colours: the same outline, with an eye and a stripe or spots inside.
    [InlineData("tiles 2|fish body=#F80|fish body=#36C stripe=#FFF flip" + Fish, "Zoo.txt(3): error : pictures 1 and 0 (line 2) of Zoo are one drawing in other colours")]
    [InlineData("tiles 2|fox|fox tint=#3D7FE0", "Zoo.txt(3): error : pictures 1 and 0 (line 2) of Zoo are one drawing in other colours")]
    [InlineData("tiles 2|fish body=#F80|fish body=#36C spots=#FFF stripe=none" + Fish, null)]
    [InlineData("tiles 2 one-shape|fish body=#F80|fish body=#36C stripe=#FFF" + Fish, null)]
    [InlineData("tiles 3|flag-france|flag-italy|flag-ireland", null)]
    public void AFaultyRecipeNamesItsFileLineAndReason(string lines, string? fault)
    {
        var (_, faults) = new PictureFolder("Zoo", new("Zoo.txt", lines.Split('|'))).Paint();
        // An expected text need only begin one of the faults, so it may stop short, as the
        // silhouettes case does.
        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, each => each.StartsWith(fault, StringComparison.Ordinal));
    }

    /// <summary>A fish drawing whose stripe and spots may be coloured, or left out with none.</summary>
    internal const string Fish = "|== fish body=#000 stripe=#333 spots=none"
        + "|  oval $body 44,50 80,56 + poly $body 76,50 100,24 100,76 join"
        + "|  box $stripe 52,50 10,56 inside + oval $spots 40,38 10 inside + oval $spots 58,62 10 inside + oval $spots 40,64 8 inside"
        + "|  oval #FFF 22,44 12 + oval #222 22,44 6";
}
