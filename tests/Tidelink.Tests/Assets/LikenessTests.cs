/*
 * Checks that the likeness measure parts recoloured or flipped copies from pairs that differ in
 * shape or pattern. Each theory feeds its pairs of recipes to Sameness, which paints both in one
 * throwaway folder and compares the two images. Copies must score above the shared limit and
 * distinct pairs below it.
 */
using Tidelink.Assets.Pictures;

namespace Tidelink.Tests;

/// <summary>
/// Known copies and known distinct pairs, on which the limit of one drawing is set: none of them is a picture of
/// a folder, so that the limit judges the folders rather than being fitted to them.
/// </summary>
public class LikenessTests
{
    /// <summary>
    /// Applied on both sides of the limit, it leaves a band 0.04 wide in which no listed pair may
    /// score, so a small drift in painting does not flip a verdict.
    /// </summary>
    const double Margin = 0.02;

    public static TheoryData<string, string> Copies => new()
    {
        { "lolly c=#FF4F94", "lolly c=#2E8CE8" },
        { "bonbon pattern=stripes", "bonbon c=#45A8F0 ends=#9ADCFF pattern=stripes flip" },
        { "fox", "fox tint=#3D7FE0" },
        { "cube c=#FF6A8E top=#FFE4EE pattern=seeds", "cube c=#62C84A top=#A8E888 pattern=seeds mark=#2A7430" },
        { "heart 50,50 80 c=#EE3B4B pattern=dots", "heart 50,50 80 c=#FFD23F pattern=dots mark=#FF7A26 flip" },
        { "oval #FF9ECC>#B8A0F8 50,50 80", "oval #62C84A 50,50 80" },
        { "stick + oval #FF9A2E 50,36 72 + citrus 50,36 64 inside", "stick + oval #62C84A 50,36 72 + citrus 50,36 64 c=#B5E46A inside" },
        { "fish body=#F80 stripe=#FFF", "fish body=#36C stripe=#FFF flip" + RecipeTests.Fish },
        { "fish body=#F80", "fish body=#36C stripe=#FFF flip" + RecipeTests.Fish },
        { "fish body=#F80", "fish body=#36C stripe=#FFF" + RecipeTests.Fish },
    };

    public static TheoryData<string, string> Distinct => new()
    {
        { "fish body=#F80 stripe=#FFF", "fish body=#36C spots=#FFF stripe=none" + RecipeTests.Fish },
        { "bonbon pattern=stripes", "bonbon pattern=dots" },
        { "lolly pattern=swirl", "lolly pattern=pinwheel" },
        { "cube pattern=seeds", "cube pattern=checks" },
        { "heart 50,50 80", "star-shape 50,50 80" },
        { "oval #FF9A2E 50,50 80 + citrus 50,50 72 inside", "oval #62C84A 50,50 80 + rings 50,50 72 inside" },
        { "oval #3858C8 50,50 80", "oval #3858C8 50,50 80 + oval 50,50 30 cut" },
        { "round-pie", "tart" },
        { "stick + citrus 50,36 72", "stick + flower-shape 50,36 72" },
        { "fox", "penguin" },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void CopiesAreOneDrawingByAMargin(string first, string second) =>
        Assert.InRange(Sameness(first, second), Likeness.SameDrawing + Margin, 1);

    /// <summary>
    /// The bounds are inclusive, so a pair exactly 0.02 below the limit still passes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Distinct))]
    public void DistinctPairsAreNotByAMargin(string first, string second) =>
        Assert.InRange(Sameness(first, second), 0, Likeness.SameDrawing - Margin);

    static double Sameness(string first, string second)
    {
        // A recipe may bring several lines, parted by "|"; one without it gives a single line. The
        // first recipe's lines come first, and the comparison below relies on the two drawings
        // being images 0 and 1.
        string[] lines = ["pictures 2", "use food-parts", .. first.Split('|'), .. second.Split('|')];
        var (images, faults) = new PictureFolder("Fixture", new("Fixture.txt", lines)).Paint();
        // Checked before the images are used, so that a bad recipe fails with its faults and not
        // with a missing image.
        Assert.Empty(faults);
        return Likeness.Sameness(images[0]!, images[1]!);
    }

}
