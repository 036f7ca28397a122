namespace Tidelink.Game;

public delegate ref int StarField(RoadMapSpec record);

public sealed record Country(string Name, string Folder, int Count, StarField Stars) : PictureSet(Name, Folder, Count);

public static partial class RoadMapStatic
{
    public const int lengthNation = 33;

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

    public static readonly IReadOnlyList<Country> countries =
    [
        new("Japan", "SpriteRoadMap/00_Japan", LENGTH_ROADMAP_00_JAPAN, record => ref record.iJapan),
        new("Peru", "SpriteRoadMap/01_Peru", LENGTH_ROADMAP_01_PERU, record => ref record.iPeru),
        new("Italy", "SpriteRoadMap/02_Italy", LENGTH_ROADMAP_02_ITALY, record => ref record.iItaly),
        new("Germany", "SpriteRoadMap/03_Germany", LENGTH_ROADMAP_03_GERMANY, record => ref record.iGermany),
        new("South Korea", "SpriteRoadMap/04_SouthKorea", LENGTH_ROADMAP_04_SOUTH_KOREA, record => ref record.iSouthKorea),
        new("Brazil", "SpriteRoadMap/05_Brazil", LENGTH_ROADMAP_05_BRAZIL, record => ref record.iBrazil),
        new("United Kingdom", "SpriteRoadMap/06_UnitedKingdom", LENGTH_ROADMAP_06_UNITED_KINGDOM, record => ref record.iUnitedKingdom),
        new("Canada", "SpriteRoadMap/07_Canada", LENGTH_ROADMAP_07_CANADA, record => ref record.iCanada),
        new("Thailand", "SpriteRoadMap/08_Thailand", LENGTH_ROADMAP_08_THAILAND, record => ref record.iThailand),
        new("Mexico", "SpriteRoadMap/09_Mexico", LENGTH_ROADMAP_09_MEXICO, record => ref record.iMexico),
        new("Spain", "SpriteRoadMap/10_Spain", LENGTH_ROADMAP_10_SPAIN, record => ref record.iSpain),
        new("Australia", "SpriteRoadMap/11_Australia", LENGTH_ROADMAP_11_AUSTRALIA, record => ref record.iAustralia),
        new("Portugal", "SpriteRoadMap/12_Portugal", LENGTH_ROADMAP_12_PORTUGAL, record => ref record.iPortugal),
        new("USA", "SpriteRoadMap/13_USA", LENGTH_ROADMAP_13_USA, record => ref record.iUSA),
        new("South Africa", "SpriteRoadMap/14_SouthAfrica", LENGTH_ROADMAP_14_SouthAfrica, record => ref record.iSouthAfrica),
        new("Belgium", "SpriteRoadMap/15_Belgium", LENGTH_ROADMAP_15_Belgium, record => ref record.iBelgium),
        new("Russia", "SpriteRoadMap/16_Russia", LENGTH_ROADMAP_16_Russia, record => ref record.iRussia),
        new("Morocco", "SpriteRoadMap/17_Morocco", LENGTH_ROADMAP_17_Morocco, record => ref record.iMorocco),
        new("The Netherlands", "SpriteRoadMap/18_Netherlands", LENGTH_ROADMAP_18_Nertherlands, record => ref record.iNetherlands),
        new("Jamaica", "SpriteRoadMap/19_Jamaica", LENGTH_ROADMAP_19_Jamaica, record => ref record.iJamaica),
        new("France", "SpriteRoadMap/20_France", LENGTH_ROADMAP_20_France, record => ref record.iFrance),
        new("VietNam", "SpriteRoadMap/21_VietNam", LENGTH_ROADMAP_21_VietNam, record => ref record.iVietNam),
        new("Argentina", "SpriteRoadMap/22_Argentina", LENGTH_ROADMAP_22_Argentina, record => ref record.iArgentina),
        new("Indonesia", "SpriteRoadMap/23_Indonesia", LENGTH_ROADMAP_23_Indonesia, record => ref record.iIndonesia),
        new("Colombia", "SpriteRoadMap/24_Colombia", LENGTH_ROADMAP_24_Colombia, record => ref record.iColombia),
        new("India", "SpriteRoadMap/25_India", LENGTH_ROADMAP_25_India, record => ref record.iIndia),
        new("Ireland", "SpriteRoadMap/26_Ireland", LENGTH_ROADMAP_26_Ireland, record => ref record.iIreland),
        new("Greece", "SpriteRoadMap/27_Greece", LENGTH_ROADMAP_27_Greece, record => ref record.iGreece),
        new("Croatia", "SpriteRoadMap/28_Croatia", LENGTH_ROADMAP_28_Croatia, record => ref record.iCroatia),
        new("Ecuador", "SpriteRoadMap/29_Ecuador", LENGTH_ROADMAP_29_Ecuador, record => ref record.iEcuador),
        new("China", "SpriteRoadMap/30_China", LENGTH_ROADMAP_30_China, record => ref record.iChina),
        new("Finland", "SpriteRoadMap/31_Finland", LENGTH_ROADMAP_31_Finland, record => ref record.iFinland),
        new("Uruguay", "SpriteRoadMap/32_Uruguay", LENGTH_ROADMAP_32_Uruguay, record => ref record.iUruguay),
    ];
}
