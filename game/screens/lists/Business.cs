/*
 * Lists the businesses through the inherited Open, naming no transition.
 */
namespace Trelon.Marvolt.UI;

public sealed class Business : Lister<Business>
{
    public static Task Open() => Instance.Open(Resources.Businesses, null);
}
