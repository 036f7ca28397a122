/*
 * Builds the table of countries that the rest of RoadMapStatic works from. An entry joins a
 * country's name, its picture folder with the number of pictures, and a way into the RoadMapSpec
 * field that holds its stars. Its place in the list is its identity: indexGameSelected, isOpen,
 * alwaysOpen, neverDrawn and the numbered sprites under SpriteRoadMap/Country all use that index,
 * from 0 for Japan to 32 for Uruguay. A country put in the middle would shift those after it away
 * from their pictures and opening rules, so a new one belongs at the end, with lengthNation raised
 * to match.
 */
namespace Tidelink.Game;

/// <summary>
/// Returns the field itself and not a copy of its value, so one delegate serves both for reading,
/// in getStartWithIndex, and for writing, in levelCompleted, which passes the reference on to
/// Saved.Add. The record is handed in at each call, so the table stays valid when roadMapData is
/// replaced by another record.
/// </summary>
public delegate ref int StarField(RoadMapSpec record);

/// <summary>
/// Adds the star field to a PictureSet, whose Draw then supplies the country's pictures. Field and
/// Stars must name the same member of RoadMapSpec: the compiler checks that each exists, but not
/// that the two agree, so a copied entry has to be changed in both places.
/// </summary>
public sealed record Country(string Name, string Folder, int Count, string Field, StarField Stars) : PictureSet(Name, Folder, Count);

public static partial class RoadMapStatic
{
    /// <summary>
    /// Must equal the number of entries in countries, because isOpen, countUnblocked and the random
    /// draws count up to this and not to the list's length. At 34 with 33 entries, index 33 would
    /// open at 15 stars for Uruguay, yet have an empty name and borrow Japan's pictures; at 32,
    /// Uruguay could not open.
    /// </summary>
    public const int lengthNation = 33;

    /// <summary>
    /// From here on, each length is the Count of the picture set with the same number: 91 goes with
    /// SpriteRoadMap/00_Japan. It is typed in by hand and not read from the folder, so it has to be
    /// changed together with the pictures there.
    /// </summary>
    public const int LENGTH_ROADMAP_00_JAPAN = 91;
    public const int LENGTH_ROADMAP_01_PERU = 50;
    public const int LENGTH_ROADMAP_02_ITALY = 51;
    public const int LENGTH_ROADMAP_03_GERMANY = 47;
    public const int LENGTH_ROADMAP_04_SOUTH_KOREA = 62;
    public const int LENGTH_ROADMAP_05_BRAZIL = 94;
    public const int LENGTH_ROADMAP_06_UNITED_KINGDOM = 87;
    public const int LENGTH_ROADMAP_07_CANADA = 49;
    public const int LENGTH_ROADMAP_08_THAILAND = 56;
    public const int LENGTH_ROADMAP_09_MEXICO = 72;
    public const int LENGTH_ROADMAP_10_SPAIN = 72;
    public const int LENGTH_ROADMAP_11_AUSTRALIA = 48;
    public const int LENGTH_ROADMAP_12_PORTUGAL = 47;
    public const int LENGTH_ROADMAP_13_USA = 71;
    public const int LENGTH_ROADMAP_14_SouthAfrica = 50;
    public const int LENGTH_ROADMAP_15_Belgium = 47;
    public const int LENGTH_ROADMAP_16_Russia = 53;
    public const int LENGTH_ROADMAP_17_Morocco = 53;
    public const int LENGTH_ROADMAP_18_Nertherlands = 48;
    public const int LENGTH_ROADMAP_19_Jamaica = 47;
    public const int LENGTH_ROADMAP_20_France = 95;
    public const int LENGTH_ROADMAP_21_VietNam = 104;
    public const int LENGTH_ROADMAP_22_Argentina = 77;
    public const int LENGTH_ROADMAP_23_Indonesia = 45;
    public const int LENGTH_ROADMAP_24_Colombia = 96;
    public const int LENGTH_ROADMAP_25_India = 116;
    public const int LENGTH_ROADMAP_26_Ireland = 48;
    public const int LENGTH_ROADMAP_27_Greece = 85;
    public const int LENGTH_ROADMAP_28_Croatia = 64;
    public const int LENGTH_ROADMAP_29_Ecuador = 50;
    public const int LENGTH_ROADMAP_30_China = 107;
    public const int LENGTH_ROADMAP_31_Finland = 67;
    public const int LENGTH_ROADMAP_32_Uruguay = 61;

