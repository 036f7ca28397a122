/*
 * Keeps a star count per country in a field of its own, which RoadMapStatic.countries reaches by
 * reference for both the sum and the bounds.
 */
namespace Tidelink.Game;

/// <summary>The stars of each country.</summary>
public sealed class RoadMapSpec
{
    public int iJapan, iPeru, iItaly, iGermany, iSouthKorea, iBrazil, iUnitedKingdom;
    public int iCanada, iThailand, iMexico, iSpain, iAustralia, iPortugal, iUSA;
    public int iSouthAfrica, iBelgium, iRussia, iMorocco, iNetherlands, iJamaica, iFrance;
    public int iVietNam, iArgentina, iIndonesia, iColombia, iIndia, iIreland, iGreece;
    public int iCroatia, iEcuador, iChina, iFinland, iUruguay;

    public int getSum() => Saved.Sum(RoadMapStatic.countries.Select(country => country.Stars(this)));

    /// <summary>
    /// Chains one Number call per listed country, so a field that the list leaves out has no bounds
    /// and is not summed.
    /// </summary>
    public static readonly RecordBounds<RoadMapSpec> bounds = RoadMapStatic.countries.Aggregate(new RecordBounds<RoadMapSpec>(),
        (bounds, country) => bounds.Number(country.Field, record => ref country.Stars(record)));
}
