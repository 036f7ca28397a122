using Tidelink.Assets.Pictures;

namespace Tidelink.Tests;

public class RecipeTests
{
    [Theory]
    [InlineData("tiles 2|fox|penguin", null)]
    [InlineData("tiles 2|fox|snark", "Zoo.txt(3): error : unknown subject 'snark'")]
    [InlineData("tiles 3|fox|penguin", "Zoo.txt(1): error : Zoo should hold 3 pictures and holds 2")]
    [InlineData("tiles 2|ram|ewe", "Zoo.txt(3): error : pictures 1 and 0 (line 2) of Zoo look alike")]
    [InlineData("tiles 2 silhouettes|oval #F00 50,50 80|oval #00F 50,50 80", "Zoo.txt(3): error : silhouettes 1 and 0")]
    [InlineData("tiles 1|ball hue=#F00|== ball colour=#00F|  oval $colour 50,50 80", "Zoo.txt(2): error : 'ball' has no parameter 'hue'")]
    public void AFaultyRecipeNamesItsFileLineAndReason(string lines, string? fault)
    {
        var (_, faults) = new PictureFolder("Zoo", new("Zoo.txt", lines.Split('|'))).Paint();
        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.StartsWith(fault, Assert.Single(faults));
    }
}