    /// <summary>
    /// The number in the folder name repeats the entry's index, so 17_Morocco stands at index 17,
    /// which makes a misplaced line easy to spot. The initialiser uses constants and lambdas that
    /// capture nothing, so it does not depend on the static fields in the other part of the class,
    /// whose order of initialisation relative to this one is not fixed.
    /// </summary>
    public static readonly IReadOnlyList<Country> countries =
    [
        new("Japan", "SpriteRoadMap/00_Japan", LENGTH_ROADMAP_00_JAPAN, nameof(RoadMapSpec.iJapan), record => ref record.iJapan),
        new("Peru", "SpriteRoadMap/01_Peru", LENGTH_ROADMAP_01_PERU, nameof(RoadMapSpec.iPeru), record => ref record.iPeru),
        new("Italy", "SpriteRoadMap/02_Italy", LENGTH_ROADMAP_02_ITALY, nameof(RoadMapSpec.iItaly), record => ref record.iItaly),
        new("Germany", "SpriteRoadMap/03_Germany", LENGTH_ROADMAP_03_GERMANY, nameof(RoadMapSpec.iGermany), record => ref record.iGermany),
        new("South Korea", "SpriteRoadMap/04_SouthKorea", LENGTH_ROADMAP_04_SOUTH_KOREA, nameof(RoadMapSpec.iSouthKorea), record => ref record.iSouthKorea),
        new("Brazil", "SpriteRoadMap/05_Brazil", LENGTH_ROADMAP_05_BRAZIL, nameof(RoadMapSpec.iBrazil), record => ref record.iBrazil),
        new("United Kingdom", "SpriteRoadMap/06_UnitedKingdom", LENGTH_ROADMAP_06_UNITED_KINGDOM, nameof(RoadMapSpec.iUnitedKingdom), record => ref record.iUnitedKingdom),
        new("Canada", "SpriteRoadMap/07_Canada", LENGTH_ROADMAP_07_CANADA, nameof(RoadMapSpec.iCanada), record => ref record.iCanada),
        new("Thailand", "SpriteRoadMap/08_Thailand", LENGTH_ROADMAP_08_THAILAND, nameof(RoadMapSpec.iThailand), record => ref record.iThailand),
        new("Mexico", "SpriteRoadMap/09_Mexico", LENGTH_ROADMAP_09_MEXICO, nameof(RoadMapSpec.iMexico), record => ref record.iMexico),
        new("Spain", "SpriteRoadMap/10_Spain", LENGTH_ROADMAP_10_SPAIN, nameof(RoadMapSpec.iSpain), record => ref record.iSpain),
        new("Australia", "SpriteRoadMap/11_Australia", LENGTH_ROADMAP_11_AUSTRALIA, nameof(RoadMapSpec.iAustralia), record => ref record.iAustralia),
        new("Portugal", "SpriteRoadMap/12_Portugal", LENGTH_ROADMAP_12_PORTUGAL, nameof(RoadMapSpec.iPortugal), record => ref record.iPortugal),
        new("USA", "SpriteRoadMap/13_USA", LENGTH_ROADMAP_13_USA, nameof(RoadMapSpec.iUSA), record => ref record.iUSA),
        new("South Africa", "SpriteRoadMap/14_SouthAfrica", LENGTH_ROADMAP_14_SouthAfrica, nameof(RoadMapSpec.iSouthAfrica), record => ref record.iSouthAfrica),
        new("Belgium", "SpriteRoadMap/15_Belgium", LENGTH_ROADMAP_15_Belgium, nameof(RoadMapSpec.iBelgium), record => ref record.iBelgium),
        new("Russia", "SpriteRoadMap/16_Russia", LENGTH_ROADMAP_16_Russia, nameof(RoadMapSpec.iRussia), record => ref record.iRussia),
        new("Morocco", "SpriteRoadMap/17_Morocco", LENGTH_ROADMAP_17_Morocco, nameof(RoadMapSpec.iMorocco), record => ref record.iMorocco),
        new("The Netherlands", "SpriteRoadMap/18_Netherlands", LENGTH_ROADMAP_18_Nertherlands, nameof(RoadMapSpec.iNetherlands), record => ref record.iNetherlands),
        new("Jamaica", "SpriteRoadMap/19_Jamaica", LENGTH_ROADMAP_19_Jamaica, nameof(RoadMapSpec.iJamaica), record => ref record.iJamaica),
        new("France", "SpriteRoadMap/20_France", LENGTH_ROADMAP_20_France, nameof(RoadMapSpec.iFrance), record => ref record.iFrance),
        new("VietNam", "SpriteRoadMap/21_VietNam", LENGTH_ROADMAP_21_VietNam, nameof(RoadMapSpec.iVietNam), record => ref record.iVietNam),
        new("Argentina", "SpriteRoadMap/22_Argentina", LENGTH_ROADMAP_22_Argentina, nameof(RoadMapSpec.iArgentina), record => ref record.iArgentina),
        new("Indonesia", "SpriteRoadMap/23_Indonesia", LENGTH_ROADMAP_23_Indonesia, nameof(RoadMapSpec.iIndonesia), record => ref record.iIndonesia),
        new("Colombia", "SpriteRoadMap/24_Colombia", LENGTH_ROADMAP_24_Colombia, nameof(RoadMapSpec.iColombia), record => ref record.iColombia),
        new("India", "SpriteRoadMap/25_India", LENGTH_ROADMAP_25_India, nameof(RoadMapSpec.iIndia), record => ref record.iIndia),
        new("Ireland", "SpriteRoadMap/26_Ireland", LENGTH_ROADMAP_26_Ireland, nameof(RoadMapSpec.iIreland), record => ref record.iIreland),
        new("Greece", "SpriteRoadMap/27_Greece", LENGTH_ROADMAP_27_Greece, nameof(RoadMapSpec.iGreece), record => ref record.iGreece),
        new("Croatia", "SpriteRoadMap/28_Croatia", LENGTH_ROADMAP_28_Croatia, nameof(RoadMapSpec.iCroatia), record => ref record.iCroatia),
        new("Ecuador", "SpriteRoadMap/29_Ecuador", LENGTH_ROADMAP_29_Ecuador, nameof(RoadMapSpec.iEcuador), record => ref record.iEcuador),
        new("China", "SpriteRoadMap/30_China", LENGTH_ROADMAP_30_China, nameof(RoadMapSpec.iChina), record => ref record.iChina),
        new("Finland", "SpriteRoadMap/31_Finland", LENGTH_ROADMAP_31_Finland, nameof(RoadMapSpec.iFinland), record => ref record.iFinland),
        new("Uruguay", "SpriteRoadMap/32_Uruguay", LENGTH_ROADMAP_32_Uruguay, nameof(RoadMapSpec.iUruguay), record => ref record.iUruguay),
    ];
}
